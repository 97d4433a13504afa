using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Wallets;

namespace Korvessa.Server.Tests.Matches;

public sealed class WaitRefundTests : HubTest
{
    private const int Fee = 30;

    private static readonly TimeSpan BusyWrite = TimeSpan.FromMilliseconds(20);

    private readonly LateReleases releases = new();

    /// <summary>
    /// A player who gives up a wait for the coin room, by leaving or by making a room from another window, finds the fee
    /// back as soon as they hear the answer, even when the write has to wait for others and comes late.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_fee_held_for_a_wait_that_is_given_up_is_back_before_the_answer(bool makesRoom)
    {
        var player = await Server.RegisterAsync("Aki");
        await StageCoinRoomAsync(player, Fee);
        var aki = await ConnectAsync(player.GenerateId);
        var other = await ConnectAsync(player.GenerateId);
        Assert.Equal(1, (await aki.JoinAsync(GameType.Tonpu)).RoomMember.PlayerId);
        Assert.Equal(0, await CoinsAsync());

        // Two other writers take turns, so the database is never free when the fee is to be given back.
        using var quiet = new CancellationTokenSource();
        var others = Enumerable
            .Range(0, 2)
            .Select(_ =>
                Task.Run(async () =>
                {
                    while (!quiet.IsCancellationRequested)
                        await Server.Database.TransactAsync(_ => Thread.Sleep(BusyWrite));
                })
            )
            .ToArray();
        if (makesRoom)
        {
            var reply = await other.CreateAsync("den", "moon", OnlineRules.Of(GameType.Tonpu), cpuNum: 1);
            Assert.Equal(1, reply.RoomMember.PlayerId);
        }
        else
            Assert.True(await aki.LeaveAsync());
        var given = releases.Given;
        await quiet.CancelAsync();
        await Task.WhenAll(others);

        Assert.Equal((1, Fee), (given, await CoinsAsync()));

        Task<int> CoinsAsync() => Server.Database.TransactAsync(db => new Wallet(db, player.AccountId).Coins);
    }

    protected override ServerOptions Configure(ServerOptions options) => releases.Over(base.Configure(options));
}
