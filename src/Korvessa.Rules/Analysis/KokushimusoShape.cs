using System.Collections.Immutable;
using System.Numerics;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// The way to thirteen orphans: each terminal and honour once, and one of them twice. Callers rule out
/// called melds.
/// </summary>
public static class KokushimusoShape
{
    /// <summary>The kind ids of the terminals and honours, ascending.</summary>
    public static readonly ImmutableArray<int> KokushiIds = [0, 8, 10, 18, 20, 28, 30, 32, 34, 36, 40, 42, 44];

    private static readonly ulong Orphans = KokushiIds.Aggregate(0UL, (mask, id) => mask | KindCounts.Bit(id));

    public static int GetShanten(IReadOnlyList<IHai> haiList) => GetShanten(KindCounts.Of(haiList));

    /// <summary>For a ready 14-tile hand, the tiles whose discard leaves a thirteen-orphans wait.</summary>
    public static List<IHai> GetReachMoveAble(IReadOnlyList<IHai> haiList)
    {
        List<IHai> extras = [.. haiList];
        foreach (var first in KokushiIds.Select(id => HaiUtility.Find(haiList, id)).OfType<IHai>())
            extras.Remove(first);

        return extras.Count == 2 && extras.Find(hai => !hai.IsYaochu()) is { } simple
            ? [simple]
            : ReadyDiscardSearch.WithOtherCopies(extras, haiList);
    }

    /// <summary>One wait that holds the prototype of every winning kind, or nothing.</summary>
    public static List<MachiInfo> GetMachiList(IReadOnlyList<IHai> haiList)
    {
        List<IHai> winning =
        [
            .. KokushiIds
                .Select(HaiKindTable.Prototype)
                .Where(hai => GetShanten([.. haiList, hai]) == ShantenUtil.Agari),
        ];
        return winning.Count > 0 ? [new(MachiType.kokushiMusoMachi, winning, null)] : [];
    }

    /// <summary>By kind id, 1 where a draw helps: the missing orphans, or any orphan while there is no pair.</summary>
    public static int[] GetShantenDownHaiId(IReadOnlyList<IHai> haiList)
    {
        var counts = KindCounts.Of(haiList);
        var useful = new int[HaiId.TableLength];
        foreach (var id in KokushiIds)
            useful[id] = counts[id] == 0 || !HasPair(counts) ? 1 : 0;
        return useful;
    }

    internal static int GetShanten(in KindCounts counts) =>
        KokushiIds.Length - BitOperations.PopCount(counts.Held & Orphans) - (HasPair(counts) ? 1 : 0);

    private static bool HasPair(in KindCounts counts) => (counts.Paired & Orphans) != 0;
}
