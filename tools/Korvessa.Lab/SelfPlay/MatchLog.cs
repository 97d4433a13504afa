using Korvessa.Rules.Match;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.SelfPlay;

/// <summary>What a route tells about the match it plays. Each finished hand is audited as it is reported.</summary>
internal sealed class MatchLog(MatchPlan plan)
{
    /// <summary>The longest slice that a table's frame should have to wait for.</summary>
    public const double LongSliceMs = 8;

    private const int MaxHands = 500;

    private readonly Random random = new(plan.Seed);
    private HandOutcome? lastOutcome;

    public MatchPlan Plan => plan;
    public int Hands { get; private set; }

    /// <summary>The hand being played, whose record is printed with a fault.</summary>
    public HandFlow? Hand { get; set; }

    /// <summary>Null unless the match was played to its end.</summary>
    public IReadOnlyList<Standing>? Standings => lastOutcome?.Standings;

    /// <summary>What each of the brain's decisions cost.</summary>
    public BlockLog<ThinkingCost> Decisions { get; } = new();

    /// <summary>
    /// The clock time of each slice of those decisions. A decision takes some fifteen slices, so only those over
    /// <see cref="LongSliceMs"/> are kept whole, lest the measure's own record be what the collector spends its time on.
    /// </summary>
    public BlockLog<float> SliceMs { get; } = new();

    /// <summary>What each slice over <see cref="LongSliceMs"/> cost.</summary>
    public List<ThinkingCost> LongSlices { get; } = [];

    /// <summary>The bytes that the brain allocated while it thought, on the thread that asked it.</summary>
    public long DecisionBytes { get; set; }

    /// <summary>How often those decisions gave up the processor to wait, and how often the machine took it away.</summary>
    public (long Waits, long Preemptions) Switches { get; set; }

    /// <summary>The bytes that the thread playing the match allocated in all, and of them in the hands' checks.</summary>
    public (long Total, long Checking) Bytes { get; set; }

    /// <summary>Whether the match was the first on its thread, whose slices include compiling the brain's code.</summary>
    public bool IsCold { get; set; }

    public Exception? Fault { get; set; }

    /// <summary>For each seat, how its hands went.</summary>
    public PlayTally[] Tallies { get; } = [.. plan.Levels.Select(_ => new PlayTally())];

    public void AddSlice(ThinkingCost cost)
    {
        SliceMs.Add((float)cost.Ms);
        if (cost.Ms > LongSliceMs)
            LongSlices.Add(cost);
    }

    /// <exception cref="SelfPlayFault">The hand, or the way it follows the last, breaks an invariant.</exception>
    /// <param name="viewer">The seat of an online table, which knows only its own tiles until the end.</param>
    public void HandEnded(HandFlow hand, int? viewer = null)
    {
        Hand = hand;
        var outcome = hand.Outcome ?? throw new SelfPlayFault("The hand has not ended.");
        SelfPlayFault.Unless(++Hands < MaxHands, "The match does not end.");
        if (lastOutcome is not null && Heading(lastOutcome.Next) is var next && next != Heading(hand.Table.Match))
            throw new SelfPlayFault(
                $"The hand did not start where the last one ended: {next}, then {Heading(hand.Table.Match)}."
            );
        var before = GC.GetAllocatedBytesForCurrentThread();
        HandAudit.Check(hand, random, viewer);
        Bytes = Bytes with { Checking = Bytes.Checking + GC.GetAllocatedBytesForCurrentThread() - before };
        SelfPlayFault.Unless(
            outcome.Next.PlayerPoint.Sum() + outcome.Next.KyotakuPoint
                == plan.Rules.StartingPoints * plan.Rules.PlayerCount,
            "Scores and sticks no longer add up to the starting scores."
        );
        SelfPlayFault.Unless(
            (outcome.Standings ?? []).Sum(standing => standing.SeisanPoint) == 0,
            "The settlement points do not add up to zero."
        );
        foreach (var seat in hand.Table.Seats)
            Tallies[seat.Index].Add(hand.Result!, seat);
        lastOutcome = outcome;
    }

    private static string Heading(MatchState match) => match.CreateRecord([]).GetStringFormat();
}
