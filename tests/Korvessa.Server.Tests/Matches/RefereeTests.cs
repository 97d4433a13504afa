/*
 * Checks the referee of a running table: which actions it accepts, when it publishes them and what
 * it plays for a seat that lets its time run out. Tests stage hands and the next draws, then
 * either send an action with PlayAsync or move the clock with AfterAsync, and compare the news
 * this brings. One text stands for one broadcast, so acts joined by a comma went out together.
 * Silence until 0.1 seconds before a moment and news right at it pin that moment down. The mark
 * "*" sends a selection that is not yet played.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Server.Tests.Matches;

public sealed class RefereeTests : StagedTableTest
{
    /// <summary>
    /// Seconds until an unanswered turn is played for the seat: 3 of its own, 6.5 taken from the
    /// reserve and 0.5 that are not charged, 10 in all.
    /// </summary>
    private const double WholeTurn = 3 + 6.5 + 0.5;

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 10)]
    public async Task The_first_draw_waits_until_everyone_has_asked_but_not_for_ever(bool allAsk, int seconds)
    {
        await SitDownAsync(Scattered, "6z");
        // With allAsk false, seat 0 does not ask for the hand, and the draw comes after 10 seconds
        // instead of 2.
        foreach (var seat in Seats.Skip(allAsk ? 0 : 1))
            Assert.Equal(KyokuState.Ready, (await seat.ReadyAsync(true))!.State);

        Assert.Empty(await AfterAsync(seconds - 0.1));
        Assert.Equal(["0 Tsumo"], await AfterAsync(0.1));
        Assert.Equal([true, false, false, false], (await OwnClocksAsync()).Select(status => status.isMyTurn));
    }

    [Fact]
    public async Task Illegal_repeated_and_other_seats_actions_change_nothing()
    {
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "6z 7z");
        // The step ties an action to the question it answers; an action with another step is
        // refused.
        var (legal, step) = (Discard(0, "6z"), Asked(0).Step);
        var (held, notHeld) = (legal.haiOriginalIDList[0], Mirror.Hand.Table.Seats[1].Hand[0].OriginalID);
        // Each entry spoils something different: a tile from another hand, a wrong step, no tile,
        // a win that is not there, a draw as a player's action, another seat's number, a riichi
        // with a tile the hand needs, and a riichi without a tile.
        ReproductionAction[] illegal =
        [
            new(0, NakiType.Dahai, [notHeld], step),
            new(0, NakiType.Dahai, [held], step + 1),
            new(0, NakiType.Dahai, [], step),
            new(0, NakiType.TsumoAgari, [held], step),
            new(0, NakiType.Tsumo, [held], step),
            new(1, NakiType.Dahai, [notHeld], step),
            Asked(0).DiscardWithReach(Tile(0, "1m")),
            Asked(0).Take(NakiType.Reach),
        ];

        foreach (
            var text in illegal
                .Select(action => $"{action}")
                .Concat(["", "*", "0,99,1,1", "-1,10,1,1", "garbage", $"*{Asked(0).Pass()}"])
        )
            Assert.False(await Seats[0].ActAsync(text), text);
        // The seat, the connection, the id and the room must belong together. The same legal
        // action is refused from seat 1, from seat 1's connection under seat 0's id, and for
        // another room.
        Assert.False(await Seats[1].ActAsync($"{legal}"));
        Assert.False(await Seats[1].Client.Act(new(Seats[0].Member.RoomId, Seats[0].GenerateId, Platform, $"{legal}")));
        Assert.False(await Seats[0].Client.Act(new("elsewhere", Seats[0].GenerateId, Platform, $"{legal}")));
        Assert.Empty(await NewsAsync());

        // The action refused above in other hands works from its owner, so those attempts used
        // nothing up. Discarding with a riichi on offer also passes that offer.
        Assert.Equal(["0 BeforeNakiPass, 0 Dahai"], await PlayAsync(legal));
        Assert.False(await Seats[0].ActAsync($"{legal}"));
        Assert.Equal(["1 Tsumo"], await AfterAsync(0.3));
    }

    [Fact]
    public async Task A_pass_of_the_options_is_published_only_with_its_discard()
    {
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "6z");
        Assert.Empty(await PlayAsync(Asked(0).DiscardWithReach(Tile(0, "6z")), mark: "*"));
        // The pass is accepted but held back. Published alone, it would show the others that the
        // dealer had an option, so seat 1's record must still end with the draw.
        Assert.Empty(await PlayAsync(Asked(0).Pass()));

        Assert.True(
            ReproductionKyokuData.TryLoad((await Seats[1].ReadyAsync(true))!.ReproductionKyokuData, out var record)
        );
        Assert.Equal(NakiType.Tsumo, Assert.Single(record.recordReproductionList).actionType);
        // The pass also drops the riichi selected before it: the time runs out with a plain
        // discard.
        Assert.Equal(["0 BeforeNakiPass, 0 Dahai"], await AfterAsync(WholeTurn));
    }

    [Fact]
    public async Task The_ron_window_comes_before_the_call_window_and_each_is_published_whole()
    {
        // Seat 1 can win on the dealer's 3s or call it, and seat 2 holds a pair of them.
        await DealAsync(["147m147p37s12347z", ReadyOn3s, "258m258p33s12346z", Scattered[3]], "9m");

        Assert.Equal(["0 Dahai"], await PlayAsync(Discard(0, "3s")));
        // Seat 2's chance to call is not open yet, so its clock must not run and betray the pair.
        Assert.Equal([false, true, false, false], (await OwnClocksAsync()).Select(status => status.isMyTurn));
        Assert.Equal(["1 RonPass"], await AfterAsync(WholeTurn));

        // Kept back while seat 1 can still answer. An answer once given stands, so the pass that
        // follows is refused.
        Assert.Empty(await PlayAsync(Asked(2).Take(NakiType.Pon)));
        Assert.False(await Seats[2].ActAsync($"{Asked(2).Pass()}"));
        // Both answers go out together, and seat 2 discards next because a pon goes before a chi.
        Assert.Equal(["1 Chi, 2 Pon"], await PlayAsync(Asked(1).Take(NakiType.Chi)));

        // The caller's clock starts once the call has been shown. With no drawn tile, the last one goes.
        Assert.Empty(await AfterAsync(WholeTurn));
        Assert.Equal(["2 Dahai"], await AfterAsync(1));
        AssertLastDiscard(2, "6z");
    }

    [Fact]
    public async Task A_riichi_seat_is_discarded_for_unless_it_has_an_option()
    {
        // Seat 0 gets the first, fifth and ninth of these tiles: 6z to declare with, a useless 9m
        // and the winning 3s.
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "6z 7z 7z 7z 9m 6z 6z 6z 3s");
        Assert.Equal(["0 Reach"], await PlayAsync(Asked(0).DiscardWithReach(Tile(0, "6z"))));
        await PlayOnToAsync(0);
        // With nothing to decide the clock does not run, and the drawn tile goes by itself after a
        // short pause.
        Assert.False((await OwnClocksAsync())[0].isMyTurn);
        Assert.Equal(["0 Dahai"], await AfterAsync(0.6));

        await PlayOnToAsync(0);
        // The 3s offers a win, so the seat is given time; passing it discards the tile.
        Assert.Empty(await AfterAsync(3));
        Assert.Equal(["0 BeforeNakiPass, 0 Dahai"], await PlayAsync(Asked(0).Pass()));
    }

    /// <summary>
    /// A computer's answer to the chance to win or call that a riichi opens goes out with the riichi, as the passes do when
    /// nobody can, and the next draw comes when it would have had nobody been asked.
    /// </summary>
    [Theory]
    [InlineData("258m258p258s1234z", "0 Reach")]
    [InlineData("147m147p99s12345z", "0 Reach, 3 AfterNakiPass")]
    [InlineData("123456789m11p99s", "0 Reach, 3 Ron")]
    public async Task A_computers_answer_to_a_riichi_goes_out_with_it(string computer, string heard)
    {
        // Seat 3 is the computer. Its three hands cannot use 9s, hold a pair of it, and win on it.
        await DealAsync([ReadyOn3s, .. Scattered[1..3], computer], "9s", computers: 1);
        Assert.Equal([heard], await PlayAsync(Asked(0).DiscardWithReach(Tile(0, "9s"))));
        // A win ends the hand, so there is no next draw to time.
        if (Mirror.Hand.Result is not null)
            return;

        var drawDue = (Settings.EffectPause + Settings.DrawPause).TotalSeconds;
        Assert.Empty(await AfterAsync(drawDue - 0.1));
        Assert.Equal(["1 Tsumo"], await AfterAsync(0.1));
    }

    /// <summary>
    /// A seat that has been away past the wait is answered for at once too: its pass of a call on a riichi tile comes with
    /// the riichi, as it would have had the seat been unable to call.
    /// </summary>
    [Fact]
    public async Task An_away_seats_answer_to_a_riichi_goes_out_with_it()
    {
        await DealAsync([ReadyOn3s, Scattered[1], "147m147p99s12345z", Scattered[3]], "9s");
        await DropAsync(2);
        // The wait is used up during the dealer's own turn, so that the seat counts as away before
        // the riichi asks it anything.
        Assert.Empty(await AfterAsync(Settings.AwayWait.TotalSeconds));
        Assert.Equal(["0 Reach, 2 AfterNakiPass"], await PlayAsync(Asked(0).DiscardWithReach(Tile(0, "9s"))));
    }

    [Fact]
    public async Task Thinking_draws_on_the_reserve_and_a_turn_that_runs_out_plays_the_preview()
    {
        await DealAsync(Scattered, "6z 7z 7z 7z 6z 6z 6z 7z");
        Assert.Empty(await PlayAsync(Discard(0, "1z"), mark: "*"));
        // The later selection replaces the earlier one, so 2z is what the end of the time plays.
        Assert.Empty(await PlayAsync(Discard(0, "2z"), mark: "*"));

        Assert.Empty(await AfterAsync(4));
        var clock = (await OwnClocksAsync())[0];
        // Four seconds use up the 3 of the turn and take 1 from a reserve of 20, which leaves 19.
        // At the end of the turn 6.5 are gone, which leaves 13.5.
        Assert.Equal((true, 0, 19), (clock.isMyTurn, clock.onePlayLifeTime, clock.reserveLifeTime));
        Assert.Empty(await AfterAsync(5.9));
        Assert.Equal(["0 Dahai"], await AfterAsync(0.1));
        AssertLastDiscard(0, "2z");
        clock = (await OwnClocksAsync())[0];
        Assert.Equal((false, 13.5f), (clock.isMyTurn, clock.reserveLifeTime));

        await PlayOnToAsync(0);
        await PlayAsync(Discard(0, "6z"));
        // A turn answered in time gives one second back to the reserve: 13.5 + 1 = 14.5.
        Assert.Equal(14.5f, (await OwnClocksAsync())[0].reserveLifeTime);
    }

    /// <summary>
    /// A selected riichi tile is declared with when the time runs out on a player who is there. A plain selection after
    /// it, which is what the table sends when the riichi is taken back, is discarded without one. A player who is away
    /// may have taken the riichi back on a table that could not tell it, so their stand-in discards the tile plainly.
    /// </summary>
    [Theory]
    [InlineData(false, false, "0 Reach")]
    [InlineData(false, true, "0 BeforeNakiPass, 0 Dahai")]
    [InlineData(true, false, "0 BeforeNakiPass, 0 Dahai")]
    [InlineData(true, true, "0 BeforeNakiPass, 0 Dahai")]
    public async Task A_turn_that_runs_out_declares_a_selected_riichi_only_for_a_player_who_is_there(
        bool takenBack,
        bool away,
        string heard
    )
    {
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "6z");
        var point = Mirror.Hand.Table.Seats[0].Point;
        Assert.Empty(await PlayAsync(Asked(0).DiscardWithReach(Tile(0, "6z")), mark: "*"));
        if (takenBack)
            Assert.Empty(await PlayAsync(Discard(0, "1s"), mark: "*"));
        if (away)
            await DropAsync(0);

        Assert.Equal(heard, (await AfterAsync(WholeTurn))[0]);
        AssertLastDiscard(0, takenBack ? "1s" : "6z");
        var seat = Mirror.Hand.Table.Seats[0];
        var declared = !takenBack && !away;
        // The stake of 1000 points leaves the seat only with a declared riichi.
        Assert.Equal((declared, declared ? point - 1000 : point), (seat.IsReached, seat.Point));
    }

    [Fact]
    public async Task Six_missed_turns_in_a_row_hand_the_seat_to_a_stand_in_until_its_player_comes_back()
    {
        await DealAsync(Scattered, "6z");
        // The status is checked before each miss, so it must hold through the last round and
        // change only after it.
        for (var missed = 1; missed <= GameStatus.NoResponseMax; missed++)
        {
            Assert.Equal(ConnectType.Connect, Statuses[0].connectType);
            await PlayOnToAsync(0);
            // Nothing was selected, so the end of the time discards the drawn tile.
            var drawn = Asked(0).Hai!;
            await AfterAsync(WholeTurn);
            Assert.Equal(drawn.OriginalID, Mirror.Hand.Table.Seats[0].Discards[^1].OriginalID);
        }
        Assert.Equal(ConnectType.NoResponse, Statuses[0].connectType);

        await PlayOnToAsync(0);
        Assert.False(await Seats[0].ActAsync($"{Asked(0).Default}"));
        Assert.Equal(["0 Dahai"], await AfterAsync(0.6));

        await Seats[0].ComebackAsync();
        await Seats[0].ReadyAsync(false);
        await NewsAsync();
        Assert.Equal(ConnectType.Connect, Statuses[0].connectType);
    }

    [Fact]
    public async Task The_next_hand_is_dealt_when_the_announced_wait_is_over()
    {
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "3s");
        await PlayAsync(Asked(0).Take(NakiType.TsumoAgari));
        var result = Assert.Single(Results);
        Assert.False(result.Shukyoku);

        await WaitAsync(result.NextKyokuWaitTime - 0.1);
        Assert.Equal(KyokuState.NextKyokuWait, (await Seats[0].ReadyAsync(true))!.State);
        await WaitAsync(0.1);
        Assert.True(
            ReproductionKyokuData.TryLoad((await Seats[0].ReadyAsync(true))!.ReproductionKyokuData, out var next)
        );
        Assert.Equal(Mirror.Hand.Result!.PointsAfter, next.playerPoint);
        // The dealer won and deals again, hence one honba. The record is empty because the first
        // draw waits for the seats to ask for the hand.
        Assert.Equal((1, 0), (next.honba, next.recordReproductionList.Count));
    }
}
