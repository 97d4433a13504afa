using System.Security.Cryptography;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Server.Matches.Play;

/// <summary>
/// What one seat is told of a hand. The tiles that it has not seen (the others' concealed tiles, the wall, the dead
/// wall past the turned indicators) go by one another's names, shuffled afresh for each seat and each hand, so that its
/// copy of the record keeps its form and says nothing more. As a tile comes into sight, the copy trades it back to its
/// own name, and tells the client where it lies; when the hand is over, the seat gets the referee's record.
/// </summary>
/// <remarks>
/// A client that cannot see the other seats' tiles asks each of them at every chance to win or call. So that it need not
/// wait for the end of the hand, every other seat that was not asked is told to have passed as soon as the chance has
/// gone by; who was asked is then no longer told either.
/// </remarks>
internal sealed class SeatCopy
{
    private readonly HandFlow hand;
    private readonly int seat;

    /// <summary>The actions as this seat has been told them: a hand tells each seat about twice as many as it has tiles.</summary>
    private readonly List<Told> told;

    /// <summary>How many of the record's actions this seat has been given.</summary>
    private int heard;

    /// <summary>The tiles in sight at the last look, kept for the next.</summary>
    private readonly List<int> inSight = [];

    /// <summary>The chance to win or call that the last action opened, until it has gone by.</summary>
    private Window? window;

    /// <summary>Where each tile lies in the wall as dealt, by its id.</summary>
    /// <remarks>
    /// These three tables are kept by tile id in arrays rather than dictionaries: thousands of tables hold four copies
    /// each for the length of a hand, and a dictionary of a wall's tiles is several times the size.
    /// </remarks>
    private readonly int[] placeOf;

    /// <summary>The name in the copy of each tile not yet seen, by its own id; <see cref="Seen"/> for the others.</summary>
    private readonly int[] nameOf;

    /// <summary>The tile that each name stands for in the copy, or <see cref="Seen"/>.</summary>
    private readonly int[] tileNamed;

    private const int Seen = -1;

    public SeatCopy(HandFlow hand, int seat)
    {
        (this.hand, this.seat) = (hand, seat);
        var wall = hand.Table.Record.startYamaHaiOriginalIDList;
        var ids = wall.Count == 0 ? 0 : wall.Max() + 1;
        (placeOf, nameOf, tileNamed) = (new int[ids], new int[ids], new int[ids]);
        Array.Fill(nameOf, Seen);
        Array.Fill(tileNamed, Seen);
        foreach (var (place, id) in wall.Index())
            placeOf[id] = place;

        told = new(2 * wall.Count);
        var isSeen = new bool[ids];
        foreach (var id in LookAround())
        {
            if ((uint)id < (uint)ids)
                isSeen[id] = true;
        }
        var unseen = wall.Where(id => !isSeen[id]).ToArray();
        var names = unseen.ToArray();
        RandomNumberGenerator.Shuffle(names.AsSpan());
        foreach (var (id, name) in unseen.Zip(names))
            (nameOf[id], tileNamed[name]) = (name, id);
    }

    private TableState Table => hand.Table;

    private List<ReproductionAction> Actions => Table.Record.recordReproductionList;

    /// <summary>The record as this seat may read it.</summary>
    public string Record()
    {
        var truth = Table.Record;
        if (hand.Result is not null)
            return truth.GetStringFormat();

        var copy = new ReproductionKyokuData();
        copy.SetStringFormat(truth.GetStringFormat());
        copy.startYamaHaiOriginalIDList = [.. copy.startYamaHaiOriginalIDList.Select(NameOf)];
        copy.recordReproductionList = [.. told.Select(entry => entry.Action(Actions))];
        return copy.GetStringFormat();
    }

    /// <summary>What this seat is told of the latest actions: first the exchanges that they call for.</summary>
    public List<string?> News(IEnumerable<ReproductionAction> actions)
    {
        string? exchange = null;
        if (hand.Result is not null)
            exchange = ShownTiles.WriteRecord(Table.Record.GetStringFormat());
        else if (Uncover() is { } shown)
            exchange = ShownTiles.WritePlaces(shown);

        var start = told.Count;
        foreach (var action in actions)
            Tell(action);
        while (hand.Result is null && window is { } open && !IsAsked(open))
            Close(open);

        List<string?> news = new(told.Count - start + 1);
        if (exchange is not null)
            news.Add(exchange);
        for (var i = start; i < told.Count; i++)
            news.Add(told[i].Text(Actions));
        return news;
    }

    private bool IsAsked(Window open)
    {
        var questions = hand.OpenQuestions;
        for (var i = 0; i < questions.Count; i++)
        {
            if (open.IsAsking(questions[i]))
                return true;
        }
        return false;
    }

