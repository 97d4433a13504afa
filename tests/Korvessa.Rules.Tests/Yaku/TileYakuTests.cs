/*
 * Checks the yaku that can be read from the tiles, first the ordinary ones with their han, then
 * hands that just miss, then yakuman, then the settings that switch a yaku on or off. A claim's
 * text gives the concealed tiles, the winning tile after a space, and then the melds, each with
 * its kind. By default South wins by ron in the East round, so 1z is the round wind, 2z the seat
 * wind and 3z neither. The last two tests go below Verdict, to the win check and to the registry
 * that lists the yaku.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tests.Scoring;
using Korvessa.Rules.Yaku;
using static Korvessa.Rules.Settings.SettingType;

namespace Korvessa.Rules.Tests.Yaku;

/// <summary>The yaku and yakuman that the tiles show, won by South's ron in the East round.</summary>
public class TileYakuTests
{
    /// <summary>
    /// Where a yaku appears both closed and open, the open hand is worth one han less, as Chinitsu
    /// at 6 and 5. The han of several yaku add up: Ryanpeiko 3 and Chanta 2 make 5. A hand that
    /// could also be read as seven pairs is scored as Ryanpeiko. In 222m444p666s99s11m the ron on
    /// 9s completes the fourth triplet, which is therefore not concealed, so the result is Sananko
    /// with Toitoiho and not Suanko.
    /// </summary>
    [Theory]
    [InlineData("234m456p678s24s88p 3s", "Tanyao", 1)]
    [InlineData("234m456p24s88p 3s Chi:678s", "Tanyao", 1)]
    [InlineData("123m456p789s23s33z 4s", "Pinfu", 1)]
    [InlineData("112233m456p79s55z 8s", "Ipeiko", 1)]
    [InlineData("123m456p79s11s 8s Pon:555z", "Haku", 1)]
    [InlineData("123m456p79s11s 8s DaiMinKan:6666z", "Hatsu", 1)]
    [InlineData("123m456p789s11s77z 7z", "Chun", 1)]
    [InlineData("123m456p79s11s222z 8s", "Jikaze", 1)]
    [InlineData("123m456p79s11s 8s AnKan:1111z", "Bakaze", 1)]
    [InlineData("123m79s11s222z 8s Pon:111z", "Bakaze Jikaze Chanta", 3)]
    [InlineData("123m789p999p79s33z 8s", "Chanta", 2)]
    [InlineData("123m999p79s33z 8s Chi:789p", "Chanta", 1)]
    [InlineData("123m789p999p79s11s 8s", "Junchan", 3)]
    [InlineData("123m999p79s11s 8s Chi:789p", "Junchan", 2)]
    [InlineData("123345m79m333z44z 8m", "Honitsu", 3)]
    [InlineData("123345m79m44z 8m Pon:333z", "Honitsu", 2)]
    [InlineData("111345m5579m 8m Pon:222m", "Chinitsu", 5)]
    [InlineData("111234345m5579m 8m", "Chinitsu", 6)]
    [InlineData("111m99p44z333z 9p Pon:111s", "Toitoiho Honrohtoh", 4)]
    [InlineData("1199m1199p11s334z 4z", "Chitoitsu Honrohtoh", 4)]
    [InlineData("234m234p24s999s11p 3s", "Sanshokudohjun", 2)]
    [InlineData("234m24s999s11p 3s Chi:234p", "Sanshokudohjun", 1)]
    [InlineData("12345679p999s11m 8p", "Ikkitsukan", 2)]
    [InlineData("12379p999s11m 8p Chi:456p", "Ikkitsukan", 1)]
    [InlineData("222m222p79s11s 8s Pon:222s", "Sanshokudohko", 2)]
    [InlineData("222m444p79s11s 8s AnKan:2222s", "Sananko", 2)]
    [InlineData("222m444p666s99s11m 9s", "Sananko Toitoiho", 4)]
    [InlineData("79s11s 8s AnKan:2222m KaKan:4444p DaiMinKan:9999p", "Sankantsu", 2)]
    [InlineData("234m79s555z77z 8s Pon:666z", "Shosangen Hatsu Haku", 4)]
    [InlineData("2255m3377p22448s 8s", "Chitoitsu Tanyao", 3)]
    [InlineData("112233m778899p5z 5z", "Ryanpeiko Chanta", 5)]
    [InlineData("223344m556677p9s 9s", "Ryanpeiko", 3)]
    [InlineData("222233334444m9s 9s", "Sananko", 2)] // Four sequences alike are not two pairs of twins.
    public void OrdinaryYaku(string tiles, string yaku, int han)
    {
        var claim = new Claim(tiles);
        Assert.Equal((yaku, han), (claim.Verdict, claim.Score.HanPoint));
    }

    /// <summary>
    /// In the last row the triplets of ones cover two suits only, which denies Sanshokudohko, and
    /// the pair of 2s denies Chanta.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s23s22z 4s")] // Not pinfu: a pair of the seat wind,
    [InlineData("123m456p789s23s11z 4s")] // of the round wind,
    [InlineData("123m456p789s23s55z 4s")] // of a dragon,
    [InlineData("123m456p789s12s33z 3s")] // an edge wait,
    [InlineData("123m456p23s33z 4s Chi:789s")] // an open hand.
    [InlineData("112233m79s55z 8s Chi:456p")] // Twin sequences need a closed hand.
    [InlineData("234m456p23s88p 1s Chi:678s")] // The winning tile spoils all simples.
    [InlineData("123m456p79s11s333z 8s")] // West is nobody's wind here.
    [InlineData("123456m79p999s11m 8p")] // The straight changes suit.
    [InlineData("222m444p456s99s11m 9s")] // A triplet completed by ron is not concealed.
    [InlineData("111m111p79s22s 8s Pon:333z")]
    public void NearMissesHaveNoYaku(string tiles) => Assert.Equal("NoYaku", new Claim(tiles).Verdict);

    /// <summary>
    /// The triplet gives the single name Renpu here, not Bakaze and Jikaze side by side as two
    /// separate wind triplets do.
    /// </summary>
    [Fact]
    public void AWindThatIsSeatAndRoundCountsOnceForTwoHan()
    {
        var claim = new Claim("123m456p79s11s222z 8s") { Round = Fan.Nan };
        Assert.Equal(("Renpu", 2), (claim.Verdict, claim.Score.HanPoint));
    }

    /// <summary>
    /// Seven pairs of honours count as Tsuiso, and Ryuiso is accepted with or without 6z. The last
    /// row holds three yakuman at once and must still pay one limit.
    /// </summary>
    [Theory]
    [InlineData("19m19p19s1123456z 7z", "Kokushimuso")]
    [InlineData("222m444p666s9s 9s AnKan:1111m", "Suanko")]
    [InlineData("1112345567899p 9p", "Churenpohtoh")]
    [InlineData("234m9s555666z 9s Pon:777z", "Daisangen")]
    [InlineData("1122334455667z 7z", "Tsuiso")]
    [InlineData("23m11122244z 4m Pon:333z", "Shosushi")]
    [InlineData("223344s66s88s 8s Pon:666z", "Ryuiso")]
    [InlineData("2223344466688s 3s", "Ryuiso")]
    [InlineData("111m999m11p99p 9p Pon:111s", "Chinrohtoh")]
    [InlineData("5s 5s AnKan:2222m KaKan:4444p DaiMinKan:9999p AnKan:1111z", "Sukantsu")]
    [InlineData("1115556667772z 2z", "Suanko Daisangen Tsuiso")]
    public void YakumanAreWorthOneLimitHoweverMany(string tiles, string yakuman)
    {
        // Riichi and a dora are added to each hand so that ordinary han would show up if they
        // leaked into a yakuman score.
        var claim = new Claim(tiles) { Riichi = true, Dora = "1z" };
        var score = claim.Score;
        Assert.Equal(yakuman, claim.Verdict);
        Assert.Equal((32000, ManganType.Yakuman, 0, 0), (score.Point, score.ManganType, score.HanPoint, score.FuPoint));
        // The score has exactly one line for each yakuman named in the verdict, so riichi and dora
        // leave no line of their own.
        Assert.Equal(yakuman.Split(' ').Select(_ => HanType.YakumanHan), score.HanTypeList.Select(line => line.Point));
        Assert.Null(score.FuTypeList);
    }

    /// <summary>
    /// Each row gives the verdict with the setting off, then on; equal verdicts mark the edge of a
    /// rule. An AnKan keeps the hand closed, so Tanyao stands without Kuitan. 888m, 999m and 111p
    /// do not run on across suits. Daisharin takes only 2 to 8 of pinzu. The wait on thirteen kinds
    /// needs all thirteen in hand, so the pair in 1123456z spoils it. 1112345567899p waits for its
    /// missing 9, not for any pinzu tile. Melding the ones costs nine gates altogether, even as an
    /// AnKan.
    /// </summary>
    [Theory]
    [InlineData(Kuitan, "234m456p24s88p 3s Chi:678s", "NoYaku", "Tanyao")]
    [InlineData(Kuitan, "234m456p24s88p 3s AnKan:7777s", "Tanyao", "Tanyao")]
    [InlineData(Local_IsoSanshun, "123m13m99p789s 2m Chi:123m", "Junchan", "IsoSanshun Junchan")]
    [InlineData(Local_IsoSanshun, "234m234m34m99p789s 2m", "Ipeiko Pinfu", "IsoSanshun Ipeiko Pinfu")]
    [InlineData(Local_Sanrenko, "333m79s11s 8s Pon:444m Pon:555m", "NoYaku", "SanRenko")]
    [InlineData(Local_Sanrenko, "333m79s11s 8s Pon:444m Pon:666m", "NoYaku", "NoYaku")]
    [InlineData(Local_Sanrenko, "888m79s11s 8s Pon:999m Pon:111p", "NoYaku", "NoYaku")]
    [InlineData(Local_Surenko, "222m1s 1s Pon:333m Pon:444m KaKan:5555m", "Toitoiho", "Surenko")]
    [InlineData(Local_Surenko, "222m1s 1s Pon:333m Pon:444m Pon:555p", "Toitoiho", "Toitoiho")]
    [InlineData(Local_Daisharin, "2233445566778p 8p", "Chinitsu Ryanpeiko Pinfu Tanyao", "Daisharin")]
    [InlineData(
        Local_Daisharin,
        "2233445566778s 8s",
        "Chinitsu Ryanpeiko Pinfu Tanyao",
        "Chinitsu Ryanpeiko Pinfu Tanyao"
    )]
    [InlineData(Local_Daisharin, "1122334455667p 7p", "Chinitsu Ryanpeiko Pinfu", "Chinitsu Ryanpeiko Pinfu")]
    [InlineData(WYakuman_KokushimusoJusanmenmachi, "19m19p19s1234567z 7z", "Kokushimuso", "KokushimusoJusanmenMachi")]
    [InlineData(WYakuman_KokushimusoJusanmenmachi, "19m19p19s1123456z 7z", "Kokushimuso", "Kokushimuso")]
    [InlineData(WYakuman_SuankoTanki, "111222m444p666s9s 9s", "Suanko", "SuankoTanki")]
    [InlineData(WYakuman_JunseiChurenpohtoh, "1112345678999p 5p", "Churenpohtoh", "JunseiChinrohtoh")]
    [InlineData(WYakuman_JunseiChurenpohtoh, "1112345567899p 9p", "Churenpohtoh", "Churenpohtoh")]
    [InlineData(WYakuman_JunseiChurenpohtoh, "2345678999p 5p AnKan:1111p", "Chinitsu", "Chinitsu")]
    [InlineData(WYakuman_JunseiChurenpohtoh, "2345678999p 5p Pon:111p", "Chinitsu", "Chinitsu")]
    [InlineData(WYakuman_Daisushi, "2m111222444z 2m Pon:333z", "Shosushi", "Daisushi")]
    [InlineData(WYakuman_Daisushi, "23m11122244z 4m Pon:333z", "Shosushi", "Shosushi")]
    public void SettingsSwitchYaku(SettingType setting, string tiles, string whenOff, string whenOn)
    {
        var claim = new Claim(tiles);
        Assert.Equal((whenOff, whenOn), (claim.With(setting, false).Verdict, claim.With(setting).Verdict));
    }

    /// <summary>
    /// Drawing 9s leaves the fourth triplet concealed, so the hand is Suanko. It waited on 99s and
    /// 11m, not on a single tile for the pair, so the tanki setting changes nothing.
    /// </summary>
    [Fact]
    public void FourConcealedTripletsDrawnOnTwoPairsAreASingleYakuman() =>
        Assert.Equal(
            "Suanko",
            new Claim("222m444p666s99s11m 9s") { By = AgariType.Tsumo }
                .With(WYakuman_SuankoTanki)
                .Verdict
        );

    [Fact]
    public void AChiReorderedForDisplayIsStillTheSameSequence()
    {
        var (seat, table, last) = new Claim("234m24m99p789s 3m Chi:234m").With(Local_IsoSanshun).LayOut();
        // The meld now lists 4, 3, 2 while the hand's own sequences are found separately. The hand
        // has no yaku besides IsoSanshun, so the 2 han below are reached only if sequences are
        // compared without regard to the order of HaiList.
        seat.Melds[0].HaiList.Reverse();
        var score = MahjongUtil.IsHora(seat.Hand, last, seat, table, AgariType.Ron, menzen: false, out _);
        Assert.Equal(2, score?.HanPoint);
    }

    [Fact]
    public void TheRegistryIsIndexedByName()
    {
        // Scoring a finished claim is a short way to get a hand already split into its groups.
        var (hand, rules) = (new Claim("234m456p678s24s88p 3s").Score.MentsuComp, RuleValues.Default);
        var yaku = YakuRegistry.GetYakuMatch(hand, MachiInfoSet.Empty, Fan.Ton, Fan.Ton, rules);
        var yakuman = YakuRegistry.GetYakuManMatch(hand, menzen: true, MachiInfoSet.Empty, rules);

        // Enum.GetValues returns the names in order of value, so the list must have one entry for
        // each name, in that order. A new yaku needs its entry at the matching position.
        Assert.Equal(Enum.GetValues<YakuName>(), yaku.Select(entry => entry.YakuName));
        // Yakuman slots may be null, and an empty slot passes here. A filled slot must carry the
        // name whose value is its index.
        Assert.All(Enum.GetValues<YakuManName>(), name => Assert.Equal(name, yakuman[(int)name]?.YakuName ?? name));
    }
}
