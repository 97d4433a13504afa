/*
 * Runs a server that may hold two tables and checks what a player meets who asks for a third:
 * making a room and queueing are both refused as busy, while a free seat at an existing table can
 * still be taken. Configure sets the limit and wraps the options with LateReleases, whose count
 * tells the second test that a coin fee was given back before the refusal arrived.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;
using Korvessa.Server.Hosting;
using Korvessa.Server.Wallets;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Matches;

public sealed class TableLimitTests : HubTest
{
    private const int MostTables = 2;

    private static readonly RuleValues Usual = OnlineRules.Of(GameType.Tonpu);

    [Fact]
    public async Task A_full_server_turns_away_new_tables_as_busy_and_still_seats_players_at_those_it_has()
    {
        var (aki, ben, cho) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"), await PlayerAsync("Cho"));
        await aki.CreateAsync("den", "moon", Usual, cpuNum: 3);
        await ben.CreateAsync("sun", "star", Usual, cpuNum: 1);

        AssertRefused(await cho.CreateAsync("sky", "cloud", Usual, cpuNum: 3), JoinResult.Busy);
        AssertRefused(await cho.JoinAsync(GameType.Hanchan), JoinResult.Busy);
        // Ben's table has one computer member and so has room. Ben is number 1 there and Cho
        // becomes 2; a 0 would mean no seat.
        Assert.Equal(2, (await cho.EnterAsync("sun", "star")).RoomMember.PlayerId);

        // The one table that a player may have is the one that they are playing at.
        Assert.Equal(0, (await aki.JoinAsync(GameType.Tonpu)).RoomMember.PlayerId);

        // Aki's table stays open, so Ben's has to empty before the count falls from two to one and
        // Cho can make a room.
        await Leave(ben, cho);
        Assert.Equal(1, (await cho.CreateAsync("sky", "cloud", Usual, cpuNum: 3)).RoomMember.PlayerId);
    }

    [Fact]
    public async Task A_player_turned_away_as_busy_gets_the_coin_fee_back()
    {
        const int Fee = 30;
        var (aki, ben) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"));
        await aki.CreateAsync("den", "moon", Usual, cpuNum: 3);
        await ben.CreateAsync("sun", "star", Usual, cpuNum: 3);
        var cho = await Server.RegisterAsync("Cho");
        await StageCoinRoomAsync(cho, Fee);
        var peer = await ConnectAsync(cho.GenerateId);

        // The fee goes back before the refusal does, however late its write comes.
        foreach (var turn in (int[])[1, 2])
        {
            // The second join can pay only with the coins that the first one gave back, so the
            // count goes to 1 and then to 2.
            AssertRefused(await peer.JoinAsync(GameType.Tonpu), JoinResult.Busy);
            Assert.Equal(turn, releases.Given);
        }
        Assert.Equal(Fee, await Server.Database.TransactAsync(db => new Wallet(db, cho.AccountId).Coins));
    }

    /// <summary>
    /// Field initializers run before the base constructor, so this is set even if Configure is
    /// called from there.
    /// </summary>
    private readonly LateReleases releases = new();

    protected override ServerOptions Configure(ServerOptions options) =>
        releases.Over(base.Configure(options)) with
        {
            Limits = options.Limits with { MostTables = MostTables },
        };

    private static async Task Leave(params HubPeer[] players)
    {
        foreach (var player in players)
            Assert.True(await player.LeaveAsync());
    }
}
