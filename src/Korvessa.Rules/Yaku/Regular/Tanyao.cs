using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Every tile is a 2 to 8.</summary>
public sealed class Tanyao(MentsuComp hand) : NormalYakuBase(hand, YakuName.Tanyao, han: 1, kuisagari: 1)
{
    protected override bool JudgeMatch() => EveryTile(tile => !tile.IsYaochu());
}
