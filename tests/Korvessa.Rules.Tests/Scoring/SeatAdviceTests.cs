using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Scoring;

/// <summary>What a seat is told about its discards and about the tiles that it cannot see.</summary>
public class SeatAdviceTests
{
    private readonly HaiBox box = new();

    [Theory]
    [InlineData("123m456p789s99p23s", "5s", "", "25s")]
    [InlineData("123m456p789s99p23s", "5s", "1s", "2s")]
    [InlineData("123m456p789s99p23s", "5s", "4s", "")]
    [InlineData("123m456p789s99p23s", "3s", "", "233s")]
    [InlineData("123m456p789s99p23s", "4s", "", "")] // Complete: whatever goes is waited on.
    public void RiichiDiscardsThatAvoidFuriten(string hand, string drawn, string discards, string allowed) =>
        Assert.Equal(allowed, HaiNotation.Print(MahjongUtil.FuritenReachCheck(Seat(hand, drawn, discards))));

    [Theory]
    [InlineData("123m456p789s99p23s", "5s", "", "5s")]
    [InlineData("123m456p789s99p23s", "5s", "1s", "2s")]
    [InlineData("123m456p789s234s1z", "2z", "", "1z")]
    [InlineData("123m456p789s23s12z", "3z", "", null)]
    public void TheBestReadyDiscard(string hand, string drawn, string discards, string? best)
    {
        var seat = Seat(hand, drawn, discards);
        var advice = MahjongUtil.GetBestTenpaiDahai(new TableSnapshot(RuleValues.Default, seat, 30), seat);
        Assert.Equal(best, advice is null ? null : HaiNotation.Print(advice.Hai));
    }

    [Fact]
    public void TheAdviceCountsOnlyWinningTilesThatAreUnseen()
    {
        var seat = Seat("123m456p789s234s1z", "2z", "");
        var table = new TableSnapshot(RuleValues.Default, seat, 30) { DoraIndicators = box.Take("2z") };
        Assert.Equal("2z", HaiNotation.Print(MahjongUtil.GetBestTenpaiDahai(table, seat)!.Hai));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnseenCountsAndUnseenTilesTellTheSameStory(bool isSanma)
    {
        var set = new HaiBox(HaiKindTable.For(isSanma));
        var pon = set.TakeMeld(NakiType.Pon, "555z");
        var river = set.Take("9m1z");
        var me = new SeatSnapshot(0, Fan.Ton)
        {
            Hand = set.Take("11m123p"),
            DrawnTile = set.TakeOne("1m"),
            River = river,
            Discards = [.. river, pon.HaiList[0]],
        };
        var other = new SeatSnapshot(1, Fan.Nan)
        {
            Hand = set.Take("1m99m"),
            Melds = [pon],
            River = set.Take("1z"),
        };
        var table = new TableSnapshot(RuleValues.Default.With(SettingType.Sanma, isSanma), me, 30)
        {
            Seats = [me, other],
            Wall = set.Remaining,
            DoraIndicators = [set.Remaining[^1]],
        };

        var counts = MahjongUtil.GetUnOpenhaiCount(table, me);

        Assert.Equal([1, isSanma ? 0 : 4, 3, 2, 1, 3], HaiNotation.Parse("129m157z").Select(hai => counts[hai.Id]));
        Assert.Equal(counts, HaiUtility.CreateIDCount(MahjongUtil.GetUnOpenhaiList(table, me)));
        Assert.Null(MahjongUtil.GetTargetHaiBase(me, pon.HaiList[0]));
        Assert.Same(pon.HaiList[0], MahjongUtil.GetTargetHaiBase(other, new HaiData(pon.HaiList[0])));
        Assert.Same(river[1], MahjongUtil.GetTargetHaiBase(me, river[1]));
    }

    [Theory]
    [InlineData(false, "189m09p9s134567z", "291m61p1s241675z")]
    [InlineData(true, "19m19p", "91m21p")]
    public void IndicatorsPointToTheNextKindInTheGame(bool isSanma, string indicators, string dora) =>
        Assert.Equal(
            dora,
            HaiNotation.Print(HaiNotation.Parse(indicators).Select(hai => MahjongUtil.DoraToDoraHyouji(hai, isSanma)))
        );

    [Fact]
    public void GroupsAreEqualByPhysicalTilesAndCall()
    {
        var fives = box.Take("5555m");
        var pon = new Kotsu(fives[0], fives[1], fives[2], isOpen: true);

        Assert.True(MahjongUtil.MentsuEqual(pon, new Kotsu(fives[2], fives[0], fives[1], isOpen: true).Clone()));
        Assert.False(MahjongUtil.MentsuEqual(pon, new Kotsu(fives[0], fives[1], fives[3], isOpen: true)));
        Assert.False(MahjongUtil.MentsuEqual(pon, new Kotsu(fives[0], fives[1], fives[2])));
        Assert.False(MahjongUtil.MentsuEqual(pon, null));
        Assert.True(MahjongUtil.MentsuEqual(null, null));
    }

    private SeatSnapshot Seat(string hand, string drawn, string discards) =>
        new(1, Fan.Nan)
        {
            Hand = box.Take(hand),
            DrawnTile = box.TakeOne(drawn),
            Discards = box.Take(discards),
        };
}
