using System.CommandLine;

namespace Korvessa.Desktop;

/// <summary>An option that takes a count of one or more, such as a limit.</summary>
internal sealed class CountOption : Option<int>
{
    public CountOption(string name, int usual, string description)
        : base(name)
    {
        HelpName = "N";
        Description = description;
        DefaultValueFactory = _ => usual;
        CustomParser = given =>
        {
            if (!int.TryParse(given.Tokens[0].Value, out var count) || count < 1)
                given.AddError($"{name} takes a whole number of 1 or more.");
            return count;
        };
    }
}
