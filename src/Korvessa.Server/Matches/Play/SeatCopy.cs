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

    /// <summary>The actions as this seat has been told them.</summary>
    private readonly List<ReproductionAction> told = [];

    /// <summary>The chance to win or call that the last action opened, until it has gone by.</summary>
    private Window? window;

    /// <summary>Where each tile lies in the wall as dealt.</summary>
    private readonly Dictionary<int, int> placeOf;

    /// <summary>The copy's wall: the name at each place.</summary>
    private readonly List<int> names;

    /// <summary>Where each name lies in the copy's wall.</summary>
    private readonly Dictionary<int, int> placeNamed;

    /// <summary>The tiles that this seat has seen.</summary>
    private readonly HashSet<int> seen;

    /// <summary>The seat that was dealt or drew each tile that another seat holds.</summary>
    private readonly Dictionary<int, int> holderOf = [];

    /// <summary>The places in the copy of each other seat's tiles that this seat has yet to see.</summary>
    private readonly List<int>[] unseenPlaces;

    /// <summary>The place of each other seat's latest draw, until it acts again.</summary>
    private readonly int?[] drawnAt;

    public SeatCopy(HandFlow hand, int seat)
    {
        (this.hand, this.seat) = (hand, seat);
        var wall = hand.Table.Record.startYamaHaiOriginalIDList;
        placeOf = wall.Index().ToDictionary(tile => tile.Item, tile => tile.Index);
        seen = [.. InSight()];
        names = [.. wall];
        var unseen = wall.Index().Where(tile => !seen.Contains(tile.Item)).ToArray();
        var shuffled = unseen.Select(tile => tile.Item).ToArray();
        RandomNumberGenerator.Shuffle(shuffled.AsSpan());
        foreach (var ((place, _), name) in unseen.Zip(shuffled))
            names[place] = name;
        placeNamed = names.Index().ToDictionary(name => name.Item, name => name.Index);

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

    /// <summary>The record as this seat may read it.</summary>
    public string Record()
    {
        var truth = Table.Record;
        if (hand.Result is not null)
            return truth.GetStringFormat();

        var copy = new ReproductionKyokuData();
        copy.SetStringFormat(truth.GetStringFormat());
        copy.startYamaHaiOriginalIDList = [.. names];
        copy.recordReproductionList = [.. told];
        return copy.GetStringFormat();
    }

    /// <summary>What this seat is told of the latest actions: first the exchanges that they call for.</summary>
    public List<string?> News(IEnumerable<ReproductionAction> actions)
    {
        List<string?> news = [];
        var shown = Uncover();
        if (hand.Result is not null)
        {
            news.Add(ShownTiles.WritePlaces(Settle()));
            news.Add(ShownTiles.WriteRecord(Table.Record.GetStringFormat()));
        }
        else if (shown.Count > 0)
            news.Add(ShownTiles.WritePlaces(shown));

        var start = told.Count;
        foreach (var action in actions)
        {
            Follow(action);
            Tell(action);
        }
        while (hand.Result is null && window is { } open && !hand.OpenQuestions.Any(open.IsAsking))
            Close(open);
        news.AddRange(told.Skip(start).Select(action => action.GetStringFormat()));
        return news;
    }

    private void Tell(ReproductionAction action)
    {
        while (window is { } open && !open.Takes(action))
            Close(open);

        // Another seat's pass waits for the window to go by, and is told then with the rest, in seat order: when it
        // came, and before whom, would say that the seat could have won or called.
        if (window is { } taken && action.playerIndex != seat && action.actionType == taken.Pass)
            return;
        window?.Answered.Add(action.playerIndex);

        // Another seat's draw is told without its tile.
        told.Add(
            action.actionType == NakiType.Tsumo && action.playerIndex != seat
                ? new(action.playerIndex, NakiType.Tsumo, action.paifuIndex)
                : action
        );
        if (action.actionType is NakiType.Dahai or NakiType.Reach or NakiType.KaKan)
            window = new(
                QuestionKind.Ron,
                action.paifuIndex + 1,
                action.playerIndex,
                action.actionType != NakiType.KaKan
            );
    }

    /// <summary>Tells the passes of the other seats, asked or not, and opens the call window that follows a discard.</summary>
    private void Close(Window open)
    {
        foreach (var other in Table.Seats.Select(each => each.Index))
        {
            if (other != seat && other != open.From && !open.Answered.Contains(other))
                told.Add(new(other, open.Pass, open.Step));
        }
        window = open.CallsFollow ? new(QuestionKind.Call, open.Step, open.From, CallsFollow: false) : null;
    }

    /// <summary>
    /// Gives each tile that has come into sight its own name at its place in the copy, and the name that was there to
    /// the tile that held its name. The client does the same before it takes the actions, so a tile from another seat's
    /// hand goes to a place of that seat's before them.
    /// </summary>
    /// <returns>The tiles that have changed name, and their places.</returns>
    private List<(int Tile, int Place)> Uncover()
    {
        List<(int, int)> shown = [];
        foreach (var id in InSight())
        {
            if (!seen.Add(id))
                continue;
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
        if (!holderOf.Remove(id, out var holder))
            return placeOf[id];
        var places = unseenPlaces[holder];
        var drawn = drawnAt[holder];
        var others = places.Where(place => place != drawn).ToArray();
        var place =
            placeOf[id] == drawn || others.Length == 0
                ? placeOf[id]
                : others[RandomNumberGenerator.GetInt32(others.Length)];
        places.Remove(place);
        if (place == drawn)
            drawnAt[holder] = null;
        return place;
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
            .. names.Index().Where(name => seen.Contains(name.Item)).Select(name => (name.Item, name.Index)),
        ];
        foreach (
            var (holder, tiles) in holderOf
                .GroupBy(held => held.Value, held => held.Key)
                .Select(group => (group.Key, group))
        )
        {
            var drawn = drawnAt[holder];
            var free = new Queue<int>(unseenPlaces[holder].Where(place => place != drawn));
            foreach (var tile in tiles)
                all.Add((tile, placeOf[tile] == drawn || free.Count == 0 ? placeOf[tile] : free.Dequeue()));
        }
        var placed = all.Select(pair => pair.Item1).ToHashSet();
        all.AddRange(placeOf.Where(tile => !placed.Contains(tile.Key)).Select(tile => (tile.Key, tile.Value)));
        return all;
    }

    /// <summary>Notes where another seat's draw lies, and that a later move of the seat has taken it into its hand.</summary>
    private void Follow(ReproductionAction action)
    {
        var who = action.playerIndex;
        if (who == seat || action.actionType is NakiType.RonPass or NakiType.AfterNakiPass or NakiType.BeforeNakiPass)
            return;
        drawnAt[who] = null;
        if (action is not { actionType: NakiType.Tsumo, haiOriginalIDList: [var tile, ..] } || seen.Contains(tile))
            return;
        holderOf[tile] = who;
        unseenPlaces[who].Add(placeOf[tile]);
        drawnAt[who] = placeOf[tile];
    }

    /// <param name="From">The seat whose tile may be won on or called.</param>
    private sealed record Window(QuestionKind Kind, int Step, int From, bool CallsFollow)
    {
        /// <summary>The seats whose answer has been told: this seat's own, and any win or call.</summary>
        public HashSet<int> Answered { get; } = [];

        public NakiType Pass => Kind == QuestionKind.Ron ? NakiType.RonPass : NakiType.AfterNakiPass;

        public bool Takes(ReproductionAction action) =>
            action.paifuIndex == Step && Question.KindAnsweredBy(action.actionType) == Kind;

        public bool IsAsking(Question question) => (question.Kind, question.Step) == (Kind, Step);
    }

    /// <summary>The seat's own tiles and all that lies face up.</summary>
    private List<int> InSight()
    {
        var seats = Table.Seats;
        return
        [
            .. seats[seat]
                .GetAllTeHai()
                .Concat(seats.SelectMany(each => each.Discards))
                .Concat(seats.SelectMany(each => each.Melds.SelectMany(meld => meld.HaiList)))
                .Concat(Table.DoraIndicators)
                .Select(hai => hai.OriginalID),
        ];
    }
}
