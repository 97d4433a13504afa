/*
 * Judges by identifier tiles alone, taking the suit from the first group.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>One suit and no honours.</summary>
public sealed class Chinitsu(MentsuComp hand) : NormalYakuBase(hand, YakuName.Chinitsu, han: 6, kuisagari: 5)
{
    public override YakuName? Kaiyaku => YakuName.Honitsu;

    /// <summary>
    /// An honour as first group fails before any counting.
    /// </summary>
    protected override bool JudgeMatch() =>
        Groups[0].IdentifierHai is var first && first.IsSuhai() && Groups.CountOf(first.HaiType) == Groups.Count;
}
