using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Triplets or quads of the same number in all three suits.</summary>
public sealed class Sanshokudohko(MentsuComp hand) : NormalYakuBase(hand, YakuName.Sanshokudohko, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() => Triplets.SpanThreeSuits();
}
