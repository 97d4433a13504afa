/*
 * Counts the triplets and quads that are not open, which must be four. The double form needs its
 * rule switched on and a Tanki wait among the waits.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Four concealed triplets or quads.</summary>
public sealed class Suanko(MentsuComp hand, MachiInfoSet waits, RuleValues rules)
    : YakuManBase(hand, YakuManName.Suanko)
{
    protected override YakuManName? DoubleForm =>
        rules.IsOn(SettingType.WYakuman_SuankoTanki) && waits.Has(MachiType.Tanki) ? YakuManName.SuankoTanki : null;

    protected override bool JudgeMatch() => Triplets.Count(triplet => !triplet.IsOpen) == 4;
}
