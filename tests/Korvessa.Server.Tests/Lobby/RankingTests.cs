/*
 * Tests the monthly and all-time ranking lists, a player's own row in them and the prize for last
 * month's pick-up. Scores come from matches settled through PlayAsync, and months pass by moving
 * the server's clock, which starts in April 2030. The list itself is kept for a short while,
 * whereas a player's own row is read afresh, so the order of playing, asking and advancing the
 * clock decides what a test sees.
 */
using System.Diagnostics;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using static Korvessa.Protocol.Rankings.OnlineRankingType;

namespace Korvessa.Server.Tests.Lobby;

public sealed class RankingTests : LadderTest
{
    [Fact]
    public async Task Players_without_a_figure_are_dropped_before_the_rest_are_numbered()
    {
        var (aki, ben, cho) = (
            await Server.RegisterAsync("Aki"),
            await Server.RegisterAsync("Ben"),
            await Server.RegisterAsync("Cho")
        );
        // Cho and Aki tie on 40000, and Cho is expected first for having played first, although
        // Aki signed up earlier.
        await PlayAsync(cho, 1, 40000);
        await PlayAsync(ben, 4, -2000);
        await PlayAsync(aki, 1, 40000);

        var (byScore, byPlace) = (await RankingAsync(ben), await RankingAsync(ben, AverageRank));

        Assert.Equal(["Cho", "Aki"], byScore.rankingDtoList!.Select(row => row.name));
        // A total below zero is no figure to be ranked by, so Ben gets rank 0 and is left off the
        // list but still sees his own row. By average place he does have a figure and comes third.
        Assert.Equal((0, "Ben", -2000), (byScore.myRank, byScore.myRankingDto!.name, byScore.myRankingDto.total_tensu));
        Assert.Equal(2, (await RankingAsync(aki)).myRank);
        Assert.Equal(["Cho", "Aki", "Ben"], byPlace.rankingDtoList!.Select(row => row.name));

        // Ben's second match gives him two games and a total of -2000 + 25000 = 23000. The others
        // have one game each and drop out.
        EditMaster("ladder", "\"gamesToBeRanked\": 1", "\"gamesToBeRanked\": 2");
        await PlayAsync(ben, 2);
        Assert.Equal(["Ben"], (await RankingAsync(aki)).rankingDtoList!.Select(row => row.name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_order_is_kept_for_a_little_while_but_a_players_own_row_is_always_fresh(bool allTime)
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        await PlayAsync(aki, 1, 30000);
        // This first request has the order worked out with Aki alone, so it must come before Ben
        // plays.
        Assert.Equal(["Aki"], (await RankingAsync(aki, all: allTime)).rankingDtoList!.Select(row => row.name));

        await PlayAsync(ben, 1, 40000);
        var kept = await RankingAsync(ben, all: allTime);
        Assert.Equal(["Aki"], kept.rankingDtoList!.Select(row => row.name));
        // Ben's total is already there, but his rank is 0 because the kept order does not know
        // him.
        Assert.Equal((0, 40000), (kept.myRank, kept.myRankingDto!.total_tensu));

        // Moves the server's clock past the time an order is kept. The new one may arrive a little
        // after it is asked for, so the loop polls, with a limit in real time.
        Server.Clock.Advance(TimeSpan.FromSeconds(31));
        var waited = Stopwatch.StartNew();
        while ((await RankingAsync(aki, all: allTime)).rankingDtoList!.Count < 2)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The order was never worked out again.");
            await Task.Delay(20);
        }
        Assert.Equal(
            (2, "Ben"),
            (
                (await RankingAsync(aki, all: allTime)).myRank,
                (await RankingAsync(aki, all: allTime)).rankingDtoList![0].name
            )
        );
    }

    [Fact]
    public async Task A_player_below_the_list_still_learns_their_place()
    {
        var aki = await Server.RegisterAsync("Aki");
        // A score of 100 is low but above zero, so Aki still counts as ranked.
        await PlayAsync(aki, 4, 100);
        // One more winner than the list holds, each with 25000, puts Aki at ListedPlaces + 2,
        // beyond the last listed row.
        for (var i = 0; i < Rankings.ListedPlaces + 1; i++)
            await PlayAsync(await Server.RegisterAsync(), 1);

        var ranking = await RankingAsync(aki);

        Assert.Equal(
            (Rankings.ListedPlaces, Rankings.ListedPlaces + 2),
            (ranking.rankingDtoList!.Count, ranking.myRank)
        );
    }

    /// <summary>Every player of these tests signs up from this machine.</summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Limits = options.Limits with { NewAccountsPerHour = 1000 },
        };

