/*
 * Scores one unchanging hand under different histories, so that a yaku in the verdict must come
 * from the course of play. A log is a row of seat and action pairs, such as S.Tsumo for South's
 * draw, and Verdict lists the yaku names found, or NoYaku. The winner is South unless a test sets
 * Seat. Later tests add the last draw, the local rules, the dealer's streak and the replay data,
 * and the final one calls the check for thirteen unconnected tiles directly.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tests.Scoring;
using static Korvessa.Rules.Scoring.AgariType;

namespace Korvessa.Rules.Tests.Yaku;

/// <summary>The yaku and yakuman that come from the course of the hand, on tiles that have none of their own.</summary>
public class SituationalYakuTests
{
    /// <summary>
    /// East and South have both drawn and discarded, so wins that need an untouched first turn are
    /// out of reach.
    /// </summary>
    private const string Opening = "E.Tsumo E.Dahai S.Tsumo S.Dahai ";
    /// <summary>
    /// South declares on the second turn, which makes it Reach and not DoubleReach.
    /// </summary>
    private const string InRiichi = Opening + "S.Tsumo S.Reach S.Dahai ";

    /// <summary>
    /// Waits on 2s between 1s and 3s, which rules out Pinfu. The terminals rule out Tanyao and 456p
    /// rules out Chanta. The hand is closed, so a win by draw still earns MenzenTsumo.
    /// </summary>
    private static readonly Claim Plain = new("123m456p789s13s99p 2s");

    /// <summary>
    /// Ippatsu survives up to South's next draw, and ends with South's following discard or with a
    /// call such as N.Pon. A KaKan ends it as well, even for the ron that robs that kan. A call
    /// before South's first turn costs DoubleReach, but not an Ippatsu that starts later. Declined
    /// rons logged after a KaKan disturb neither Chankan nor RinshanKaiho. In the last row East's
    /// AnKan breaks the first round, which leaves MenzenTsumo in place of Chiho.
    /// </summary>
    [Theory]
    [InlineData(Tsumo, Opening + "S.Tsumo", "MenzenTsumo")]
    [InlineData(Ron, InRiichi + "W.Tsumo W.Dahai", "Reach Ippatsu")]
    [InlineData(Tsumo, InRiichi + "W.Tsumo W.Dahai S.Tsumo", "Reach Ippatsu MenzenTsumo")]
    [InlineData(Ron, InRiichi + "S.Tsumo S.Dahai W.Tsumo W.Dahai", "Reach")]
    [InlineData(Ron, InRiichi + "N.Pon N.Dahai", "Reach")]
    [InlineData(Ron, "E.Tsumo E.Dahai S.Tsumo S.Reach S.Dahai W.Tsumo W.Dahai", "DoubleReach Ippatsu")]
    [InlineData(Ron, "E.Tsumo E.Dahai N.Pon N.Dahai S.Tsumo S.Reach S.Dahai W.Tsumo W.Dahai", "Reach Ippatsu")]
    [InlineData(Ron, Opening + "W.Tsumo W.KaKan", "Chankan")]
    [InlineData(Ron, InRiichi + "W.Tsumo W.KaKan", "Chankan Reach")]
    [InlineData(Ron, Opening + "W.Tsumo W.KaKan E.RonReachImpossible N.RonCancel", "Chankan")]
    [InlineData(Ron, Opening + "W.Tsumo W.KaKan W.Tsumo W.Dahai", "NoYaku")]
    [InlineData(Tsumo, InRiichi + "S.Tsumo S.AnKan S.Tsumo", "Reach MenzenTsumo RinshanKaiho")]
    [InlineData(Tsumo, Opening + "S.DaiMinKan S.Tsumo", "MenzenTsumo RinshanKaiho")]
    [InlineData(
        Tsumo,
        Opening + "S.Tsumo S.KaKan E.RonReachImpossible N.RonCancel S.Tsumo",
        "MenzenTsumo RinshanKaiho"
    )]
    [InlineData(Tsumo, "E.Tsumo E.Dahai S.Tsumo", "Chiho")]
    [InlineData(Tsumo, "E.Tsumo E.AnKan E.Tsumo E.Dahai S.Tsumo", "MenzenTsumo")]
    public void SouthWins(AgariType by, string log, string yaku) =>
        Assert.Equal(yaku, (Plain with { By = by, Log = log }).Verdict);

    /// <summary>
    /// Tenho needs the dealer's very first draw. An AnKan before the win turns it into
    /// RinshanKaiho, although nobody else has acted yet.
    /// </summary>
    [Theory]
    [InlineData(Tsumo, "E.Tsumo", "Tenho")]
    [InlineData(Tsumo, "E.Tsumo E.AnKan E.Tsumo", "MenzenTsumo RinshanKaiho")]
    [InlineData(Ron, "E.Tsumo E.Dahai S.Tsumo S.Dahai", "NoYaku")]
    [InlineData(Ron, "E.Tsumo E.Reach E.Dahai S.Tsumo S.Dahai", "DoubleReach Ippatsu")]
    public void TheDealerWins(AgariType by, string log, string yaku) =>
        Assert.Equal(yaku, (Plain with { Seat = Fan.Ton, By = by, Log = log }).Verdict);

    /// <summary>
    /// With the wall used up, a ron is Houtei and a draw is Haitei, but a replacement draw after a
    /// kan counts as RinshanKaiho only.
    /// </summary>
    [Theory]
    [InlineData(Ron, "W.Tsumo W.Dahai", "Houtei")]
    [InlineData(Tsumo, "S.Tsumo", "MenzenTsumo Haitei")]
    [InlineData(Tsumo, "S.Tsumo S.AnKan S.Tsumo", "MenzenTsumo RinshanKaiho")]
    public void WithNoDrawLeft(AgariType by, string log, string yaku) =>
        Assert.Equal(yaku, (Plain with { By = by, Log = Opening + log, DrawsLeft = 0 }).Verdict);

    /// <summary>
    /// Renho needs the setting, no call so far, and a winner who has not drawn. The third row
    /// breaks the second condition and the fourth row the last.
    /// </summary>
    [Theory]
    [InlineData(true, "E.Tsumo E.Dahai", "Renho")]
    [InlineData(false, "E.Tsumo E.Dahai", "NoYaku")]
    [InlineData(true, "E.Tsumo E.Dahai W.Pon W.Dahai", "NoYaku")]
    [InlineData(true, Opening + "W.Tsumo W.Dahai", "NoYaku")]
    public void RonBeforeTheFirstDraw(bool played, string log, string yaku) =>
        Assert.Equal(yaku, (Plain with { Log = log }).With(SettingType.Local_Renho, played).Verdict);

    /// <summary>
    /// The streak counts the wins before this one, so 7 makes this the eighth. Otherwise one han at
    /// 30 fu gives 30 × 8 = 240, which times six rounds up to 1500 for the dealer and times four to
    /// 1000 for South.
    /// </summary>
    [Theory]
    [InlineData(true, Fan.Ton, 7, "Parenchan", 48000)]
    [InlineData(true, Fan.Ton, 6, "MenzenTsumo", 1500)]
    [InlineData(true, Fan.Nan, 7, "MenzenTsumo", 1000)]
    [InlineData(false, Fan.Ton, 7, "MenzenTsumo", 1500)]
    public void TheDealersEighthWin(bool played, Fan seat, int streak, string yaku, int point)
    {
        var claim = Plain.With(SettingType.Local_Parenchan, played) with
        {
            By = Tsumo,
            Seat = seat,
            DealerStreak = streak,
        };
        Assert.Equal((yaku, point), (claim.Verdict, claim.Score.Point));
    }

    /// <summary>
    /// In a replay the win counts when the listed han is 0 and Honba has reached 7. The first row
    /// passes with a streak of 0, and the last two fail with both counters at 7 because the listing
    /// says otherwise.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, "Parenchan")]
    [InlineData(0, 0, 6, "MenzenTsumo")]
    [InlineData(1, 7, 7, "MenzenTsumo")]
    [InlineData(null, 7, 7, "MenzenTsumo")]
    public void AReplayKnowsTheEighthWinByItsListingAndItsCounters(int? featuredHan, int streak, int honba, string yaku)
    {
        var claim = Plain with
        {
            By = Tsumo,
            Seat = Fan.Ton,
            DealerStreak = streak,
            Honba = honba,
            Replay = new(featuredHan),
        };
        Assert.Equal(yaku, claim.With(SettingType.Local_Parenchan).Verdict);
    }

    /// <summary>
    /// Parenchan appears as a second line next to Tenho, yet the score stays at one dealer limit.
    /// </summary>
    [Fact]
    public void AnEighthWinThatIsAYakumanAlreadyOnlyGainsALine()
    {
        var claim = Plain with { By = Tsumo, Seat = Fan.Ton, DealerStreak = 7, Log = "E.Tsumo" };
        var score = claim.With(SettingType.Local_Parenchan).Score;
        Assert.Equal(["Tenho", "Parenchan"], score.HanTypeList.Select(line => line.Yaku?.GetType().Name));
        Assert.Equal((48000, 1), (score.Point, score.YakumanScore));
    }

    /// <summary>
    /// The hand needs tiles at least three apart within each suit, such as 147m, honours, and
    /// exactly one pair, all before any earlier turn of the winner. The null rows break this in
    /// turn: the setting is off, South has already had a turn, 5z pairs with nothing, 4z makes a
    /// second pair beside 22z, 4z makes a triplet, and 13m stands too close.
    /// </summary>
    [Theory]
    [InlineData(true, "147m258p369s1234z 4z", "E.Tsumo E.Dahai S.Tsumo", 32000)]
    [InlineData(false, "147m258p369s1234z 4z", "E.Tsumo E.Dahai S.Tsumo", null)]
    [InlineData(true, "147m258p369s1234z 4z", Opening + "S.Tsumo", null)]
    [InlineData(true, "147m258p369s1234z 5z", "E.Tsumo E.Dahai S.Tsumo", null)]
    [InlineData(true, "147m258p369s1224z 4z", "E.Tsumo E.Dahai S.Tsumo", null)]
    [InlineData(true, "147m258p369s1244z 4z", "E.Tsumo E.Dahai S.Tsumo", null)]
    [InlineData(true, "137m258p369s1234z 4z", "E.Tsumo E.Dahai S.Tsumo", null)]
    public void ThirteenUnconnectedTiles(bool played, string tiles, string log, int? point)
    {
        var (seat, table, last) = new Claim(tiles) { Log = log }
            .With(SettingType.Local_ShisanPuto, played)
            .LayOut();
        Assert.Equal(point, MahjongUtil.IsShisanPuto(seat.Hand, last, seat, table)?.Point);
    }
}
