using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Korvessa.Lab.Drill;

/// <param name="Name">The drill's name.</param>
/// <param name="Held">Whether the server held.</param>
/// <param name="Seconds">How long the drill took.</param>
/// <param name="Detail">What was seen.</param>
internal sealed record DrillResult(string Name, bool Held, double Seconds, string Detail);

/// <param name="Drills">How many drills were run.</param>
/// <param name="Held">How many the server held.</param>
/// <param name="Results">Each drill's outcome.</param>
internal sealed record DrillReport(int Drills, int Held, IReadOnlyList<DrillResult> Results);

/// <summary>Attacks a real <c>serve</c> on loopback as a stranger would, one drill at a time, each on a fresh server.</summary>
internal static class DrillCommand
{
    private static readonly TimeSpan MostPerDrill = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Run only the drills with these names.",
            AllowMultipleArgumentsPerToken = true,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the drills' choices.",
            DefaultValueFactory = _ => 1,
        };
        var list = new Option<bool>("--list") { Description = "List the drills and what each attacks." };
        var command = new Command("drill", "Attacks a real server on loopback with what a stranger could try.")
        {
            only,
            seed,
            list,
        };
        command.SetAction(given =>
        {
            var drills = Drills.All();
            if (given.GetValue(list))
            {
                foreach (var drill in drills)
                    Console.WriteLine($"{drill.Name}: {drill.Attack}");
                return 0;
            }
            var names = given.GetValue(only) ?? [];
            var chosen = drills.Where(drill => names.Length == 0 || names.Contains(drill.Name)).ToList();
            var unknown = names.Except(drills.Select(drill => drill.Name)).ToList();
            if (unknown.Count > 0)
            {
                Console.Error.WriteLine($"No drill is called {string.Join(", ", unknown)}. --list names them.");
                return 2;
            }
            var report = Run(chosen, given.GetValue(seed));
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return report.Held == report.Drills ? 0 : 1;
        });
        return command;
    }

    private static DrillReport Run(IReadOnlyList<ServerDrill> drills, int seed)
    {
        List<DrillResult> results = [];
        foreach (var drill in drills)
        {
            Console.Error.WriteLine($"{drill.Name}: {drill.Attack}");
            var clock = Stopwatch.StartNew();
            var outcome = RunOne(drill, new Random(seed));
            var result = new DrillResult(
                drill.Name,
                outcome.Held,
                Math.Round(clock.Elapsed.TotalSeconds, 1),
                outcome.Detail
            );
            Console.Error.WriteLine($"  {(result.Held ? "held" : "BROKE")} in {result.Seconds} s: {result.Detail}");
            results.Add(result);
        }
        return new(results.Count, results.Count(result => result.Held), results);
    }

    private static DrillOutcome RunOne(ServerDrill drill, Random random)
    {
        try
        {
            using var server = new ServeProcess(
                drill.ServeArguments,
                drill.ServeEnvironment,
                launcher: drill.ServeLauncher
            );
            using var stop = new CancellationTokenSource(MostPerDrill);
            return drill.RunAsync(server, random, stop.Token).GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            return DrillOutcome.Break($"The drill could not run: {error.GetType().Name}: {error.Message}");
        }
    }
}
