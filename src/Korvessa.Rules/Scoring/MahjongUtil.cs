using Korvessa.Rules.Analysis;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using Korvessa.Rules.Yaku.Yakuman;

namespace Korvessa.Rules.Scoring;

/// <summary>
/// The questions that a table asks of the scoring rules. Nothing here keeps state or changes its arguments, so any
/// number of tables may ask at once.
/// </summary>
public static class MahjongUtil
{
    /// <summary>More than any number of unseen tiles, so that a furiten wait is advised only when there is no other.</summary>
    private const int FuritenPenalty = 100;

    /// <summary>The win check: the best score of the hand, or null when it does not win.</summary>
    /// <param name="haiList">The concealed tiles without <paramref name="last"/>.</param>
    /// <param name="last">The tile drawn, discarded or added to a pon.</param>
    /// <param name="menzen">Whether the hand is closed.</param>
    /// <param name="refusal">Why a complete hand does not win.</param>
    /// <param name="mentsuCompList">The hand's decompositions, if the caller already has them.</param>
    /// <param name="simulation">A computer player's estimate: a lighter search, and no ura dora.</param>
    public static TensuInfo? IsHora(
        IReadOnlyList<IHai> haiList,
        IHai last,
        ISeatView seat,
        ITableView table,
        AgariType agariType,
        bool menzen,
        out WinRefusal refusal,
        IReadOnlyList<MentsuComp>? mentsuCompList = null,
        bool simulation = false
    )
    {
        refusal = WinRefusal.None;
        if (mentsuCompList is null && !ShantenUtil.IsComplete(haiList, last, seat.Melds))
            return null;

        mentsuCompList ??= GetAllMentsuComp(
            haiList,
            seat.Melds,
            last,
            simulation ? CombSearchType.Light : CombSearchType.Full
        );
        if (mentsuCompList.Count == 0)
            return null;

        refusal = IsFuriten(haiList, last, seat, table, agariType);
        return refusal == WinRefusal.None
            ? WinCheck.BestScore(new(seat, table, agariType, menzen, simulation), mentsuCompList, out refusal)
            : null;
    }

    /// <summary>The score of thirteen unconnected tiles, if the table plays them and this draw makes them.</summary>
    /// <param name="haiList">The concealed tiles without <paramref name="last"/>.</param>
    public static TensuInfo? IsShisanPuto(IReadOnlyList<IHai> haiList, IHai last, ISeatView seat, ITableView table) =>
        table.Rules.IsOn(SettingType.Local_ShisanPuto)
        && new PlayHistory(table, seat).IsOnFirstDraw
        && ShisanPuto.Decompose([.. haiList, last], last) is { } pair
            ? YakumanTensuInfo([new ShisanPuto(pair)], seat, MachiInfoSet.Empty)
            : null;

    /// <summary>Every winning decomposition of the concealed tiles plus <paramref name="last"/>, seven pairs first.</summary>
    public static List<MentsuComp> GetAllMentsuComp(
        IReadOnlyList<IHai> haiList,
        IReadOnlyList<IMentsu>? furoList,
        IHai last,
        CombSearchType type = CombSearchType.Full
    ) => Decompositions.FindAll(haiList, furoList, last, type);

    /// <summary>A decomposition for each reading that is complete.</summary>
    public static List<MentsuComp> CreateMentsuComp(IEnumerable<MentsuCombination> combList, IHai last) =>
        Decompositions.FromReadings(combList, last);

    /// <summary>The kind of furiten that forbids this win, if any.</summary>
    public static WinRefusal IsFuriten(
        IReadOnlyList<IHai> haiList,
        IHai last,
        ISeatView seat,
        ITableView table,
        AgariType agariType
    ) => Furiten.Judge(haiList, last, seat, table, agariType);

    /// <inheritdoc cref="HandValue.YakumanTensuInfo"/>
    public static TensuInfo YakumanTensuInfo(
        IReadOnlyList<YakuManBase> yakumanList,
        ISeatView seat,
        MachiInfoSet waits
    ) => HandValue.YakumanTensuInfo(yakumanList, seat, waits);

    /// <summary>The smallest multiple of <paramref name="rank"/> that is not below the value.</summary>
    public static int UpperCut(int value, int rank) => value - value % rank + (value % rank > 0 ? rank : 0);

