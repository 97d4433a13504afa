using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Every tile is all green. The green dragon is allowed, not required.</summary>
public sealed class Ryuiso(MentsuComp hand) : YakuManBase(hand, YakuManName.Ryuiso)
{
    protected override bool JudgeMatch() => Groups.Count >= 4 && EveryTile(IsGreen);

    private static bool IsGreen(IHai tile) =>
        tile.HaiName is HaiName.S2 or HaiName.S3 or HaiName.S4 or HaiName.S6 or HaiName.S8 or HaiName.Hatsu;
}
