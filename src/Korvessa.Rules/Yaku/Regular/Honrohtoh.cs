using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Every tile is a terminal or an honour.</summary>
public sealed class Honrohtoh(MentsuComp hand) : NormalYakuBase(hand, YakuName.Honrohtoh, han: 2, kuisagari: 2)
{
    public override YakuName? Kaiyaku => YakuName.Chanta;

    protected override bool JudgeMatch() => EveryTile(tile => tile.IsYaochu());
}
