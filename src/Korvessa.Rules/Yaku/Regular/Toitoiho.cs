/*
 * Matches when the triplets, with any quads counted among them, number exactly four.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Four triplets or quads.</summary>
public sealed class Toitoiho(MentsuComp hand) : NormalYakuBase(hand, YakuName.Toitoiho, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() => Triplets.Count == 4;
}
