/*
 * Turns winds, han, mangan tiers and yaku into statistic numbers by adding each value to its
 * family's start, and lists the numbers that an inheritance string carries. Reordering RecordType
 * or those enums changes what Inherited contains and in which order.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Statistics;

/// <summary>The families of statistics, and which of them travel.</summary>
public static class RecordTypes
{
    /// <summary>What an inheritance string carries, in its order.</summary>
    public static IReadOnlyList<RecordType> Inherited { get; } =
    [
        .. Range(RecordType.toufusenCount, RecordType.bestRenshoPoint),
        .. Range(Of(Fan.Ton), Of(Fan.Pe)),
        .. Range(OfHan(1), OfHan(3)),
        .. Range(Of(ManganType.Mangan), Of(ManganType.Yakuman)),
        .. Range(Of(YakuName.Reach), Of(YakuName.SanRenko)),
        .. Range(Of(YakuManName.Kokushimuso), Of(YakuManName.JunseiChinrohtoh)),
    ];

    public static RecordType Of(Fan wind) => RecordType.userYakuFanIndexStart + (int)wind;

    /// <summary>
    /// The argument is not checked: 3 gives 1003, but 100 would reach 1100, where the next family
    /// starts.
    /// </summary>
    public static RecordType OfHan(int han) => RecordType.hanIndexStart + han;

    public static RecordType Of(ManganType tier) => RecordType.mankanIndexStart + (int)tier;

    public static RecordType Of(YakuName yaku) => RecordType.yakuIndexStart + (int)yaku;

    public static RecordType Of(YakuManName yakuman) => RecordType.yakumanIndexStart + (int)yakuman;

    /// <summary>
    /// Includes both ends: 1001 to 1003 yields offsets 0, 1 and 2.
    /// </summary>
    private static IEnumerable<RecordType> Range(RecordType first, RecordType last) =>
        Enumerable.Range(0, last - first + 1).Select(offset => first + offset);
}
