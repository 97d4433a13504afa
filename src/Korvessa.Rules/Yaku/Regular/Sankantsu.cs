/*
 * Matches when the decomposition's quad count is exactly three, so four quads do not match.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Three quads.</summary>
public sealed class Sankantsu(MentsuComp hand) : NormalYakuBase(hand, YakuName.Sankantsu, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() => Hand.KantsuCount == 3;
}
