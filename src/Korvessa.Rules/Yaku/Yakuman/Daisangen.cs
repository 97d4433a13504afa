using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Triplets or quads of all three dragons.</summary>
public sealed class Daisangen(MentsuComp hand) : YakuManBase(hand, YakuManName.Daisangen)
{
    protected override bool JudgeMatch() => Triplets.CountOf(HaiType.Sangen) == 3;
}
