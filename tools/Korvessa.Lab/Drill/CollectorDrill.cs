namespace Korvessa.Lab.Drill;

/// <summary>
/// A server started as the README says, with no settings, must collect with the server collector: with the
/// workstation one, a thousand tables of bots saw their moves echoed in 91 to 490 ms at p99. The load itself is
/// measured by <c>lab load</c>; the drill looks for the server collector's threads in the running process.
/// </summary>
internal sealed class CollectorDrill : ServerDrill
{
    public override string Name => "collector";

    public override string Attack =>
        "Starts serve with no settings and looks for the server collector that many tables need.";

    public override Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        // The runtime names its threads; Linux lists another process's threads and their names.
        var threads = Directory
            .GetDirectories($"/proc/{server.ProcessId}/task")
            .Select(thread => File.ReadAllText(Path.Combine(thread, "comm")).Trim())
            .ToList();
        var collecting = threads.Count(name => name.StartsWith(".NET Server GC", StringComparison.Ordinal));
        var detail = $"{collecting} server collector threads among {threads.Count}";
        return Task.FromResult(collecting > 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail));
    }
}
