using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Statistics;
using Korvessa.Rules.Tests.Match;
using Korvessa.Rules.Yaku;
using static Korvessa.Rules.Statistics.RecordType;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Rules.Tests.Statistics;

public class StatisticsTests
{
    /// <summary>Pinfu and all simples, waiting on 2s, 5s and 8s.</summary>
    private const string Ready = "234m23488p34567s";
    private const string AlsoReady = "34588m345p23467s";
    private const string NotReady = "179m179p19s12345z";

    private static StatisticSheet Count(StagedHand hand, int seat)
    {
        var sheet = new StatisticSheet();
        new HandStatistics(sheet, hand.Table, seat).Count(hand.Finish().Result);
        return sheet;
    }

    private static string Counted(StatisticSheet sheet, params RecordType[] types) =>
        string.Join(' ', types.Select(type => sheet[type]));

    [Fact]
    public void TheDealersRiichiIppatsuTsumoCountsForHimAndAgainstTheOthers()
    {
        var hand = new StagedHand(RuleValues.Default, Ready, "1z 2z 2z 2z 1z 3z 3z 3z 8s")
            .Discard(0, "1z")
            .Reach(0)
            .Take(0, TsumoAgari);

        var dealer = Count(hand, 0);
        var payer = Count(hand, 1);

        // Riichi, ippatsu, self-draw, pinfu and all simples: a mangan of 4000 from each, and his own stake back.
        Assert.Equal(
            "1 13000 13000 13000 1 1 1",
            Counted(
                dealer,
                userHoraCount,
                userHoraPointSum,
                userHoraPointMan,
                userHoraPointMin,
                userHoraCount3900,
                userHoraCount7700,
                userHoraCount11600
            )
        );
        Assert.Equal(
            "1 1 0 1 1 13000 5 5",
            Counted(
                dealer,
                userIppatsuHoraCount,
                userTsumoHoraCount,
                userFuroHoraCount,
                RecordTypes.Of(ManganType.Mangan),
                userReachHoraCount,
                userReachHoraPointSum,
                userHoraHanPoint1Count,
                RecordTypes.OfHan(1)
            )
        );
        Assert.Equal(
            "1 1 1 1 1 1 0",
            Counted(
                dealer,
                RecordTypes.Of(YakuName.Reach),
                RecordTypes.Of(YakuName.Ippatsu),
                RecordTypes.Of(YakuName.Pinfu),
                kyokuCount,
                userReachKyokuCount,
                userReachPreEmptKyokuCount,
                userHoujuKyokuCount
            )
        );
        Assert.Equal(1, dealer[userMenzenKyokuCount]);

        Assert.Equal(
            "1 4000 0 0 1",
            Counted(
                payer,
                otherPlayerTsumoKyokuCount,
                otherPlayerTsumoPointSum,
                userHoujuIsOyaAndTsumo,
                userHoraCount,
                kyokuCount
            )
        );
        Assert.Equal(hand.Table.GetBestTurn(), payer[otherPlayerTsumoJunmoku]);
    }

    [Fact]
    public void ADealInCountsItsWinnerAndTheOthersOnlySeeIt()
    {
        var hand = new StagedHand(RuleValues.Default, $"? {Ready} {AlsoReady}", "8s").Take(1, Ron);

        var loser = Count(hand, 0);
        var bystander = Count(hand, 3);

        Assert.Equal(
            "1 2000 0 0 0 1 0 1",
            Counted(
                loser,
                userHoujuKyokuCount,
                userHoujuPointSum,
                userHoujuKyokuCount3900,
                userHoujuKyokuCount7700,
                userHoujuKyokuCount11600,
                userHoujuPlayerIsMenzenCount,
                userHoujuPlayerIsOyaCount,
                kyokuCount
            )
        );
        Assert.Equal("1 0 1", Counted(bystander, otherPlayerTogetherHouju, userHoujuKyokuCount, kyokuCount));
    }

