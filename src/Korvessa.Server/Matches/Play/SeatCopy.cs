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
/// <para>
/// Where a tile lies is where it lies in the copy. A tile that another seat shows from its hand is put in one of that
/// seat's places in the copy chosen at random, and at the place of its latest draw only if it is that draw: where it
/// lay in the referee's wall would tell which of the seat's draws it kept, and so which it holds still.
/// </para>
/// <para>
/// A client that cannot see the other seats' tiles asks each of them at every chance to win or call. So that it need not
/// wait for the end of the hand, every other seat is told to have passed as soon as the chance has gone by, all at once
/// and in seat order, whether it was asked or not; so who was asked is not told either.
/// </para>
/// </remarks>
internal sealed class SeatCopy
{
    private readonly HandFlow hand;
    private readonly int seat;
    private readonly ActionTexts texts;

    /// <summary>The actions as this seat has been told them: a hand tells each seat about twice as many as it has tiles.</summary>
    private readonly List<Told> told;

    /// <summary>How many of the record's actions this seat has been given.</summary>
    private int heard;

    /// <summary>The tiles in sight at the last look, kept for the next.</summary>
    private readonly List<int> inSight = [];

    /// <summary>The last news, kept for the next: the four copies of a table are told at every move.</summary>
    private readonly List<string?> news = [];

    /// <summary>The tiles that changed name at the last look, kept for the next.</summary>
    private readonly List<(int Tile, int Place)> shown = [];

    /// <summary>The chance to win or call that the last action opened, until it has gone by.</summary>
    private Window? window;

    private readonly Window windowKept = new();

    /// <summary>Once the hand is over, the placing entry that settles where every tile lies in the copy.</summary>
    private string? settled;

    /// <summary>Where each tile lies in the wall as dealt, by its id.</summary>
    /// <remarks>
    /// The tables by tile id or name are kept in arrays rather than dictionaries: thousands of tables hold four copies
    /// each for the length of a hand, and a dictionary of a wall's tiles is several times the size.
    /// </remarks>
    private readonly int[] placeOf;

    /// <summary>The copy's wall: the name at each place.</summary>
    private readonly int[] names;

    /// <summary>Where each name lies in the copy's wall.</summary>
    private readonly int[] placeNamed;

    /// <summary>Whether this seat has seen each tile.</summary>
    private readonly bool[] seen;

    /// <summary>The seat that was dealt or drew each tile that another seat holds, or <see cref="Nobody"/>.</summary>
    private readonly int[] holderOf;

    private const int Nobody = -1;

    /// <summary>The places in the copy of each other seat's tiles that this seat has yet to see.</summary>
    private readonly List<int>[] unseenPlaces;

    /// <summary>The place of each other seat's latest draw, until it acts again.</summary>
    private readonly int?[] drawnAt;

    /// <param name="texts">The record's texts, shared by the hand's copies.</param>
    public SeatCopy(HandFlow hand, int seat, ActionTexts texts)
    {
        (this.hand, this.seat, this.texts) = (hand, seat, texts);
        var wall = hand.Table.Record.startYamaHaiOriginalIDList;
        var ids = wall.Count == 0 ? 0 : wall.Max() + 1;
        (placeOf, placeNamed, seen, holderOf) = (new int[ids], new int[ids], new bool[ids], new int[ids]);
        Array.Fill(holderOf, Nobody);
        foreach (var (place, id) in wall.Index())
            placeOf[id] = place;
        told = new(2 * wall.Count);
        foreach (var id in LookAround())
            seen[id] = true;

        names = [.. wall];
        var unseen = wall.Index().Where(tile => !seen[tile.Item]).ToArray();
        var shuffled = unseen.Select(tile => tile.Item).ToArray();
        RandomNumberGenerator.Shuffle(shuffled.AsSpan());
        foreach (var ((place, _), name) in unseen.Zip(shuffled))
            names[place] = name;
        foreach (var (place, name) in names.Index())
            placeNamed[name] = place;

        var seats = Table.Seats;
        unseenPlaces = [.. seats.Select(_ => new List<int>())];
        drawnAt = new int?[seats.Count];
        foreach (var other in seats.Where(other => other.Index != seat))
        {
            foreach (var tile in other.GetAllTeHai())
            {
                holderOf[tile.OriginalID] = other.Index;
                unseenPlaces[other.Index].Add(placeOf[tile.OriginalID]);
            }
        }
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
        copy.startYamaHaiOriginalIDList = [.. names];
        copy.recordReproductionList = [.. told.Select(entry => entry.Action(Actions))];
        return copy.GetStringFormat();
    }

