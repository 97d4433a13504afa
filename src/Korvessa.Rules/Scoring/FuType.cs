using System.Globalization;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Scoring;

/// <summary>One fu line of a score.</summary>
public sealed record FuType(string NameKey, int Point)
{
    /// <summary>The key of the word that fills the name's placeholder, if it has one.</summary>
    public string? TileWordKey { get; init; }

    /// <summary>The tiles that the line is about, if any.</summary>
    public IReadOnlyList<IHai> Hai { get; init; } = [];

    /// <summary>The groups that the line is about, if any.</summary>
    public IReadOnlyList<IMentsu> Mentsu { get; init; } = [];

    /// <summary>The line is the hand's whole fu, and is not rounded.</summary>
    public bool FixedFu { get; init; }

    /// <summary>The name in the current language.</summary>
    public string Name =>
        TileWordKey is null
            ? RulesText.Get(NameKey)
            : string.Format(CultureInfo.InvariantCulture, RulesText.Get(NameKey), RulesText.Get(TileWordKey));

    public static int GetFu(IReadOnlyList<FuType> lines) =>
        lines is [{ FixedFu: true } only, ..] ? only.Point : MahjongUtil.UpperCut(lines.Sum(line => line.Point), 10);

    public string Print() => $"{Name} {Point}{RulesText.Get(ScoreTexts.FuUnit)}";
}
