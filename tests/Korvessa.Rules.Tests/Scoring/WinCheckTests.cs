using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Scoring;

public class WinCheckTests
{
    private const string InRiichi = "S.Tsumo S.Dahai S.Tsumo S.Reach S.Dahai ";

    private static readonly Claim Pinfu = new("123m456p789s23s33z 4s");

    [Theory]
    [InlineData("123m456p789s23s33z 5s")]
    [InlineData("1111m5599p3377s1z 1z")] // Four of a kind are not two of seven pairs.
    public void AnIncompleteHandIsRefusedWithoutAReason(string tiles)
    {
        Assert.Null(new Claim(tiles) { Discards = "1s", PassedThisTurn = true }.Check(out var refusal));
        Assert.Equal(WinRefusal.None, refusal);
    }

    [Theory]
    [InlineData("9m1s", false, "", WinRefusal.DiscardFuriten)]
    [InlineData("4s", true, "", WinRefusal.DiscardFuriten)]
    [InlineData("2s3z", true, InRiichi + "S.RonCancel", WinRefusal.DoujunFuriten)]
    [InlineData("", false, InRiichi + "S.RonCancel S.Tsumo S.Dahai", WinRefusal.ReachFuriten)]
    [InlineData("", false, InRiichi + "S.RonReachImpossible S.Tsumo S.Dahai", WinRefusal.ReachFuriten)]
    [InlineData("2s3z", false, "S.RonCancel " + InRiichi + "W.RonCancel", WinRefusal.None)]
    public void FuritenForbidsOnlyARon(string discards, bool passedThisTurn, string log, WinRefusal expected)
    {
        var claim = Pinfu with { Discards = discards, PassedThisTurn = passedThisTurn, Log = log };

        Assert.Equal((expected == WinRefusal.None, expected), (claim.Check(out var refusal) is not null, refusal));
        Assert.NotNull((claim with { By = AgariType.Tsumo }).Check(out _));
        Assert.NotNull(claim.With(SettingType.FuritenAgari).Check(out _));
    }

    [Fact]
    public void DoraAreNoYaku() => Assert.Equal("NoYaku", new Claim("123m456p789s13s99p 2s") { Dora = "9p" }.Verdict);

    [Theory]
    [InlineData(true, 5, "123m456p789s23s33z 4s", "TwoHanMinimum")]
    [InlineData(true, 4, "123m456p789s23s33z 4s", "Pinfu")]
    [InlineData(false, 5, "123m456p789s23s33z 4s", "Pinfu")]
    [InlineData(true, 5, "234m456p678s23s88p 4s", "Pinfu Tanyao")]
    [InlineData(true, 5, "19m19p19s1123456z 7z", "Kokushimuso")]
    public void FiveCountersAskForTwoHanWithoutDora(bool played, int honba, string tiles, string verdict) =>
        Assert.Equal(
            verdict,
            new Claim(tiles) { Honba = honba, Dora = "4p5p" }
                .With(SettingType.HanShibari, played)
                .Verdict
        );

    [Theory]
    [InlineData("111222333m789p9s 9s", "Junchan Ipeiko")]
    [InlineData("111222333m456p9s 9s", "Sananko")]
    public void TheRichestReadingIsScored(string tiles, string yaku) => Assert.Equal(yaku, new Claim(tiles).Verdict);

    [Fact]
    public void ARonOpensACopyOfItsGroupAndLeavesTheCallersDecompositionsAlone()
    {
        var (seat, table, last) = new Claim("456p789s11123m99p 1m") { Riichi = true }.LayOut();
        var hands = MahjongUtil.GetAllMentsuComp(seat.Hand, seat.Melds, last);

        var score = MahjongUtil.IsHora(seat.Hand, last, seat, table, AgariType.Ron, menzen: true, out _, hands);

        var opened = Assert.Single(score!.MentsuComp.AllMentsu, group => group.IsOpen);
        Assert.IsType<Shuntsu>(opened);
        Assert.Contains(opened.HaiList, last.Equal);
        Assert.Equal(14, score.MentsuComp.AllHai.DistinctBy(hai => hai.OriginalID).Count());
        Assert.DoesNotContain(hands.SelectMany(hand => hand.AllMentsu), group => group.IsOpen);
    }

    [Fact]
    public void OnEveryWaitOfRandomHandsTheShortCutsAgreeWithTheSearch()
    {
        var random = new Random(3);
        var waitsSeen = 0;
        for (var deal = 0; deal < 400; deal++)
        {
            // Thirteen tiles of one suit are ready more often than not, and in the most tangled ways.
            var suit = new HaiBox().Remaining.Where(hai => hai.HaiType == HaiType.Pinzu).ToArray<IHai>();
            random.Shuffle(suit);
            var seat = new SeatSnapshot(1, Fan.Nan) { Hand = suit[..13] };
            var table = new TableSnapshot(RuleValues.Default, seat, Turn: 30);
            var waits = ShantenUtil
                .GetMachiList(seat.Hand, null)
                .SelectMany(wait => wait.Hai)
                .Select(hai => hai.Id)
                .ToHashSet();

            foreach (var tile in suit[13..].DistinctBy(hai => hai.Id))
            {
                var wins = waits.Contains(tile.Id);
                var full = MahjongUtil.IsHora(seat.Hand, tile, seat, table, AgariType.Tsumo, true, out _);
                var light = MahjongUtil.IsHora(
                    seat.Hand,
                    tile,
                    seat,
                    table,
                    AgariType.Tsumo,
                    true,
                    out _,
                    simulation: true
                );
                var furiten = MahjongUtil.IsFuriten(
                    seat.Hand,
                    tile,
                    seat with
                    {
                        Discards = [tile],
                    },
                    table,
                    AgariType.Ron
                );

                Assert.Equal((wins, wins), (full is not null, furiten == WinRefusal.DiscardFuriten));
                Assert.Equal(full?.GetPriorityValue(), light?.GetPriorityValue());
                waitsSeen += wins ? 1 : 0;
            }
        }
        Assert.True(waitsSeen > 200);
    }

    [Fact]
    public void TablesOfThreeAndFourScoreSideBySide() =>
        Parallel.For(
            0,
            2000,
            i =>
            {
                var isSanma = i % 2 == 0;
                var dora = MahjongUtil.DoraToDoraHyouji(HaiNotation.Parse("1m")[0], isSanma);
                var claim = new Claim("999m456p789s23s33z 4s") { By = AgariType.Tsumo, Dora = HaiNotation.Print(dora) };
                Assert.Equal(isSanma ? 7700 : 1000, claim.With(SettingType.Sanma, isSanma).Score.Point);
            }
        );
}
