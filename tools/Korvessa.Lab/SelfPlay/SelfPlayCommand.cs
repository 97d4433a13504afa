/*
 * Runs the selfplay command: options become one plan per seed, a route plays each plan, and the
 * collected logs become a report. The action set in Create checks the options, readies the brain,
 * then hands the plans to PlayAll and its logs to Report. During play each MatchLog is filled by
 * its own run of the parallel loop, and the report reads them only once that loop has ended.
 * Measurements go to standard error and the JSON result to standard output. The exit code is 2 for
 * refused options, 1 if a match had a fault and 0 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Korvessa.Cpu;
using Korvessa.Cpu.Levels;
using Korvessa.Desktop;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.SelfPlay;

/// <summary>Plays seeded matches between computers, audits every hand, and reports places and thinking times.</summary>
internal static class SelfPlayCommand
{
    private const long Kilobyte = 1 << 10;
    private const long Megabyte = 1 << 20;

    /// <summary>
    /// The ways to play a match: each plays the log's plan and reports every finished hand to the log.
    /// The server route sets the rules of a ranked table itself.</summary>
    private static readonly Dictionary<
        string,
        (Action<MatchLog> Play, int AtOnce, Func<MatchPlan, MatchPlan> Plan)
    > Routes = new()
    {
        ["core"] = (CoreRoute.Play, Environment.ProcessorCount, plan => plan),
        ["client"] = (ClientRoute.Play, 1, plan => plan),
        ["server"] = (ServerRoute.Play, 1, ServerRoute.Adapt),
    };

    public static Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "How many matches.",
            DefaultValueFactory = _ => 100,
        };
        var seed = new Option<int>("--seed") { Description = "The first match's seed; the others count up from it." };
        var levels = new Option<string>("--levels")
        {
            Description = "The players' levels, 1 to 3. A table of three leaves a fourth out.",
            DefaultValueFactory = _ => "1,2,3,3",
        };
        var players = new Option<int?>("--players") { Description = "The size of the table." }.AcceptOnlyFromAmong(
            "3",
            "4"
        );
        var randomRules = new Option<bool>("--random-rules")
        {
            Description = "Vary every rule, the size of the table and the brain's switches.",
        };
        var exMode = new Option<bool>("--ex-mode")
        {
            Description = "Turn the brain's ex mode on, as the game's own server does for every player.",
        };
        var through = new Option<string>("--through")
        {
            Description = "What drives the matches.",
            DefaultValueFactory = _ => "core",
        }.AcceptOnlyFromAmong([.. Routes.Keys]);
        var threads = new Option<int?>("--threads")
        {
            Description = "How many matches to play at once; by default the route's own (all cores for core).",
        };

        var command = new Command("selfplay", "Plays computers against each other and checks every hand.")
        {
            matches,
            seed,
            levels,
            players,
            randomRules,
            exMode,
            through,
            threads,
        };
        command.SetAction(arguments =>
        {
            // The brain is measured under the collector that the server gives its computer seats, and readied below
            // as the server readies it before its first table.
            if (ServerCollector.RestartUnlessRunning() is { } exitCode)
                return exitCode;
            // Lives from before the warm-up until Report has returned, since Report still asks it
            // for the longest pause.
            using var pauses = new CollectionPauses();
            var tableSize = arguments.GetValue(players);
            // Without --players four levels are required, because random rules may choose either
            // table size for each seed.
            if (ParseLevels(arguments.GetRequiredValue(levels), tableSize ?? 4) is not { } entrants)
            {
                Console.Error.WriteLine("--levels needs a level from 1 to 3 for each player, such as 1,2,3,3.");
                return 2;
            }
            // Seed 10 with 3 matches gives seeds 10, 11 and 12. A negative count becomes 0, as
            // Range would throw on it. The query is lazy, so no plan is made until PlayAll lists
            // them.
            var plans = Enumerable
                .Range(arguments.GetValue(seed), Math.Max(0, arguments.GetValue(matches)))
                .Select(number =>
                    MatchPlan.Create(
                        number,
                        entrants,
                        tableSize,
                        arguments.GetValue(randomRules),
                        arguments.GetValue(exMode)
                    )
                );
            var atOnce = arguments.GetValue(threads);
            // A missing option is null, which does not match this pattern, so the route's own
            // number applies later.
            if (atOnce is < 1)
            {
                Console.Error.WriteLine("--threads needs at least 1.");
                return 2;
            }
            Console.Error.WriteLine(Collector());
            var warming = Stopwatch.StartNew();
            // Runs before PlayAll so that its time stays out of the measured decisions.
            CpuWarmUp.Run();
            Console.Error.WriteLine(
                $"Readied the brain as serve does, with {CpuWarmUp.Hands} hands alone: {warming.ElapsedMilliseconds} ms."
            );
            return Report(PlayAll(plans, arguments.GetRequiredValue(through), atOnce), entrants.Length, pauses);
        });
        return command;
    }

    /// <summary>The collector that the runtime chose, from its own settings, to show that it is the one serve runs.</summary>
    private static string Collector()
    {
        var settings = GC.GetConfigurationVariables();
        string Setting(string name) => settings.TryGetValue(name, out var value) ? $"{value}" : "?";
        // The budget is shown in whole megabytes; a missing, zero or otherwise typed value counts
        // as not set.
        var gen0 =
            settings.TryGetValue("GCGen0MaxBudget", out var budget) && budget is long bytes and > 0
                ? $"{bytes / Megabyte} MB"
                : "the runtime's own";
        // The setting is a negative one, so the text False is what makes the heaps affinitized.
        return $"Collector: {(GCSettings.IsServerGC ? "server" : "workstation")}, concurrent {Setting("ConcurrentGC")}, "
            + $"{Setting("HeapCount")} heaps, affinitized {Setting("NoAffinitize") is "False"}, first generation at "
            + $"most {gen0} a heap, conserving {Setting("GCConserveMem")}, adapting {Setting("GCDynamicAdaptationMode")}.";
    }

    /// <summary>
    /// Gives one level per player, or null if the text is unusable. For three players "1,2,3,3"
    /// gives 1, 2 and 3.
    /// </summary>
    private static int[]? ParseLevels(string text, int players)
    {
        // Text that is not a number becomes 0, which the range check below refuses along with real
        // numbers out of range.
        var levels = Array.ConvertAll(text.Split(','), level => int.TryParse(level, out var value) ? value : 0);
        // Every level given is checked, even one that is then cut off: "1,2,3,9" is refused for
        // three players too.
        return levels.Length >= players && levels.All(level => level is >= 1 and <= AIParameterTable.LevelCount)
            ? levels[..players]
            : null;
    }

    private static List<MatchLog> PlayAll(IEnumerable<MatchPlan> plans, string route, int? threads)
    {
        // The option accepts only the keys of Routes, so the lookup finds its entry.
        var (play, routeAtOnce, adapt) = Routes[route];
        var atOnce = threads ?? routeAtOnce;
        // The list is complete before play begins and keeps the order of the seeds, whichever
        // match ends first.
        var logs = plans.Select(plan => new MatchLog(adapt(plan))).ToList();
        // False at first in each thread, so the first match that a thread takes is marked cold and
        // its later ones are not. The report uses this to show times without the first match's
        // start-up costs.
        using var hasPlayed = new ThreadLocal<bool>();
        Parallel.ForEach(
            logs,
            new ParallelOptions { MaxDegreeOfParallelism = atOnce },
            log =>
            {
                (log.IsCold, hasPlayed.Value) = (!hasPlayed.Value, true);
                // Counts this thread's allocations only, so the difference taken at the end leaves
                // out what other threads allocate meanwhile.
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                // Catching here keeps a fault with its own match; an exception that left the body
                // would stop the loop from starting further matches.
                try
                {
                    play(log);
                    // A route that returns without standings has not finished its match, which
                    // counts as a fault like any exception.
                    SelfPlayFault.Unless(log.Standings is not null, "The match stopped before its end.");
                }
                catch (Exception fault)
                {
                    log.Fault = fault;
                    Console.Error.WriteLine(
                        $"Seed {log.Plan.Seed}: {fault}\n{log.Hand?.Table.Record.GetStringFormat()}"
                    );
                }
                // Lets go of the hand, as the logs live on until the report. It must come after
                // the catch block, which prints the hand's record.
                log.Hand = null;
                log.Bytes = log.Bytes with { Total = GC.GetAllocatedBytesForCurrentThread() - allocated };
            }
        );
        return logs;
    }

    private static int Report(List<MatchLog> logs, int entrantCount, CollectionPauses pauses)
    {
        // Grouped by entrant rather than seat, because the seed turns the seats: with four players
        // and seed 5, seat 0 holds entrant 1. A match without standings adds nothing, and an
        // entrant without places yields an empty group.
        var places = logs.SelectMany(log => log.Standings ?? [], (log, standing) => (log.Plan, standing))
            .ToLookup(entry => entry.Plan.Entrants[entry.standing.Seat], entry => (double)entry.standing.Rank);
        // Sorted by clock time. The percentiles of decisions and of warm decisions, and the slice
        // in Tail, rely on this order.
        var costs = logs.SelectMany(log => log.Decisions).OrderBy(cost => cost.Ms).ToList();
        var decisions = costs.ConvertAll(cost => cost.Ms);
        var slices = logs.SelectMany(log => log.SliceMs).Select(ms => (double)ms).Order().ToList();
        // DefaultIfEmpty supplies a 0 for Max, which would throw if no thread had played a second
        // match.
        var warmSlices = logs.Where(log => !log.IsCold).SelectMany(log => log.SliceMs).DefaultIfEmpty();
        var faults = logs.Count(log => log.Fault is not null);

        Console.Error.WriteLine(
            $"Slices of thought: {Percentile(slices, 0.99)} ms at p99, {Percentile(slices, 0.9999)} ms at p99.99, "
                + $"{Percentile(slices, 1)} ms at most, {Math.Round(warmSlices.Max(), 3)} ms at most "
                + "after each thread's first match."
        );
        // The counts below are taken separately over all long slices, so one slice can appear in
        // several and they need not add up.
        var longSlices = logs.SelectMany(log => log.LongSlices).ToList();
        Console.Error.WriteLine(
            $"{longSlices.Count} slices took over {MatchLog.LongSliceMs} ms: {longSlices.Count(cost => cost.PausedMs > 0)} "
                + $"met a collection, {longSlices.Count(cost => cost.CpuMs > MatchLog.LongSliceMs)} had that much processor "
                + $"({longSlices.Count(cost => cost.CompileMs > 1)} compiling for over 1 ms), and "
                + $"{longSlices.Count(cost => cost.OffProcessorMs > cost.Ms / 2)} were without it for half their time."
                + (
                    longSlices.Count > 0 && longSlices.MaxBy(cost => cost.Ms) is var longest
                        ? $" The longest had {longest.CpuMs:F1} ms of processor, {longest.PausedMs:F1} in collections and "
                            + $"{longest.OffProcessorMs:F1} without the processor."
                        : ""
                )
        );
        var thought = logs.Sum(log => log.DecisionBytes);
        // At least 1, so that a run without a finished hand does not divide by zero.
        var hands = Math.Max(1, logs.Sum(log => log.Hands));
        var checking = logs.Sum(log => log.Bytes.Checking);
        // The rest is the total less thinking and checking: 30 MB in all with 10 for thinking and
        // 5 for checking leaves 15, or 1.5 MB a hand over 10 hands.
        Console.Error.WriteLine(
            $"Allocated while thinking: {(double)thought / Math.Max(1, decisions.Count) / Kilobyte:F1} KB a decision, "
                + $"{(double)thought / hands / Megabyte:F2} MB a hand; the rest of the play "
                + $"{(double)(logs.Sum(log => log.Bytes.Total) - thought - checking) / hands / Megabyte:F2} MB a hand, "
                + $"the check {(double)checking / hands / Megabyte:F2} MB a hand."
        );
        // Needs its own sort, as the order by clock time is not the order by processor time.
        var processor = costs.Select(cost => cost.CpuMs).Order().ToList();
        var collected = costs.Where(cost => cost.PausedMs > 0).ToList();
        // A double, so that dividing the whole-number counts below keeps their fractions.
        var perDecision = (double)Math.Max(1, decisions.Count);
        Console.Error.WriteLine(
            $"A decision: {Mean(decisions)} ms on the clock, {Mean(processor)} ms of processor "
                + $"({Percentile(processor, 0.99)} ms at p99); it waited "
                + $"{logs.Sum(log => log.Switches.Waits) / perDecision:F3} times a decision and the machine took its "
                + $"processor away {logs.Sum(log => log.Switches.Preemptions) / perDecision:F2} times; "
                + $"{collected.Count} decisions met a collection, which stopped them "
                + $"{collected.Sum(cost => cost.PausedMs):F0} ms in all "
                + $"({collected.Sum(cost => cost.PausedMs) / Math.Max(1, decisions.Sum()):P1} of the thinking)."
        );
        // Filtering keeps the ascending order, so Percentile can use the list as it is.
        var warm = costs.Where(cost => !cost.IsCold).Select(cost => cost.Ms).ToList();
        Console.Error.WriteLine(
            $"After each thread's first match: {Mean(warm)} ms a decision, {Percentile(warm, 0.99)} ms at p99."
        );
        Console.Error.WriteLine(Tail(costs));
        // These counters cover the whole process, warm-up included. A deeper collection also
        // counts for the younger generations, so the first number contains the second, and the
        // second the third.
        Console.Error.WriteLine(
            $"Garbage collections: {GC.CollectionCount(0)}, {GC.CollectionCount(1)} of them deeper and "
                + $"{GC.CollectionCount(2)} full, pausing {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms, "
                + $"the longest pause {pauses.Longest():F1} ms; "
                + $"{GC.GetTotalAllocatedBytes() / Megabyte} MB allocated."
        );
        foreach (var collection in pauses.Describe())
            Console.Error.WriteLine(collection);
        // Entries of meanPlace and rates follow the positions in --levels. A table of three never
        // seats the fourth entrant, whose figures then come from tables of four alone. On the
        // server route Adapt makes entrants equal to seats, so there the entries stand for seats.
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    matches = logs.Count,
                    hands = logs.Sum(log => log.Hands),
                    faults,
                    meanPlace = Enumerable.Range(0, entrantCount).Select(entrant => Mean(places[entrant])),
                    rates = Enumerable.Range(0, entrantCount).Select(entrant => TallyOf(logs, entrant).Rates()),
                    decisionMsMean = Mean(decisions),
                    decisionMsP99 = Percentile(decisions, 0.99),
                }
            )
        );
        return faults == 0 ? 0 : 1;
    }

    /// <summary>What the slowest hundredth of the decisions were made of, on average.</summary>
    private static string Tail(List<ThinkingCost> costs)
    {
        // Whole-number division: 250 decisions give a tail of 2, and fewer than 100 give none,
        // which must return early because Average throws on an empty list.
        var tail = costs[(costs.Count - costs.Count / 100)..];
        if (tail.Count == 0)
            return "Too few decisions for a slowest hundredth.";
        double Part(Func<ThinkingCost, double> of) => Math.Round(tail.Average(of), 2);
        // The first element is the threshold because the list ascends. A decision of 20 ms with 12
        // of processor, 3 of them compiling, and 5 paused splits into 9, 3, 5 and 3 without the
        // processor. That last part is held at 0 for each decision, so the averages may not add up
        // exactly.
        return $"The slowest 1 % ({tail.Count} decisions of {tail[0].Ms:F1} ms or more, "
            + $"{tail.Count(cost => cost.IsCold)} of them in a thread's first match): {Part(cost => cost.Ms)} ms each "
            + $"on average, of which thinking {Part(cost => cost.CpuMs - cost.CompileMs)} ms of processor, "
            + $"compiling {Part(cost => cost.CompileMs)}, stopped by collections {Part(cost => cost.PausedMs)}, and "
            + $"{Part(cost => Math.Max(0, cost.Ms - cost.CpuMs - cost.PausedMs))} without the processor.";
    }

    /// <summary>
    /// Tallies are kept by seat, so each match's Entrants tells which seat this entrant had. One
    /// who never sat gets an empty tally, whose rates are 0.
    /// </summary>
    private static PlayTally TallyOf(List<MatchLog> logs, int entrant)
    {
        var tally = new PlayTally();
        foreach (var log in logs)
        foreach (var (seat, seatEntrant) in log.Plan.Entrants.Index())
            if (seatEntrant == entrant)
                tally.Add(log.Tallies[seat]);
        return tally;
    }

    /// <summary>
    /// An empty sequence gives 0, where Average alone would throw.
    /// </summary>
    private static double Mean(IEnumerable<double> values) => Math.Round(values.DefaultIfEmpty().Average(), 3);

    /// <summary>
    /// Takes the nearest rank without interpolating, from a list that must ascend: 0.99 of 250
    /// values is 247.5, so the 248th, at index 247. The share must be above 0, and 1 gives the
    /// largest value.
    /// </summary>
    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : Math.Round(sorted[(int)Math.Ceiling(share * sorted.Count) - 1], 3);
}