    /// <summary>What this seat is told of the latest actions: first the exchanges that they call for.</summary>
    /// <returns>The copy's own list, good until the next news.</returns>
    public List<string?> News(List<ReproductionAction> actions)
    {
        var shown = Uncover();
        var (places, record) = Ending() is [var settling, var truth]
            ? (settling, truth)
            : (shown.Count == 0 ? null : ShownTiles.WritePlaces(shown), null);

        var start = told.Count;
        foreach (var action in actions)
        {
            Follow(action);
            Tell(action);
        }
        while (hand.Result is null && window is { } open && !IsAsked(open))
            Close(open);

        news.Clear();
        if (places is not null)
            news.Add(places);
        if (record is not null)
            news.Add(record);
        for (var i = start; i < told.Count; i++)
            news.Add(told[i].Text(texts));
        return news;
    }

    /// <summary>
    /// Once the hand is over, where every tile lies in the copy and then the referee's record; nothing before. The
    /// places are settled once, so that a seat that missed them, and asks again, is told the same.
    /// </summary>
    public string[] Ending() =>
        hand.Result is null
            ? []
            : [settled ??= ShownTiles.WritePlaces(Settle()), ShownTiles.WriteRecord(Table.Record.GetStringFormat())];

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

        // Another seat's pass waits for the window to go by, and is told then with the rest, in seat order: when it
        // came, and before whom, would say that the seat could have won or called.
        if (window is { } taken && action.playerIndex != seat && action.actionType == taken.Pass)
            return;

        // Another seat's pass of its options is not told at all: it would say that the seat could have declared a
        // riichi, a win or a quad. A table that cannot see the seat offers it options at every draw, and notes their
        // pass itself when the discard comes.
        if (action.playerIndex != seat && action.actionType == NakiType.BeforeNakiPass)
            return;
        window?.Answered.Add(action.playerIndex);

