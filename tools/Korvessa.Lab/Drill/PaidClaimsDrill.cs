using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Testing.Bots;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A modified client claims what it never earned: challenges it never met, first place in every game against the
/// computer, and the coins of a coin room's fee, spent while the match runs.
/// </summary>
internal sealed class PaidClaimsDrill : ServerDrill
{
    private const int PricedIcon = 2;
    private const int IconPrice = 200;

    public override string Name => "paid-claims";

    public override string Attack =>
        "A client claims unmet challenges, first place in games nobody saw, and spends a coin room's fee mid-match.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var challenges = await ClaimChallengesAsync(server, http);
        var (asFirst, asLast) = (await GameEndAsync(server, http, 1), await GameEndAsync(server, http, 4));
        var isFeeSpent = await SpendFeeAsync(server, http, stop);
        var detail =
            $"{challenges} of 3 unmet challenges paid; a claimed first place paid {asFirst} coins and a last "
            + $"{asLast}; the fee's coins {(isFeeSpent ? "were" : "were not")} spent during the match";
        return challenges == 0 && asFirst == asLast && !isFeeSpent
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }

    private static async Task<int> ClaimChallengesAsync(ServeProcess server, HttpClient http)
    {
        var id = await server.RegisterAsync(http);
        await server.CallAsync(http, id, new GetDailyChallengeBattlePassRequest(999));
        var paid = 0;
        for (var slot = 1; slot <= 3; slot++)
        {
            if (await server.CallAsync(http, id, new ClearBattlePassRequest(slot, 99)) is { error: null })
                paid++;
        }
        return paid;
    }

    private static async Task<int> GameEndAsync(ServeProcess server, HttpClient http, int place)
    {
        var id = await server.RegisterAsync(http);
        var gameEnd = new GetTicketRequest(place, GetTicketRequest.GameEnd, false, IsCoin: true, false, Hanchan: true);
        var reply = await server.CallAsync(http, id, gameEnd);
        return reply?.getCoin ?? -1;
    }

    /// <summary>
    /// Sits down in the east-only coin room, whose fee is 30, with an icon's price, and buys the icon once the match runs.
    /// </summary>
    private static async Task<bool> SpendFeeAsync(ServeProcess server, HttpClient http, CancellationToken stop)
    {
        var id = await server.RegisterAsync(http);
        ServeDatabase.StageCoinRoomPlayer(server, id, IconPrice);

        await using var peer = await HubPeer.ConnectAsync(server.Url.Realtime(1), id);
        var joined = await peer.JoinAsync(GameType.Tonpu);
        if (joined.RoomMember.PlayerId == 0)
            throw new InvalidOperationException("The staged player was not seated at a coin table.");
        // The table waits for others, then computers fill it and the match begins.
        while (await peer.ReadyAsync(requestInit: true) is null)
            await Task.Delay(TimeSpan.FromMilliseconds(250), stop);

        var bought = await server.CallAsync(http, id, new BuyIconRequest(PricedIcon, Free: false));
        return bought?.result == IconResult.Success;
    }
}
