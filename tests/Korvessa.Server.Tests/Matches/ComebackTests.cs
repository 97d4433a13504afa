/*
 * Checks what becomes of a match when players drop out and return, when booking it fails and when
 * the server restarts. The tests deal staged hands, cut seats off, move the clock and compare the
 * news, written as texts such as "1 Dahai", with what they expect. Seats count from 0 in these
 * texts and in the arrays, while player numbers and account ids start at 1, so seat 1 is player 2.
 * A HandMirror rebuilds a hand from what one connection received, which shows whether a returning
 * player can catch up.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Checks;

namespace Korvessa.Server.Tests.Matches;

public sealed class ComebackTests : StagedTableTest
{
    private bool bookingFails;

    /// <summary>
    /// The rename comes before the possible exception, so a missing "Booked" later proves a
    /// rollback rather than a write that was never tried. The throw is evaluated as an argument, so
    /// the base method is not entered and the match does not reach Settled.
    /// </summary>
    public override void MatchFinished(Transaction db, FinishedMatch match)
    {
        db.Execute("UPDATE accounts SET name = 'Booked'");
        base.MatchFinished(db, bookingFails ? throw new InvalidOperationException("The disk is full.") : match);
    }

    [Fact]
    public async Task A_short_drop_costs_nothing_and_a_comeback_replaces_the_old_stream()
    {
        await DealAsync(Scattered, "6z 7z");
        await PlayAsync(Discard(0, "6z"));
        await PlayOnToAsync(1);
        await DropAsync(1);
        Assert.Empty(await AfterAsync(7));

        // Two connections come back with the same id; the later one takes the seat and the server
        // ends the stream of the earlier.
        var stale = await ConnectAsync(Seats[1].GenerateId);
        await stale.ComebackAsync();
        Seats[1] = await ConnectAsync(stale.GenerateId);
        // A connection gets no hand before it has asked for its seat with ComebackAsync.
        Assert.Null(await Seats[1].ReadyAsync(true));
        var seat = (await Seats[1].ComebackAsync()).RoomMember;
        await EndOf(stale);

        Assert.Equal((2, ConnectType.Comeback), (seat.PlayerId, seat.gameStatus!.connectType));
        var caughtUp = new HandMirror((await Seats[1].ReadyAsync(true))!, seat: 1);
        // Laying the real wall over the copy succeeds only if the copy agrees with it; after that
        // both tables can be compared as seat 1 sees them.
        Assert.True(caughtUp.Hand.Uncover(Lots.LastWall));
        Assert.Equal(
            TableInvariants.Describe(Mirror.Hand.Table, viewer: 1),
            TableInvariants.Describe(caughtUp.Hand.Table, viewer: 1)
        );
        // This call turns the seat's status from Comeback back to Connect.
        await Seats[1].ReadyAsync(false);
        Assert.Equal(["1 Dahai"], await PlayAsync(Discard(1, "1z")));
        Assert.Equal(ConnectType.Connect, Statuses[1].connectType);
    }

    [Fact]
    public async Task A_stand_in_neither_calls_nor_kans_but_takes_a_win()
    {
        // Seat 1 holds three each of 5z, 6z and 7z, so the dealer's 5z offers it a call and its
        // own draw of 6z a concealed kan. Seat 2 waits for 3s.
        await DealAsync(["147m147p147s1234z", "555z666z777z2358m", ReadyOn3s, "369m369p368s1234z"], "5z 6z");
        await DropAsync(1);
        await DropAsync(2);
        await PlayAsync(Discard(0, "5z"));

        Assert.Contains(NakiType.Pon, Asked(1).Offers);
        Assert.Equal(["1 AfterNakiPass"], await AfterAsync(8));
        await AfterAsync(0.3);
        Assert.Contains(NakiType.AnKan, Asked(1).Offers);
        Assert.StartsWith("1 BeforeNakiPass, 1 Dahai", (await AfterAsync(0.6))[0]);

        // Runs the clock in small steps until seat 3, whose player is present, has drawn and must
        // discard.
        while (Mirror.Hand.OpenQuestions is not [{ Seat: 3, From: null }])
            await AfterAsync(0.6);
        // The stand-in wins at once, so its win goes out with the discard.
        Assert.Equal(["3 Dahai, 2 Ron"], await PlayAsync(Discard(3, "3s")));
    }

    /// <summary>
    /// The dealer shows tiles from its hand, which go to places of its own in seat 1's copy, and seat 1 is away when the
    /// hand ends. Back between hands, its table must still be able to take the referee's record.
    /// </summary>
    [Fact]
    public async Task A_seat_back_after_the_end_of_the_hand_can_lay_the_referee_record_over_its_table()
    {
        await DealAsync(["147m147p137s1234z", ReadyOn3s, .. Scattered[2..]], "6z");
        // This copy starts from the dealt hand and lives through the absence; it is fed only what
        // seat 1's connections hear.
        var copy = new HandMirror((await Seats[1].ReadyAsync(true))!, seat: 1);
        foreach (var shown in new[] { "1m", "4m", "7m" })
        {
            await PlayAsync(Discard(0, shown));
            await PlayOnToAsync(0);
        }
        // The news must be taken before the drop, since it waits in the old connection's stream.
        foreach (var news in (await HeardAsync(Seats[1])).OfType<ActResponse>())
            copy.Apply(news);
        await DropAsync(1);
        List<string> played = [.. await PlayAsync(Discard(0, "3s"))];
        while (Mirror.Hand.Result is null)
            played.AddRange(await AfterAsync(1));
        Assert.Contains("1 Ron", string.Join(", ", played));

        var back = await ConnectAsync(Seats[1].GenerateId);
        await back.ComebackAsync();
        var between = (await back.ReadyAsync(true))!;
        Assert.Equal(KyokuState.NextKyokuWait, between.State);
        foreach (var news in (await HeardAsync(back)).OfType<ActResponse>())
            copy.Apply(news);
        // The record sent between hands carries the whole wall, which must fit the tiles that the
        // copy has already placed.
        Assert.True(ReproductionKyokuData.TryLoad(between.ReproductionKyokuData, out var truth));
        Assert.True(copy.Hand.Uncover(truth.startYamaHaiOriginalIDList));
    }

    [Fact]
    public async Task A_finished_match_is_settled_once_and_its_result_is_kept_for_a_while()
    {
        await DealLastHandAsync();
        await DropAsync(1);
        await WaitAsync(5);
        await Seats[0].ActAsync($"{Asked(0).Take(NakiType.TsumoAgari)}");
        Assert.True((await NextAsync<ResultResponse>(Seats[0])).Shukyoku);
        // The argument is an account id: 2 is the player who dropped out. The match no longer
        // holds them, but the result waits for them.
        Assert.Equal((false, true), (Held.IsPlaying(2), Held.HoldsResult(2)));

        var late = await ConnectAsync(Seats[1].GenerateId);
        await late.ComebackAsync();
        var last = (await late.ReadyAsync(true))!;
        Assert.Equal(KyokuState.Shukyoku, last.State);
        Assert.True(new HandMirror(last, seat: 1).Hand.Outcome!.IsShukyoku);
        Assert.True((await NextAsync<ResultResponse>(late)).Shukyoku);

        var match = Assert.Single(Settled);
        Assert.Equal([1, 2, 3, 4], match.Seats.Select(seat => seat.AccountId));
        // The mark stays with the seat that was away when the match ended, although its player
        // returned before this check.
        Assert.Equal([false, true, false, false], match.Seats.Select(seat => seat.WasAbsent));

        // Once the result has expired, a comeback finds no room, which shows as an empty RoomId.
        await WaitAsync(Settings.ResultKept.TotalSeconds);
        Assert.False(Held.HoldsResult(2));
        Assert.Equal("", (await (await ConnectAsync(late.GenerateId)).ComebackAsync()).RoomMember.RoomId);
    }

    [Fact]
    public async Task A_room_that_fails_books_nothing_and_harms_no_other()
    {
        await DealLastHandAsync();
        var neighbour = await PlayerAsync("Eve");
        await neighbour.CreateAsync("attic", "star", OnlineRules.Of(GameType.Tonpu), cpuNum: 3);
        // Set after the deal and before the win, so the failure strikes while the finished match
        // is being booked.
        bookingFails = true;

        // Sent without waiting for an answer, because the failing room cuts its connections off.
        await Seats[0]
            .Client.FireAndForget()
            .Act(new(Seats[0].Member.RoomId, Seats[0].GenerateId, Platform, $"{Asked(0).Take(NakiType.TsumoAgari)}"));
        await Task.WhenAll(Seats.Select(EndOf));

        Assert.Contains("The disk is full.", Assert.Single(Server.Log));
        Assert.Equal((false, false), (Held.IsPlaying(1), Held.HoldsResult(1)));
        Assert.DoesNotContain(
            "Booked",
            await Server.Database.TransactAsync(db => db.Query<string>("SELECT name FROM accounts"))
        );
        Assert.Equal(KyokuState.Ready, (await neighbour.ReadyAsync(true))!.State);
    }

    [Fact]
    public async Task A_restart_loses_the_match_unsettled_and_frees_its_players()
    {
        await DealLastHandAsync();

        Server.Restart();
        await Task.WhenAll(Seats.Select(EndOf));
        // An hour on the clock gives a match that had survived the restart the time to go on and
        // be settled.
        await WaitAsync(3600);

        var aki = await ConnectAsync(Seats[0].GenerateId);
        Assert.Equal("", (await aki.ComebackAsync()).RoomMember.RoomId);
        // A new seat is the proof that the lost match does not hold its player any more.
        Assert.Equal(1, (await aki.JoinAsync(GameType.Tonpu)).RoomMember.PlayerId);
        Assert.Empty(Settled);
        Assert.Empty(Server.Log);
    }

    /// <summary>The dealer of the last hand may win at once, is then first, and so stops.</summary>
    private Task DealLastHandAsync()
    {
        // Must be set before the deal, which starts from this state. The first draw, 3s, completes
        // the dealer's hand.
        Lots.Opening = match => match with { Kyoku = 4 };
        return DealAsync([ReadyOn3s, .. Scattered[1..]], "3s");
    }
}
