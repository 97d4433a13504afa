using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A server that holds as many tables as it may turns a player away as busy, again and again as they try, and each try
/// must leave the coin room's fee in their wallet.
/// </summary>
internal sealed class BusyFeeDrill : ServerDrill
{
    private const int Coins = 200;
    private const int Tries = 3;

    public override string Name => "busy-fee";

    public override string Attack =>
        $"Fills a server that holds one table, then asks {Tries} times for a seat in a coin room.";

    public override IEnumerable<string> ServeArguments => ["--most-tables", "1"];

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var hub = server.Url.Realtime(1);
        await using var host = await HubPeer.ConnectAsync(hub, await server.RegisterAsync(http));
        var table = await host.CreateAsync("den", "moon", OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
        if (table.RoomMember.RoomId is not { Length: > 0 })
            throw new InvalidOperationException("The one table could not be opened.");

        var id = await server.RegisterAsync(http);
        ServeDatabase.StageCoinRoomPlayer(server, id, Coins);
        await using var player = await HubPeer.ConnectAsync(hub, id);
        var busy = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
            if ((await player.JoinAsync(GameType.Tonpu)).Rule == JoinResult.Busy)
                busy++;

        var coins = (await server.CallAsync(http, id, new GetOnlineUserRequest()))?.onlineUserDto?.coin;
        var detail = $"{busy} of {Tries} tries turned away as busy; the wallet holds {coins} of {Coins} coins";
        return busy == Tries && coins == Coins ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }
}
