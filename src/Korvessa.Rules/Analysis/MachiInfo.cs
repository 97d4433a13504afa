using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;

namespace Korvessa.Rules.Analysis;

/// <summary>One way in which a tile completes a ready hand.</summary>
public sealed class MachiInfo(MachiType machiType, List<IHai> hai, IMentsu? machiMentsu)
{
    public MachiType MachiType { get; } = machiType;

    /// <summary>The winning tile; several only for thirteen orphans.</summary>
    public List<IHai> Hai { get; } = hai;

    /// <summary>The group that the tile completes; null for seven pairs and thirteen orphans.</summary>
    public IMentsu? MachiMentsu { get; } = machiMentsu;

    /// <summary>A shape's name in the current language.</summary>
    public static string GetName(MachiType t) => RulesText.Get(GetNameKey(t));

    /// <summary>The text key of a shape's name.</summary>
    public static string GetNameKey(MachiType t) =>
        t switch
        {
            MachiType.Tanki => MachiTexts.Tanki,
            MachiType.Penchan => MachiTexts.Penchan,
            MachiType.Kanchan => MachiTexts.Kanchan,
            MachiType.Ryanmen => MachiTexts.Ryanmen,
            MachiType.Shanpon => MachiTexts.Shanpon,
            MachiType.kokushiMusoMachi => MachiTexts.KokushiMusoMachi,
            _ => throw new ArgumentOutOfRangeException(nameof(t)),
        };

    /// <summary>Debug text: the shape and the winning tiles, a line each.</summary>
    public string Print() => $"{MachiType}\n{string.Concat(Hai.Select(tile => tile.HaiName))}\n";

    public override string ToString() => $"{MachiType} {HaiNotation.Print(Hai)}";
}
