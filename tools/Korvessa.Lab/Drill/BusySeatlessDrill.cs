using System.Diagnostics;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A stranger signs up, opens a stream to the match server and never takes a seat, but keeps calls in flight on it at
/// every moment, each asking to come back to a match it never had. The server checks a seatless connection for a few
/// intervals and then cuts it; calls one after another must not hold that off.
/// </summary>
internal sealed class BusySeatlessDrill : ServerDrill
{
    private const int CallsInFlight = 8;

    /// <summary>The server's checks cut a seatless connection after about 15 s; this is twice that.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override string Name => "busy-seatless";

    public override string Attack =>
        "A connection that never takes a seat keeps calls in flight without a pause, to be held open for good.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        await using var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), await server.RegisterAsync(http));
        using var calling = CancellationTokenSource.CreateLinkedTokenSource(stop);
        var calls = 0;
        var callers = Enumerable
            .Range(0, CallsInFlight)
            .Select(_ => Task.Run(() => CallOnAsync(peer, () => Interlocked.Increment(ref calls), calling.Token), stop))
            .ToList();

        var watch = Stopwatch.StartNew();
        var ended = peer.Client.WaitForDisconnect();
        var cut = await Task.WhenAny(ended, Task.Delay(Patience, stop)) == ended;
        var seconds = watch.Elapsed.TotalSeconds;
        await calling.CancelAsync();
        // A call under way as the stream ends may wait for its answer for a while yet.
        await Task.WhenAny(Task.WhenAll(callers), Task.Delay(Patience, CancellationToken.None));

        var detail = cut
            ? $"cut after {seconds:0.0} s and {calls} calls"
            : $"still open after {seconds:0.0} s and {calls} calls";
        return cut ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>Asks to come back, again and again, until the drill is over or the stream has ended.</summary>
    private static async Task CallOnAsync(HubPeer peer, Action called, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await peer.ComebackAsync();
                called();
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The stream was cut under the call, which is what the server should do.
        }
    }
}
