using System.CommandLine;
using System.Text.Json;

namespace Korvessa.Lab.Load;

/// <summary>Fills a server on loopback with tables of bots, and measures how soon it echoes their moves.</summary>
internal static class LoadCommand
{
    private const int MostTables = 10_000;
    private const int MostSeconds = 3600;

    public static Command Create()
    {
        var tables = BoundedOption.Of("--tables", $"How many tables of four, up to {MostTables}.", 100, MostTables);
        var seconds = BoundedOption.Of(
            "--seconds",
            "How long to measure once every table is playing.",
            20,
            MostSeconds
        );
        var command = new Command("load", "Measures the match server under many tables at a human pace.")
        {
            tables,
            seconds,
        };
        command.SetAction(arguments =>
        {
            using var run = new LoadRun(arguments.GetValue(tables));
            var report = run.MeasureAsync(TimeSpan.FromSeconds(arguments.GetValue(seconds))).GetAwaiter().GetResult();
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return report.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The verb that runs one process of bots; only the load test starts it.</summary>
    public static Command CreateWorker()
    {
        var hub = new Option<string>("--hub") { Required = true };
        var accounts = new Option<string>("--accounts") { Required = true };
        var first = new Option<int>("--first");
        var count = new Option<int>("--count");
        var command = new Command(TableWorker.Verb) { hub, accounts, first, count };
        command.Hidden = true;
        command.SetAction(given =>
            TableWorker.Run(
                new Uri(given.GetRequiredValue(hub)),
                given.GetRequiredValue(accounts),
                given.GetValue(first),
                given.GetValue(count)
            )
        );
        return command;
    }
}
