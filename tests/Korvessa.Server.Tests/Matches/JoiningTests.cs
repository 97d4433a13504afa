/*
 * Checks how players get a seat, in ranked tables filled by game type and in friend rooms found by
 * name and passphrase, and how they lose it or are refused. Each test registers players and
 * connects them to the hub, then moves the test clock to let waits run out. Account ids follow the
 * order of registration, so Aki is 1 where she registers first. A refusal is a reply with an empty
 * RoomId, whose Rule may name the reason. ListsAsync takes the broadcasts out of the stream, so a
 * list is seen once.
 */
using System.Diagnostics;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Server.Wallets;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Matches;

public sealed class JoiningTests : HubTest
{
    private static readonly RuleValues Usual = OnlineRules.Of(GameType.Tonpu);

    [Fact]
    public async Task A_ranked_table_gathers_one_game_type_and_is_filled_up_by_computers()
    {
        var (aki, ben, cho) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"), await PlayerAsync("Cho"));
        var reply = await aki.JoinAsync(GameType.Hanchan);
        // The wait runs from the first player's arrival: 9 seconds here and 1 below make 10, and
        // Ben's joining at 9 does not start it afresh. Cho's table opened at 9 and is therefore
        // still waiting at 10.
        await WaitAsync(9);
        await ben.JoinAsync(GameType.Hanchan);
        await cho.JoinAsync(GameType.SanmaHanchan);

        Assert.Equal((1, "", 0), (reply.RoomMember.PlayerId, reply.Rule, reply.CpuNum));
        Assert.Equal(["1 Aki", "1 Aki, 2 Ben"], await ListsAsync(aki));
        Assert.False(Held.IsPlaying(1));

        await WaitAsync(1);
        Assert.Equal(["1 Aki, 2 Ben", "1 Aki, 2 Ben, 3 CPU 1, 4 CPU 2"], await ListsAsync(ben));
        Assert.Equal(["1 Cho"], await ListsAsync(cho));
        Assert.True(Held.IsPlaying(1));
        // Once the match runs, a seat can no longer be given up this way.
        Assert.False(await aki.LeaveAsync());
    }

    [Fact]
    public async Task Whoever_leaves_or_drops_out_of_a_wait_frees_the_seat()
    {
        var (aki, ben, cho) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"), await PlayerAsync("Cho"));
        foreach (var peer in new[] { aki, ben, cho })
            await peer.JoinAsync(GameType.Tonpu);

        // One leaves by asking and one by losing the connection; the server notices the second in
        // its own time, so the test waits for the list that shows Cho alone.
        Assert.True(await aki.LeaveAsync());
        await ben.DisposeAsync();
        await NextAsync<JoinResponse>(cho, list => list.Members is [{ Name: "Cho" }]);

        // A second window of the same player takes the place of the first.
        await aki.JoinAsync(GameType.Tonpu);
        var again = await ConnectAsync(aki.GenerateId);
        await again.JoinAsync(GameType.Tonpu);
        await EndOf(aki);
        // Cho keeps number 3 while the returning Aki gets the free number 1, so numbers are not
        // handed out again when someone leaves.
        Assert.Equal(["3 Cho, 1 Aki"], await ListsAsync(again));
    }

    [Fact]
    public async Task A_coin_fee_held_for_a_wait_comes_back_when_the_player_leaves_or_drops_out()
    {
        var player = await Server.RegisterAsync("Aki");
        await StageCoinRoomAsync(player, 50);
        var aki = await ConnectAsync(player.GenerateId);

        await aki.JoinAsync(GameType.Tonpu);
        // The fee of 30 is taken on joining, not when the match starts: 50 - 30 = 20.
        Assert.Equal(20, await CoinsAsync());
        Assert.True(await aki.LeaveAsync());
        await CoinsReachAsync(50);

        await aki.JoinAsync(GameType.Tonpu);
        Assert.Equal(20, await CoinsAsync());
        await aki.DisposeAsync();
        await CoinsReachAsync(50);

        Task<int> CoinsAsync() => Server.Database.TransactAsync(db => new Wallet(db, player.AccountId).Coins);

        // The refund may follow the answer to the call, so the balance is polled. The stopwatch
        // measures real time, because the server's clock stands still unless the test moves it.
        async Task CoinsReachAsync(int coins)
        {
            var waited = Stopwatch.StartNew();
            while (await CoinsAsync() != coins)
            {
                Assert.True(waited.Elapsed < Patience, $"The fee did not come back: {await CoinsAsync()} coins.");
                await Task.Delay(10);
            }
        }
    }

