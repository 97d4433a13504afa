/*
 * Tests what is kept of ranked matches once they are over. The first test lets four bots play a
 * match, then asks the endpoints for each player's statistics and hands and compares them with the
 * match that the server settled. The second writes hands and their holders straight into the
 * database and checks that a hand disappears with its last holder.
 */
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Statistics;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Korvessa.Server.Records;
using Korvessa.Server.Tests.Matches;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Records;

/// <summary>What a player finds of a ranked match afterwards: its hands, and statistics that add up.</summary>
public sealed class OnlineRecordTests : HubTest
{
    protected override MatchSettings Settings { get; } = BotSettings.Brisk;

    [Fact]
    public async Task After_a_match_each_player_has_its_hands_and_counts_that_match_them()
    {
        List<TableBot> bots = [];
        Dictionary<int, TestPlayer> players = [];
        for (var i = 0; i < 4; i++)
        {
            var (random, player) = (new Random(i), await Server.RegisterAsync($"Bot{i}"));
            // Filed by account id, because the settled match names its seats by account and the
            // endpoints are called as the player.
            players[player.AccountId] = player;
            bots.Add(
                new TableBot(await ConnectAsync(player.GenerateId))
                {
                    Decide = (hand, question) => TableBot.Lively(hand, question, random),
                }
            );
        }
        // All four have to be in the queue for the same game type before the bots start to play,
        // so that they meet at one table.
        foreach (var bot in bots)
            await bot.Peer.JoinAsync(GameType.Tonpu);
        using var stop = new CancellationTokenSource(Patience);
        await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.PlayAsync(stop.Token))));
        var match = Assert.Single(Settled);

        foreach (var (seat, player) in match.Seats.Select(seat => (seat, players[seat.AccountId!.Value])))
        {
            // The record arrives as a list of keys and values; putting them into a sheet lets the
            // counts be read by RecordType. This was the player's first match, so the sums are
            // those of this match alone.
            var counts = new StatisticSheet();
            foreach (
                var entry in RecordContent.ParseAll(
                    (await player.CallAsync(Endpoints.Online.GetOnlineRecord, Version)).record
                )
            )
                counts[(RecordType)entry.KeyInt!.Value] = entry.Value;
            var wins = match.Hands.Count(hand => hand.Result.WinOf(seat.Seat) is not null);
            // The four rank counters follow one another, so third place is found at userRank1Count
            // + 2. Its 1 shows that the match was booked under the right place.
            Assert.Equal(
                (1, match.Hands.Count, wins, 1),
                (
                    counts[RecordType.toufusenCount],
                    counts[RecordType.kyokuCount],
                    counts[RecordType.userHoraCount],
                    counts[RecordType.userRank1Count + seat.Standing.Rank - 1]
                )
            );

            var hands = (await player.CallAsync(Endpoints.Online.GetPaifu, Platform, Version)).paifuDto!;
            // A long match can have more hands than are kept, so the smaller number is expected.
            Assert.Equal(Math.Min(match.Hands.Count, OnlineHands.KeptPerKind), hands.Count);
            // The newest hand comes first, which is why it is compared with the last hand of the
            // match below.
            var last = hands[0]!;
            Assert.Equal($"{seat.AccountId}^6", last.userInfo!.Split(',')[seat.Seat]);
            Assert.Equal(match.Seats.Select(other => other.Name), last.name!.Split('$'));
            Assert.True(ReproductionKyokuData.TryLoad(last.data, out _));
            // Each win is listed as account and seat joined by an underscore. A hand that nobody
            // won has an empty description, and dropping empty entries turns that into no wins
            // instead of one blank one.
            Assert.Equal(
                match.Hands[^1].Result.Wins.Select(win => $"{match.Seats[win.Seat].AccountId}_{win.Seat}"),
                last.description!.Split(',', StringSplitOptions.RemoveEmptyEntries)
            );
        }
    }

    [Fact]
    public async Task A_kept_hand_goes_once_the_last_player_who_held_it_is_pruned_or_deleted()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        await Server.Database.TransactAsync(db =>
        {
            foreach (var hand in new[] { 1, 2 })
                db.Execute("INSERT INTO online_hands VALUES (@hand, '', '', '', '', '')", new { hand });
            foreach (var (hand, player) in new[] { (1, aki), (1, ben), (2, aki), (2, ben) })
                db.Execute(
                    "INSERT INTO online_hand_players VALUES (@hand, @AccountId, 0)",
                    new { hand, player.AccountId }
                );
            // Ben lets go of hand 2, which stays because Aki still holds it; hand 1 is held by
            // both.
            db.Execute("DELETE FROM online_hand_players WHERE hand_id = 2 AND account_id = @AccountId", ben);
        });
        Assert.Equal([1, 2], await HandsAsync());

        // Deleting Aki's account takes her holdings along. Hand 2 loses its last holder and goes,
        // while Ben still keeps hand 1.
        await aki.CallAsync(Endpoints.User.UpdateUserDeleteRequest);
        Assert.Equal([1], await HandsAsync());
        // A plain DELETE on the holders is enough to make the last hand go, without a call to the
        // server's own endpoints.
        await Server.Database.TransactAsync(db => db.Execute("DELETE FROM online_hand_players"));
        Assert.Empty(await HandsAsync());

        Task<List<int>> HandsAsync() =>
            Server.Database.TransactAsync(db => db.Query<int>("SELECT id FROM online_hands ORDER BY id").ToList());
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        base.Configure(options) with
        {
            Clock = TimeProvider.System,
        };
}
