/*
 * Counts groups that are not open and wants exactly three, so four do not match.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Three concealed triplets or quads.</summary>
public sealed class Sananko(MentsuComp hand) : NormalYakuBase(hand, YakuName.Sananko, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() => Triplets.Count(triplet => !triplet.IsOpen) == 3;
}
