using System.CommandLine;
using System.Globalization;

namespace Korvessa.Lab.Harness;

/// <summary>The lab's options that take a whole number from 1 up to a bound, such as how many tables or hands to run.</summary>
internal static class BoundedOption
{
    public static Option<int> Of(string name, string description, int usual, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var value)
                && (value < 1 || value > most)
            )
                result.AddError($"{name} must be from 1 to {most}.");
        });
        return option;
    }
}
