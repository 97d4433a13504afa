using System.Diagnostics;
using System.Text.Json;
using Korvessa.Protocol.Accounts;
using Korvessa.Server;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;

namespace Korvessa.Lab.Load;

/// <param name="PlayersPerConnection">One as the game connects, or four when each table shared one connection.</param>
/// <param name="Connections">The match connections that the tables held open.</param>
/// <param name="ActMsP50">From sending a move of one's own turn to hearing it back, at the median.</param>
/// <param name="ActMsP99">The same at the 99th percentile.</param>
/// <param name="Pace">How many times faster than a person the bots thought.</param>
/// <param name="SettledSeconds">
/// How long the tables played before the measure, until the server's first collection of older data: see
/// <see cref="ServerWatch.Settled"/>. At most a minute.
/// </param>
/// <param name="SettlingPauseMs">The longest that a collection stopped the server meanwhile.</param>
/// <param name="ServerMb">The server's resident memory at the end of the measure.</param>
/// <param name="KbPerTable">What the tables added to the server's resident memory, per table.</param>
/// <param name="ServerCpuSeconds">The processor time that the server used while it was measured.</param>
/// <param name="BotCpuSeconds">The same for all the bots' processes together.</param>
/// <param name="KbPerMove">What the server allocated while it was measured, per move of a player's own turn.</param>
/// <param name="Server">What the server's runtime said of its collections, its pool and its locks meanwhile.</param>
internal sealed record LoadReport(
    int Tables,
    int PlayersPerConnection,
    int Connections,
    double ActMsP50,
    double ActMsP99,
    int Faults,
    int Pace,
    double SettledSeconds,
    double SettlingPauseMs,
    double ServerMb,
    double KbPerTable,
    double ServerCpuSeconds,
    double BotCpuSeconds,
    double KbPerMove,
    ServerFigures Server
);

/// <summary>
/// One run of the load test. The server is the real <c>serve</c> in a process of its own, as an operator starts it;
/// the bots play in other processes, so that what is measured is the server's own. Each bot follows its hand in full,
/// on a connection of its own unless the tables share one.
/// </summary>
/// <param name="pace">How many times faster than a person the bots think: a match takes some minutes at a person's.</param>
/// <param name="types">Whether to sample what the server allocates, by type, and print the types sampled most.</param>
internal sealed class LoadRun(int tables, bool shared, int pace = 1, bool types = false) : IDisposable
{
    private const int FaultsShown = 10;
    private const int TypesShown = 25;

    /// <summary>So many connections to a process of bots, whichever shape the tables take, so that bots keep up.</summary>
    private const int ConnectionsPerWorker = 625;
    private const int MostWorkers = 16;

    /// <summary>Connections to the match server beyond the tables' own, for players that are changing connections.</summary>
    private const int SpareConnections = 64;

    /// <summary>The web port's connections: the bots sign in through none, as their accounts are in the file already.</summary>
    private const int WebConnections = 64;

    /// <summary>The files that the server keeps for itself beside its connections: the database, the runtime's own.</summary>
    private const int ServerFiles = 320;
    private static readonly TimeSpan SeatingPatience = TimeSpan.FromMinutes(15);

    /// <summary>How long the tables play before the measure if the server makes no collection of older data.</summary>
    private static readonly TimeSpan SettlingPatience = TimeSpan.FromSeconds(60);
    private const double Megabyte = 1 << 20;

    private readonly TemporaryFolder data = new("korvessa-load-");
    private readonly TemporaryFolder work = new("korvessa-load-bots-");
    private readonly List<Process> workers = [];

