/*
 * Plays hands that end without a normal win, by an abortive draw or an exhausted wall, and checks
 * the payments and who deals next. The tests stage hands and draws through StagedHand, script the
 * decisive answers and call Finish, which plays the rest and returns the result with the outcome
 * for the next hand. Aborted hands go through AssertAborted, which holds what they have in common.
 * The Ready constants share a wait on 8s, so a single discard can be won by several seats.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Tests.Match.StagedHand;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Match;

public class DrawnHandTests
{
    private const string NotReady = "179m179p19s12345z";
    private const string ReadyA = "234m23488p34567s";
    private const string ReadyB = "34588m345p23467s";
    private const string ReadyC = "456m22567p23467s";
    /// <summary>
    /// Nine different terminals and honours: 19m, 19p, 19s and 123z. The 2s, 3s, 4s and 5m do not
    /// count towards them.
    /// </summary>
    private const string NineKinds = "19m19p12349s123z5m";

    private static void AssertAborted(StagedHand hand, RyukyokuType type, bool dealerRepeats, int stakes = 0)
    {
        var (result, outcome) = hand.Finish();

        Assert.Equal(type, result.Ryukyoku);
        Assert.Equal([0, 0, 0, 0], result.Changes);
        // Hands start here with seat 0 dealing and no honba, so an abort gives honba 1 whether or
        // not the deal moves to seat 1. Riichi stakes stay on the table.
        Assert.Equal(
            (dealerRepeats ? 0 : 1, 1, stakes),
            (outcome.Next.Dealer, outcome.Next.Honba, outcome.Next.KyotakuPoint)
        );
    }

    [Fact]
    public void FourEqualWindsAbortOnlyUnderTheRule()
    {
        AssertAborted(new(With(SettingType.Ryukyoku_Sufurenda), "?", "3333z"), RyukyokuType.SufuRenda, false);

        // With the same four discards but the default rules, play runs on until the wall is
        // exhausted.
        Assert.Equal(RyukyokuType.Normal, new StagedHand(RuleValues.Default, "?", "3333z").Finish().Result.Ryukyoku);
    }

    [Theory]
    [InlineData(NineKinds, 0, "0 KyushuKyuhai 1")]
    [InlineData($"? {NineKinds}", 1, "1 KyushuKyuhai 3")]
    public void NineTerminalsKeepTheDealOnlyForTheDealer(string hands, int seat, string lastAction)
    {
        var hand = new StagedHand(With(SettingType.Ryukyoku_KyushuKyuhai), hands, "8m 8m");

        AssertAborted(hand.Take(seat, KyushuKyuhai), RyukyokuType.KyushuKyuhai, dealerRepeats: seat == 0);
        Assert.EndsWith(lastAction, hand.Steps);
        // The step counter stands one past the last action: 2 after seat 0's declaration at step
        // 1, and 4 after seat 1's at step 3.
        Assert.Equal(2 + 2 * seat, hand.Table.Step);
    }

    [Fact]
    public void FourRiichiAbortUnlessTheLastTileIsWonOn()
    {
        // Nobody wants the 4z, so the fourth riichi stands and all four stakes of 1000 remain for
        // the next hand.
        AssertAborted(FourReach("4z"), RyukyokuType.FourReach, dealerRepeats: true, stakes: 4000);

        var (result, _) = FourReach("8s").Take(0, Ron).Finish();
        // The fourth riichi tile is won on, so its stake is not paid and the winner collects only
        // three.
        Assert.Equal(3000, result.Wins.Single().Kyotaku);
        Assert.True(result.ShowsUraDora);

        static StagedHand FourReach(string lastTile) =>
            new StagedHand(
                With(SettingType.Ryukyoku_FourReach),
                $"{ReadyA} {ReadyB} {ReadyC} 111999m111p1122z",
                $"3z 3z 4z {lastTile}"
            )
                .Reach(0)
                .Reach(1)
                .Reach(2)
                .Reach(3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeRonsAbortAndARiichiDeclaredWithTheTileDoesNotStand(bool isDeclaration)
    {
        // Double ron is switched on as well, to show that a third ron aborts the hand instead of
        // paying three winners.
        var rules = With(SettingType.Daburon, SettingType.Ryukyoku_TripleRon);
        var dealer = isDeclaration ? "111999m111p1122z" : "?";
        var hand = new StagedHand(rules, $"{dealer} {ReadyA} {ReadyB} {ReadyC}", "8s");
        if (isDeclaration)
            hand.Reach(0);

        AssertAborted(hand.Take(1, Ron).Take(2, Ron).Take(3, Ron), RyukyokuType.TripleRon, dealerRepeats: true);
        Assert.Equal(isDeclaration, hand.Events.OfType<HandEvent.ReachVoided>().Any());
        // All seats still have equal points, so the voided riichi took no stake from the dealer.
        Assert.Single(hand.Table.Seats.Select(seat => seat.Point).Distinct());
    }

    [Fact]
    public void TheFourthKanAbortsAtOnceUnlessOneSeatMadeThemAll()
    {
        var rules = With(SettingType.Ryukyoku_Sukaikan);
        var shared = new StagedHand(rules, "111122223333z4z 9999m", "1p 2p 3p 4p 5p");
        // Seat 0 makes three kans, drawing 2p, 3p and 4p as replacements, and seat 1 then draws 5p
        // and makes the fourth with its 9999m.
        shared.Take(0, AnKan).Take(0, AnKan).Take(0, AnKan).Take(1, AnKan);
        AssertAborted(shared, RyukyokuType.SukanNagare, dealerRepeats: false);
        // The kan is the last entry: the hand ends before a replacement tile is drawn.
        Assert.EndsWith("1 AnKan 9", shared.Steps);

        // The three 4z drawn join the one in hand, so seat 0 can make the fourth kan itself. 1p
        // and 2p are its last replacements, and 3p goes to seat 1, which still holds 9999m.
        var alone = new StagedHand(rules, "111122223333z4z 9999m", "444z 1p 2p 3p");
        alone.Take(0, AnKan).Take(0, AnKan).Take(0, AnKan).Take(0, AnKan);
        // Play goes on, but with five indicators turned there can be no fifth kan.
        Assert.DoesNotContain(AnKan, alone.UntilDrawn(1, "3p").Offers);
    }

    /// <summary>
    /// A total of 3000 passes from the seats that are not ready to those that are, and nothing
    /// moves if none is. With OyaNagare 0 the deal stays although the dealer is not ready, with 1
    /// it follows the dealer's readiness, and with 2 it moves on although the dealer is ready.
    /// </summary>
    [Theory]
    [InlineData($"{NotReady} {ReadyA} {NotReady} {NotReady}", 1, false, new[] { -1000, 3000, -1000, -1000 })]
    [InlineData($"{NotReady} {ReadyA} {NotReady} {NotReady}", 0, true, new[] { -1000, 3000, -1000, -1000 })]
    [InlineData($"{ReadyA} {ReadyB} {NotReady} {NotReady}", 1, true, new[] { 1500, 1500, -1500, -1500 })]
    [InlineData($"{ReadyA} {ReadyB} {ReadyC} {NotReady}", 2, false, new[] { 1000, 1000, 1000, -3000 })]
    [InlineData($"{NotReady} {NotReady} {NotReady} {NotReady}", 1, false, new[] { 0, 0, 0, 0 })]
    public void WhenTheWallRunsOutTheReadySeatsArePaid(string hands, int oyaNagare, bool dealerRepeats, int[] changes)
    {
        var hand = new StagedHand(RuleValues.Default.With(SettingType.OyaNagare, oyaNagare), hands, "");

        var (result, outcome) = hand.Finish();

        Assert.Equal(changes, result.Changes);
        Assert.Equal((dealerRepeats, 1), (outcome.DealerRepeats, outcome.Next.Honba));
        // 136 tiles less 52 dealt and 14 kept back leave 70 draws, and each led to one discard.
        Assert.Equal(70, hand.Table.Seats.Sum(seat => seat.Discards.Count));
    }

    [Theory]
    [InlineData(68, true)]
    [InlineData(69, false)]
    public void TheLastDiscardCannotBeCalled(int drawsBefore, bool isOffered)
    {
        // After 68 other draws the 7z is the 69th and one more draw follows; after 69 it is the
        // last of the 70.
        var draws = string.Concat(Enumerable.Repeat("? ", drawsBefore)) + "7z";
        // The fourth 7z is kept out of the wall.
        var hand = new StagedHand(RuleValues.Default, "7z ? ? 77z", draws);

        hand.Finish();

        var questions = hand.Events.OfType<HandEvent.Asked>().SelectMany(asked => asked.Questions);
        Assert.Equal(
            isOffered,
            questions.Any(question => question.Hai?.ToString() == "7z" && question.Offers.Contains(Pon))
        );
    }

    [Theory]
    [InlineData(true, false, new[] { -4000, 8000, -2000, -2000 })]
    [InlineData(false, false, new[] { 3000, -1000, -1000, -1000 })]
    [InlineData(true, true, new[] { 3000, -1000, -1000, -1000 })]
    public void AnUncalledRiverOfHonoursIsAManganInPlaceOfTheTenpaiPayment(bool ruleIsOn, bool isCalled, int[] changes)
    {
        // Seat 1 draws only honours. A pon of its first takes the place of seat 2's draw.
        var later = string.Join(" ? ? ? ", "51111222233334444".Select(honour => $"{honour}z"));
        // Seat 1 has 18 draws in an uncalled hand: the first 5z and the 17 in later. After the pon
        // seat 2 does not draw, so one ? less keeps the honours falling to seat 1.
        var draws = isCalled ? $"? 5z ? ? {later}" : $"? 5z ? ? ? {later}";
        var rules = RuleValues.Default.With(SettingType.NagashiMangan, ruleIsOn);
        var hand = new StagedHand(rules, $"{ReadyA} 14779m14779p149s 14779m1479p19s55z 12589m12589p189s", draws);
        if (isCalled)
            hand.Take(2, Pon);

        var (result, outcome) = hand.Finish();

        Assert.Equal(changes, result.Changes);
        // The dealer is ready in all three cases, yet the deal passes on when the mangan replaces
        // the tenpai payment.
        Assert.Equal(changes[0] > 0, outcome.DealerRepeats);
        // The denial is reported only when the rule is off. A river spoiled by a call gives no
        // such event.
        Assert.Equal(!ruleIsOn, hand.Events.Contains(new HandEvent.Denied(1, Denial.NagashiManganOff)));
    }
}
