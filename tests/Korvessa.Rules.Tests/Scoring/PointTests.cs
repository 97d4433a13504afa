/*
 * Checks the way from a won hand to its points: the fu lines and their rounding, the limits by
 * han, double yakuman and the lines for dora. Each test describes a hand as a Claim and compares
 * parts of its Score, and the last one calls the rounding helper itself. Since a Claim is South's
 * ron in an East round by default, rows name only what departs from that.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Scoring.AgariType;

namespace Korvessa.Rules.Tests.Scoring;

public class PointTests
{
    /// <summary>
    /// The pair of 3z is worth nothing to South or East in an East round, so both can score this
    /// hand as pinfu.
    /// </summary>
    private const string Pinfu = "123m456p789s23s33z 4s";

    /// <summary>
    /// The lines are added and rounded up to tens, except the fixed 25 of seven pairs: 20 + 4 + 16
    /// + 32 = 72 becomes 80. The 10 belongs to a closed ron, but an open hand with no other fu gets
    /// it too.
    /// </summary>
    [Theory]
    [InlineData(Pinfu, Ron, "20 10", 30)]
    [InlineData(Pinfu, Tsumo, "20", 20)]
    [InlineData("2255m3377p22448s 8s", Tsumo, "25", 25)]
    [InlineData("234m456p23s88p 4s Chi:678s", Ron, "20 10", 30)]
    [InlineData("234m456p23s88p 4s Chi:678s", Tsumo, "20 2", 30)]
    [InlineData("111m456p789s13s99p 2s", Ron, "20 10 8 2", 40)]
    [InlineData("222m456p789s12s55z 3s", Tsumo, "20 2 4 2 2", 30)]
    [InlineData("456p789s234s11m99p 1m", Ron, "20 10 4", 40)] // The ron opens the triplet,
    [InlineData("456p789s234s11m99p 1m", Tsumo, "20 2 8", 30)]
    [InlineData("456p789s11123m99p 1m", Ron, "20 10 8", 40)] // unless a sequence can take the tile.
    [InlineData("456p789s77789m99p 7m", Ron, "20 10 4 2", 40)]
    [InlineData("111p789s234s2344m 4m", Ron, "20 10 8 2", 40)] // Read as a single wait, which earns more.
    [InlineData("23s88p 4s Pon:222m DaiMinKan:3333p AnKan:7777s", Ron, "20 2 8 16", 50)]
    [InlineData("23s88p 4s Pon:555z KaKan:1111p AnKan:9999s", Ron, "20 4 16 32", 80)]
    [InlineData("123m456p789s23s22z 4s", Ron, "20 10 2", 40)]
    [InlineData("123m456p789s23s11z 4s", Ron, "20 10 2", 40)]
    public void Fu(string tiles, AgariType by, string lines, int fu)
    {
        // With no draws left the win is on the last tile, which is a yaku in itself, so hands with
        // no other yaku can be scored.
        var score = new Claim(tiles) { By = by, DrawsLeft = 0 }.Score;
        Assert.Equal((lines, fu), (string.Join(' ', score.FuTypeList!.Select(line => line.Point)), score.FuPoint));
    }

    /// <summary>
    /// Round and seat are both South, so the 2z pair earns 2 fu twice, written as two lines.
    /// </summary>
    [Fact]
    public void APairOfTheDoubleWindIsFourFu()
    {
        var score = new Claim("123m456p789s23s22z 4s") { Round = Fan.Nan, DrawsLeft = 0 }.Score;
        Assert.Equal([20, 10, 2, 2], score.FuTypeList!.Select(line => line.Point));
    }

    /// <summary>
    /// Covers the edges of each limit. 4 han stays at 7700, just short of mangan, and from 13 han
    /// on the points no longer grow, as the row with 64 shows.
    /// </summary>
    [Theory]
    [InlineData(1, ManganType.None, 1000, 1500)]
    [InlineData(2, ManganType.None, 2000, 2900)]
    [InlineData(3, ManganType.None, 3900, 5800)]
    [InlineData(4, ManganType.None, 7700, 11600)]
    [InlineData(5, ManganType.Mangan, 8000, 12000)]
    [InlineData(6, ManganType.Haneman, 12000, 18000)]
    [InlineData(7, ManganType.Haneman, 12000, 18000)]
    [InlineData(8, ManganType.BaiMan, 16000, 24000)]
    [InlineData(10, ManganType.BaiMan, 16000, 24000)]
    [InlineData(11, ManganType.SanBaiMan, 24000, 36000)]
    [InlineData(12, ManganType.SanBaiMan, 24000, 36000)]
    [InlineData(13, ManganType.KazoeYakuman, 32000, 48000)]
    [InlineData(64, ManganType.KazoeYakuman, 32000, 48000)]
    public void ThirtyFu(int han, ManganType tier, int point, int dealerPoint)
    {
        // Dora names the dora kind itself, not its indicator. The hand has one 1m, so each
        // repetition adds one han to the single han of pinfu; for 1 han the list is empty.
        var claim = new Claim(Pinfu) { Dora = string.Concat(Enumerable.Repeat("1m", han - 1)) };
        Assert.Equal((han, tier, point), (claim.Score.HanPoint, claim.Score.ManganType, claim.Score.Point));
        Assert.Equal(dealerPoint, (claim with { Seat = Fan.Ton }).Score.Point);
    }

    /// <summary>
    /// Fu can lift 3 or 4 han to mangan. In the first row 20 + 10 + 2 = 32 rounds to 40, enough at
    /// 4 han. At 3 han, 60 fu gives 7700 and is still below the limit, while 80 reaches it.
    /// </summary>
    [Theory]
    [InlineData("234m456p678s24s88p 3s", "2m3m4m", 4, 40)]
    [InlineData("456p24s88p 3s AnKan:5555z Chi:123m", "1m2m", 3, 60, ManganType.None, 7700)]
    [InlineData("456p24s88p 3s AnKan:5555z AnKan:2222m", "4p5p", 3, 80)]
    public void ManyFuMakeAMangan(
        string tiles,
        string dora,
        int han,
        int fu,
        ManganType tier = ManganType.Mangan,
        int point = 8000
    )
    {
        var score = new Claim(tiles) { Dora = dora }.Score;
        Assert.Equal((han, fu, tier, point), (score.HanPoint, score.FuPoint, score.ManganType, score.Point));
    }

    /// <summary>
    /// The lines add up to four yakuman, which YakumanScore reports, but the payment stops at two
    /// limits: 2 × 32000, or 2 × 48000 for the dealer. HanPoint is -1, as yakuman are not counted
    /// in han.
    /// </summary>
    [Theory]
    [InlineData(Fan.Nan, 64000)]
    [InlineData(Fan.Ton, 96000)]
    public void ADoubleYakumanIsTwoLimitsWhateverJoinsIt(Fan seat, int point)
    {
        var score = new Claim("111222333444z5z 5z") { Seat = seat }
            .With(SettingType.WYakuman_Daisushi)
            .Score;
        Assert.Equal([-1, -1, -2], score.HanTypeList.Select(line => line.Point));
        Assert.Equal(
            (point, ManganType.DoubleYakuman, -1, 4),
            (score.Point, score.ManganType, score.HanPoint, score.YakumanScore)
        );
    }

    /// <summary>
    /// The first kind in each list gives the plain line and later ones the kan line. 5p matches one
    /// tile; 3z listed twice matches the pair twice, which makes 4; the kan of 1m gives 4 ura dora.
    /// The red five, written 0, counts as 5p and again as a red tile.
    /// </summary>
    [Fact]
    public void EachKindOfDoraHasItsLine()
    {
        var claim = new Claim("406p789s23s33z 4s AnKan:1111m")
        {
            Riichi = true,
            Dora = "5p3z3z",
            Ura = "1m9s",
        }.With(SettingType.Akadora);

        Assert.Equal("Dora1 KanDora4 Uradora4 KanUraDora1 Akadora1", DoraLines(claim));
        Assert.Equal("Dora1 KanDora4 Uradora4 KanUraDora1", DoraLines(claim.With(SettingType.Akadora, false)));
        // Ura dora need a list, a riichi and a real win. The claim without riichi is a self-draw
        // because its closed kan rules out pinfu, and it would otherwise have no yaku.
        Assert.All(
            [claim with { Ura = null }, claim with { Simulation = true }, claim with { Riichi = false, By = Tsumo }],
            withoutUra => Assert.Equal("Dora1 KanDora4 Akadora1", DoraLines(withoutUra))
        );

        // Lines without a yaku are the dora lines.
        static string DoraLines(Claim claim) =>
            string.Join(
                ' ',
                claim.Score.HanTypeList.Where(line => line.Yaku is null).Select(line => $"{line.DoraType}{line.Point}")
            );
    }

    /// <summary>
    /// Rounding goes towards the higher number and not away from zero, so -15 becomes -10.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(121, 130)]
    [InlineData(-15, -10)]
    public void UpperCutLeavesAMultipleAlone(int value, int rounded) =>
        Assert.Equal(rounded, MahjongUtil.UpperCut(value, 10));
}