    /// <summary>Those of the winning kinds that the seat has discarded, counting <paramref name="hai"/> as discarded.</summary>
    public static List<int> DahaiFuritenCheck(ISeatView seat, IEnumerable<int> agariHaiId, IHai? hai) =>
        [.. agariHaiId.Where(id => hai?.Id == id || seat.Discards.Any(discard => discard.Id == id))];

    /// <summary>The seat's tiles whose discard leaves it ready and not furiten.</summary>
    public static List<IHai> FuritenReachCheck(ISeatView seat)
    {
        var ids = ReadyDiscard
            .FindAll(seat)
            .Where(discard => !discard.IsFuriten)
            .Select(discard => discard.Hai.Id)
            .ToHashSet();
        return seat.GetAllTeHai().FindAll(hai => ids.Contains(hai.Id));
    }

    /// <summary>The discard that leaves the most winning tiles unseen; null when none leaves the seat ready.</summary>
    public static ReadyDiscard? GetBestTenpaiDahai(ITableView table, ISeatView seat)
    {
        var unseen = GetUnOpenhaiCount(table, seat);
        return ReadyDiscard
            .FindAll(seat)
            .MaxBy(discard => discard.WinningIds.Sum(id => unseen[id]) - (discard.IsFuriten ? FuritenPenalty : 0));
    }

    /// <summary>By kind id, how many copies the seat cannot see; 0 for kinds that are not in the game.</summary>
    public static int[] GetUnOpenhaiCount(ITableView table, ISeatView seat)
    {
        // The computer asks this for every decision, so the tiles are counted where they lie, without gathering them.
        Span<int> seen = stackalloc int[HaiId.TableLength];
        Count(seen, seat.Hand);
        if (seat.DrawnTile is { } drawn)
            seen[drawn.Id]++;
        for (var i = 0; i < table.Seats.Count; i++)
        {
            var other = table.Seats[i];
            Count(seen, other.River);
            for (var m = 0; m < other.Melds.Count; m++)
                Count(seen, other.Melds[m].HaiList);
        }
        Count(seen, table.DoraIndicators);

        var unseen = new int[HaiId.TableLength];
        foreach (var kind in HaiKindTable.For(table.Rules.IsSanma).HaiTypeList)
            unseen[kind.Id] = HaiId.Copies - seen[kind.Id];
        return unseen;
    }

    private static void Count(Span<int> counts, IReadOnlyList<IHai> tiles)
    {
        for (var i = 0; i < tiles.Count; i++)
            counts[tiles[i].Id]++;
    }

    /// <summary>The tiles that the seat cannot see: the wall but for the indicators, and the other seats' hands.</summary>
    public static List<IHai> GetUnOpenhaiList(ITableView table, ISeatView seat) =>
        HaiUtility.RemoveHai(
            table.Wall.Concat(table.Seats.Where(other => other.Index != seat.Index).SelectMany(other => other.Hand)),
            table.DoraIndicators
        );

    /// <summary>The prototype of the dora that an indicator points to: the next kind of its suit that is in the game.</summary>
    public static IHai DoraToDoraHyouji(IHai indicator, bool isSanma)
    {
        var suit = HaiKindTable.For(isSanma).HaiTypeList.Where(kind => kind.HaiType == indicator.HaiType);
        return suit.FirstOrDefault(kind => kind.Id > indicator.Id) ?? suit.First();
    }

    /// <summary>The same physical tile as it lies in the seat's river or melds, if it does.</summary>
    public static IHai? GetTargetHaiBase(ISeatView seat, IHai? hai) =>
        TilesOnShow(seat).FirstOrDefault(tile => tile.Equal(hai));

    /// <summary>Whether both are the same physical tiles taken by the same kind of call, or both null.</summary>
    public static bool MentsuEqual(IMentsu? a, IMentsu? b) =>
        a is null || b is null
            ? a == b
            : a.NakiType == b.NakiType
                && a.HaiList.Count == b.HaiList.Count
                && a.HaiList.TrueForAll(tile => b.HaiList.Exists(tile.Equal));

    private static IEnumerable<IHai> TilesOnShow(ISeatView seat) =>
        seat.River.Concat(seat.Melds.SelectMany(meld => meld.HaiList));
}