    public async Task<LoadReport> MeasureAsync(TimeSpan duration)
    {
        var accounts = Path.Combine(work.Path, "accounts.txt");
        await File.WriteAllLinesAsync(accounts, (await SignUpAsync()).Select(table => table.ToLine()));

        // A public server's own bounds would turn most of these tables away: the run lifts them to its size, as an
        // operator of a match host would, and gives the process a descriptor for each connection that it may hold.
        var playersPerConnection = shared ? LoadTable.Seats : 1;
        var connections = tables * LoadTable.Seats / playersPerConnection;
        var mostConnections = connections + SpareConnections;
        var files = mostConnections + WebConnections + ServerFiles;
        using var server = new ServeProcess(
            [
                "--most-tables",
                $"{tables}",
                "--most-connections",
                $"{mostConnections}",
                "--most-web-connections",
                $"{WebConnections}",
            ],
            folder: data.Path,
            launcher: LauncherFor(files, connections, playersPerConnection)
        );
        Console.Error.WriteLine(
            $"{tables} tables on {connections} connections, {playersPerConnection} player(s) to a connection."
        );
        var greeting = server.Output.Count;
        var idle = server.ResidentBytes;
        var count = Math.Clamp((connections + ConnectionsPerWorker - 1) / ConnectionsPerWorker, 1, MostWorkers);
        for (var i = 0; i < count; i++)
        {
            var (first, last) = (tables * i / count, tables * (i + 1) / count);
            workers.Add(StartWorker(server.Url.Realtime(1), accounts, first, last - first));
        }
        var began = Stopwatch.StartNew();
        await Task.WhenAll(workers.Select(worker => ExpectAsync(worker, TableWorker.Seated)));
        Console.Error.WriteLine($"{tables} tables seated in {began.Elapsed.TotalSeconds:0} s by {count} processes.");

        using var watch = new ServerWatch(server.ProcessId, types);
        var settling = Stopwatch.StartNew();
        await Task.WhenAll(
            Task.Delay(new MatchSettings().DealPause),
            Task.WhenAny(watch.Settled, Task.Delay(SettlingPatience))
        );
        var settledIn = Math.Round(settling.Elapsed.TotalSeconds, 1);
        Console.Error.WriteLine(
            watch.Settled.IsCompleted
                ? $"The server settled in {settledIn} s, stopped for {watch.SettlingPauseMs} ms at the longest."
                : $"The server made no collection of older data in {settledIn} s; measuring all the same."
        );
        var (serverBefore, botsBefore) = (CpuOf(server.ProcessId), workers.Sum(CpuOf));
        await Task.WhenAll(workers.Select(worker => worker.StandardInput.WriteLineAsync(TableWorker.Measure)));
        watch.Measuring = true;
        await Task.Delay(duration);
        await Task.WhenAll(workers.Select(worker => worker.StandardInput.WriteLineAsync(TableWorker.Stop)));
        var (serverCpu, botsCpu) = (CpuOf(server.ProcessId) - serverBefore, workers.Sum(CpuOf) - botsBefore);
        var runtime = watch.Stop();
        var resident = server.ResidentBytes;
        var reports = await Task.WhenAll(workers.Select(ReportOfAsync));

        double[] times = [.. reports.SelectMany(report => report.Echoes).Order()];
        List<string> found = [.. reports.SelectMany(report => report.Faults), .. server.Output.Skip(greeting)];
        if (times.Length == 0)
            found.Add("No move was echoed in the time given.");
        else
            Console.Error.WriteLine($"{times.Length} moves; slowest {times[^1]:0.00} ms.");
        foreach (var (type, share) in watch.SampledTypes(TypesShown))
            Console.Error.WriteLine($"{share, 6:P1} {type}");
        foreach (var fault in found.Take(FaultsShown))
            Console.Error.WriteLine(fault);
        return new(
            tables,
            playersPerConnection,
            connections,
            Percentile(times, 50),
            Percentile(times, 99),
            found.Count,
            pace,
            settledIn,
            watch.SettlingPauseMs,
            Math.Round(resident / Megabyte),
            Math.Round((resident - idle) / 1024.0 / tables, 1),
            Math.Round(serverCpu, 1),
            Math.Round(botsCpu, 1),
            Math.Round(times.Length == 0 ? 0 : runtime.AllocatedMb * 1024 / times.Length, 1),
            runtime
        );
    }

    public void Dispose()
    {
        foreach (var worker in workers)
        {
            if (!worker.HasExited)
                worker.Kill(entireProcessTree: true);
            worker.Dispose();
        }
        data.Dispose();
        work.Dispose();
    }

    private static double Percentile(double[] sorted, int percent) =>
        Math.Round(sorted.ElementAtOrDefault(sorted.Length * percent / 100), 2);

