using System.Globalization;

namespace Korvessa.Rules.Records;

/// <summary>Integers as record texts spell them, whatever the player's culture.</summary>
public static class RecordNumbers
{
    public static string Write(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Join(char separator, IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(Write));

    public static bool TryRead(string text, out int number) => TryRead(text.AsSpan(), out number);

    public static bool TryRead(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>The integer that a text spells, or null.</summary>
    public static int? Read(string text) => TryRead(text, out var number) ? number : null;
}
