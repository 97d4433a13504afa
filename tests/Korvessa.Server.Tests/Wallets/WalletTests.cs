/*
 * Exercises Wallet directly inside database transactions, without a web request. One test covers
 * the limits of granting and spending, the other how time tickets add up as the server's clock is
 * moved.
 */
using Korvessa.Server.Wallets;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Tests.Wallets;

public sealed class WalletTests : ServerTest
{
    [Fact]
    public async Task A_balance_is_spent_whole_or_not_at_all_and_never_overflows()
    {
        var (aki, ben) = (await Server.RegisterAsync(), await Server.RegisterAsync());
        await Server.Database.TransactAsync(db =>
        {
            var wallet = new Wallet(db, aki.AccountId);
            wallet.Grant(Coin, 100);
            // The balance is already full, so one more point must leave it at int.MaxValue instead
            // of wrapping round.
            wallet.Grant(IconPoint, int.MaxValue);
            wallet.Grant(IconPoint, 1);

            // The calls run from left to right: 101 of 100 is refused and takes nothing, 60 leaves
            // 40, and another 60 is refused.
            Assert.Equal(
                [false, true, false],
                [wallet.TrySpend(Coin, 101), wallet.TrySpend(Coin, 60), wallet.TrySpend(Coin, 60)]
            );
            Assert.Equal((40, int.MaxValue), (wallet.Coins, wallet.Balance(IconPoint)));
            Assert.Equal(0, new Wallet(db, ben.AccountId).Coins);
            Assert.Throws<ArgumentOutOfRangeException>(() => wallet.Grant(Icon, 3));
        });
    }

    [Theory]
    [InlineData(40, 160)]
    [InlineData(500, 100)]
    public async Task A_time_ticket_runs_on_from_its_end_or_from_now(int secondsBetween, int left)
    {
        var aki = await Server.RegisterAsync();
        await GrantAsync();
        Server.Clock.Advance(TimeSpan.FromSeconds(secondsBetween));

        // After 40 seconds, 60 of the first 100 remain and the grant makes 160. After 500 the
        // first has run out, so 100 count from now.
        Assert.Equal(TimeSpan.FromSeconds(left), await GrantAsync());

        Task<TimeSpan> GrantAsync() =>
            Server.Database.TransactAsync(db =>
            {
                var wallet = new Wallet(db, aki.AccountId);
                wallet.Grant(FreeTimeTicket, 100);
                return wallet.TimeLeft(FreeTimeTicket);
            });
    }
}
