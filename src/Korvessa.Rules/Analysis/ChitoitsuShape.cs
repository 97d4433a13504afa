using System.Numerics;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>The way to seven pairs, which must be of seven different kinds. Callers rule out called melds.</summary>
public static class ChitoitsuShape
{
    private const int PairsToWin = 7;

    public static int GetShanten(IReadOnlyList<IHai> haiList) => GetShanten(KindCounts.Of(haiList));

    /// <summary>For a ready 14-tile hand, the tiles whose discard leaves a seven-pairs wait, in hand order.</summary>
    public static List<IHai> GetReachMoveAble(IReadOnlyList<IHai> haiList) =>
        Kotsu.Find(haiList) is [var triplet, ..] ? triplet.HaiList : [.. Unpaired(haiList)];

    /// <summary>The wait of a ready hand, on its own unpaired tile; else nothing.</summary>
    public static List<MachiInfo> GetMachiList(IReadOnlyList<IHai> haiList)
    {
        var counts = KindCounts.Of(haiList);
        List<IHai> winning =
        [
            .. haiList.Where(hai => counts[hai.Id] == 1 && GetShanten([.. haiList, hai]) == ShantenUtil.Agari),
        ];
        return winning.Count > 0 ? [new(MachiType.Tanki, winning, null)] : [];
    }

    /// <summary>By kind id, how many tiles are held, but 0 for a kind held exactly twice.</summary>
    public static int[] GetShantenDownHaiId(IReadOnlyList<IHai> haiList)
    {
        var counts = HaiUtility.CreateIDCount(haiList);
        counts.AsSpan().Replace(2, 0);
        return counts;
    }

    internal static int GetShanten(in KindCounts counts)
    {
        var pairsMissing = PairsToWin - BitOperations.PopCount(counts.Paired);
        var kindsMissing = Math.Max(0, PairsToWin - BitOperations.PopCount(counts.Held));
        return pairsMissing + kindsMissing - 1;
    }

    private static IEnumerable<IHai> Unpaired(IReadOnlyList<IHai> haiList) =>
        HaiUtility.Sort(haiList).Except(Toitsu.Find(haiList).SelectMany(pair => pair.HaiList));
}
