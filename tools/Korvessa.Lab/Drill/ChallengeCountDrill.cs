using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A player who left a ranked match while it ran claims the challenges that the game counted on the device. The server
/// must say what it counted itself, so that the game shows and claims only that, and refuse the rest in a way the game
/// can tell from a failure.
/// </summary>
internal sealed class ChallengeCountDrill : ServerDrill
{
    private const int Everything = 999;

    /// <summary>Two matches played, and a first place, of which the server counted two matches and no first place.</summary>
    private static readonly (int Id, int Counted)[] Staged = [(1, 2), (2, 0)];

    public override string Name => "challenge-count";

    public override string Attack =>
        "Asks what the server counted of the day's challenges, then claims one that it has met and one that it has not.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var id = await server.RegisterAsync(http);
        await server.CallAsync(http, id, new GetDailyChallengeBattlePassRequest(Everything));
        ServeDatabase.Stage(
            server,
            """
            UPDATE challenge_days SET c1 = @c1, p1 = @p1, c2 = @c2, p2 = @p2
            WHERE account_id = (SELECT id FROM accounts WHERE id_hash = @hash)
            """,
            new Dictionary<string, object>
            {
                ["@hash"] = Credential.Hash(id),
                ["@c1"] = Staged[0].Id,
                ["@p1"] = Staged[0].Counted,
                ["@c2"] = Staged[1].Id,
                ["@p2"] = Staged[1].Counted,
            }
        );

        var day = await server.CallAsync(http, id, new GetDailyChallengeBattlePassRequest(Everything));
        var told = day?.p is { } counts ? string.Join(", ", counts) : "nothing";
        var met = await server.CallAsync(http, id, new ClearBattlePassRequest(1, 0));
        var early = await server.CallAsync(http, id, new ClearBattlePassRequest(2, 99));
        var detail =
            $"the day told {told} for a count of {Staged[0].Counted}, {Staged[1].Counted}; the met claim "
            + $"{(met is { error: null } ? "was paid" : "failed")}, the early one answered '{early?.error ?? "paid"}'";
        var isTold = day?.ProgressOf(0) == Staged[0].Counted && day.ProgressOf(1) == Staged[1].Counted;
        return isTold && met is { error: null } && early?.error == DailyChallengeBattlePassJson.NotMetError
            ? DrillOutcome.Hold(detail)
            : DrillOutcome.Break(detail);
    }
}
