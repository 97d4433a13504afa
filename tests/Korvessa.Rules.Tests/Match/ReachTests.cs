/*
 * Checks when riichi is offered, what a declaration changes, and when a seat may not win on a
 * discard. Draws go round from seat 0, so the position of a tile in the draw string decides who
 * discards it: the first, fifth and ninth go to seat 0. Unless told otherwise a seat discards what
 * it drew, and offers that a test does not mention are passed. Refusals are read from the hand's
 * events, since a refused win puts no question to the seat.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

/// <summary>Riichi and furiten.</summary>
public class ReachTests
{
    /// <summary>All simples, waiting on 5s and 8s.</summary>
    private const string Ready = "234m23488p23467s";

    [Fact]
    public void ADeclarationLocksTilesAndCanBeTakenBackWithoutATrace()
    {
        var hand = new StagedHand(RuleValues.Default, Ready, "1z");
        var seat = hand.Table.Seats[0];

        // Taking Reach only opens the choice of the riichi tile. The hand minus 1z is the ready
        // one, so 1z is the sole discard left.
        var discard = hand.Take(0, Reach).UntilTurnOf(0);
        Assert.Equal("1z", HaiNotation.Print(discard.Discards));
        Assert.All(seat.Hand, hai => Assert.True(hai.IsFixed));
        Assert.False(hand.Flow.Answer(discard.Discard(seat.Hand[0])));

        Assert.True(hand.Flow.CancelReach());
        Assert.Equal([Reach], hand.UntilTurnOf(0).Offers);
        // 2m was locked during the declaration, so this discard also proves that the tiles were
        // released.
        hand.Discard(0, "2m").UntilTurnOf(1);

        Assert.Equal((false, -1, 0), (seat.IsReached, seat.RecordReachTurn, hand.Table.KyotakuPoint));
        // The withdrawn riichi is recorded as a plain pass on the offer, at the same step as the
        // discard.
        Assert.StartsWith("0 Tsumo 0, 0 BeforeNakiPass 1, 0 Dahai 1", hand.Steps);
    }

    [Fact]
    public void ACalledRiichiTileCostsItsStakeAndPassesItsMarkOn()
    {
        var hand = new StagedHand(RuleValues.Default, $"{Ready} ? 11z9m", "1z ? 2z");
        var seat = hand.Table.Seats[0];

        hand.Take(0, Reach).Discard(0, "1z").Take(2, Pon).Discard(2, "9m").UntilTurnOf(1);

        // The record folds declaration and discard into one Reach action, while the play log below
        // keeps them as two entries.
        Assert.StartsWith("0 Tsumo 0, 0 Reach 1, 2 Pon 2", hand.Steps);
        Assert.Equal(
            [PlayLogType.Tsumo, PlayLogType.Reach, PlayLogType.Dahai, PlayLogType.Pon],
            hand.Table.PlayLog.Take(4).Select(entry => entry.playLogType)
        );
        Assert.Equal((26000, 1000), (seat.Point, hand.Table.KyotakuPoint));
        // Seat 2's 9m, discarded after the riichi, heads the list, not the declared 1z.
        Assert.Equal("9m", seat.GenbutsuHai[0].ToString());
        // With the called 1z left out, the next discard, 2z, lies sideways in its place. With it
        // kept, 1z itself is the sideways one.
        Assert.Equal([(false, true)], seat.Kawa.Lay(keepCalled: false).Select(Look));
        Assert.Equal([(true, true), (false, false)], seat.Kawa.Lay(keepCalled: true).Select(Look));

        static (bool, bool) Look(RiverTile tile) => (tile.IsCalled, tile.IsSideways);
    }

    /// <summary>
    /// Exactly 1000 is enough, as it leaves 0 points. Without calls seat 0 draws with 5 and then 1
    /// tile left at the end, so 64 and 68 earlier draws fall on either side of the limit of four.
    /// </summary>
    [Theory]
    [InlineData(900, true, 0, Denial.ReachUnaffordable)]
    [InlineData(900, false, 0, null)]
    [InlineData(1000, true, 0, null)]
    [InlineData(1000, true, 64, null)]
    [InlineData(1000, true, 68, Denial.ReachTooLate)]
    public void RiichiNeedsItsStakeAndFourDrawsLeft(int point, bool bust, int drawsBefore, Denial? denial)
    {
        var rules = RuleValues.Default.With(SettingType.PointMinus, bust);
        var match = MatchState.Start(rules) with { PlayerPoint = [point, 30000, 30000, 30000] };
        var hand = new StagedHand(match, Ready, "");

        // Turn counts the tiles still to be drawn: 69 after the first draw, and one less for each
        // later one.
        var question = hand.Until(question => question.Seat == 0 && hand.Table.Turn == 69 - drawsBefore);

        Assert.Equal(denial is null, question.Offers.Contains(Reach));
        Assert.Equal(denial, hand.Events.OfType<HandEvent.Denied>().LastOrDefault(e => e.Seat == 0)?.Reason);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RiichiOnAFuritenWaitFollowsTheRule(bool isAllowed)
    {
        // 8s completes the hand, but the offer is passed and the tile discarded, so the seat is
        // furiten by its own river when 1z arrives.
        var hand = new StagedHand(RuleValues.Default.With(SettingType.FuritenReach, isAllowed), Ready, "8s ? ? ? 1z");

        Assert.Equal(isAllowed, hand.UntilDrawn(0, "1z").Offers.Contains(Reach));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FourOfAKindMayBeBrokenUpToDeclare(bool furitenReach)
    {
        // Keeping all four 1m would wait on a fifth; giving one up waits on the east.
        var hand = new StagedHand(
            RuleValues.Default.With(SettingType.FuritenReach, furitenReach),
            "1111m234p567999s",
            "1z"
        );

        var drawn = hand.UntilDrawn(0, "1z");

        Assert.Contains(Reach, drawn.Offers);
        // All four copies are listed, whatever the rule says: the 1m given up is not part of the
        // new wait, so there is no furiten.
        Assert.Equal("1111m", HaiNotation.Print(drawn.ReachDiscards));
    }

    [Fact]
    public void ASeatThatDiscardedItsWaitCanOnlyWinBySelfDraw()
    {
        // Seat 0 discards 8s, then seat 1 discards 5s, the other half of the wait. The last 5s is
        // seat 0's own draw.
        var hand = new StagedHand(RuleValues.Default, Ready, "8s 1z 2z 3z 4z 5s 1z 2z 5s");

        Assert.Contains(TsumoAgari, hand.UntilDrawn(0, "5s").Offers);
        Assert.Contains(new HandEvent.WinRefused(0, WinRefusal.DiscardFuriten), hand.Events);
        // A refused ron is not an offer, so there is nothing to pass and nothing to record.
        Assert.DoesNotContain("0 RonPass", hand.Steps);

        var lenient = new StagedHand(With(SettingType.FuritenAgari), Ready, "8s 1z 2z 3z 4z 5s");
        Assert.Equal("5s", lenient.UntilOffered(0, Ron).Hai!.ToString());
    }

    [Fact]
    public void ADeclinedRonBlocksTheNextUntilTheSeatHasDrawn()
    {
        // Seat 0 declines seat 1's 5s and is refused seat 2's 8s in the same round. Its draw of 3z
        // lifts the block, and the second 8s, again from seat 2, is offered.
        var hand = new StagedHand(RuleValues.Default, Ready, "1z 5s 8s 2z 3z 4z 8s");

        var second = hand.Decline(0, Ron).UntilOffered(0, Ron);

        Assert.Equal(2, hand.Table.Seats[0].TurnCount);
        Assert.Equal(2, second.From);
        Assert.Contains(new HandEvent.WinRefused(0, WinRefusal.DoujunFuriten), hand.Events);
    }

    [Fact]
    public void ADeclinedRonInRiichiBlocksEveryLaterOne()
    {
        // Seat 0 draws 3z between the declined 5s and the 8s. Without riichi that draw would have
        // lifted the block.
        var hand = new StagedHand(RuleValues.Default, Ready, "1z 5s 2z 2z 3z 4z 8s 4z 7z");

        hand.Reach(0).Decline(0, Ron).UntilDrawn(0, "7z");

        Assert.Contains(new HandEvent.WinRefused(0, WinRefusal.ReachFuriten), hand.Events);
        Assert.Contains(
            hand.Table.PlayLog,
            entry => entry is { playLogType: PlayLogType.RonReachImpossible, player: 0 }
        );
    }

    [Fact]
    public void ATileThatCompletesAHandWithoutYakuMakesItFuriten()
    {
        // 1s leaves the hand without a yaku; 4s would have been all simples.
        var hand = new StagedHand(RuleValues.Default, "222m23488p23678s", "1z 1s 4s 2z 7z");

        hand.UntilDrawn(0, "7z");

        // The refused 1s blocks the 4s that follows at once, although 4s would have given a yaku.
        // The order of the two reasons matters.
        Assert.Equal(
            [WinRefusal.NoYaku, WinRefusal.DoujunFuriten],
            hand.Events.OfType<HandEvent.WinRefused>().Where(e => e.Seat == 0).Select(e => e.Reason)
        );
    }
}
