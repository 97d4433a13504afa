using Korvessa.Rules.Records;

namespace Korvessa.Rules.Match;

/// <summary>
/// One hand, from the deal to the decision about the next. Its driver calls <see cref="Advance"/> at its own pace and
/// fetches an <see cref="Answer"/> for each open question from wherever it likes; the order of play and every rule are
/// in here. The same wall and answers always give the same hand.
/// </summary>
public sealed class HandFlow
{
    private readonly Inquiry inquiry;
    private readonly TurnLoop loop;
    private readonly IEnumerator<HandEvent> events;

    /// <summary>The tiles that the referee has put in place.</summary>
    private readonly HashSet<int> placed = [];

    /// <param name="wallOrder">From <see cref="WallOrder"/>, a <see cref="FixedWall"/> or a hand record.</param>
    /// <exception cref="ArgumentException">The wall is not one of this game.</exception>
    public HandFlow(MatchState match, IReadOnlyList<int> wallOrder, HandOptions? options = null)
    {
        options ??= new();
        Table = new TableState(match, wallOrder, options);
        inquiry = new Inquiry(Table);
        loop = new TurnLoop(Table, inquiry, new HandEnding(Table, inquiry, options));
        events = loop.Play().GetEnumerator();
    }

    /// <summary>A hand from a freshly shuffled wall.</summary>
    public HandFlow(MatchState match, Random random, HandOptions? options = null)
        : this(match, WallOrder.Shuffled(match.Rules, random), options) { }

    public TableState Table { get; }

    /// <summary>The questions still to be answered before the hand can advance.</summary>
    public IReadOnlyList<Question> OpenQuestions => inquiry.Open;

    /// <summary>Null until the points are settled.</summary>
    public HandResult? Result { get; private set; }

    /// <summary>Null until the hand is over.</summary>
    public HandOutcome? Outcome { get; private set; }

    public bool CanAdvance => Outcome is null && OpenQuestions.Count == 0;

    /// <summary>Plays on to the next event.</summary>
    /// <exception cref="InvalidOperationException">A question is open, or the hand is over.</exception>
    public HandEvent Advance()
    {
        if (!CanAdvance || !events.MoveNext())
            throw new InvalidOperationException("The hand is waiting for an answer, or over.");

        if (events.Current is HandEvent.Settled settled)
            Result = settled.Result;
        if (events.Current is HandEvent.Ended ended)
            Outcome = ended.Outcome;
        return events.Current;
    }

    /// <summary>Plays on until a question is open or the hand is over, and tells what happened on the way.</summary>
    public List<HandEvent> AdvanceToQuestion()
    {
        List<HandEvent> happened = [];
        while (CanAdvance)
            happened.Add(Advance());
        return happened;
    }

    /// <summary>Records a legal answer to an open question; it takes effect as the hand advances.</summary>
    /// <returns>False, with nothing changed, for any other action: illegal, repeated, early or late.</returns>
    public bool Answer(ReproductionAction action) => inquiry.Answer(action);

    /// <summary>Takes back a declared riichi whose discard is being asked for. The options are asked again.</summary>
    /// <returns>False when there is none.</returns>
    public bool CancelReach() => inquiry.WithdrawReach();

    /// <summary>
    /// Puts a tile that the referee has shown at its place in the wall as dealt. The stand-in that this table had
    /// there and the tile trade places wherever they lie, in the record too. A tile already in place stays.
    /// </summary>
    /// <param name="place">The tile's index in the wall as dealt.</param>
    /// <returns>False, with nothing changed, unless both tiles lie in the wall or a concealed hand.</returns>
    public bool Place(int originalId, int place)
    {
        var wall = Table.Record.startYamaHaiOriginalIDList;
        if (placed.Contains(originalId))
            return true;
        if (place < 0 || place >= wall.Count || wall[place] != originalId && !Table.Exchange(originalId, wall[place]))
            return false;
        placed.Add(originalId);
        return true;
    }

    /// <summary>
    /// Takes the names of a copy of the wall that the referee has sent again, for every tile that has not been put in
    /// place since: a tile that was shown while the table was away comes into place, and no placed tile moves.
    /// </summary>
    public void Follow(IReadOnlyList<int> copy)
    {
        var own = Table.Record.startYamaHaiOriginalIDList;
        for (var place = 0; place < Math.Min(copy.Count, own.Count); place++)
        {
            if (!placed.Contains(copy[place]) && !placed.Contains(own[place]))
                Table.Exchange(copy[place], own[place]);
        }
    }

    /// <summary>
    /// Trades the tiles that this table cannot see for those of the wall given, from the referee. A tile in sight, or
    /// put in place, stays where it is: the referee shows another seat's tile at one of that seat's places, so it need
    /// not lie where the referee's wall has it. The referee's tile of such a place goes to the referee's place of the
    /// tile in sight instead, or, if that holds a tile in sight too, on along the chain; every place on it is one of the
    /// same seat's, so each hand comes to hold what it holds on the referee's table.
    /// </summary>
    /// <returns>False, with nothing changed, when the wall is not this one in another order.</returns>
    public bool Uncover(IReadOnlyList<int> wall)
    {
        var own = Table.Record.startYamaHaiOriginalIDList;
        if (wall.Count != own.Count || !wall.Order().SequenceEqual(own.Order()))
            return false;

        var concealed = Table.ConcealedIds();
        var staying = own.Where(id => placed.Contains(id) || !concealed.Contains(id)).ToHashSet();
        var placeOf = new Dictionary<int, int>(wall.Count);
        foreach (var (place, id) in wall.Index())
            placeOf[id] = place;

        for (var place = 0; place < wall.Count; place++)
        {
            if (!staying.Contains(own[place]) && !staying.Contains(wall[place]))
                Table.Exchange(wall[place], own[place]);
        }
        for (var place = 0; place < wall.Count; place++)
        {
            if (!staying.Contains(own[place]) || staying.Contains(wall[place]))
                continue;
            var end = placeOf[own[place]];
            while (staying.Contains(own[end]))
                end = placeOf[own[end]];
            Table.Exchange(wall[place], own[end]);
        }
        placed.UnionWith(own);
        return true;
    }

    /// <summary>
    /// Names the physical tile of the next draw, for a record or a debug switch that does not follow the wall. One
    /// that the wall does not hold is ignored.
    /// </summary>
    public void ChooseDraw(int originalId) => loop.ChosenDraw = originalId;
}