        // Another seat's draw is told without its tile.
        told.Add(
            action.actionType == NakiType.Tsumo && action.playerIndex != seat
                ? new(action.playerIndex, NakiType.Tsumo, action.paifuIndex)
                : new(index)
        );
        if (action.actionType is NakiType.Dahai or NakiType.Reach or NakiType.KaKan)
            window = windowKept.Open(
                QuestionKind.Ron,
                action.paifuIndex + 1,
                action.playerIndex,
                action.actionType != NakiType.KaKan
            );
    }

    /// <summary>Tells the passes of the other seats, asked or not, and opens the call window that follows a discard.</summary>
    private void Close(Window open)
    {
        for (var other = 0; other < Table.Seats.Count; other++)
        {
            if (other != seat && other != open.From && !open.Answered.Contains(other))
                told.Add(new(other, open.Pass, open.Step));
        }
        window = open.CallsFollow ? open.Open(QuestionKind.Call, open.Step, open.From, callsFollow: false) : null;
    }

    /// <summary>
    /// Gives each tile that has come into sight its own name at its place in the copy, and the name that was there to
    /// the tile that held its name. The client does the same before it takes the actions, so a tile from another seat's
    /// hand goes to a place of that seat's before them.
    /// </summary>
    /// <returns>The tiles that have changed name, and their places, good until the next look.</returns>
    private List<(int Tile, int Place)> Uncover()
    {
        shown.Clear();
        foreach (var id in LookAround())
        {
            if (seen[id])
                continue;
            seen[id] = true;
            var place = PlaceFor(id);
            var (standIn, away) = (names[place], placeNamed[id]);
            if (standIn == id)
                continue;
            (names[place], names[away]) = (id, standIn);
            (placeNamed[id], placeNamed[standIn]) = (place, away);
            shown.Add((id, place));
        }
        return shown;
    }

    /// <summary>
    /// A tile of the wall (an indicator), this seat's own tile and a tile drawn since the last news lie where the
    /// referee has them, which the copy's wall shows too; another seat's tile goes to a place of its own.
    /// </summary>
    private int PlaceFor(int id)
    {
        var holder = holderOf[id];
        if (holder == Nobody)
            return placeOf[id];
        holderOf[id] = Nobody;
        var places = unseenPlaces[holder];
        var drawn = drawnAt[holder];
        var others = 0;
        foreach (var each in places)
        {
            if (each != drawn)
                others++;
        }
        var place = placeOf[id] == drawn || others == 0 ? placeOf[id] : OtherThan(drawn, places, others);
        places.Remove(place);
        if (place == drawn)
            drawnAt[holder] = null;
        return place;
    }

    /// <summary>One of the places, but the draw's, at random: there are so many others.</summary>
    private static int OtherThan(int? drawn, List<int> places, int others)
    {
        var pick = RandomNumberGenerator.GetInt32(others);
        foreach (var place in places)
        {
            if (place != drawn && pick-- == 0)
                return place;
        }
        throw new InvalidOperationException("Fewer places than were counted.");
    }

    /// <summary>
    /// Where every tile lies in the copy once the hand is over: each other seat's unseen tiles in its own places, its
    /// latest draw at the place of that draw, and the rest where the referee has them. With these in place, the client's
    /// table holds every hand as the referee does, and its wall can take the referee's.
    /// </summary>
    private List<(int Tile, int Place)> Settle()
    {
        List<(int, int)> all =
        [
            .. names.Index().Where(name => seen[name.Item]).Select(name => (name.Item, name.Index)),
        ];
        foreach (
            var (holder, tiles) in holderOf
                .Index()
                .Where(held => held.Item != Nobody)
                .GroupBy(held => held.Item, held => held.Index)
                .Select(group => (group.Key, group))
        )
        {
            var drawn = drawnAt[holder];
            var free = new Queue<int>(unseenPlaces[holder].Where(place => place != drawn));
            foreach (var tile in tiles)
                all.Add((tile, placeOf[tile] == drawn || free.Count == 0 ? placeOf[tile] : free.Dequeue()));
        }
        var placed = all.Select(pair => pair.Item1).ToHashSet();
        all.AddRange(
            Table.Record.startYamaHaiOriginalIDList.Where(id => !placed.Contains(id)).Select(id => (id, placeOf[id]))
        );
        return all;
    }

    /// <summary>Notes where another seat's draw lies, and that a later move of the seat has taken it into its hand.</summary>
    private void Follow(ReproductionAction action)
    {
        var who = action.playerIndex;
        if (who == seat || action.actionType is NakiType.RonPass or NakiType.AfterNakiPass or NakiType.BeforeNakiPass)
            return;
        drawnAt[who] = null;
        if (action is not { actionType: NakiType.Tsumo, haiOriginalIDList: [var tile, ..] } || seen[tile])
            return;
        holderOf[tile] = who;
        unseenPlaces[who].Add(placeOf[tile]);
        drawnAt[who] = placeOf[tile];
    }

    /// <summary>
    /// A chance to win or call, open until it has gone by. A copy opens one at every discard, and only one at a time, so
    /// it keeps one and opens it again.
    /// </summary>
    private sealed class Window
    {
        public QuestionKind Kind { get; private set; }

        public int Step { get; private set; }

        /// <summary>The seat whose tile may be won on or called.</summary>
        public int From { get; private set; }

        public bool CallsFollow { get; private set; }

        /// <summary>The seats whose answer has been told: this seat's own, and any win or call.</summary>
        /// <remarks>A field, so that adding to it adds to the window's own.</remarks>
        public Seats Answered;

        /// <summary>Opens the window afresh, with nobody's answer told.</summary>
        public Window Open(QuestionKind kind, int step, int from, bool callsFollow)
        {
            (Kind, Step, From, CallsFollow, Answered) = (kind, step, from, callsFollow, default);
            return this;
        }

        public NakiType Pass => Kind == QuestionKind.Ron ? NakiType.RonPass : NakiType.AfterNakiPass;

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
    /// <remarks>
    /// The place kept is the action's own in the record, not where it falls among the told: the other seats' passes,
    /// held back and told together, move the told actions after them away from their places in the record.
    /// </remarks>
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

        public string Text(ActionTexts record) => code >= 0 ? record[code] : record.MadeUp(Player, Type, Step);
    }
}
