/*
 * Checks that daily challenges go by the server's own count of ranked matches and not by the
 * number that the client sends. Each test loads the day, overwrites its three challenges in the
 * database with known ones, and then plays, claims or exchanges through the endpoints. The load
 * has to come first, because the UPDATE changes only rows that are already there.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Tests.Lobby;

namespace Korvessa.Server.Tests.Progression;

public sealed class ChallengeTests : LadderTest
{
    /// <summary>
    /// Sent wherever the client reports its progress. It is far above what the challenges ask for,
    /// so a server that believed it would pay at once.
    /// </summary>
    private const int Everything = 999;

    [Fact]
    public async Task A_challenge_pays_once_the_servers_own_count_of_ranked_matches_has_met_it_whatever_the_client_says()
    {
        var aki = await Server.RegisterAsync("Aki");
        await aki.CallAsync(Endpoints.DailyChallenge.GetDailyChallengeBattlePass, Version, Everything);
        // Two matches played, a first place, and two first places in a row.
        await Server.Database.TransactAsync(db => db.Execute("UPDATE challenge_days SET c1 = 1, c2 = 2, c3 = 9"));

        Assert.Equal(new[] { false, false, false }, await ClaimAsync(1, 2, 3));
        await PlayAsync(aki, place: 1);
        // One match, won: one of two played, the first place is met, and the run of first places
        // stands at one of two.
        Assert.Equal(new[] { false, true, false }, await ClaimAsync(1, 2, 3));
        await PlayAsync(aki, place: 3);
        // Third place still counts as played, which makes two, but it breaks the run, so slot 3
        // starts over.
        Assert.Equal(new[] { true, false }, await ClaimAsync(1, 3));
        await PlayAsync(aki, place: 1);
        Assert.Equal(new[] { false }, await ClaimAsync(3));
        await PlayAsync(aki, place: 1);
        // The run has reached two, so slot 3 pays; claiming it again in the same breath is
        // refused.
        Assert.Equal(new[] { true, false }, await ClaimAsync(3, 3));

        async Task<bool[]> ClaimAsync(params int[] slots)
        {
            List<bool> paid = [];
            // The claims go one after another, so the answers stand in the order of the slots and
            // a repeated slot meets the result of the first claim.
            foreach (var slot in slots)
            {
                var reply = await aki.TryAsync(Endpoints.DailyChallenge.ClearBattlePass, Version, slot, Everything);
                paid.Add(reply.error is null);
            }
            return [.. paid];
        }
    }

    [Fact]
    public async Task Every_reply_of_the_day_carries_the_servers_own_count_which_a_settled_match_moves()
    {
        var aki = await Server.RegisterAsync("Aki");
        await aki.CallAsync(Endpoints.DailyChallenge.GetDailyChallengeBattlePass, Version, Everything);
        // Two matches played, a first place, and two first places in a row.
        await Server.Database.TransactAsync(db => db.Execute("UPDATE challenge_days SET c1 = 1, c2 = 2, c3 = 9"));
        Assert.Equal([0, 0, 0], (await LoadAsync()).p);
        var early = await aki.TryAsync(Endpoints.DailyChallenge.ClearBattlePass, Version, 2, Everything);
        Assert.Equal(DailyChallengeBattlePassJson.NotMetError, early.error);

        await PlayAsync(aki, place: 1);
        // A single won match moves all three counts by one: played, first place and the run of
        // first places.
        Assert.Equal([1, 1, 1], (await LoadAsync()).p);
        // A claimed slot and an exchanged one start again from nothing; the others keep their count.
        var claimed = await aki.CallAsync(Endpoints.DailyChallenge.ClearBattlePass, Version, 2, Everything);
        Assert.Equal([1, 0, 1], claimed.p);
        var exchanged = await aki.CallAsync(Endpoints.DailyChallenge.ExchangeBattlePass, Version, 1, Everything);
        Assert.Equal([0, 0, 1], exchanged.p);

        Task<DailyChallengeBattlePassJson> LoadAsync() =>
            aki.CallAsync(Endpoints.DailyChallenge.GetDailyChallengeBattlePass, Version, Everything);
    }

    [Fact]
    public async Task An_exchanged_challenge_starts_from_nothing()
    {
        var aki = await Server.RegisterAsync("Aki");
        await aki.CallAsync(Endpoints.DailyChallenge.GetDailyChallengeBattlePass, Version, Everything);
        await Server.Database.TransactAsync(db => db.Execute("UPDATE challenge_days SET c1 = 1"));
        // Brings the old challenge to one of two, so there is progress that the exchange has to
        // drop.
        await PlayAsync(aki, place: 2);

        var exchanged = await aki.CallAsync(Endpoints.DailyChallenge.ExchangeBattlePass, Version, 1, Everything);
        await PlayAsync(aki, place: 2);

        Assert.NotEqual(DailyChallengeType.PlayCount, exchanged.e!.ct);
        var progress = await Server.Database.TransactAsync(db => db.Single<int>("SELECT p1 FROM challenge_days"));
        // The new challenge is not known beforehand, so the rule itself says whether the one match
        // after the exchange counts: 1 if second place with 25000 points meets it, otherwise 0.
        // Progress kept from the old challenge would make the number one too high.
        Assert.Equal(ChallengeRules.IsMetInMatch(exchanged.e, new(0, 2, 25000, 0, 0), true, false) ? 1 : 0, progress);
    }
}
