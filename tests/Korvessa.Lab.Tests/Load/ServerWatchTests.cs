/*
 * Plays a full table of bots on a real server process and checks that a ServerWatch, attached by
 * process id, reports the one match write and how long it took. The peers connect first, the watch
 * starts before the table is seated, and the figures are read after the match has ended and a
 * short wait has passed.
 */
using Korvessa.Lab.Load;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Servers;

namespace Korvessa.Lab.Tests.Load;

public sealed class ServerWatchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    // The server makes its match counter at its first write, long after the watch has asked for its counters.
    [Fact]
    public async Task A_watch_on_a_real_server_counts_the_write_of_a_match_that_ended_while_it_watched()
    {
        using var server = new ServeProcess();
        using var http = new HttpClient();
        using var stop = new CancellationTokenSource(Patience);
        var hub = server.Url.Realtime(1);
        var friends = new List<HubPeer>();
        for (var seat = 0; seat < LoadTable.Seats; seat++)
            friends.Add(await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http)));
        using var watch = new ServerWatch(server.ProcessId) { Measuring = true };
        try
        {
            await TableWorker.SeatAsync(friends, "watched table", "watched table");
            await Task.WhenAll(friends.Select(friend => new TableBot(friend).PlayAsync(stop.Token)));
            // The counters come once a second.
            await Task.Delay(TimeSpan.FromSeconds(3), stop.Token);

            var figures = watch.Stop();

            Assert.Equal(1, figures.MatchWrites);
            // Epsilon as the lower bound asks for a time above zero, so a write that was counted
            // but not timed fails here.
            Assert.InRange(figures.LongestMatchWriteMs, double.Epsilon, Patience.TotalMilliseconds);
        }
        finally
        {
            await Task.WhenAll(friends.Select(friend => friend.DisposeAsync().AsTask()));
        }
    }
}
