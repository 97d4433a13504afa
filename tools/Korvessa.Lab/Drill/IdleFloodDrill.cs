using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Strangers on four addresses open thousands of connections to both ports and leave them idle or half-sent, many more
/// than the server may hold files open. Meanwhile a player signs in again and again, and another plays a match against
/// three computers. The server runs under a limit of 1,024 open files, set by <c>prlimit</c>, so that a flood of a few
/// thousand connections is enough.
/// </summary>
internal sealed class IdleFloodDrill : ServerDrill
{
    private const int OpenFiles = 1024;
    private const int Strangers = 4;
    private const int PerStrangerAndPort = 700;
    private const int AtOnce = 64;

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Flooding = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan SignInPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BetweenSignIns = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MatchUnderWay = TimeSpan.FromSeconds(5);

    /// <summary>Nothing at all, or a request or a connection preface that stops halfway.</summary>
    private static readonly string[] Openings =
    [
        "",
        "POST /User/NewLogin HTTP/1.1\r\nHost: a\r\n",
        "PRI * HTTP/2.0\r\n",
    ];

    public override string Name => "idle-flood";

    public override string Attack =>
        "Thousands of idle and half-sent connections from a few addresses, beyond the server's open-file limit.";

    public override IReadOnlyList<string> ServeLauncher => ["prlimit", $"--nofile={OpenFiles}:{OpenFiles}"];

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = SignInPatience };
        var player = await server.RegisterAsync(http);
        using var drillOver = CancellationTokenSource.CreateLinkedTokenSource(stop);
        ConcurrentQueue<TimeSpan> moves = [];
        await using var bot = await PlayAgainstComputersAsync(server, await server.RegisterAsync(http), moves);
        var playing = Task.Run(() => bot.PlayAsync(drillOver.Token), drillOver.Token);
        await Task.Delay(MatchUnderWay, stop);

        ConcurrentBag<Socket> flood = [];
        var movesBefore = moves.Count;
        using var flooding = CancellationTokenSource.CreateLinkedTokenSource(stop);
        flooding.CancelAfter(Flooding);
        var opening = OpenFloodAsync(server, flood, random, flooding.Token);
        var (signedIn, tried) = await SignInWhileAsync(server, player, flooding.Token);
        await opening;
        var held = flood.Count(socket => !Neighbours.IsClosed(socket));
        var movesDuring = moves.Count - movesBefore;
        var matchGoesOn = movesDuring > 0 && !playing.IsCompleted;
        foreach (var socket in flood)
            socket.Dispose();
        await drillOver.CancelAsync();
        await playing.ContinueWith(_ => { }, TaskScheduler.Default);

        var detail =
            $"{flood.Count} connections opened, {held} still held at the end; "
            + $"{signedIn} of {tried} sign-ins answered; {movesDuring} moves of the running match echoed meanwhile"
            + (matchGoesOn ? "" : "; the match stopped")
            + (server.HasExited ? $"; the server ended: {server.Output.LastOrDefault()}" : "");
        return !server.HasExited && signedIn == tried && matchGoesOn
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }

    /// <summary>A player opens a friend room with three computer seats, to play until the drill ends.</summary>
    private static async Task<TableBot> PlayAgainstComputersAsync(
        ServeProcess server,
        string generateId,
        ConcurrentQueue<TimeSpan> moves
    )
    {
        var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), generateId);
        var seat = await peer.CreateAsync("drill", "drill room", OnlineRules.Of(GameType.Hanchan), cpuNum: 3);
        if (seat.RoomMember.PlayerId == 0)
            throw new InvalidOperationException("The match could not be started.");
        return new TableBot(peer) { ThinkingTime = () => TimeSpan.FromSeconds(0.3), Echoed = moves.Enqueue };
    }

    private static async Task OpenFloodAsync(
        ServeProcess server,
        ConcurrentBag<Socket> flood,
        Random random,
        CancellationToken stop
    )
    {
        var targets = (
            from stranger in Enumerable.Range(1, Strangers)
            from port in new[] { server.Ports.Web, server.Ports.Hub }
            from _ in Enumerable.Range(0, PerStrangerAndPort)
            select (Neighbours.Address(stranger), port, Openings[random.Next(Openings.Length)])
        ).ToList();
        await Parallel
            .ForEachAsync(
                targets,
                new ParallelOptions { MaxDegreeOfParallelism = AtOnce, CancellationToken = stop },
                async (target, token) =>
                {
                    using var patience = CancellationTokenSource.CreateLinkedTokenSource(token);
                    patience.CancelAfter(ConnectPatience);
                    try
                    {
                        var socket = await Neighbours.ConnectAsync(target.Item1, target.port, patience.Token);
                        flood.Add(socket);
                        await socket.SendAsync(Encoding.ASCII.GetBytes(target.Item3), token);
                    }
                    catch (Exception error) when (error is SocketException or OperationCanceledException) { }
                }
            )
            .ContinueWith(_ => { }, TaskScheduler.Default);
    }

    /// <summary>Signs the player in once a second, each time on a new connection, until the flood ends.</summary>
    private static async Task<(int Answered, int Tried)> SignInWhileAsync(
        ServeProcess server,
        string generateId,
        CancellationToken flooding
    )
    {
        var (answered, tried) = (0, 0);
        while (!flooding.IsCancellationRequested)
        {
            var began = Stopwatch.StartNew();
            tried++;
            try
            {
                using var http = Neighbours.Http(IPAddress.Loopback, SignInPatience);
                if (await server.CallAsync(http, generateId, new NewLoginRequest("lab")) is { user: not null })
                    answered++;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException) { }
            var rest = BetweenSignIns - began.Elapsed;
            if (rest > TimeSpan.Zero)
                await Task.Delay(rest, CancellationToken.None);
        }
        return (answered, tried);
    }
}
