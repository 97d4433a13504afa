using System.CommandLine;

namespace Korvessa.Desktop;

/// <summary>An option that takes a whole number within bounds, and names the bounds when it is given another.</summary>
internal abstract class WholeNumberOption : Option<int>
{
    /// <param name="demand">What the option takes, as the error after its name says it: "a number from 0 to 9".</param>
    protected WholeNumberOption(
        string name,
        int usual,
        string description,
        string helpName,
        (int Least, int Most) bounds,
        string demand
    )
        : base(name)
    {
        HelpName = helpName;
        Description = description;
        DefaultValueFactory = _ => usual;
        CustomParser = given =>
        {
            if (!int.TryParse(given.Tokens[0].Value, out var value) || value < bounds.Least || value > bounds.Most)
                given.AddError($"{name} takes {demand}.");
            return value;
        };
    }
}
