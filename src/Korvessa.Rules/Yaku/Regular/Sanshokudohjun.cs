using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>The same sequence in all three suits.</summary>
public sealed class Sanshokudohjun(MentsuComp hand)
    : NormalYakuBase(hand, YakuName.Sanshokudohjun, han: 2, kuisagari: 1)
{
    protected override bool JudgeMatch() => Sequences.SpanThreeSuits();
}
