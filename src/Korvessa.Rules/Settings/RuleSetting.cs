using System.Collections.Immutable;

namespace Korvessa.Rules.Settings;

/// <summary>
/// One rule setting and the values it can take. Preferences and friend rooms hold an index into
/// <see cref="Values"/>; tables and hand records hold the value itself.
/// </summary>
/// <param name="Title">Japanese in every display language, like the labels.</param>
/// <param name="Labels">The caption of each of the values.</param>
public sealed record RuleSetting(
    SettingType Type,
    string Title,
    ImmutableArray<int> Values,
    ImmutableArray<string> Labels
)
{
    /// <summary>The index for offline play and after a reset.</summary>
    public int DefaultIndex { get; init; }

    /// <summary>The index for a new friend room.</summary>
    public int DefaultIndexOnline { get; init; }

    /// <summary>Shown as an on/off switch rather than as a list of choices.</summary>
    public bool IsToggle { get; init; }

    /// <summary>The player can change it on the rule screens.</summary>
    public bool IsOffered { get; init; } = true;

    public SettingGroup Group { get; init; }

    public bool HasIndex(int index) => index >= 0 && index < Values.Length;

    /// <summary>The value of a stored index; the default value when the index is outside the list.</summary>
    public int ValueAt(int index) => Values[HasIndex(index) ? index : DefaultIndex];

    /// <summary>The index under which a value is stored, or -1.</summary>
    public int IndexOf(int value) => Values.IndexOf(value);
}
