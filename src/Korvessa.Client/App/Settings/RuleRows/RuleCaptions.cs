/*
 * Maps rules, their groups and their values to captions, without keeping any state of its own.
 * TitleOf and LabelOf pair the rule's own wording with a translation in a RuleWords, the title's
 * coming from the Titles table and the label's from Translate. ExplanationOf names the types that
 * have a text of their own and gives the level text to any other, which suits the three opponents.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;
using static Korvessa.Rules.Settings.SettingManagerBase;
using static Korvessa.Rules.Settings.SettingType;

namespace Korvessa.Client.App.Settings.RuleRows;

/// <summary>Which text translates which rule.</summary>
internal static class RuleCaptions
{
    /// <summary>
    /// TitleOf indexes this table directly, so a setting type without an entry throws
    /// KeyNotFoundException. A new rule that is to be shown needs a line here.
    /// </summary>
    private static readonly Dictionary<SettingType, string> Titles = new()
    {
        [BattleType] = RuleTexts.BattleType,
        [DefaultHavePoint] = RuleTexts.StartingPoints,
        [PointMinus] = RuleTexts.PointMinus,
        [ShibariEncho] = RuleTexts.Extension,
        [AgariDome] = RuleTexts.AgariDome,
        [OyaNagare] = RuleTexts.OyaNagare,
        [Daburon] = RuleTexts.Daburon,
        [Uma] = RuleTexts.Uma,
        [Kuitan] = RuleTexts.Kuitan,
        [Kuikae] = RuleTexts.Kuikae,
        [HanShibari] = RuleTexts.HanShibari,
        [Uradora] = RuleTexts.Uradora,
        [Akadora] = RuleTexts.Akadora,
        [NagashiMangan] = RuleTexts.NagashiMangan,
        [FuritenReach] = RuleTexts.FuritenReach,
        [Player1_CPULevel] = RuleTexts.RightOpponent,
        [Player2_CPULevel] = RuleTexts.FacingOpponent,
        [Player3_CPULevel] = RuleTexts.LeftOpponent,
        [Local_Renho] = YakuTexts.Renho,
        [Local_IsoSanshun] = YakuTexts.IsoSanshun,
        [Local_Sanrenko] = YakuTexts.SanRenko,
        [Local_Surenko] = YakuTexts.Surenko,
        [Local_Daisharin] = YakuTexts.Daisharin,
        [Local_Parenchan] = YakuTexts.Parenchan,
        [Local_ShisanPuto] = YakuTexts.ShisanPuto,
        [WYakuman_SuankoTanki] = YakuTexts.SuankoTanki,
        [WYakuman_Daisushi] = YakuTexts.Daisushi,
        [WYakuman_JunseiChurenpohtoh] = YakuTexts.JunseiChinrohtoh,
        [WYakuman_KokushimusoJusanmenmachi] = YakuTexts.KokushimusoJusanmenMachi,
        [Ryukyoku_Sufurenda] = ArtTexts.SufuRenda,
        [Ryukyoku_KyushuKyuhai] = ArtTexts.KyushuKyuhai,
        [Ryukyoku_Sukaikan] = ArtTexts.SukanNagare,
        [Ryukyoku_FourReach] = ArtTexts.FourReach,
        [Ryukyoku_TripleRon] = ArtTexts.TripleRon,
    };

    /// <summary>
    /// The last arm catches any group not named above it, so a new group would be headed as
    /// abortive draws until it gets its own arm.
    /// </summary>
    public static Caption Of(SettingGroup group) =>
        group switch
        {
            SettingGroup.Match => RuleTexts.MatchGroup,
            SettingGroup.Opponents => RuleTexts.OpponentsGroup,
            SettingGroup.LocalYaku => RuleTexts.LocalYakuGroup,
            SettingGroup.DoubleYakuman => RuleTexts.DoubleYakumanGroup,
            _ => RuleTexts.AbortiveDrawsGroup,
        };

    public static RuleWords TitleOf(RuleSetting setting) => RuleWords.Of(setting.Title, Titles[setting.Type]);

    /// <summary>
    /// The index is a position shared by Labels and Values, and it is the value found there, not
    /// the index, that Translate looks at. Its arms are tried in order: toggles become on or off
    /// first, then opponents' levels are shown one higher, so value 0 reads as level 1. After
    /// those, the type and value decide: 1 for BattleType is Tonpu and any other value Hanchan,
    /// while 0 for Uma is none. Any other Uma value matches no arm and yields an empty caption,
    /// leaving the label to speak for itself.
    /// </summary>
    public static RuleWords LabelOf(RuleSetting setting, int index) =>
        RuleWords.Of(setting.Labels[index], Translate(setting, setting.Values[index]));

    /// <summary>What a rule with a list of values is about.</summary>
    public static Caption ExplanationOf(RuleSetting setting) =>
        setting.Type switch
        {
            BattleType => RuleTexts.AboutBattleType,
            DefaultHavePoint => RuleTexts.AboutStartingPoints,
            ShibariEncho => RuleTexts.AboutExtension,
            OyaNagare => RuleTexts.AboutOyaNagare,
            Daburon => RuleTexts.AboutDaburon,
            Uma => RuleTexts.AboutUma,
            _ => RuleTexts.AboutLevel,
        };

    /// <summary>Empty where the Japanese label says it in any language.</summary>
    private static Caption Translate(RuleSetting setting, int value) =>
        (setting.Type, value) switch
        {
            _ when setting.IsToggle => value == ON ? CommonTexts.On : CommonTexts.Off,
            _ when setting.Group == SettingGroup.Opponents => Caption.Format(RuleTexts.Level, value + 1),
            (DefaultHavePoint, _) => Caption.Plain(Points.Grouped(value)),
            (BattleType, 1) => GameTypeTexts.Tonpu,
            (BattleType, _) => GameTypeTexts.Hanchan,
            (ShibariEncho or Uma, 0) => CommonTexts.None,
            (ShibariEncho, _) => Caption.Format(RuleTexts.ExtendBelow, value),
            (OyaNagare, 0) => RuleTexts.DealNeverPasses,
            (OyaNagare, 1) => RuleTexts.DealPassesWhenNoten,
            (OyaNagare, _) => RuleTexts.DealAlwaysPasses,
            (Daburon, 0) => RuleTexts.HeadBump,
            (Daburon, _) => RuleTexts.DoubleRon,
            _ => default(Caption),
        };
}