    /// <summary>
    /// Nothing where the system lets the server open so many files already; otherwise a launcher that raises its limit,
    /// when this process may raise it. A run that cannot give the server the files its connections need stops before
    /// it starts, rather than measure a server that turns its tables away.
    /// </summary>
    private static string[]? LauncherFor(int files, int connections, int playersPerConnection)
    {
        var allowed = OpenFilesAllowed();
        if (files <= allowed)
            return null;
        string[] launcher = ["prlimit", $"--nofile={files}:{files}"];
        var check = new ProcessStartInfo(launcher[0]) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var word in launcher.Skip(1).Append("true"))
            check.ArgumentList.Add(word);
        using var raising = Process.Start(check)!;
        raising.WaitForExit();
        if (raising.ExitCode == 0)
            return launcher;
        var most = (allowed - (files - connections)) * playersPerConnection / LoadTable.Seats;
        throw new InvalidOperationException(
            $"{connections} connections need the server to open {files} files, and this system allows {allowed}: "
                + $"raise the hard limit on open files, or play {most} tables at most, or --shared-connections."
        );
    }

    /// <summary>The most files that a process started from here may raise its limit to, as far as the system says.</summary>
    private static long OpenFilesAllowed()
    {
        const string Limits = "/proc/self/limits";
        var line = File.Exists(Limits)
            ? File.ReadLines(Limits).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal))
            : null;
        return
            line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var hard, _]
            && long.TryParse(hard, System.Globalization.CultureInfo.InvariantCulture, out var open)
            ? open
            : long.MaxValue;
    }

    private static double CpuOf(int processId)
    {
        using var process = Process.GetProcessById(processId);
        return process.TotalProcessorTime.TotalSeconds;
    }

    private static double CpuOf(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime.TotalSeconds;
    }

    /// <summary>Opens the accounts in the server's file before it starts, as players who signed up long ago.</summary>
    private async Task<List<LoadTable>> SignUpAsync()
    {
        var schemas = Features.All().Select(feature => feature.Schema).OfType<Schema>();
        using var database = Database.Open(data.Path, TimeProvider.System, schemas);
        var seated = Enumerable
            .Range(0, tables)
            .Select(number => new LoadTable(
                number,
                [.. Enumerable.Range(0, LoadTable.Seats).Select(_ => Credential.Create())]
            ))
            .ToList();
        await database.TransactAsync(db =>
        {
            foreach (var generateId in seated.SelectMany(table => table.Players))
                AccountTable.Rename(db, AccountTable.Create(db, generateId).Id, "Bot");
        });
        return seated;
    }

    private Process StartWorker(Uri hub, string accounts, int first, int count)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // A bot's clock stands still through its own collections, which would otherwise count as the server's delay;
        // a larger first generation makes them rare, so that the bots keep up with their tables.
        start.Environment["DOTNET_GCgen0size"] = "0x4000000";
        // Nor do they compact their old generation to give memory back, as the window's setting would have them.
        start.Environment["DOTNET_GCConserveMemory"] = "0";
        foreach (
            var argument in new[]
            {
                Path.ChangeExtension(typeof(LoadRun).Assembly.Location, ".dll"),
                TableWorker.Verb,
                "--hub",
                hub.ToString(),
                "--accounts",
                accounts,
                "--first",
                $"{first}",
                "--count",
                $"{count}",
                "--pace",
                $"{pace}",
            }
        )
            start.ArgumentList.Add(argument);
        if (shared)
            start.ArgumentList.Add("--shared");
        return Process.Start(start)!;
    }

    private static async Task ExpectAsync(Process worker, string line)
    {
        using var patience = new CancellationTokenSource(SeatingPatience);
        var heard = await worker.StandardOutput.ReadLineAsync(patience.Token);
        if (heard != line)
            throw new InvalidOperationException(
                $"A bots' process said {heard ?? "nothing"} where it should say {line}."
            );
    }

    private static async Task<WorkerReport> ReportOfAsync(Process worker)
    {
        var line = await worker.StandardOutput.ReadLineAsync();
        await worker.WaitForExitAsync();
        return line is null
            ? new([], [$"A bots' process ended with {worker.ExitCode} and no report."])
            : JsonSerializer.Deserialize<WorkerReport>(line, JsonSerializerOptions.Web)!;
    }
}