    [Fact]
    public async Task Friends_meet_by_name_and_passphrase_under_their_own_rules()
    {
        var (aki, ben) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"));
        var rules = Usual.With(SettingType.DefaultHavePoint, 30000);
        // The room is asked for Local_Parenchan, but the rules expected below are those from
        // before it was switched on: the starting points of 30000 are kept and that setting is
        // not.
        await aki.CreateAsync("den", "moon", rules.With(SettingType.Local_Parenchan, on: true), cpuNum: 2, timeRule: 1);

        // The right passphrase on a taken name tells that the room exists; the wrong one in the
        // next call is refused without a reason.
        AssertRefused(await ben.CreateAsync("den", "moon", Usual), JoinResult.RoomExists);
        AssertRefused(await ben.EnterAsync("den", "sun"));
        // Ten minutes bring no computers, unlike a ranked table. The match starts when Ben joins,
        // as two players and the two computers asked for make four.
        await WaitAsync(600);
        var reply = await ben.EnterAsync("den", "moon");

        Assert.Equal((2, RuleText.Write(rules.ToIndices()), 2), (reply.RoomMember.PlayerId, reply.Rule, reply.CpuNum));
        Assert.Equal(["1 Aki", "1 Aki, 2 Ben"], await ListsAsync(aki));
        var hand = (await ben.ReadyAsync(true))!;
        Assert.Equal(["Aki", "Ben", "CPU 1", "CPU 2"], hand.Members!.Select(member => member.Name));
        Assert.Equal(ThinkingTime.Choices[1], new(hand.OnePlayTime, hand.DefaultUserHaveTime, hand.OnePlayUseHaveTime));
        Assert.True(ReproductionKyokuData.TryLoad(hand.ReproductionKyokuData, out var record));
        Assert.Equal(rules, record.Rules);
    }

    /// <summary>
    /// Characters are counted as a reader sees them. The third row is four UTF-16 units long, since
    /// the dragon takes two, but has three characters and is refused, while the last row has four
    /// and passes.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("sun", false)]
    [InlineData("月に🐉", false)]
    [InlineData("moon", true)]
    [InlineData("月の兎", false)]
    [InlineData("月の兎よ", true)]
    public async Task A_room_is_made_only_with_a_passphrase_of_four_characters_or_more(string passphrase, bool made)
    {
        var aki = await PlayerAsync("Aki");

        var reply = await aki.CreateAsync("den", passphrase, Usual);

        Assert.Equal(made, reply.RoomMember.RoomId is { Length: > 0 });
    }

    [Fact]
    public async Task Wrong_passphrases_make_the_guesser_and_their_address_wait_longer_after_each()
    {
        var (aki, ben, cho) = (await PlayerAsync("Aki"), await PlayerAsync("Ben"), await PlayerAsync("Cho"));
        await aki.CreateAsync("den", "moon", Usual, cpuNum: 1);

        // The first miss costs one second. During it even the right passphrase is refused, and so
        // is Cho, who connects from the same address.
        AssertRefused(await ben.EnterAsync("den", "mood"));
        AssertRefused(await ben.EnterAsync("den", "moon"), JoinResult.TryLater);
        AssertRefused(await cho.EnterAsync("den", "moon"), JoinResult.TryLater);
        await WaitAsync(1);
        // Making a room of the same name shows whether the passphrase was right, so it is a try as well.
        Assert.NotEqual("", (await ben.CreateAsync("den", "noon", Usual)).RoomMember.RoomId);
        // The second miss costs two seconds, so 1.5 is too early and 1.5 + 0.5 is enough. The
        // tries refused while waiting did not lengthen the wait, or the last one would fail.
        await WaitAsync(1.5);
        AssertRefused(await ben.EnterAsync("den", "moon"), JoinResult.TryLater);
        await WaitAsync(0.5);
        var reply = await ben.EnterAsync("den", "moon");

        Assert.Equal(2, reply.RoomMember.PlayerId);
    }

    [Fact]
    public async Task Strangers_and_senseless_requests_get_no_seat()
    {
        // The stranger's credential is well formed but was never registered: the connection opens,
        // yet gets no seat.
        var (aki, stranger) = (await PlayerAsync("Aki"), await ConnectAsync(Credential.Create()));
        var rule = RuleText.Write(Usual.ToIndices());

        AssertRefused(await stranger.JoinAsync(GameType.Tonpu));
        AssertRefused(await stranger.CreateAsync("den", "moon", Usual));
        AssertRefused(await aki.JoinAsync((GameType)7));
        AssertRefused(await aki.FriendAsync(true, "den", "moon", rule + ",0", 0, 0));
        AssertRefused(await aki.FriendAsync(true, "den", "", rule, 0, 0));
        // Each pair breaks one bound and leaves the other value at 0. Three computers are accepted
        // elsewhere, so 4 is the first number too many.
        foreach (var (cpuNum, timeRule) in new[] { (-1, 0), (4, 0), (0, -1), (0, 3) })
            AssertRefused(await aki.FriendAsync(true, "den", "moon", rule, cpuNum, timeRule));
        Assert.Equal("", (await aki.ComebackAsync()).RoomMember.RoomId);
        Assert.False(await aki.CheckAliveAsync());
    }

    [Fact]
    public async Task A_player_in_a_running_match_is_sent_back_to_it()
    {
        var aki = await PlayerAsync("Aki");
        var first = await aki.CreateAsync("den", "moon", Usual, cpuNum: 3);

        // The request for another game type is answered with the running room and its rules.
        // Player number 0, where a seat would be 1 to 4, tells this reply from a new seat.
        var reply = await (await ConnectAsync(aki.GenerateId)).JoinAsync(GameType.Hanchan);

        Assert.Equal(
            (first.RoomMember.RoomId, 0, first.Rule),
            (reply.RoomMember.RoomId, reply.RoomMember.PlayerId, reply.Rule)
        );
    }

    /// <summary>The member lists that have arrived. Anything else that has, fails the test.</summary>
    private static async Task<string[]> ListsAsync(HubPeer peer) =>
        [
            .. (await HeardAsync(peer))
                .Cast<JoinResponse>()
                .Select(list => string.Join(", ", list.Members!.Select(member => $"{member.PlayerId} {member.Name}"))),
        ];
}
