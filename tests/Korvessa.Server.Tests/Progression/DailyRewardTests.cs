/*
 * Tests the small daily incomes: coins and ticket pieces for watching a video, coins for finishing
 * a game, and the change of pieces into tickets. Time is moved by the server's clock to pass
 * cool-downs and the day's limit. Requests are also sent several at once, to see that a repeated
 * press is booked once.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using Korvessa.Server.Wallets;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Tests.Progression;

public sealed class DailyRewardTests : ServerTest
{
    [Fact]
    public async Task A_video_pays_once_per_cool_down_and_a_finished_game_whatever_place_it_claims_a_few_times_a_day()
    {
        var aki = await Server.RegisterAsync();

        var watched = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => WatchAsync(VideoPlace.Normal)));
        Assert.Equal(1, watched.Count(reply => reply.getCoin > 0));
        // The two replies that paid nothing still carry the balance, so all three show the same
        // 100 coins and 2 pieces.
        Assert.All(watched, reply => Assert.Equal((100, 2), (reply.coin, reply.ticketPiece)));
        var state = await aki.CallAsync(Endpoints.Ticket.GetMstTicket, Version, Platform);
        // The normal video has its full hour left, in seconds, while the coin shop's is free, as
        // each place has its own cool-down.
        Assert.Equal((3600f, 0f), (state.restTime, state.restTimeCoinShop));

        Server.Clock.Advance(TimeSpan.FromMinutes(30));
        // Half of the hour has gone: the normal place still pays nothing, the coin shop pays its
        // own 150, and another 30 minutes open the normal place again.
        Assert.Equal((0, 0), Gained(await WatchAsync(VideoPlace.Normal)));
        Assert.Equal((150, 0), Gained(await WatchAsync(VideoPlace.CoinShop)));
        Server.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal((100, 2), Gained(await WatchAsync(VideoPlace.Normal)));

        var ends = new List<int>();
        for (var game = 0; game < 12; game++)
            ends.Add((await FinishAsync(rank: 1)).getCoin);
        // The place is the client's word for a game that the server never saw, so each pays the places' average.
        Assert.Equal([.. Enumerable.Repeat(28, 10), 0, 0], ends);
        Assert.Equal(0, (await FinishAsync(rank: -1)).getCoin);
        // A day later the limit of ten starts again, and fourth place pays the same 28 as first
        // place did.
        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(28, (await FinishAsync(rank: 4)).getCoin);

        Task<TicketJson> WatchAsync(VideoPlace place) =>
            aki.CallAsync(Endpoints.Ticket.GetTicket, Version, Platform, -1, (int)place, 0, 1, 0, 1);

        Task<TicketJson> FinishAsync(int rank) =>
            aki.CallAsync(Endpoints.Ticket.GetTicket, Version, Platform, rank, 0, 0, 1, 0, 0);

        static (int, int) Gained(TicketJson reply) => (reply.getCoin, reply.getTicket);
    }

    [Fact]
    public async Task Pieces_become_a_ticket_only_while_they_last_and_a_double_press_converts_once()
    {
        var aki = await Server.RegisterAsync();
        await Server.Database.TransactAsync(db => new Wallet(db, aki.AccountId).Grant(TicketPiece, 25));

        // 25 pieces would pay for two tickets at 10 each, so the other presses are not refused for
        // want of pieces. One conversion leaves 15.
        var pressed = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ConvertAsync(hanchan: 0)));
        var tonpu = Assert.Single(pressed, reply => reply.error is null);
        Assert.Equal((1, 1, 15, 10), (tonpu.c, tonpu.t, tonpu.tP, tonpu.nP));
        Assert.NotNull((await ConvertAsync(hanchan: 1)).error);
        // Some time must pass before the same request counts as a new press and not as a repeat.
        // The second ticket then leaves 5 pieces.
        Server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(await ConvertAsync(hanchan: 0) is { error: null, t: 2, tP: 5 });
        Assert.NotNull((await ConvertAsync(hanchan: 1)).error);

        // The wallet is read as well, so the replies are checked against what was really booked.
        var balances = await Server.Database.TransactAsync(db =>
        {
            var wallet = new Wallet(db, aki.AccountId);
            return (wallet.Balance(TicketPiece), wallet.Balance(Ticket), wallet.Balance(HanchanTicket));
        });
        Assert.Equal((5, 2, 0), balances);

        Task<ConvertTicketJson> ConvertAsync(int hanchan) =>
            aki.TryAsync(Endpoints.TVGetsureiKai.ConvertTicket, Version, Platform, hanchan, 1);
    }
}
