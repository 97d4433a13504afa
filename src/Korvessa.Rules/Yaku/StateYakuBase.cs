using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A yaku that the win check awards for the situation at the table. The tiles alone never show it.</summary>
public abstract class StateYakuBase(MentsuComp hand, YakuName yakuName, int han)
    : HanYakuBase(hand, yakuName, han, kuisagari: han)
{
    protected sealed override bool JudgeMatch() => false;
}
