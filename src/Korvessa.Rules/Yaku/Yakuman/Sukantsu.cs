/*
 * Matches on the decomposition's quad count alone, which must be exactly four.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Four quads.</summary>
public sealed class Sukantsu(MentsuComp hand) : YakuManBase(hand, YakuManName.Sukantsu)
{
    protected override bool JudgeMatch() => Hand.KantsuCount == 4;
}