    [Theory]
    [InlineData(3899, "0 0 0", "0 0 0")]
    [InlineData(3900, "1 0 0", "1 0 0")]
    [InlineData(7699, "1 0 0", "1 0 0")]
    [InlineData(7700, "1 1 0", "0 1 0")]
    [InlineData(11600, "1 1 1", "0 0 1")]
    [InlineData(24000, "1 1 1", "0 0 1")]
    public void BigWinsCountInEverySizeTheyReachAndBigDealInsInOne(int points, string wins, string dealIns)
    {
        var hand = new StagedHand(RuleValues.Default, $"? {Ready}", "8s").Take(1, Ron);
        var (result, _) = hand.Finish();
        var win = result.Wins[0] with { Tensu = result.Wins[0].Tensu with { Point = points } };
        var sized = result with { Wins = [win], Changes = [-points, points, 0, 0] };
        var (winner, loser) = (new StatisticSheet(), new StatisticSheet());

        new HandStatistics(winner, hand.Table, 1).Count(sized);
        new HandStatistics(loser, hand.Table, 0).Count(sized);

        Assert.Equal(wins, Counted(winner, userHoraCount3900, userHoraCount7700, userHoraCount11600));
        Assert.Equal(
            dealIns,
            Counted(loser, userHoujuKyokuCount3900, userHoujuKyokuCount7700, userHoujuKyokuCount11600)
        );
    }

    [Fact]
    public void TheSmallestWinIsTheFirstUntilASmallerOneComes()
    {
        var hand = new StagedHand(RuleValues.Default, $"? {Ready}", "8s").Take(1, Ron);
        var (result, _) = hand.Finish();
        var sheet = new StatisticSheet();

        foreach (var points in new[] { 8000, 2000, 5000 })
        {
            var win = result.Wins[0] with { Tensu = result.Wins[0].Tensu with { Point = points } };
            new HandStatistics(sheet, hand.Table, 1).Count(result with { Wins = [win] });
        }

        Assert.Equal(
            "3 15000 8000 2000",
            Counted(sheet, userHoraCount, userHoraPointSum, userHoraPointMan, userHoraPointMin)
        );
    }

    [Fact]
    public void ADrawnHandCountsTheReadyAndTheDealerWhoKeepsTheDeal()
    {
        var hand = new StagedHand(RuleValues.Default, $"{Ready} {NotReady} {NotReady} {NotReady}", "");
        var (result, outcome) = hand.Finish();
        var (dealer, other) = (new StatisticSheet(), new StatisticSheet());

        new HandStatistics(dealer, hand.Table, 0).Count(result);
        new HandStatistics(other, hand.Table, 1).Count(result);
        dealer.CountRepeat(result, outcome);

        Assert.Equal(
            "1 1 1 2 1",
            Counted(dealer, ryukyokuCount, userRyukyokuTenpaiKyokuCount, rensouKyokuCount, maxRensouCount, kyokuCount)
        );
        Assert.Equal("1 0", Counted(other, ryukyokuCount, userRyukyokuTenpaiKyokuCount));
    }

    [Fact]
    public void AStreakOfFirstPlacesAddsUpUntilASecondPlaceEndsIt()
    {
        var rules = RuleValues.Default.With(SettingType.BattleType, 1);
        var sheet = new StatisticSheet();

        foreach (var (rank, point) in new[] { (1, 41000), (1, 35000), (1, 52000), (2, 30000) })
            sheet.CountMatch(rules, new Standing(0, rank, point, 0, (point - Standing.ReturnPoint) / 1000));

        Assert.Equal("0 0 3 128000", Counted(sheet, nowRensho, nowRenshoPoint, bestRensho, bestRenshoPoint));
        Assert.Equal(
            "4 3 1 5 22 38 0",
            Counted(
                sheet,
                toufusenCount,
                userRank1Count,
                userRank2Count,
                userRankSum,
                userShukyokuPointMan,
                userShukyokuPointSum,
                userShukyokuPointMin
            )
        );
    }
}
