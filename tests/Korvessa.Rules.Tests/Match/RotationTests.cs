/*
 * Checks what follows a finished hand: the next round and dealer, added rounds, the end of the
 * match, final standings and seating. LastOf sets up the last hand of a round with chosen points,
 * and DealerLoses and DealerWins play a short hand whose payment is known, so that a score lands
 * just above or below a limit. The outcome carries the state of the next hand in Next. The
 * standings and chair tests need no play and work on a MatchState alone.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

public class RotationTests
{
    /// <summary>
    /// An 8s completes it as all simples, made of runs and won on a two-sided wait, which gives the
    /// fixed payments of 2000 and, for the dealer, 2900.
    /// </summary>
    private const string Ready = "234m23488p34567s";

    /// <summary>The last hand of a round, dealt by seat 0.</summary>
    private static MatchState LastOf(Fan round, RuleValues rules, params int[] points) =>
        MatchState.Start(rules) with
        {
            Ba = round,
            Kyoku = 4,
            ExtraLastBa = Math.Max(0, (int)round + 1 - rules.RoundCount),
            PlayerPoint = [.. points],
        };

    /// <summary>Seat 0 pays seat 1 2000.</summary>
    private static HandOutcome DealerLoses(MatchState match) =>
        new StagedHand(match, $"? {Ready}", "8s").Take(1, Ron).Finish().Outcome;

    /// <summary>Seat 1 pays seat 0 2900.</summary>
    private static StagedHand DealerWins(MatchState match, HandOptions? options = null) =>
        new StagedHand(match, Ready, "1z 8s", options).Take(0, Ron);

    /// <summary>
    /// Seat 1 gains 2000, so 27900 ends at 29900, short of 30000, and a round is added, while 28000
    /// just reaches it. A target of 0 never extends, a round within the planned length follows
    /// regardless of points, and nothing follows Pe.
    /// </summary>
    [Theory]
    [InlineData(1, Fan.Ton, 30000, 27900, Fan.Nan, true)]
    [InlineData(1, Fan.Ton, 30000, 28000, null, false)]
    [InlineData(1, Fan.Ton, 0, 27900, null, false)]
    [InlineData(2, Fan.Ton, 30000, 28000, Fan.Nan, false)]
    [InlineData(2, Fan.Nan, 30000, 27900, Fan.Sha, true)]
    [InlineData(2, Fan.Sha, 30000, 27900, Fan.Pe, true)]
    [InlineData(2, Fan.Pe, 30000, 27900, null, false)]
    public void ARoundIsAddedWhileNobodyHasTheTarget(
        int rounds,
        Fan round,
        int target,
        int best,
        Fan? next,
        bool isExtended
    )
    {
        var rules = RuleValues.Default.With(SettingType.BattleType, rounds).With(SettingType.ShibariEncho, target);
        var match = LastOf(round, rules, 24000, best, 24000, 24000);

        var outcome = DealerLoses(match);

        Assert.Equal((next is null, isExtended), (outcome.IsShukyoku, outcome.IsExtended));
        if (next is null)
            return;
        Assert.Equal((next, 1, 1), (outcome.Next.Ba, outcome.Next.Kyoku, outcome.Next.Dealer));
        Assert.Equal((int)next + 1, outcome.Next.RoundCount);
        // The seats rotate but the first dealer of the match stays the same.
        Assert.Equal(match.ChichaOf(2), outcome.Next.ChichaOf(2));
    }

    /// <summary>
    /// Seat 0 pays 2000: from 1900 it falls to -100, while from 2000 it stands at exactly 0, which
    /// is not below zero.
    /// </summary>
    [Theory]
    [InlineData(true, 1900, true)]
    [InlineData(true, 2000, false)]
    [InlineData(false, 1900, false)]
    public void AScoreBelowZeroEndsTheMatchUnderTheRule(bool ruleIsOn, int point, bool ends)
    {
        var match = MatchState.Start(RuleValues.Default.With(SettingType.PointMinus, ruleIsOn));

        var outcome = DealerLoses(match with { PlayerPoint = [point, 30000, 30000, 30000] });

        Assert.Equal((ends, ends), (outcome.IsBust, outcome.IsShukyoku));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastDealerIsAskedWhetherToStopAfterAWin(bool stops)
    {
        var hand = DealerWins(LastOf(Fan.Ton, RuleValues.Default, 20000, 20000, 40000, 20000));
        var question = hand.UntilOffered(0, AgaridomeYes);
        // Places count from 0. With 22900 the dealer is second behind 40000, so offline the
        // question does not depend on leading.
        Assert.Equal(1, question.Place);

        var (_, outcome) = hand.Answer(stops ? question.Take(AgaridomeYes) : question.Pass()).Finish();

        Assert.Equal((stops, !stops), (outcome.IsShukyoku, outcome.DealerRepeats));
        // Honba rises either way, but the dealer's repeat count only when play goes on.
        Assert.Equal((1, stops ? 0 : 1), (outcome.Next.Honba, outcome.Next.RenchanOyaCount));
        // The ron remains the last entry: the answer about stopping is not recorded.
        Assert.EndsWith("0 Ron 4", hand.Steps);
    }

    [Theory]
    [InlineData(true, 40000, true)]
    [InlineData(true, 20000, false)]
    [InlineData(false, 40000, false)]
    public void OnlineTheLastDealerStopsUnaskedWhenItLeads(bool ruleIsOn, int point, bool stops)
    {
        // The win adds 2900, so 40000 leads over 35000, while 20000 does not.
        var match = LastOf(
            Fan.Ton,
            RuleValues.Default.With(SettingType.AgariDome, ruleIsOn),
            point,
            20000,
            35000,
            20000
        );
        var hand = DealerWins(match, new() { IsOnline = true });

        // Nobody is asked online, so this call runs to the end of the hand and Outcome is set.
        hand.Flow.AdvanceToQuestion();

        Assert.Equal((stops, stops), (hand.Flow.Outcome!.DealerStopped, hand.Flow.Outcome.IsShukyoku));
    }

    /// <summary>
    /// The first place gets what balances the others: 2 - 15 - 28 = -41 gives 41. In the second
    /// row, fractions are dropped towards zero, and the first place has 25 to offset -10 and -15.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12000, 41000, 20000, 27000 }, new[] { 1, 3, 2, 0 }, new[] { 41, 2, -15, -28 })]
    [InlineData(new[] { 24500, 24500, 26500, 24500 }, new[] { 2, 3, 0, 1 }, new[] { 25, 0, -10, -15 })]
    [InlineData(new[] { 20000, 25000, 36000 }, new[] { 2, 1, 0 }, new[] { 25, -5, -20 })]
    public void StandingsAddUmaAndBreakTiesTowardsTheFirstDealer(int[] points, int[] seats, int[] results)
    {
        var rules = RuleValues.Default.With(SettingType.Sanma, points.Length == 3);
        // StartUserBa 1 makes seat 3 the first dealer of four, so the seats tied at 24500 rank 3,
        // 0, 1.
        var standings = Standing.Of(MatchState.Start(rules) with { PlayerPoint = [.. points], StartUserBa = 1 });

        Assert.Equal(seats, standings.Select(standing => standing.Seat));
        Assert.Equal(results, standings.Select(standing => standing.SeisanPoint));
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(1, new[] { 0, 1, 3 })]
    [InlineData(2, new[] { 0, 2, 3 })]
    public void ThreePlayersLeaveTheChairBeforeTheFirstDealerEmpty(int viewersWind, int[] chairs)
    {
        // With wind 1 the first dealer is seat 2, on chair 3, so chair 2 stays empty. With wind 2
        // it is seat 1, on chair 2, and chair 1 is empty.
        var match = MatchState.Start(With(SettingType.Sanma)) with { StartUserBa = viewersWind };

        Assert.Equal(chairs, Enumerable.Range(0, 3).Select(seat => match.ChairOf(seat, viewer: 0)));
    }
}
