/*
 * Matches only while the local rule is on.
 */
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Three identical sequences. A local yaku.</summary>
public sealed class IsoSanshun(MentsuComp hand, RuleValues rules)
    : NormalYakuBase(hand, YakuName.IsoSanshun, han: 3, kuisagari: 2)
{
    /// <summary>
    /// Three alike make 3 twins (1-2, 1-3, 2-3); two separate sets make only 2.
    /// </summary>
    protected override bool JudgeMatch() =>
        rules[SettingType.Local_IsoSanshun] != SettingManagerBase.OFF && Sequences.CountTwins() >= 3;
}