    [Fact]
    public async Task A_new_month_starts_afresh_and_the_old_one_stays_as_it_ended()
    {
        var aki = await Server.RegisterAsync("Aki");
        await PlayAsync(aki, 1, 40000);
        // Twenty-one days lead from April into May. The new month has no rows and no games for
        // Aki, but the rate of 1530 won in April carries over.
        Server.Clock.Advance(TimeSpan.FromDays(21));
        Assert.True(
            await RankingAsync(aki, eventId: April + 1)
                is { rankingDtoList: [], myRankingDto: { kyoku: 0, rate: 1530 } }
        );

        await PlayAsync(aki, 4, 5000);

        // April keeps the rate it ended with, whatever the loss in May did to it.
        Assert.True((await RankingAsync(aki)).myRankingDto is { total_tensu: 40000, rate: 1530 });
        Assert.Equal(5000, (await RankingAsync(aki, eventId: April + 1)).myRankingDto!.total_tensu);
        // All time adds both months: 40000 + 5000.
        Assert.Equal(45000, (await RankingAsync(aki, eventId: April + 1, all: true)).myRankingDto!.total_tensu);
        Assert.True(await ProfileAsync(aki) is { kyoku: 1, total_kyoku: 2 });
    }

    [Fact]
    public async Task Last_months_pick_up_pays_exactly_once()
    {
        var (aki, ben, cho) = (
            await Server.RegisterAsync("Aki"),
            await Server.RegisterAsync("Ben"),
            await Server.RegisterAsync("Cho")
        );
        // Ben comes first and Aki second, while Cho's total below zero earns no place and so no
        // prize.
        await PlayAsync(ben, 1, 50000);
        await PlayAsync(aki, 1, 40000);
        await PlayAsync(cho, 4, -100);
        var coins = (await LobbyAsync(aki)).coin;
        // The month is still running, so a claim pays nothing yet.
        Assert.Null((await RankingAsync(aki, claim: true)).pr!.pr);

        Server.Clock.Advance(TimeSpan.FromDays(21));
        Assert.True(await LobbyAsync(aki) is { lc: 1, lcHan: 0, lpt: TotalTensu });
        Assert.Equal(0, (await LobbyAsync(cho)).lc);
        // Each of these three requests lacks one condition: the claim flag, the picked-up ranking
        // type, or the monthly list. None may use up the prize, since the claims below still
        // expect it.
        Assert.Null((await RankingAsync(aki)).pr!.pr);
        Assert.Null((await RankingAsync(aki, Top, claim: true)).pr!.pr);
        Assert.Null((await RankingAsync(aki, all: true, claim: true)).pr!.pr);

        // Four claims at once compete for the same prize, and exactly one may be paid.
        var claims = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => RankingAsync(aki, claim: true)));

        Assert.Equal(1200, Assert.Single(claims, claim => claim.pr!.pr is not null).pr!.pr!.rn);
        var lobby = await LobbyAsync(aki);
        // The wallet grew by a single 1200, and the lobby no longer announces a prize.
        Assert.Equal((0, coins + 1200), (lobby.lc, lobby.coin));

        // Another month on, April is no longer last month, so Ben's unclaimed first place has
        // lapsed.
        Server.Clock.Advance(TimeSpan.FromDays(31));
        Assert.Null((await RankingAsync(ben, claim: true)).pr!.pr);
    }

    [Fact]
    public async Task What_does_not_exist_is_refused()
    {
        var aki = await Server.RegisterAsync("Aki");

        Assert.NotNull((await aki.TryAsync(Endpoints.Online.GetUserOnline, 99, Version, GameType.Tonpu)).error);
        // Each case has one value out of range: a month not yet begun, event 0, ranking type 15 or
        // game type 3. They are sent as plain numbers so that undefined values can be asked for.
        foreach (var (eventId, type, gameType) in new[] { (April + 1, 0, 0), (0, 0, 0), (April, 15, 0), (April, 0, 3) })
            Assert.NotNull(
                (
                    await aki.TryAsync(
                        Endpoints.Online.GetOnlineRanking,
                        eventId,
                        0,
                        type,
                        Version,
                        Platform,
                        0,
                        gameType
                    )
                ).error
            );
        // A refusal is an answer to the client and leaves nothing in the server's log.
        Assert.Empty(Server.Log);
    }
}
