/*
 * Defines the two verbs of the load test. The one from Create reads the bounded options, has a
 * LoadRun do the measuring and prints its report. That run starts this same program again with the
 * verb from CreateWorker, once for each process of bots, so the options of the worker verb have to
 * agree with the arguments that LoadRun passes.
 */
using System.CommandLine;
using System.Text.Json;

namespace Korvessa.Lab.Load;

/// <summary>Fills a server on loopback with tables of bots, and measures how soon it echoes their moves.</summary>
internal static class LoadCommand
{
    private const int MostTables = 10_000;
    private const int MostSeconds = 3600;
    private const int MostPace = 100;

    public static Command Create()
    {
        var tables = BoundedOption.Of("--tables", $"How many tables of four, up to {MostTables}.", 100, MostTables);
        var seconds = BoundedOption.Of(
            "--seconds",
            "How long to measure once every table is playing.",
            20,
            MostSeconds
        );
        var pace = BoundedOption.Of(
            "--pace",
            $"How many times faster than a person the bots think, up to {MostPace}; the server keeps its own pauses.",
            1,
            MostPace
        );
        var shared = new Option<bool>("--shared-connections")
        {
            Description = "Plays each table's four players over one connection, where the game opens one for each.",
        };
        var types = new Option<bool>("--allocation-types")
        {
            Description = "Samples what the server allocates, by type, and prints the types sampled most.",
        };
        var command = new Command("load", "Measures the match server under many tables at a human pace.")
        {
            tables,
            seconds,
            pace,
            shared,
            types,
        };
        command.SetAction(arguments =>
        {
            // Disposing the run kills the bots' processes that are still alive, also when
            // measuring throws.
            using var run = new LoadRun(
                arguments.GetValue(tables),
                arguments.GetValue(shared),
                arguments.GetValue(pace),
                arguments.GetValue(types)
            );
            var report = run.MeasureAsync(TimeSpan.FromSeconds(arguments.GetValue(seconds))).GetAwaiter().GetResult();
            // The report alone goes to standard output as JSON; the run writes its progress and
            // faults to standard error, so the output can be piped.
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            // A single fault makes the exit code 1. A run in which no move was echoed counts that
            // as a fault, so it does not pass with empty figures.
            return report.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The verb that runs one process of bots; only the load test starts it.</summary>
    public static Command CreateWorker()
    {
        // These names are spelled out again where LoadRun starts a worker; a change to one must be
        // made in both.
        var hub = new Option<string>("--hub") { Required = true };
        var accounts = new Option<string>("--accounts") { Required = true };
        // The worker's share of the tables, as a start and a length. With 100 tables and two
        // workers, they get 0 and 50, then 50 and 50.
        var first = new Option<int>("--first");
        var count = new Option<int>("--count");
        var shared = new Option<bool>("--shared");
        // Without a default of its own an absent number would read as 0, which is no pace.
        var pace = new Option<int>("--pace") { DefaultValueFactory = _ => 1 };
        var command = new Command(TableWorker.Verb) { hub, accounts, first, count, shared, pace };
        command.Hidden = true;
        command.SetAction(given =>
            TableWorker.Run(
                new Uri(given.GetRequiredValue(hub)),
                given.GetRequiredValue(accounts),
                given.GetValue(first),
                given.GetValue(count),
                given.GetValue(shared),
                given.GetValue(pace)
            )
        );
        return command;
    }
}
