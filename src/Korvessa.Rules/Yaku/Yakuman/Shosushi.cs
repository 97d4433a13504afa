using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>All four winds: three as triplets or quads, and the fourth as the pair or a triplet too.</summary>
public sealed class Shosushi(MentsuComp hand, RuleValues rules) : YakuManBase(hand, YakuManName.Shosushi)
{
    protected override YakuManName? DoubleForm =>
        rules.IsOn(SettingType.WYakuman_Daisushi) && Triplets.CountOf(HaiType.FanPai) == 4
            ? YakuManName.Daisushi
            : null;

    protected override bool JudgeMatch() => Triplets.Count >= 3 && Groups.CountOf(HaiType.FanPai) == 4;
}
