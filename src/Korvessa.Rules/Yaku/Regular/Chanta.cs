using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Each of the four groups, and the pair, holds a terminal or an honour.</summary>
public sealed class Chanta(MentsuComp hand) : NormalYakuBase(hand, YakuName.Chanta, han: 2, kuisagari: 1)
{
    protected override bool JudgeMatch() =>
        Hand.Janto is not null && Groups.TrueForAll(group => group.HaiList.Exists(tile => tile.IsYaochu()));
}
