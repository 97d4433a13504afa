using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>The big wheel: pairs of the 2 to 8 of circles. A local yakuman.</summary>
public sealed class Daisharin(MentsuComp hand, RuleValues rules) : YakuManBase(hand, YakuManName.Daisharin)
{
    protected override bool JudgeMatch() =>
        rules[SettingType.Local_Daisharin] != SettingManagerBase.OFF
        && Hand.ToitsuList.HasSeries(length: 7, step: 1)
        && EveryTile(tile => tile.HaiType == HaiType.Pinzu && !tile.IsRoutou());
}
