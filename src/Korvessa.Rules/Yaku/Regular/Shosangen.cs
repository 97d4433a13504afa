using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Two dragon triplets and a pair of the third dragon.</summary>
public sealed class Shosangen(MentsuComp hand) : NormalYakuBase(hand, YakuName.Shosangen, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() =>
        Hand.Janto?.IdentifierHai.HaiType == HaiType.Sangen && Triplets.CountOf(HaiType.Sangen) >= 2;
}
