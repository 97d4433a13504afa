/*
 * Tests who is let into a match, what entry costs and what bars a player. Admission and settlement
 * go through the match office by way of LadderTest, while wallets, ratings and names are often
 * written straight to the database to set the scene. Time matters in several tests, so they move
 * the server's clock and do not wait. Edits to master files restart the server, but accounts and
 * wallets outlive that.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Lobby;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Tests.Lobby;

public sealed class AdmissionTests : LadderTest
{
    private const int Fee = 30;
    /// <summary>
    /// A fourth place nets 15 coins when time or a ticket covers the entry, and 15 - 30 = -15 when
    /// coins do.
    /// </summary>
    private const int LastPrize = 15;

    [Fact]
    public async Task Entry_takes_free_time_then_the_daily_tickets_then_coins()
    {
        var aki = await NoviceAsync();
        // Sixty seconds of free time cover the first loss, so all three tickets are still there
        // after it. Advancing the clock by the same sixty seconds uses the time up.
        await WithWalletAsync(aki, wallet => wallet.Grant(RewardType.FreeTimeTicket, 60));
        Assert.Equal((LastPrize, 3), await LoseAsync());

        Server.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(
            [(LastPrize, 2), (LastPrize, 1), (LastPrize, 0)],
            [await LoseAsync(), await LoseAsync(), await LoseAsync()]
        );
        Assert.Equal((LastPrize - Fee, 0), await LoseAsync());

        // Leaves 29 coins, one short of the fee. After four covered losses and one paid one the
        // wallet holds 4 x 15 - 15 = 45, so 45 - 30 + 1 = 16 are spent. An unranked match still
        // lets the player in.
        await WithWalletAsync(aki, wallet => wallet.TrySpend(RewardType.Coin, wallet.Coins - Fee + 1));
        Assert.Null(await AdmitAsync(aki));
        Assert.NotNull(await AdmitAsync(aki, isRanked: false));

        // By now the three daily tickets are back, and this loss uses one.
        Server.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal((LastPrize, 2), await LoseAsync());

        async Task<(int Coins, int Tickets)> LoseAsync() =>
            ((await PlayAsync(aki, 4)).getCoin, (await LobbyAsync(aki)).dailyTicket);
    }

    [Fact]
    public async Task A_fee_is_held_from_the_seat_so_spending_it_during_the_match_skips_nothing()
    {
        // Without daily tickets the fee can only come out of coins.
        EditMaster("ladder", "\"dailyTickets\": 3", "\"dailyTickets\": 0");
        var aki = await NoviceAsync();
        await WithWalletAsync(aki, wallet => wallet.Grant(RewardType.Coin, Fee));

        var seat = await SeatAsync(aki, place: 4);
        await WithWalletAsync(aki, wallet => Assert.False(wallet.TrySpend(RewardType.Coin, Fee)));

        // The 30 granted coins went at admission, so the prize of 15 is the whole balance, while
        // the match's own result is 15 - 30 = -15.
        Assert.True(await SettleAsync(seat) is { coin: LastPrize, getCoin: LastPrize - Fee });
    }

    [Fact]
    public async Task A_fee_held_for_a_match_that_was_never_settled_comes_back_at_the_next_start()
    {
        EditMaster("ladder", "\"dailyTickets\": 3", "\"dailyTickets\": 0");
        var aki = await NoviceAsync();
        await WithWalletAsync(aki, wallet => wallet.Grant(RewardType.Coin, Fee));

        Assert.NotNull(await AdmitAsync(aki));
        // The only 30 coins are already held for the first admission, so a second finds too few.
        Assert.Null(await AdmitAsync(aki));
        Server.Restart();

        await WithWalletAsync(aki, wallet => Assert.Equal(Fee, wallet.Coins));
    }

    [Fact]
    public async Task A_player_is_seated_in_their_own_room_as_they_look()
    {
        var aki = await Server.RegisterAsync("Aki");
        await RateAsync(aki, rate: 1660, grade: 12, points: 450);
        await Server.Database.TransactAsync(db =>
            new Appearance
            {
                Icon = 7,
                Degree = 9,
                Paid = 1,
            }.Save(db, aki.AccountId)
        );

        Assert.True(
            await AdmitAsync(aki) is { RoomNo: 2, ComputerLevel: 2, Rate: 1660, Grade: 12, Icon: 7, Degree: 9, Paid: 1 }
        );
    }

    /// <summary>
    /// Both cases are unresponsive, but absence outweighs it: 600 seconds of punishment and no
    /// delay, against a delay of 180 seconds alone.
    /// </summary>
    [Theory]
    [InlineData(true, 600, 0)]
    [InlineData(false, 0, 180)]
    public async Task Spoiling_a_ranked_match_bars_every_table_for_a_while(bool wasAbsent, int punishment, int delay)
    {
        var aki = await Server.RegisterAsync("Aki");
        await SettleAsync(await SeatAsync(aki, place: 4) with { WasAbsent = wasAbsent, WasUnresponsive = true });

        var list = await aki.CallAsync(Endpoints.Online.GetManagerList, Platform);
        Assert.Equal((punishment, delay), (list.punishmentSec, list.delaySec));
        Assert.Null(await AdmitAsync(aki));
        Assert.Null(await AdmitAsync(aki, isRanked: false));

        // One of the two is zero in each case, so the sum is the length of the bar, and entry
        // opens at its very end.
        Server.Clock.Advance(TimeSpan.FromSeconds(punishment + delay));
        Assert.NotNull(await AdmitAsync(aki));
    }

    [Fact]
    public async Task A_banned_player_is_told_refused_and_unranked()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        await PlayAsync(aki, 1, 50000);
        await PlayAsync(ben, 2);

        // The ban names an account id, which exists only after sign-up, so the edit has to come
        // this late.
        EditMaster("management", "\"bannedUsers\": []", $"\"bannedUsers\": [{aki.AccountId}]");

        Assert.Equal(1, (await aki.CallAsync(Endpoints.Online.GetOnlineUser, Version, Platform)).onlineUserDto!.ban);
        Assert.Null(await AdmitAsync(aki));
        Assert.Null(await AdmitAsync(aki, isRanked: false));
        // Ben's 25000 stood behind Aki's 50000; he is first only because the banned player is left
        // out.
        Assert.Equal(1, (await RankingAsync(ben)).myRank);
    }

    /// <summary>
    /// Only the first name is on the refused list; the other two are refused without being on it.
    /// </summary>
    [Theory]
    [InlineData("Rude")]
    [InlineData("A$ki")]
    [InlineData("Cpu 1")]
    public async Task A_refused_name_is_hidden_and_must_be_changed_before_playing(string name)
    {
        EditMaster("management", "\"refusedNames\": []", "\"refusedNames\": [\"Rude\"]");
        var aki = await Server.RegisterAsync();
        // Written straight to the table, so the name is in place whatever the sign-up or rename
        // calls would say to it.
        await Server.Database.TransactAsync(db => db.Execute("UPDATE accounts SET name = @name", new { name }));

        Assert.Equal(
            1,
            (await aki.CallAsync(Endpoints.Online.GetOnlineUser, Version, Platform)).onlineUserDto!.ban_name_check
        );
        Assert.Equal("", (await ProfileAsync(aki)).name);
        Assert.Null(await AdmitAsync(aki));

        await aki.CallAsync(Endpoints.TVGetsureiKai.UpdateUserName, "Aki", Version, Platform);
        Assert.NotNull(await AdmitAsync(aki));
    }

    /// <summary>
    /// A new account starts in the free room, so the rating is raised to reach a room that charges
    /// the fee.
    /// </summary>
    private async Task<TestPlayer> NoviceAsync()
    {
        var player = await Server.RegisterAsync("Aki");
        await RateAsync(player, rate: 1500, grade: 3, points: 15);
        return player;
    }

    /// <summary>
    /// Runs the action inside one database transaction, so what it reads and what it spends belong
    /// together.
    /// </summary>
    private Task WithWalletAsync(TestPlayer player, Action<Wallet> act) =>
        Server.Database.TransactAsync(db => act(new Wallet(db, player.AccountId)));
}
