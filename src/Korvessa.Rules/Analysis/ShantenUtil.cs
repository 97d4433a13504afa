using System.Diagnostics.CodeAnalysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// How far a hand is from winning, what it waits on and what it can discard. Shanten is the number of useful
/// exchanges that a hand needs to be ready. Throughout, <c>haiList</c> is the concealed tiles and
/// <c>furoList</c> the declared melds; neither is changed.
/// </summary>
public static class ShantenUtil
{
    /// <summary>The shanten of a complete hand.</summary>
    public const int Agari = -1;

    /// <summary>The shanten of a ready hand.</summary>
    public const int Tenpai = 0;

    /// <summary>Above every real shanten; the answer for a hand that has no reading.</summary>
    public const int Ceiling = 13;

    /// <summary>The length of an array indexed by <see cref="MachiType"/>.</summary>
    public const int MachiTypeLength = (int)MachiType.kokushiMusoMachi + 1;

    /// <summary>The best shanten over four groups and a pair and, without melds, seven pairs and thirteen orphans.</summary>
    public static int GetBestShantenAll(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type = CombSearchType.Full
    )
    {
        var counts = KindCounts.Of(haiList);
        return BestShanten(haiList, null, counts, furoList, type, SpecialShapeShanten(counts, furoList));
    }

    /// <summary>
    /// The same for the concealed tiles and one more, such as the drawn tile, without a list of them all: the table
    /// asks it of every hand at every draw.
    /// </summary>
    public static int GetBestShantenAll(
        IReadOnlyList<IHai> haiList,
        IHai? added,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type = CombSearchType.Full
    )
    {
        var counts = KindCounts.Of(haiList);
        if (added is not null)
            counts.Add(added.Id);
        return BestShanten(haiList, added, counts, furoList, type, SpecialShapeShanten(counts, furoList));
    }

    /// <summary>The shanten of four groups and a pair.</summary>
    public static int GetBestShanten(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type = CombSearchType.Full
    ) => BestShanten(haiList, null, KindCounts.Of(haiList), furoList, type, Ceiling);

    /// <summary>Whether the tiles and <paramref name="last"/> make a winning shape of any kind, yaku aside.</summary>
    public static bool IsComplete(IReadOnlyList<IHai> haiList, IHai last, IReadOnlyList<IMentsu>? furoList)
    {
        var counts = KindCounts.Of(haiList);
        counts.Add(last.Id);
        return SpecialShapeShanten(counts, furoList) == Agari
            || ShantenCounter.Count(counts, furoList?.Count ?? 0, ceiling: Tenpai) == Agari;
    }

    /// <summary>The shanten of four groups and a pair, along with all the readings.</summary>
    public static int GetBestShantenAllPaturn(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        out List<MentsuCombination> combList,
        CombSearchType type = CombSearchType.Full
    )
    {
        combList = GetAllMentsuPaturn(haiList, furoList, type);
        return GetBestShantenFromComb(combList);
    }

    public static int GetBestShantenFromComb(IReadOnlyList<MentsuCombination> combList)
    {
        var best = Ceiling;
        for (var i = 0; i < combList.Count; i++)
            best = Math.Min(best, combList[i].GetShanten());
        return best;
    }

    /// <summary>
    /// The readings of a hand, its melds counted as complete groups. A low <paramref name="maxShanten"/> leaves
    /// out the worse readings, keeps the order of the rest and makes the full search many times faster.
    /// </summary>
    public static List<MentsuCombination> GetAllMentsuPaturn(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type = CombSearchType.Full,
        int maxShanten = Ceiling
    ) => Search(haiList, furoList, type, maxShanten, pool: null);

    /// <summary>
    /// The same readings, lent by <paramref name="pool"/>: they hold until its next search, and allocate nothing once
    /// the pool has seen hands like this one.
    /// </summary>
    public static IReadOnlyList<MentsuCombination> GetAllMentsuPaturn(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type,
        int maxShanten,
        ReadingPool pool
    ) => Search(haiList, furoList, type, maxShanten, pool);

    private static List<MentsuCombination> Search(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type,
        int maxShanten,
        ReadingPool? pool
    )
    {
        var buffers = SearchBuffers.Take();
        try
        {
            var pieces = buffers.Pieces;
            IsolatedPieceSearch.Run(haiList, pieces, buffers.Kaburi, buffers.Sorted, pool);
            if (furoList is not null)
                pieces.Groups.AddRange(furoList);
            return MentsuSearch.Run(buffers.Kaburi, pieces, type, maxShanten, buffers.Table, pool);
        }
        finally
        {
            buffers.Return();
        }
    }

    /// <summary>Appends a hand's isolated sequences, candidates and single tiles to their lists, and all other tiles to the last.</summary>
    public static void KoritsuMentsuSearch(
        IEnumerable<IHai> originHaiList,
        List<IMentsu> onlyMentsuList,
        List<IMentsu> onlyMentsuKouhoList,
        List<IHai> onlyAmariList,
        List<IHai> kaburiHaiList
    ) => IsolatedPieceSearch.Run(originHaiList, new(onlyMentsuList, onlyMentsuKouhoList, onlyAmariList), kaburiHaiList);

