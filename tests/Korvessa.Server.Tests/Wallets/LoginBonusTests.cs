/*
 * Checks that the daily bonus is paid once, at the right amount, and can be doubled by a video.
 * The tests move the server's clock by hand, so a day passes when they say so. ClaimAsync asks for
 * the bonus directly, PlayAsync earns it through a ranked match, and VideoAsync asks for the
 * doubling. Amounts are read from the replies, whose coin field is the balance after the call.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Web;
using Korvessa.Server.Lobby;
using Korvessa.Server.Tests.Lobby;

namespace Korvessa.Server.Tests.Wallets;

public sealed class LoginBonusTests : LadderTest
{
    [Fact]
    public async Task The_bonus_is_paid_once_a_day_from_midnight_along_a_calendar_that_begins_again()
    {
        var aki = await Server.RegisterAsync("Aki");
        await Server.Database.TransactAsync(db =>
        {
            new Appearance { Icon = 7, Degree = 3 }.Save(db, aki.AccountId);
            return true;
        });

        // Five claims race, so that paying twice would show as a second reply with a loginCount
        // above zero.
        var first = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => ClaimAsync(aki)));
        var midnight = Server.Clock.GetUtcNow().UtcDateTime.Date.AddDays(1);
        // Stops one second short of midnight UTC, where a claim must still count as the same day.
        Server.Clock.Advance(midnight - Server.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(1));
        var again = await ClaimAsync(aki);

        var paid = Assert.Single(first, reply => reply.loginCount > 0);
        Assert.True(paid is { loginCount: 1, coin: 100, todayBonus: { id: 1, volume: 100 } });
        Assert.Equal(7, paid.loginBonusList!.Count);
        // The replies that paid nothing must also show the balance with the bonus in it.
        Assert.All(first, reply => Assert.Equal((100, 7, 3), (reply.coin, reply.icon, reply.degree)));
        Assert.True(again is { loginCount: 0, coin: 100, icon: 7, degree: 3, twitterRest: 1 });

        List<(int Id, int Coins)> days = [];
        for (var day = 2; day <= 8; day++)
        {
            // One second reaches midnight exactly, and whole days then keep the clock there. Day 8
            // is the first day of the calendar again, while loginCount goes on to 8.
            Server.Clock.Advance(day == 2 ? TimeSpan.FromSeconds(1) : TimeSpan.FromDays(1));
            var reply = await ClaimAsync(aki);
            Assert.Equal(day, reply.loginCount);
            days.Add((reply.todayBonus!.id, reply.todayBonus.volume));
        }
        Assert.Equal([(2, 100), (3, 150), (4, 150), (5, 200), (6, 200), (7, 500), (1, 100)], days);
        // This second claim on day 8 pays nothing and just reads the balance: 100 + 1400 = 1500.
        Assert.Equal(100 + days.Sum(day => day.Coins), (await ClaimAsync(aki)).coin);
    }

    [Fact]
    public async Task A_ranked_match_that_is_the_days_first_login_pays_it_and_tells_of_it_in_the_result()
    {
        var aki = await Server.RegisterAsync("Aki");

        var first = await PlayAsync(aki, place: 4);
        var second = await PlayAsync(aki, place: 4);

        Assert.True(first.coinJson is { loginCount: 1, todayBonus.volume: 100 });
        Assert.True(second.coinJson is null or { loginCount: 0 });
        // The match has used up the day, so a direct claim finds nothing left to pay.
        Assert.Equal(0, (await ClaimAsync(aki)).loginCount);
    }

    [Fact]
    public async Task A_video_doubles_the_days_bonus_once_and_only_on_its_day()
    {
        var aki = await Server.RegisterAsync("Aki");
        Assert.Equal(2, (await LobbyAsync(aki)).daily_coin_video);
        // No bonus has been claimed yet, so there is nothing to double.
        Assert.NotEmpty((await VideoAsync(aki, 1)).error!);

        await ClaimAsync(aki);
        var wrongDay = await VideoAsync(aki, 2);
        var claims = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => VideoAsync(aki, 1)));

        Assert.NotEmpty(wrongDay.error!);
        var paid = Assert.Single(claims, reply => string.IsNullOrEmpty(reply.error));
        Assert.Equal((100, 200), (paid.getCoin, paid.coin));
        // A new day alone is not enough: the video for day 2 is refused until that day's bonus is
        // claimed.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotEmpty((await VideoAsync(aki, 2)).error!);
        await ClaimAsync(aki);
        // 200 from the first day, 100 for the second day's bonus and 100 for its video make 400.
        Assert.True(await VideoAsync(aki, 2) is { getCoin: 100, coin: 400 });
    }

    /// <summary>
    /// Goes through TryAsync because the tests read refusals from the reply's error.
    /// </summary>
    private static Task<TicketJson> VideoAsync(TestPlayer player, int mstId) =>
        player.TryAsync(Endpoints.Ticket.GetDailyVideoCoin, Version, Platform, mstId);

    private static Task<CoinJson> ClaimAsync(TestPlayer player) =>
        player.CallAsync(Endpoints.Coin.GetLoginBonus, Version, Platform, 1);
}
