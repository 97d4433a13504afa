using System.Runtime.InteropServices;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// One seat for the length of a hand. Only the flow of the hand changes it. A tile that may not be discarded at the
/// moment has <see cref="IHai.IsFixed"/> set.
/// </summary>
public sealed class SeatState : IMatchSeatView
{
    private const int UnknownShanten = 13;
    private const int Never = -1;

    private readonly TableState table;
    private readonly List<IMentsu> melds = [];
    private readonly List<IHai> genbutsuHai = [];
    private List<IHai> hand = [];
    private int minShanten = UnknownShanten;

    internal SeatState(TableState table, int index, int[] ranking)
    {
        var points = table.Match.PlayerPoint;
        var place = Array.IndexOf(ranking, index);
        this.table = table;
        Index = index;
        Fan = table.Match.FanOf(index);
        Point = points[index];
        Rank = place + 1;
        RankUpNeedPoint = place == 0 ? Point - points[ranking[1]] : points[ranking[place - 1]] - Point;
        TopNeedPoint = points[ranking[0]] - Point;
    }

    public int Index { get; }
    public Fan Fan { get; }
    public int Point { get; internal set; }
    public int Rank { get; }
    public int RankUpNeedPoint { get; }
    public int TopNeedPoint { get; }

    /// <summary>The concealed tiles in hand order, without the drawn one.</summary>
    public IReadOnlyList<IHai> Hand => hand;

    public IHai? DrawnTile { get; private set; }

    /// <summary>In call order, an added kan counting as the newest. Each has its tiles in the order they are laid.</summary>
    public IReadOnlyList<IMentsu> Melds => melds;

    public River Kawa { get; } = new();
    public IReadOnlyList<IHai> Discards => Kawa.Discards;
    public IReadOnlyList<IHai> River => Kawa.Uncalled;
    public IReadOnlyList<IHai> GenbutsuHai => genbutsuHai;

    public int TurnCount { get; internal set; }

    public bool IsReached { get; private set; }
    public bool ThisTurnReach { get; internal set; }

    /// <summary>The seat's riichi stake of this hand lies on the table.</summary>
    public bool HasReachStick { get; internal set; }

    public bool DoujunFuriten { get; internal set; }

    /// <summary>The win that the seat was last offered.</summary>
    public TensuInfo? BestTensuInfo { get; internal set; }

    /// <summary>As of the deal or the seat's last draw or call; -1 for a complete hand.</summary>
    public int LastShanten { get; private set; } = UnknownShanten;

    /// <summary>The table's turn when the seat first came one short of ready, or -1.</summary>
    public int RecordShanten1Turn { get; private set; } = Never;

    /// <summary>The table's turn when the seat first was ready, or -1.</summary>
    public int RecordShanten0Turn { get; private set; } = Never;

    /// <summary>The table's turn when the seat declared riichi, or -1.</summary>
    public int RecordReachTurn { get; private set; } = Never;

    internal List<IHai> UnlockedTiles
    {
        get
        {
            var tiles = new List<IHai>(hand.Count + 1);
            foreach (var hai in hand)
            {
                if (!hai.IsFixed)
                    tiles.Add(hai);
            }
            if (DrawnTile is { IsFixed: false } drawn)
                tiles.Add(drawn);
            return tiles;
        }
    }

    /// <summary>Brings <see cref="LastShanten"/> up to date. No rule depends on when this is called.</summary>
    public int ShantenUpdate()
    {
        ShantenUpdate(ShantenUtil.GetBestShantenAll(hand, DrawnTile, melds, CombSearchType.Full));
        return LastShanten;
    }

    internal void ShantenUpdate(int shanten)
    {
        LastShanten = shanten;
        if (shanten >= minShanten)
            return;
        minShanten = shanten;
        if (shanten == 0)
            RecordShanten0Turn = table.GetBestTurn();
        else if (shanten == 1)
            RecordShanten1Turn = table.GetBestTurn();
    }

    internal void Deal(IEnumerable<IHai> tiles)
    {
        hand = HaiUtility.Sort(tiles);
        ShantenUpdate();
    }

    internal void Draw(IHai hai)
    {
        DrawnTile = hai;
        DoujunFuriten = false;
        TurnCount++;
    }

    /// <summary>Moves a held tile to the river and returns it as it lies there.</summary>
    internal IHai Discard(IHai hai)
    {
        var wasDrawn = hai.Equal(DrawnTile);
        var discard = new HaiData(hai)
        {
            IsSengen = ThisTurnReach,
            IsTsumoGiri = wasDrawn && (ThisTurnReach || !IsReached),
        };
        if (wasDrawn)
            DrawnTile = null;
        else
            GiveUp([hai]);
        Kawa.Add(discard);
        DoujunFuriten = false;
        Lock(IsReached ? static _ => true : static _ => false);
        return discard;
    }

    internal void AddMeld(IMentsu meld)
    {
        if (meld.NakiType == NakiType.KaKan)
            melds.RemoveAll(pon => pon is Kotsu && pon.IdentifierHai.Id == meld.IdentifierHai.Id);
        melds.Add(meld);
        GiveUp(CollectionsMarshal.AsSpan(meld.HaiList));
    }

    internal void DeclareReach(IReadOnlyList<IHai> readyDiscards)
    {
        IsReached = ThisTurnReach = true;
        RecordReachTurn = table.GetBestTurn();
        Lock(hai => !readyDiscards.Contains(hai));
    }

    internal void CancelReach()
    {
        IsReached = ThisTurnReach = false;
        RecordReachTurn = Never;
        Lock(static _ => false);
    }

    /// <summary>Puts the hand in order again after its tiles have changed identity.</summary>
    internal void Resort() => hand = HaiUtility.Sort(hand);

    internal void LetPass(IHai discard) => genbutsuHai.Add(discard);

    /// <summary>Locks exactly the held tiles that fit.</summary>
    internal void Lock(Predicate<IHai> fits)
    {
        foreach (var hai in hand)
            hai.IsFixed = fits(hai);
        if (DrawnTile is { } drawn)
            drawn.IsFixed = fits(drawn);
    }

    /// <summary>Takes tiles out of what the seat holds; a drawn tile that stays joins the hand.</summary>
    /// <remarks>Every discard from the hand comes here, so it copies the hand once and looks without predicates.</remarks>
    private void GiveUp(ReadOnlySpan<IHai> tiles)
    {
        var rest = new List<IHai>(hand.Count + 1);
        rest.AddRange(hand);
        if (DrawnTile is { } drawn)
            rest.Add(drawn);
        foreach (var hai in tiles)
        {
            for (var i = 0; i < rest.Count; i++)
            {
                if (hai.Equal(rest[i]))
                {
                    rest.RemoveAt(i);
                    break;
                }
            }
        }
        HaiUtility.SortInPlace(CollectionsMarshal.AsSpan(rest));
        hand = rest;
        DrawnTile = null;
    }
}
