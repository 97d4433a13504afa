using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Korvessa.Rules.Tiles;

/// <summary>Operations on lists of tiles. None changes the list that it is given.</summary>
public static class HaiUtility
{
    /// <summary>A copy in hand order (by kind, a red five behind the plain ones) without nulls.</summary>
    public static List<T> Sort<T>(IEnumerable<T?> haiList)
        where T : class, IHai
    {
        var sorted = new List<T?>(haiList);
        sorted.RemoveAll(static hai => hai is null);
        SortInPlace(CollectionsMarshal.AsSpan<T>(sorted!));
        return sorted!;
    }

    /// <summary>
    /// An exchange sort, on purpose: it is not stable, and the order in which it leaves the copies of a kind
    /// decides which physical tile a call or a discard takes. Records and online peers depend on that.
    /// </summary>
    internal static void SortInPlace<T>(Span<T> tiles)
        where T : IHai
    {
        Span<int> keys =
            tiles.Length <= HaiKindTable.TestOriginalId ? stackalloc int[tiles.Length] : new int[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
            keys[i] = tiles[i].Id * 2 + (tiles[i].IsAka ? 1 : 0);

        for (var i = 0; i < keys.Length - 1; i++)
        {
            for (var j = i + 1; j < keys.Length; j++)
            {
                if (keys[j] >= keys[i])
                    continue;
                (keys[i], keys[j]) = (keys[j], keys[i]);
                (tiles[i], tiles[j]) = (tiles[j], tiles[i]);
            }
        }
    }

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the tile data it sorts, like its pair below.")]
    public static int HaiData_SortByID(HaiData a, HaiData b) => a.Id - b.Id;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the tile data it sorts.")]
    public static int HaiData_SortByNumber(HaiData a, HaiData b) => a.Number - b.Number;

    public static int SortByIdentifierHaiNumber(IMentsu a, IMentsu b) =>
        a.IdentifierHai.Number - b.IdentifierHai.Number;

    /// <summary>The first tile of a kind, or null.</summary>
    public static IHai? Find(IEnumerable<IHai?>? haiList, int id) => haiList?.FirstOrDefault(hai => hai?.Id == id);

    /// <summary>The tiles of a kind in hand order, or null when there are none.</summary>
    public static List<IHai>? FindList(IEnumerable<IHai>? haiList, int id) =>
        haiList is not null && Sort(haiList.Where(hai => hai.Id == id)) is { Count: > 0 } found ? found : null;

    /// <summary>
    /// Disjoint groups of exactly <paramref name="limit"/> tiles of one kind, by ascending kind. A group is the
    /// kind's first tile in hand order followed by its last ones, backwards, so a red five is never left out.
    /// </summary>
    public static List<List<IHai>> FindDoshuHaiList(IEnumerable<IHai> haiList, int limit)
    {
        List<List<IHai>> groups = [];
        if (limit < 2)
            return groups;

        var sorted = Sort(haiList);
        for (int start = 0, end = 0; start < sorted.Count; start = end)
        {
            while (end < sorted.Count && sorted[end].Id == sorted[start].Id)
                end++;
            for (int first = start, last = end - 1; last - first + 1 >= limit; first++)
            {
                var group = new List<IHai>(limit) { sorted[first] };
                while (group.Count < limit)
                    group.Add(sorted[last--]);
                groups.Add(group);
            }
        }
        return groups;
    }

    /// <summary>Every choice of <paramref name="limit"/> tiles of one kind, by ascending kind.</summary>
    public static List<List<IHai>> FindDoshuHaiListAll(IEnumerable<IHai> haiList, int limit) =>
        [.. CreateIDArray(haiList).SelectMany(copies => copies.Comb(limit)).Select(group => group.ToList())];

    /// <summary>A copy without the given physical tiles; each removes at most one.</summary>
    public static List<IHai> RemoveHai(IEnumerable<IHai> list, IEnumerable<IHai> remove)
    {
        List<IHai> rest = [.. list];
        foreach (var hai in remove)
        {
            if (rest.FindIndex(hai.Equal) is >= 0 and var index)
                rest.RemoveAt(index);
        }
        return rest;
    }

    /// <summary>A copy less a single tile: the first of the first kind in <paramref name="remove"/> that is held.</summary>
    public static List<IHai> RemoveEqualIDHai(IEnumerable<IHai> list, IEnumerable<IHai> remove)
    {
        List<IHai> rest = [.. list];
        if (remove.Select(hai => Find(rest, hai.Id)).FirstOrDefault(held => held is not null) is { } found)
            rest.Remove(found);
        return rest;
    }

    /// <summary>Whether the tile is red or of a dora kind. The list holds the dora, not their indicators.</summary>
    public static bool IsDora(IHai hai, IEnumerable<IHai> doraHaiList) =>
        hai.IsAka || Find(doraHaiList, hai.Id) is not null;

    /// <summary>The tiles by kind id, each kind in list order.</summary>
    public static List<IHai>[] CreateIDArray(IEnumerable<IHai> haiList)
    {
        var byId = new List<IHai>[HaiId.TableLength];
        for (var id = 0; id < byId.Length; id++)
            byId[id] = [];
        foreach (var hai in haiList)
            byId[hai.Id].Add(hai);
        return byId;
    }

    /// <summary>How many of the tiles are of a kind.</summary>
    /// <remarks>Asked of every hand at every discard, so it counts without an enumerator where it can.</remarks>
    internal static int CountOf(IEnumerable<IHai> haiList, int id)
    {
        var count = 0;
        if (haiList is IReadOnlyList<IHai> tiles)
        {
            for (var i = 0; i < tiles.Count; i++)
                count += tiles[i].Id == id ? 1 : 0;
            return count;
        }
        foreach (var hai in haiList)
            count += hai.Id == id ? 1 : 0;
        return count;
    }

    /// <summary>Whether some kind is held <paramref name="copies"/> times among the tiles and the extra tile.</summary>
    internal static bool HoldsCopies(IEnumerable<IHai> haiList, int copies, IHai? extra = null)
    {
        Span<int> counts = stackalloc int[HaiId.TableLength];
        if (extra is not null && ++counts[extra.Id] >= copies)
            return true;
        foreach (var hai in haiList)
        {
            if (++counts[hai.Id] >= copies)
                return true;
        }
        return false;
    }

    /// <summary>The number of tiles by kind id.</summary>
    public static int[] CreateIDCount(IEnumerable<IHai> haiList)
    {
        var counts = new int[HaiId.TableLength];
        foreach (var hai in haiList)
            counts[hai.Id]++;
        return counts;
    }

    /// <summary>The number of tiles by physical id, prototypes included; tiles without one are left out.</summary>
    public static int[] CreateOriginalIDCount(IEnumerable<IHai> haiList)
    {
        var counts = new int[HaiKindTable.TestOriginalId + 1];
        foreach (var hai in haiList.Where(hai => hai.OriginalID >= 0))
            counts[hai.OriginalID]++;
        return counts;
    }
}
