using Korvessa.Client.Table;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Testing.Scripted;

/// <summary>
/// A hand played to its end from a stacked wall. The seats take every win and the listed offers, and otherwise pass
/// and discard what they draw. Seat 0 is the user.
/// </summary>
/// <param name="Hands">By seat, separated by blanks; "?" for a hand that does not matter.</param>
public sealed record StagedResult(string Hands, string Draws)
{
    private static readonly string[] Names = ["You", "Kaede", "Renjiro", "Shion"];

    public MatchState Match { get; init; } = MatchState.Start(RuleValues.Default);

    public string Dora { get; init; } = "6z";

    public string Ura { get; init; } = "6z";

    /// <summary>The offers to take, each at the first chance after the one before.</summary>
    public (int Seat, NakiType Type)[] Takes { get; init; } = [];

    public ResultMode Mode { get; init; }

    public IReadOnlyList<SeatProfile> Players { get; init; } = [.. Names.Select(name => new SeatProfile(name))];

    public HandFlow Play()
    {
        var wall = new FixedWall(Match.Rules).Draws(Draws).Dora(Dora).Ura(Ura);
        foreach (var (seat, tiles) in Hands.Split(' ').Index().Where(hand => hand.Item != "?"))
            wall.Hand(seat, tiles);

        var hand = new HandFlow(Match, wall.Build(), new HandOptions { IsOnline = Mode == ResultMode.Online });
        var takes = new Queue<(int, NakiType)>(Takes);
        for (hand.AdvanceToQuestion(); hand.Outcome is null; hand.AdvanceToQuestion())
            hand.Answer(AnswerTo(hand.OpenQuestions[0], takes));
        return takes.Count == 0 ? hand : throw new InvalidOperationException($"{takes.Peek()} was never offered.");
    }

    public ResultContext ContextOf(TableState table) => new(table, Players, UserIndex: 0) { Mode = Mode };

    /// <summary>Shows the table as the hand left it, and its results over it.</summary>
    public HandResults ShowIn(ScriptedGame game, Func<ResultContext, ResultContext>? plug = null)
    {
        var hand = Play();
        var result = hand.Result!;
        var context = ContextOf(hand.Table);
        context = plug?.Invoke(context) ?? context;
        var view = game.Show(new TableView(hand.Table, context.UserIndex));
        foreach (var seat in result.TenpaiSeats.Concat(result.Wins.Select(win => win.Seat)))
            view.TeHaiOpen(seat, open: true);
        return game.Show(new HandResults(context, result, hand.Outcome!));
    }

    private ReproductionAction AnswerTo(Question question, Queue<(int Seat, NakiType Type)> takes)
    {
        if (takes.TryPeek(out var next) && next.Seat == question.Seat && question.Offers.Contains(next.Type))
        {
            takes.Dequeue();
            return next.Type == NakiType.Reach ? question.DiscardWithReach(question.Hai!) : question.Take(next.Type);
        }

        // A seat that the wall happened to deal a ready hand does not get to spoil the scene.
        var isStaged = Hands.Split(' ').ElementAtOrDefault(question.Seat) is not (null or "?");
        var win = question.Offers.FirstOrDefault(offer => offer is NakiType.Ron or NakiType.TsumoAgari);
        return isStaged && win != default ? question.Take(win) : question.Default;
    }
}
