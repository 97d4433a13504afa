using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Triplets or quads of three consecutive numbers in one suit. A local yaku.</summary>
public sealed class SanRenko(MentsuComp hand, RuleValues rules)
    : NormalYakuBase(hand, YakuName.SanRenko, han: 2, kuisagari: 2)
{
    protected override bool JudgeMatch() =>
        rules[SettingType.Local_Sanrenko] != SettingManagerBase.OFF && Triplets.HasSeries(length: 3, step: 1);
}
