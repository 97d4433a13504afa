using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Table.Results;

/// <summary>
/// A won hand as it is laid out for all to see: groups of columns, each column one tile or the two stacked tiles of an
/// added kan, and the winning tile apart. Its tiles are copies, so the score is left as it was.
/// </summary>
public sealed class WinningHand
{
    private const int ConcealedTiles = 13;

    public WinningHand(TensuInfo tensu, ISeatView winner)
    {
        Last = new HaiData(tensu.MentsuComp.Last) { IsNaki = false, IsSengen = false };
        IsSplit = tensu.MentsuComp.AllHai.Count > ConcealedTiles;
        Groups = IsSplit ? MeldByMeld(tensu) : TileByTile(tensu.MentsuComp, winner);
    }

    public IReadOnlyList<IReadOnlyList<IHai[]>> Groups { get; }

    public IHai Last { get; }

    /// <summary>False for a hand without melds, such as thirteen orphans, in which each tile is a group.</summary>
    public bool IsSplit { get; }

    /// <summary>A meld's columns in the order in which it lies on the table.</summary>
    public static List<IHai[]> ColumnsOf(IMentsu meld) =>
        FuroCell
            .Of(meld)
            .ConvertAll<IHai[]>(cell => cell.Added is { } added ? [Copy(cell.Hai), Copy(added)] : [Copy(cell.Hai)]);

    private static HaiData Copy(IHai hai) => new HaiData(hai) { IsSengen = false };

    private static IMentsu? WaitMeldOf(TensuInfo tensu)
    {
        var isPinfu = tensu.MatchiYakuList.OfType<HanYakuBase>().Any(yaku => yaku.YakuName == YakuName.Pinfu);
        var waits = isPinfu ? tensu.MachiInfo[MachiType.Ryanmen] : tensu.MachiInfo.All;
        return waits.MinBy(wait => wait.MachiType)?.MachiMentsu;
    }

    private List<IReadOnlyList<IHai[]>> MeldByMeld(TensuInfo tensu)
    {
        var melds = tensu.MentsuComp.AllMentsu.Order(Comparer<IMentsu>.Create(MentsuComp.SortByMentsuList)).ToList();
        var concealed = melds.FindAll(MentsuComp.NakiOrder);
        var holder = concealed.Find(meld => meld.HaiList.Exists(Last.Equal));
        var completed = CompletedMeld(concealed, holder, WaitMeldOf(tensu));

        // When the wait is another meld than the one that was given the winning tile, the two trade their copies.
        var withheld = completed == holder ? Last : completed!.HaiList.Last(hai => hai.Id == Last.Id);
        return
        [
            .. concealed
                .OrderBy(meld => meld == completed)
                .Select(meld =>
                    meld.HaiList.Where(hai => !hai.Equal(withheld))
                        .Select(hai => new[] { Copy(hai.Equal(Last) ? withheld : hai) })
                        .ToList()
                ),
            .. melds.Except(concealed).Select(ColumnsOf),
        ];
    }

    private IMentsu? CompletedMeld(List<IMentsu> concealed, IMentsu? holder, IMentsu? wait) =>
        concealed.Find(meld =>
            holder is not null
            && meld != holder
            && wait is not null
            && meld.HaiList.Select(hai => hai.Id).SequenceEqual(wait.HaiList.Select(hai => hai.Id))
            && meld.HaiList.Exists(hai => hai.Id == Last.Id)
        ) ?? holder;

    private List<IReadOnlyList<IHai[]>> TileByTile(MentsuComp hand, ISeatView winner) =>
        [
            .. HaiUtility
                .Sort(hand.AllHai.Concat(winner.Hand).DistinctBy(hai => hai.OriginalID))
                .Where(hai => !hai.Equal(Last))
                .Select(hai => new List<IHai[]> { new[] { Copy(hai) } }),
        ];
}
