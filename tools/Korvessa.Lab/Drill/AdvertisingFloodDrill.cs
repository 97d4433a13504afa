using System.Diagnostics;
using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Callers without an account report advertising ids, a new one each time, as fast as the server answers, and the data
/// folder is weighed before and after.
/// </summary>
internal sealed class AdvertisingFloodDrill : ServerDrill
{
    private const int Callers = 16;
    private const long Megabyte = 1024 * 1024;

    /// <summary>What a device reports once in its life; an address may be shared by a household's few.</summary>
    private const int MostTaken = 100;

    private static readonly TimeSpan Flood = TimeSpan.FromSeconds(10);

    public override string Name => "advertising-flood";

    public override string Attack =>
        $"{Callers} callers without an account report a new advertising id each time, as fast as the server answers.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var start = DiskFillDrill.SizeOf(server.Folder);
        using var done = CancellationTokenSource.CreateLinkedTokenSource(stop);
        done.CancelAfter(Flood);
        var (taken, refused) = (0, 0);
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(
            Enumerable
                .Range(0, Callers)
                .Select(async _ =>
                {
                    while (!done.IsCancellationRequested)
                    {
                        var id = $"{Guid.NewGuid():N}{Guid.NewGuid():N}{Guid.NewGuid():N}{Guid.NewGuid():N}";
                        var reply = await server.CallAsync(http, "", new InsertAdvertisingIdRequest(id));
                        if (reply is { error: null })
                            Interlocked.Increment(ref taken);
                        else
                            Interlocked.Increment(ref refused);
                    }
                })
        );
        var grown = (DiskFillDrill.SizeOf(server.Folder) - start) / (double)Megabyte;
        var detail =
            $"{taken} ids taken and {refused} refused in {clock.Elapsed.TotalSeconds:0.0} s; the folder grew "
            + $"{grown:0.0} MB";
        return taken <= MostTaken && grown < 1 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }
}
