using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>A text key and its texts, in the order of <see cref="LANGUAGE"/>.</summary>
public sealed record TextRow(string Key, IReadOnlyList<string> Values)
{
    /// <summary>The text in a language, or null when the row stops short of its column.</summary>
    public string? In(LANGUAGE language) => Values.ElementAtOrDefault((int)language);
}
