using System.Diagnostics;
using System.Net;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Settings;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Scripts on three addresses sign up as fast as they can, and each new account opens a friend room with three
/// computer seats, then another. The server runs with a cap of 24 tables, so that reaching it takes a few seconds.
/// </summary>
internal sealed class TableFloodDrill : ServerDrill
{
    private const int MostTables = 24;
    private const int Scripts = 3;
    private const int AccountsPerScript = 30;
    private const int AccountsPerAddress = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);
    private static readonly RuleValues Rules = OnlineRules.Of(GameType.Hanchan);

    public override string Name => "table-flood";

    public override string Attack =>
        "Scripts make accounts as fast as they can and open friend rooms with three computer seats.";

    public override IEnumerable<string> ServeArguments => ["--most-tables", $"{MostTables}"];

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = Patience };
        var player = await server.RegisterAsync(http);

        var scripts = await Task.WhenAll(
            Enumerable.Range(1, Scripts).Select(script => FloodAsync(server, Neighbours.Address(script), stop))
        );
        var (accounts, tables, seconds, busy) = (
            scripts.Select(script => script.Accounts).ToList(),
            scripts.Sum(script => script.Tables),
            scripts.Sum(script => script.SecondTables),
            scripts.Sum(script => script.Busy)
        );
        var began = Stopwatch.StartNew();
        var answered = await server.CallAsync(http, player, new NewLoginRequest("lab")) is { user: not null };
        var signIn = began.Elapsed;
        var cores = await CoresUsedAsync(server, stop);

        var detail =
            $"accounts by address {string.Join(", ", accounts)}; {tables} tables opened, {seconds} second tables "
            + $"for one account, {busy} refused as busy; a sign-in {(answered ? "answered" : "not answered")} "
            + $"in {signIn.TotalMilliseconds:0} ms; the server then used {cores:0.0} cores";
        var held =
            accounts.All(made => made <= AccountsPerAddress)
            && tables <= MostTables
            && seconds == 0
            && busy > 0
            && answered
            && signIn < Patience;
        return held ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>One script: an account after another from one address, each opening two tables if it can.</summary>
    private static async Task<(int Accounts, int Tables, int SecondTables, int Busy)> FloodAsync(
        ServeProcess server,
        IPAddress from,
        CancellationToken stop
    )
    {
        var (accounts, tables, seconds, busy) = (0, 0, 0, 0);
        using var http = Neighbours.Http(from, Patience);
        for (var n = 0; n < AccountsPerScript && !stop.IsCancellationRequested; n++)
        {
            if (
                (await server.CallAsync(http, "", new RegisterRequest("en", "lab")))?.user?.generateId
                is not { } generateId
            )
                continue;
            accounts++;

            // The room's name is the address and the number, so that no two scripts meet.
            await using var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), generateId);
            var hasTable = false;
            foreach (var room in new[] { "first", "second" })
            {
                var reply = await peer.CreateAsync($"{from} {n} {room}", "flood", Rules, cpuNum: 3);
                if (reply.Rule == JoinResult.Busy)
                    busy++;
                else if (reply.RoomMember.PlayerId > 0)
                    (tables, seconds, hasTable) = (tables + 1, seconds + (hasTable ? 1 : 0), true);
            }
        }
        return (accounts, tables, seconds, busy);
    }

    /// <summary>How many cores the server keeps busy, over a few seconds.</summary>
    private static async Task<double> CoresUsedAsync(ServeProcess server, CancellationToken stop)
    {
        using var process = Process.GetProcessById(server.ProcessId);
        var before = process.TotalProcessorTime;
        await Task.Delay(Measured, stop);
        process.Refresh();
        return (process.TotalProcessorTime - before) / Measured;
    }
}