    private void Tell(ReproductionAction action)
    {
        var index = heard++;
        if (index >= Actions.Count || Actions[index] != action)
            throw new InvalidOperationException($"A seat was told {action} out of the record's order.");
        while (window is { } open && !open.Takes(action))
            Close(open);
        window?.Answered.Add(action.playerIndex);

        // Another seat's draw is told without its tile.
        told.Add(
            action.actionType == NakiType.Tsumo && action.playerIndex != seat
                ? new(action.playerIndex, NakiType.Tsumo, action.paifuIndex)
                : new(index)
        );
        if (action.actionType is NakiType.Dahai or NakiType.Reach or NakiType.KaKan)
            window = new(
                QuestionKind.Ron,
                action.paifuIndex + 1,
                action.playerIndex,
                action.actionType != NakiType.KaKan
            );
    }

    /// <summary>Tells the passes of the seats that were not asked, and opens the call window that follows a discard.</summary>
    private void Close(Window open)
    {
        var pass = open.Kind == QuestionKind.Ron ? NakiType.RonPass : NakiType.AfterNakiPass;
        for (var other = 0; other < Table.Seats.Count; other++)
        {
            if (other != seat && other != open.From && !open.Answered.Contains(other))
                told.Add(new(other, pass, open.Step));
        }
        window = open.CallsFollow ? new(QuestionKind.Call, open.Step, open.From, CallsFollow: false) : null;
    }

    private int NameOf(int id) => IsNamed(id) ? nameOf[id] : id;

    private bool IsNamed(int id) => (uint)id < (uint)nameOf.Length && nameOf[id] != Seen;

    /// <summary>Gives each tile that has come into sight its own name, and the name it had to the tile that held it.</summary>
    /// <returns>The tiles that have changed name, with their places; null when none has.</returns>
    private List<(int Tile, int Place)>? Uncover()
    {
        List<(int, int)>? shown = null;
        foreach (var id in LookAround())
        {
            if (!IsNamed(id))
                continue;
            var (standIn, holder) = (nameOf[id], tileNamed[id]);
            (nameOf[id], tileNamed[id]) = (Seen, Seen);
            if (standIn == id)
                continue;
            (nameOf[holder], tileNamed[standIn]) = (standIn, holder);
            (shown ??= []).Add((id, placeOf[id]));
        }
        return shown;
    }

    /// <param name="From">The seat whose tile may be won on or called.</param>
    private sealed record Window(QuestionKind Kind, int Step, int From, bool CallsFollow)
    {
        /// <summary>A field, so that adding to it adds to the window's own.</summary>
        public Seats Answered;

        public bool Takes(ReproductionAction action) =>
            action.paifuIndex == Step && Question.KindAnsweredBy(action.actionType) == Kind;

        public bool IsAsking(Question question) => (question.Kind, question.Step) == (Kind, Step);
    }

    /// <summary>
    /// The seat's own tiles and all that lies face up, in that order. It is looked at for every seat at every move, so
    /// it builds no query and fills the same list each time.
    /// </summary>
    private List<int> LookAround()
    {
        inSight.Clear();
        var seats = Table.Seats;
        var own = seats[seat];
        AddAll(own.Hand);
        if (own.DrawnTile is { } drawn)
            inSight.Add(drawn.OriginalID);
        for (var s = 0; s < seats.Count; s++)
            AddAll(seats[s].Discards);
        for (var s = 0; s < seats.Count; s++)
        {
            var melds = seats[s].Melds;
            for (var m = 0; m < melds.Count; m++)
                AddAll(melds[m].HaiList);
        }
        AddAll(Table.DoraIndicators);
        return inSight;

        void AddAll(IReadOnlyList<IHai> tiles)
        {
            for (var i = 0; i < tiles.Count; i++)
                inSight.Add(tiles[i].OriginalID);
        }
    }

    /// <summary>A set of seats in one word: a window is opened for every seat at every discard.</summary>
    private struct Seats
    {
        private int mask;

        public void Add(int seat) => mask |= 1 << seat;

        public readonly bool Contains(int seat) => (mask & 1 << seat) != 0;
    }

    /// <summary>
    /// An action as this seat was told it, in one word: the place of the referee's own in the record, or below zero, a
    /// pass or another seat's draw without its tile, made up for this seat. A copy gathers hundreds of these in a hand,
    /// and thousands of tables keep four copies each.
    /// </summary>
    private readonly struct Told
    {
        private const int SeatBits = 3;
        private const int TypeBits = 5;

        /// <summary>Below every type, so that a made-up type is stored as a small number at or above zero.</summary>
        private const int LeastType = (int)NakiType.RonPass;

        private readonly int code;

        public Told(int index) => code = index;

        public Told(int player, NakiType type, int step)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(step);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(step, int.MaxValue >> (SeatBits + TypeBits));
            code = ~((step << TypeBits | (int)type - LeastType) << SeatBits | player);
        }

        private int Player => ~code & ((1 << SeatBits) - 1);

        private NakiType Type => (NakiType)((~code >> SeatBits & ((1 << TypeBits) - 1)) + LeastType);

        private int Step => ~code >> (SeatBits + TypeBits);

        public ReproductionAction Action(List<ReproductionAction> record) =>
            code >= 0 ? record[code] : new(Player, Type, Step);

        public string Text(List<ReproductionAction> record) =>
            code >= 0 ? record[code].GetStringFormat() : ReproductionAction.Write(Player, Type, [], Step);
    }
}
