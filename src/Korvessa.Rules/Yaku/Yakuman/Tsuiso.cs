/*
 * Demands at least four groups, so a decomposition holding one honour pair does not match.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Every tile is an honour.</summary>
public sealed class Tsuiso(MentsuComp hand) : YakuManBase(hand, YakuManName.Tsuiso)
{
    protected override bool JudgeMatch() => Groups.Count >= 4 && EveryTile(tile => tile.IsJihai());
}
