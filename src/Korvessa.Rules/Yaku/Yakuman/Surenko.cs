using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Triplets or quads of four consecutive numbers in one suit. A local yakuman.</summary>
public sealed class Surenko(MentsuComp hand, RuleValues rules) : YakuManBase(hand, YakuManName.Surenko)
{
    protected override bool JudgeMatch() =>
        rules[SettingType.Local_Surenko] != SettingManagerBase.OFF && Triplets.HasSeries(length: 4, step: 1);
}
