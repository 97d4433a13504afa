/*
 * Defines every rule setting once, with its allowed values, captions and defaults, and derives the
 * two default index lists from that table. Callers must keep values and indices apart: preferences
 * and friend rooms store a position in Values, while RuleValues holds the value found there. The
 * entries must follow the order of SettingType, since lookups use the enum number as a position.
 * All must also stay above the default lists, because static initialisers run in textual order and
 * the lists read it.
 */
using System.Collections.Immutable;
using static Korvessa.Rules.Settings.SettingGroup;
using static Korvessa.Rules.Settings.SettingType;

namespace Korvessa.Rules.Settings;

/// <summary>The catalogue of rule settings, shared by the offline settings and the friend rooms.</summary>
public static class SettingManagerBase
{
    /// <summary>
    /// A value, not an index. Toggles list ON first, so a switch that is on has the value 1 but the
    /// stored index 0.
    /// </summary>
    public const int ON = 1;
    public const int OFF = 0;

    /// <summary>A hand record has this many slots for rule values; those past the last setting are zero.</summary>
    public const int ReproductionSettingTypeLength = 100;

    /// <summary>Every setting, in the order of <see cref="SettingType"/>.</summary>
    public static ImmutableArray<RuleSetting> All { get; } =
    [
        new(BattleType, "試合形式", [1, 2], ["東風戦", "半荘戦"]),
        StartingPoints([25000, 26000, 27000, 28000, 29000, 30000]),
        Toggle(PointMinus, "とび", online: ON),
        new(ShibariEncho, "縛り延長", [0, 30000], ["なし", "30000点未満延長"]) { DefaultIndex = 1 },
        Toggle(AgariDome, "アガリ止め", offline: ON, online: ON),
        new(OyaNagare, "親流れ", [0, 1, 2], ["なし", "流局時ノーテン", "流局時"])
        {
            DefaultIndex = 1,
            DefaultIndexOnline = 1,
        },
        new(Daburon, "二人以上のアガリ時", [0, 1], ["頭ハネ", "ダブロン"]) { DefaultIndexOnline = 1 },
        new(Uma, "順位ウマ", [0, 5], ["なし", "5 - 10"]) { DefaultIndex = 1, DefaultIndexOnline = 1 },
        Toggle(Kuitan, "食いタン", offline: ON, online: ON),
        Toggle(Kuikae, "食い替えの禁止"),
        Toggle(HanShibari, "二翻縛り(五本場から)"),
        Toggle(Uradora, "裏ドラ", offline: ON, online: ON),
        Toggle(Akadora, "赤5", online: ON),
        Toggle(NagashiMangan, "流し満貫"),
        Hidden(Toggle(OpenReach, "オープン立直")),
        Hidden(Toggle(FuritenAgari, "振聴で和了") with { IsToggle = false }),
        Hidden(CpuLevel(Player0_CPULevel, "対戦相手０")),
        CpuLevel(Player1_CPULevel, "対戦相手１"),
        CpuLevel(Player2_CPULevel, "対戦相手２"),
        CpuLevel(Player3_CPULevel, "対戦相手３"),
        Toggle(Local_Renho, "人和", LocalYaku),
        Toggle(Local_IsoSanshun, "一色三順", LocalYaku),
        Toggle(Local_Sanrenko, "三連刻", LocalYaku),
        Toggle(Local_Surenko, "四連刻", LocalYaku),
        Toggle(Local_Daisharin, "大車輪", LocalYaku),
        Toggle(Local_Parenchan, "八連荘", LocalYaku),
        Toggle(Local_ShisanPuto, "十三不塔", LocalYaku),
        Toggle(WYakuman_SuankoTanki, "四暗刻単騎", DoubleYakuman),
        Toggle(WYakuman_Daisushi, "大四喜", DoubleYakuman),
        Toggle(WYakuman_JunseiChurenpohtoh, "純正九蓮宝燈", DoubleYakuman),
        Toggle(WYakuman_KokushimusoJusanmenmachi, "国士無双十三面待ち", DoubleYakuman),
        Toggle(Ryukyoku_Sufurenda, "四風連打", AbortiveDraws),
        Toggle(Ryukyoku_KyushuKyuhai, "九種九牌", AbortiveDraws),
        Toggle(Ryukyoku_Sukaikan, "四開槓", AbortiveDraws),
        Toggle(Ryukyoku_FourReach, "四人立直", AbortiveDraws),
        Toggle(Ryukyoku_TripleRon, "三家和", AbortiveDraws),
        Toggle(FuritenReach, "フリテンリーチ", offline: ON),
        Hidden(Toggle(Sanma, "三麻")),
    ];

    /// <summary>The stored index of each setting for offline play and after a reset.</summary>
    public static ImmutableArray<int> DefaultKeyIndex { get; } = [.. All.Select(setting => setting.DefaultIndex)];

    /// <summary>The stored index of each setting for a new friend room.</summary>
    public static ImmutableArray<int> DefaultKeyIndexOnline { get; } =
    [.. All.Select(setting => setting.DefaultIndexOnline)];

    /// <summary>
    /// Finds the setting by position and does not check its Type, so an entry out of order would be
    /// returned under the wrong name.
    /// </summary>
    public static RuleSetting Get(SettingType type) => All[(int)type];

    /// <summary>
    /// Takes the defaults as values and turns them into indices. PointMinus, with offline OFF and
    /// online ON, gets DefaultIndex 1 and DefaultIndexOnline 0. Pass only ON or OFF: another value
    /// gives the index -1, and ValueAt would then fail when it falls back on the default.
    /// </summary>
    private static RuleSetting Toggle(
        SettingType type,
        string title,
        SettingGroup group = SettingGroup.Match,
        int offline = OFF,
        int online = OFF
    )
    {
        ImmutableArray<int> values = [ON, OFF];
        return new(type, title, values, ["あり", "なし"])
        {
            DefaultIndex = values.IndexOf(offline),
            DefaultIndexOnline = values.IndexOf(online),
            IsToggle = true,
            Group = group,
        };
    }

    /// <summary>
    /// Offline play starts from index 2, which is 27000 points in the list above. The online
    /// default is left at index 0, which is 25000.
    /// </summary>
    private static RuleSetting StartingPoints(ImmutableArray<int> points) =>
        new(DefaultHavePoint, "持ち点選択", points, [.. points.Select(value => $"{value}")]) { DefaultIndex = 2 };

    /// <summary>
    /// The values run from 0 to 2 while the captions run from 1 to 3. Both defaults stay at index
    /// 0, the lowest level.
    /// </summary>
    private static RuleSetting CpuLevel(SettingType type, string title) =>
        new(type, title, [0, 1, 2], ["レベル１", "レベル２", "レベル３"]) { Group = Opponents };

    /// <summary>
    /// Changes only a copy's IsOffered flag. The setting keeps its place in All and its defaults,
    /// so the positions of the settings after it do not shift.
    /// </summary>
    private static RuleSetting Hidden(RuleSetting setting) => setting with { IsOffered = false };
}
