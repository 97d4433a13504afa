using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>Everything on the table during one hand. Only the flow of the hand changes it.</summary>
public sealed class TableState : IMatchTableView
{
    public const int ReachStake = 1000;

    private readonly List<PlayLog> playLog = [];
    private readonly UnseenSeat?[] unseen;

    /// <summary>By seat, the others in turn order: asked for at every discard, so made once.</summary>
    private readonly SeatState[][] seatsAfter;

    internal TableState(MatchState match, IReadOnlyList<int> wallOrder, HandOptions options)
    {
        Record = match.CreateRecord(wallOrder);
        if (!Record.IsPlayable())
            throw new ArgumentException("The wall must hold every tile once, and the match be in range.");

        Match = match;
        Replay = options.Replay;
        KyotakuPoint = match.KyotakuPoint;
        Yama = new Wall(match.Rules, wallOrder, options.DoraTest);
        var ranking = match.SortPlayerByPlayerPoint(match.PlayerPoint);
        Seats = [.. Enumerable.Range(0, match.PlayerCount).Select(index => new SeatState(this, index, ranking))];
        seatsAfter = [.. Seats.Select(seat => Seats.Skip(seat.Index + 1).Concat(Seats.Take(seat.Index)).ToArray())];
        CurrentPlayer = Seats[match.Dealer];
        unseen =
        [
            .. Seats.Select(seat => options.UnseenSeats.Contains(seat.Index) ? new UnseenSeat(this, seat) : null),
        ];
    }

    public MatchState Match { get; }
    public IReadOnlyList<SeatState> Seats { get; }
    public Wall Yama { get; }
    public int KyotakuPoint { get; internal set; }

    /// <summary>The seat whose turn it is. It stays the discarder while the others think about its tile.</summary>
    public SeatState CurrentPlayer { get; internal set; }

    /// <summary>The hand so far. It is complete enough to save or send from the start; icons and names are the caller's.</summary>
    public ReproductionKyokuData Record { get; }

    /// <summary>The number that the next action carries. It is the same in play, in replay and online.</summary>
    public int Step { get; private set; }

    public IReadOnlyList<PlayLog> PlayLog => playLog;
    public ReplayFacts? Replay { get; }
    public RuleValues Rules => Match.Rules;
    public Fan Ba => Match.Ba;
    public int Honba => Match.Honba;
    public int RenchanOyaCount => Match.RenchanOyaCount;
    public int Turn => Yama.DrawsLeft;
    public int UnOpenHaiMax => Yama.Tiles.Count - DoraIndicators.Count;
    public IReadOnlyList<IHai> Dora => Yama.Dora;
    public IReadOnlyList<IHai> DoraIndicators => Yama.DoraIndicators;
    public IReadOnlyList<IHai>? UraDora => Yama.UraDora;

    IReadOnlyList<IHai> ITableView.Wall => Yama.Tiles;
    IReadOnlyList<ISeatView> ITableView.Seats => Seats;
    ISeatView ITableView.CurrentSeat => CurrentPlayer;
    IReadOnlyList<IMatchSeatView> IMatchTableView.Players => Seats;

    /// <summary>The number of the go-around: the most turns that any seat has had.</summary>
    public int GetBestTurn() => Seats.Max(seat => seat.TurnCount);

    /// <summary>The other seats in turn order, starting after this one.</summary>
    public IReadOnlyList<SeatState> SeatsAfter(SeatState seat) => seatsAfter[seat.Index];

    /// <summary>Where <paramref name="other"/> comes among the seats after <paramref name="seat"/>; -1 for the seat itself.</summary>
    internal int PlaceAfter(SeatState seat, SeatState other) => Array.IndexOf(seatsAfter[seat.Index], other);

    internal UnseenSeat? UnseenOf(SeatState seat) => unseen[seat.Index];

    /// <summary>
    /// Scores a win again as it is taken. A table that cannot see every seat's tiles learns the ura indicators only
    /// then, even for its own seat's win.
    /// </summary>
    internal void Rescore(SeatState winner, IHai hai, AgariType type)
    {
        if (
            unseen.Any(seat => seat is not null)
            && MahjongUtil.IsHora(winner.Hand, hai, winner, this, type, winner.IsMenzen(), out _) is { } win
        )
            winner.BestTensuInfo = win;
    }

    /// <summary>The tiles in the wall and in the concealed hands.</summary>
    internal HashSet<int> ConcealedIds() => [.. Concealed().Select(hai => hai.OriginalID)];

    private List<HaiData> Concealed() =>
        Yama.Tiles.Concat(Seats.SelectMany(seat => seat.GetAllTeHai())).OfType<HaiData>().ToList();

    /// <summary>
    /// Two tiles that this table cannot see trade places: in the wall, in the seats' hands and in the record. The
    /// table then reads as if the wall had been dealt that way.
    /// </summary>
    /// <returns>False, with nothing changed, unless both lie in the wall or a concealed hand.</returns>
    internal bool Exchange(int shown, int standIn)
    {
        var concealed = Concealed();
        if (
            concealed.Find(hai => hai.OriginalID == shown) is not { } a
            || concealed.Find(hai => hai.OriginalID == standIn) is not { } b
        )
            return false;
        if (a == b)
            return true;

        var was = new HaiData(a);
        a.Initialize(b.HaiType, b.Number, b.OriginalID, b.IsAka);
        b.Initialize(was.HaiType, was.Number, was.OriginalID, was.IsAka);
        foreach (var seat in Seats)
            seat.Resort();
        Yama.ReadDora();
        Record.Exchange(shown, standIn);
        return true;
    }

    internal void Log(PlayLogType type, IHai hai, SeatState seat) => playLog.Add(new(type, hai, seat.Index));

    internal void Write(ReproductionAction action) => Record.recordReproductionList.Add(action);

    internal void NextStep() => Record.paifuIndex = ++Step;

    internal void PayReachStake(SeatState seat, IHai discard)
    {
        seat.Point -= ReachStake;
        seat.HasReachStick = true;
        KyotakuPoint += ReachStake;
        Log(PlayLogType.Reach, discard, seat);
    }

    internal void RefundReachStake(SeatState seat)
    {
        seat.Point += ReachStake;
        seat.HasReachStick = false;
        KyotakuPoint -= ReachStake;
        playLog.RemoveAll(entry => entry.playLogType == PlayLogType.Reach && entry.player == seat.Index);
    }
}
