/*
 * Plays whole matches with TableBot players against a running server and compares what the bots
 * were told with the match that the server settled. BotsAsync connects the bots, the test seats
 * them through the ranked queue or a shared room, and PlayAsync runs them side by side to the end.
 * After that Settled must hold exactly one match, whose seats are the measure for the bots'
 * outcomes.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Matches;

/// <summary>Matches on the real clock, with no pauses and no time limit that a slow machine could reach.</summary>
public sealed class WholeMatchTests : HubTest
{
    protected override MatchSettings Settings { get; } = BotSettings.Brisk;

    [Theory]
    [InlineData(GameType.Tonpu, 4)]
    [InlineData(GameType.SanmaHanchan, 3)]
    public async Task Ranked_players_who_keep_dropping_out_finish_in_step_and_get_their_own_results(
        GameType gameType,
        int players
    )
    {
        var bots = await BotsAsync(players);
        foreach (var bot in bots)
            await bot.Peer.JoinAsync(gameType);

        // Each text is the result that one bot was sent, in the order of the bots, which is why
        // the two lists can be zipped below.
        var texts = await PlayAsync(bots);

        var match = Assert.Single(Settled);
        Assert.Equal((true, gameType), (match.IsRanked, match.GameType));
        foreach (var (bot, text) in bots.Zip(texts))
        {
            // Seats need not follow the order of the bots, so each bot looks up the settled seat
            // by its own seat number.
            var (seat, result) = (match.Seats[bot.Seat], OnlineJson.ConvertJson(text)!);
            Assert.Contains(seat.Standing, bot.Outcome!.Standings!);
            Assert.Equal(
                (seat.Name, seat.Standing.Rank, seat.Standing.Point),
                (result.name, result.rank, result.tensu)
            );
        }
    }

    [Fact]
    public async Task Friends_finish_a_match_with_computer_members()
    {
        var bots = await BotsAsync(2);
        await bots[0].Peer.CreateAsync("den", "moon", OnlineRules.Of(GameType.Tonpu), cpuNum: 2);
        await bots[1].Peer.EnterAsync("den", "moon");

        // A friend match leaves each bot with an empty text, where a ranked one gives a result in
        // JSON.
        Assert.Equal(["", ""], await PlayAsync(bots));

        var match = Assert.Single(Settled);
        // The two bots hold accounts 1 and 2; computer members have no account, hence the nulls.
        Assert.Equal([1, 2, null, null], match.Seats.Select(seat => seat.AccountId));
        Assert.Equal(
            bots[0].Outcome!.Standings,
            match.Seats.Select(seat => seat.Standing).OrderBy(standing => standing.Rank)
        );
        Assert.Equal(["Bot0", "Bot1", "CPU 1", "CPU 2"], match.Hands[^1].Table.Record.userName);
    }

    protected override ServerOptions Configure(ServerOptions options) =>
        base.Configure(options) with
        {
            Clock = TimeProvider.System,
        };

    private async Task<List<TableBot>> BotsAsync(int count)
    {
        List<TableBot> bots = [];
        for (var i = 0; i < count; i++)
        {
            // Random is not thread-safe and the bots play on separate tasks, so each has its own,
            // seeded by its index. DropsNow comes out true about once in 20 calls.
            var random = new Random(i);
            bots.Add(
                new TableBot(await PlayerAsync($"Bot{i}"))
                {
                    Decide = (hand, question) => TableBot.Lively(hand, question, random),
                    DropsNow = () => random.Next(20) == 0,
                }
            );
        }
        return bots;
    }

    private async Task<string[]> PlayAsync(List<TableBot> bots)
    {
        // A match that hangs is cancelled after Patience instead of blocking the test run, and a
        // finished one must have left the server's log empty.
        using var stop = new CancellationTokenSource(Patience);
        var texts = await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.PlayAsync(stop.Token))));
        Assert.Empty(Server.Log);
        return texts;
    }
}
