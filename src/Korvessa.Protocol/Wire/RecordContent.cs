using System.Globalization;

namespace Korvessa.Protocol.Wire;

/// <summary>
/// One entry of an inheritance string, the text in which settings and statistics are backed up and moved to another
/// device.
/// </summary>
public readonly record struct RecordContent(string Key, int Value)
{
    public const char KeySeparator = '\u2182';
    public const char EntrySeparator = '\u2187';

    public RecordContent(int key, int value)
        : this(key.ToString(CultureInfo.InvariantCulture), value) { }

    /// <summary>The key as a number, if it is one.</summary>
    public int? KeyInt => ParseInt(Key);

    /// <summary>The valid entries of a text, in order. The others are dropped.</summary>
    public static IEnumerable<RecordContent> ParseAll(string? text)
    {
        foreach (var entry in (text ?? "").Split(EntrySeparator))
        {
            if (entry.Split(KeySeparator) is [var key, var number] && ParseInt(number) is { } value)
                yield return new RecordContent(key, value);
        }
    }

    public static string Join(IEnumerable<RecordContent> entries) => string.Join(EntrySeparator, entries);

    public override string ToString() => FormattableString.Invariant($"{Key}{KeySeparator}{Value}");

    private static int? ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
