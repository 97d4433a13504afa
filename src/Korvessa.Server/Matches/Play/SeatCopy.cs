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
/// wait for the end of the hand, every other seat is told to have passed as soon as the chance has gone by, all at once
/// and in seat order, whether it was asked or not; so who was asked is not told either.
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

    /// <summary>The name in the copy of each tile not yet seen, by its own id.</summary>
    private readonly Dictionary<int, int> nameOf = [];

    /// <summary>The tile that each name stands for in the copy.</summary>
    private readonly Dictionary<int, int> tileNamed = [];

    public SeatCopy(HandFlow hand, int seat)
    {
        (this.hand, this.seat) = (hand, seat);
        placeOf = hand
            .Table.Record.startYamaHaiOriginalIDList.Index()
            .ToDictionary(tile => tile.Item, tile => tile.Index);
        var seen = InSight().ToHashSet();
        var unseen = hand.Table.Record.startYamaHaiOriginalIDList.Where(id => !seen.Contains(id)).ToArray();
        var names = unseen.ToArray();
        RandomNumberGenerator.Shuffle(names.AsSpan());
        foreach (var (id, name) in unseen.Zip(names))
            (nameOf[id], tileNamed[name]) = (name, id);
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
        copy.startYamaHaiOriginalIDList = [.. copy.startYamaHaiOriginalIDList.Select(NameOf)];
        copy.recordReproductionList = [.. told];
        return copy.GetStringFormat();
    }

    /// <summary>What this seat is told of the latest actions: first the exchanges that they call for.</summary>
    public List<string?> News(IEnumerable<ReproductionAction> actions)
    {
        List<string?> news = [];
        var shown = Uncover();
        if (hand.Result is not null)
            news.Add(ShownTiles.WriteRecord(Table.Record.GetStringFormat()));
        else if (shown.Count > 0)
            news.Add(ShownTiles.WritePlaces(shown.Select(id => (id, placeOf[id]))));

        var start = told.Count;
        foreach (var action in actions)
            Tell(action);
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

    private int NameOf(int id) => nameOf.GetValueOrDefault(id, id);

    /// <summary>Gives each tile that has come into sight its own name, and the name it had to the tile that held it.</summary>
    /// <returns>The tiles that have changed name.</returns>
    private List<int> Uncover()
    {
        List<int> shown = [];
        foreach (var id in InSight())
        {
            if (!nameOf.Remove(id, out var standIn))
                continue;
            var holder = tileNamed[id];
            tileNamed.Remove(id);
            if (standIn == id)
                continue;
            (nameOf[holder], tileNamed[standIn]) = (standIn, holder);
            shown.Add(id);
        }
        return shown;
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

    /// <summary>Every tile once the hand is over; before that, the seat's own and all that lies face up.</summary>
    private IEnumerable<int> InSight()
    {
        var seats = Table.Seats;
        var tiles = hand.Result is not null
            ? Table.Record.startYamaHaiOriginalIDList.Select(id => id)
            : seats[seat]
                .GetAllTeHai()
                .Concat(seats.SelectMany(each => each.Discards))
                .Concat(seats.SelectMany(each => each.Melds.SelectMany(meld => meld.HaiList)))
                .Concat(Table.DoraIndicators)
                .Select(hai => hai.OriginalID);
        return tiles.ToList();
    }
}