    /// <summary>Every way in which the decomposition's last tile completes one of its closed groups.</summary>
    public static List<MachiInfo> GetMentsuCompMachiList(MentsuComp mentsuComp)
    {
        List<MachiInfo> waits = [];
        WaitSearch.AddWaitsOf(mentsuComp, waits);
        return waits;
    }

    /// <summary>
    /// The waits of the hand less the tile object <paramref name="last"/>, if it holds that. A tile is listed
    /// once for each reading and group that explains it.
    /// </summary>
    public static List<MachiInfo> GetMachiList(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        IHai? last = null,
        CombSearchType type = CombSearchType.Full
    )
    {
        List<IHai> waiting = [.. haiList];
        if (last is not null)
            waiting.Remove(last);
        return WaitSearch.OfHand(waiting, furoList, type);
    }

    /// <summary>The tiles whose discard leaves the hand ready; all of them when it is already complete.</summary>
    public static List<IHai> GetReachMoveAble(IReadOnlyList<IHai> haiList, IReadOnlyList<IMentsu>? furoList) =>
        ReadyDiscardSearch.Run(haiList, furoList);

    /// <summary>By kind id, how many held tiles are of that kind or within two numbers of it.</summary>
    public static int[] GetShantenDownHaiId(IEnumerable<IHai> haiList) => UsefulKinds.NearTiles(haiList);

    /// <summary>By kind id, how many closed groups, candidates and leftovers of the readings it would extend.</summary>
    [SuppressMessage(
        "Naming",
        "CA1707",
        Justification = "The readings counterpart of GetShantenDownHaiId, named after it."
    )]
    public static int[] GetShantenDownHaiId_Sub(IEnumerable<MentsuCombination> combList) =>
        UsefulKinds.Extending(combList);

    /// <summary>
    /// By kind id, 1 for the tiles easiest to give up: isolated ones, else the leftovers of the readings within
    /// <paramref name="shanten"/>, else the tiles of their candidates. Null when there are none.
    /// </summary>
    public static int[]? GetRemoveKouhoHai(
        IEnumerable<MentsuCombination> combinations,
        IReadOnlyList<IHai> haiList,
        int shanten
    ) => UsefulKinds.Spare(combinations, haiList, shanten);

    /// <summary>The number of different kinds among the tiles.</summary>
    public static int TypeCount(IEnumerable<IHai> haiList) => haiList.DistinctBy(hai => hai.Id).Count();

    /// <summary>The kind ids, or the physical ids, run together: a key to compare, not to parse.</summary>
    public static string HaiListNormalize(IEnumerable<IHai> list, bool original = false) =>
        string.Concat(list.Select(hai => original ? hai.OriginalID : hai.Id));

    private static int SpecialShapeShanten(in KindCounts counts, IReadOnlyList<IMentsu>? furoList) =>
        furoList is null or []
            ? Math.Min(ChitoitsuShape.GetShanten(counts), KokushimusoShape.GetShanten(counts))
            : Ceiling;

    /// <param name="added">A tile counted in <paramref name="counts"/> but not in <paramref name="haiList"/>, if any.</param>
    private static int BestShanten(
        IReadOnlyList<IHai> haiList,
        IHai? added,
        in KindCounts counts,
        IReadOnlyList<IMentsu>? furoList,
        CombSearchType type,
        int ceiling
    )
    {
        if (type != CombSearchType.Full)
        {
            var readings = GetAllMentsuPaturn(Joined(haiList, added), furoList, type, ceiling - 1);
            return Math.Min(ceiling, GetBestShantenFromComb(readings));
        }

        var shanten = ShantenCounter.Count(counts, furoList?.Count ?? 0, ceiling);
        return shanten == Tenpai && ceiling > Tenpai && WaitsOnlyOnFifthCopy(Joined(haiList, added), counts, furoList)
            ? Tenpai + 1
            : shanten;
    }

    private static IReadOnlyList<IHai> Joined(IReadOnlyList<IHai> haiList, IHai? added) =>
        added is null ? haiList : [.. haiList, added];

    /// <summary>For a hand that looks ready by its counts. Only the readings can tell for sure, but few hands need them.</summary>
    private static bool WaitsOnlyOnFifthCopy(
        IReadOnlyList<IHai> haiList,
        in KindCounts counts,
        IReadOnlyList<IMentsu>? furoList
    )
    {
        var exhausted = KindsWithAllCopiesHeld(counts, furoList);
        return exhausted != 0
            && !ShantenCounter.IsReadyAround(counts, furoList?.Count ?? 0, exhausted)
            && GetAllMentsuPaturn(haiList, furoList, maxShanten: Tenpai).Count == 0;
    }

    private static ulong KindsWithAllCopiesHeld(in KindCounts counts, IReadOnlyList<IMentsu>? furoList)
    {
        var kinds = 0UL;
        for (var pairs = counts.Paired; pairs != 0; pairs &= pairs - 1)
        {
            var id = KindCounts.Lowest(pairs);
            if (counts[id] >= HaiId.Copies)
                kinds |= KindCounts.Bit(id);
        }
        for (var i = 0; i < (furoList?.Count ?? 0); i++)
        {
            if (furoList![i] is Kotsu meld)
                kinds |= counts.Held & KindCounts.Bit(meld.IdentifierHai.Id);
        }
        return kinds;
    }
}
