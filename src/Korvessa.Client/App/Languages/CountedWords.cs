using System.Globalization;

namespace Korvessa.Client.App.Languages;

/// <summary>
/// Formats a text's placeholders in the invariant culture, and reads "one|other" after a count's colon as the word to
/// write for one and for every other count, so that English says "1 hand" and "2 hands" from one row.
/// </summary>
internal sealed class CountedWords : IFormatProvider, ICustomFormatter
{
    public static readonly CountedWords Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.IndexOf('|') is var bar and >= 0 && CountOf(arg) is { } count)
            return count == 1 ? format[..bar] : format[(bar + 1)..];
        return arg switch
        {
            IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
            null => "",
            _ => arg.ToString() ?? "",
        };
    }

    private static long? CountOf(object? arg) =>
        arg switch
        {
            int number => number,
            long number => number,
            short number => number,
            byte number => number,
            uint number => number,
            _ => null,
        };
}
