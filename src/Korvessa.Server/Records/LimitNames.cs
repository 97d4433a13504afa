using Korvessa.Rules.Scoring;

namespace Korvessa.Server.Records;

/// <summary>
/// The name of each limit in every language of the game, as its players read them. A featured hand carries all four, so
/// that each player's game finds the badge in its own language.
/// </summary>
public static class LimitNames
{
    private static readonly Dictionary<ManganType, string[]> Names = new()
    {
        [ManganType.Mangan] = ["満貫", "Mangan", "满贯", "滿貫"],
        [ManganType.Haneman] = ["跳満", "Haneman", "跳满", "跳滿"],
        [ManganType.BaiMan] = ["倍満", "Baiman", "倍满", "倍滿"],
        [ManganType.SanBaiMan] = ["三倍満", "Sanbaiman", "三倍满", "三倍滿"],
        [ManganType.KazoeYakuman] = ["数え役満", "Kazoe Yakuman", "累计役满", "累計役滿"],
        [ManganType.Yakuman] = ["役満", "Yakuman", "役满", "役滿"],
        [ManganType.DoubleYakuman] = ["ダブル役満", "Double Yakuman", "双倍役满", "雙倍役滿"],
    };

    /// <summary>Empty below mangan.</summary>
    public static string Of(ManganType tier) => Names.TryGetValue(tier, out var names) ? string.Join(" ", names) : "";
}
