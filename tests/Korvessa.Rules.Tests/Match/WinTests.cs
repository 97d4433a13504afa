/*
 * Checks who is paid, how much, and what follows when a hand is won, by playing staged hands from
 * fixed walls to their end. A test names the answers that matter through StagedHand, which gives
 * default answers to the rest, and then compares the point changes, the events or the state of the
 * next hand. The shared hands First, Second and Third can all win on 8s, so the draws string
 * decides who throws the winning tile and when. The last test calls the payment arithmetic
 * directly, without a hand.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Yaku.Situational;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

public class WinTests
{
    /// <summary>Each is pinfu and all simples on 8s: 2000 for a non-dealer, 2900 for the dealer.</summary>
    private const string First = "234m23488p34567s";
    /// <summary>
    /// The 234s is complete and 67s waits for 5s or 8s, so this hand wins on the same discard as
    /// First.
    /// </summary>
    private const string Second = "34588m345p23467s";
    private const string Third = "456m22567p23467s";

    /// <summary>
    /// Two counters add 600 to a ron, and the 1000 on the table goes to one winner, so a 2000 hand
    /// gains 3600.
    /// </summary>
    private static MatchState WithSticks(RuleValues rules) =>
        MatchState.Start(rules) with
        {
            Honba = 2,
            KyotakuPoint = 1000,
        };

    /// <summary>
    /// Seat 0 throws 8s and both seats claim it, seat 2 first. Turn order from the thrower decides
    /// and not the order of answers, so seat 1 wins: seat 0 pays 2000 + 600, and seat 1 also takes
    /// the stick.
    /// </summary>
    [Fact]
    public void HeadBumpPaysOnlyTheNearestWinner()
    {
        var hand = new StagedHand(WithSticks(RuleValues.Default), $"? {First} {Second}", "8s");

        var (result, outcome) = hand.Take(2, Ron).Take(1, Ron).Finish();

        Assert.Equal([-2600, 3600, 0, 0], result.Changes);
        Assert.Contains(new HandEvent.Denied(2, Denial.HeadBump), hand.Events);
        Assert.Equal(
            (2, 0, 0, 1),
            (outcome.Next.Kyoku, outcome.Next.Honba, outcome.Next.KyotakuPoint, outcome.Next.Dealer)
        );
        // The result still shows the 1000 that lay on the table during this hand, while the state
        // for the next hand has 0.
        Assert.Equal((1000, 0), (result.KyotakuPoint, result.Loser));
    }

    /// <summary>
    /// Only the winner nearest after the thrower gets the counters and the stick. With two winners
    /// seat 0 pays 2600 + 2000 = 4600; with three it pays 2600 + 2000 + 2000 = 6600. Answers are
    /// again given against turn order.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { -4600, 0, 3600, 2000 })]
    [InlineData(true, new[] { -6600, 3600, 2000, 2000 })]
    public void OfSeveralWinnersTheFirstTakesTheSticks(bool allThree, int[] changes)
    {
        var hand = new StagedHand(WithSticks(With(SettingType.Daburon)), $"? {First} {Second} {Third}", "8s");
        if (allThree)
            hand.Take(1, Ron);

        var (result, _) = hand.Take(3, Ron).Take(2, Ron).Finish();

        Assert.Equal(changes, result.Changes);
        Assert.All(result.Wins, win => Assert.Equal(changes[win.Seat], win.Gain));
    }

    /// <summary>
    /// Seat 1 throws the 8s, so seat 2 comes before the dealer, seat 0, in turn order. Both are
    /// paid, but the deal passes to seat 1 and the counters and streak drop from 3 to 0.
    /// </summary>
    [Fact]
    public void ADealerWhoWinsSecondLosesTheDealAndItsStreak()
    {
        var match = MatchState.Start(With(SettingType.Daburon)) with { RenchanOyaCount = 3, Honba = 3 };
        var hand = new StagedHand(match, $"{First} ? {Second}", "1z 8s");

        var (result, outcome) = hand.Take(0, Ron).Take(2, Ron).Finish();

        Assert.Equal([2, 0], result.Wins.Select(win => win.Seat));
        Assert.Contains(new HandEvent.Denied(0, Denial.DealerWonSecond), hand.Events);
        Assert.Equal((1, 0, 0), (outcome.Next.Dealer, outcome.Next.Honba, outcome.Next.RenchanOyaCount));
    }

    /// <summary>
    /// The seats start with 27000. Seat 0 loses just the 2000 of the ron, as the 1000 stake is paid
    /// only once the riichi tile has passed; hence there is no stick and no Reach entry in the play
    /// log either.
    /// </summary>
    [Fact]
    public void ARiichiTileThatIsWonOnCostsNoStake()
    {
        var hand = new StagedHand(RuleValues.Default, $"111m999p111s1122z {First}", "8s");

        var (result, _) = hand.Reach(0).Take(1, Ron).Finish();

        Assert.Equal([25000, 29000, 27000, 27000], result.PointsAfter);
        Assert.False(hand.Table.Seats[0].HasReachStick);
        Assert.DoesNotContain(hand.Table.PlayLog, entry => entry.playLogType == PlayLogType.Reach);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAddedKanCanBeRobbedBeforeItsDoraIsTurned(bool robs)
    {
        // Seat 2 lets the first 8s go by, and draws before the fourth is added.
        var hand = new StagedHand(RuleValues.Default, $"? 88s9m {First}", "8s 1z 2z 3z 8s 4z");
        // Seat 1 calls the first 8s and draws the fourth on its next turn; 4z is the replacement
        // tile after the kan. Seat 2 must draw in between, because having passed on a winning tile
        // bars it from ron until then.
        hand.Take(1, Pon).Discard(1, "9m").Take(1, KaKan);
        var ron = hand.UntilOffered(2, Ron);
        Assert.Single(hand.Table.DoraIndicators);

        if (robs)
        {
            // Robbing the kan adds one han to pinfu and all simples: 3 han at 30 fu is 3900, paid
            // by the seat that added the tile.
            var (result, _) = hand.Answer(ron.Take(Ron)).Finish();
            Assert.Equal([0, -3900, 3900, 0], result.Changes);
            Assert.Contains(result.Wins[0].Tensu.MatchiYakuList, yaku => yaku is Chankan);
        }
        else
        {
            hand.UntilDrawn(1, "4z");
            Assert.Equal(2, hand.Table.DoraIndicators.Count);
            Assert.Equal(KaKan, hand.Table.Seats[1].Melds.Single().NakiType);
            // The pass shares its step with the replacement draw, one after the kan, just as
            // answers to a discard share the step of the next draw.
            Assert.EndsWith($"1 KaKan {ron.Step - 1}, 2 RonPass {ron.Step}, 1 Tsumo {ron.Step}", hand.Steps);
        }
    }

    /// <summary>
    /// Seat 1 waits on 8s, yet the record goes from the kan straight to the replacement draw with
    /// no RonPass between, which shows that no ron was offered.
    /// </summary>
    [Fact]
    public void AClosedKanCannotBeRobbed()
    {
        var hand = new StagedHand(RuleValues.Default, $"8888s {First}", "1z 4z");

        hand.Take(0, AnKan).UntilDrawn(0, "4z");

        Assert.Equal("0 Tsumo 0, 0 AnKan 1, 0 Tsumo 2", hand.Steps);
    }

    /// <summary>
    /// Seat 1 wins on its second draw, so no first-turn yaku joins in, and its hand has no
    /// characters, most of which a three-player wall lacks. The gain of 4300 is 2700 for the hand,
    /// 600 for two counters and the 1000 stick; with three players 5700 is 2700 + 2000 + 1000.
    /// </summary>
    [Theory]
    [InlineData(false, "1z 1z 2z 3z 4z 8s", new[] { -1500, 4300, -900, -900 })]
    [InlineData(true, "1z 1z 2z 3z 8s", new[] { -2700, 5700, -2000 })]
    public void ASelfDrawIsSharedOutWithTheCounters(bool sanma, string draws, int[] changes)
    {
        // Self-draw, pinfu and all simples: 2600 before the shares are rounded up.
        var rules = RuleValues.Default.With(SettingType.Sanma, sanma);
        var hand = new StagedHand(WithSticks(rules), "? 23456788p34567s", draws);

        var (result, _) = hand.Take(1, TsumoAgari).Finish();

        Assert.Equal(changes, result.Changes);
        Assert.Equal(
            (AgariType.Tsumo, 2700, changes[1]),
            (result.Wins[0].AgariType, result.Wins[0].Tensu.Point, result.Wins[0].Gain)
        );
    }

    /// <summary>
    /// Shares are rounded up to hundreds one by one, so the total can exceed the point value: 7700
    /// gives 3850 and 1925, hence 3900 + 2 × 2000 = 7900. With three players the absent seat's
    /// share is split between the payers: 8000 gives 4000 + 1000 and 2000 + 1000. The dealer's
    /// share is 0 when the dealer wins.
    /// </summary>
    [Theory]
    [InlineData(false, 8000, 4, 8000, 4000, 2000)]
    [InlineData(false, 7700, 4, 7900, 3900, 2000)]
    [InlineData(true, 2900, 4, 3000, 0, 1000)]
    [InlineData(true, 11600, 3, 11600, 0, 5800)]
    [InlineData(false, 8000, 3, 8000, 5000, 3000)]
    public void EachShareIsRoundedUp(bool isDealer, int point, int players, int total, int oya, int ko) =>
        Assert.Equal((total, oya, ko), Payments.GetTsumoPayPoint(isDealer, point, players));
}
