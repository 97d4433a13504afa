/*
 * Checks how the computer player ranks its discards and estimates the value of a hand. Each test
 * deals a hand to a StagedTable and calls Rank, which works out the shanten, lets the table's
 * brain weigh the discards and returns the results with the best first. The expected rates are
 * written as copies times points, with a small margin above.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using static Korvessa.Cpu.Tests.StagedTable;

namespace Korvessa.Cpu.Tests.Attack;

public class AttackEvaluationTests
{
    [Theory]
    [InlineData("123m456p789s23s55m", "3z", HoraTargetMode.mentsu4, "3z")]
    [InlineData("123m456p789s245s9m", "9m", HoraTargetMode.mentsu4, "2s")] // two-sided over closed
    [InlineData("1199m2255p3388s1z", "1m", HoraTargetMode.chitoitsu, "1m")]
    [InlineData("19m19p19s123455z5m", "6z", HoraTargetMode.kokushimuso, "5m")]
    public void TheBestDiscardServesTheNearestShape(string hand, string drawn, HoraTargetMode target, string discard)
    {
        // The rules must hold for the normal and the expert player alike. New parameters are made
        // for each, because ranking also records the chosen target in them.
        foreach (var parameters in new[] { Level(3), Level(3, ex: true) })
        {
            var best = Rank(new StagedTable().Holding(hand, drawn), parameters)[0];

            Assert.Equal((discard, target, target), (best.Hai.ToString(), best.TargetMode, parameters.HoraTargetMode));
        }
    }

    [Fact]
    public void OfLoneHonoursTheGuestWindGoesFirstAndTheDoraLast()
    {
        var table = new StagedTable().Holding("123m456p23s99s345z", "2z");
        // These are the dora tiles themselves, not indicators: the doubled 4z is the honour to be
        // kept longest.
        table.Dora = HaiNotation.Parse("44z");

        var honours = Rank(table, Level(3)).Select(result => result.Hai).Where(hai => hai.IsJihai());

        Assert.Equal("3524z", HaiNotation.Print([.. honours]));
    }

    [Fact]
    public void AWinningDrawCountsItsPointsForEachCopyLeftAndOnlyWithAYaku()
    {
        // A closed wait on 2s: 30 fu and one han for the self-draw, with three copies left after it.
        var closed = Rank(new StagedTable().Holding("123m456p789s13s99m", "3z"), Level(3))[0];
        // The open chi rules out the han for a concealed self-draw, and nothing else in the hand
        // scores, so the winning draw must add almost nothing.
        var yakuless = Rank(new StagedTable().Holding("456p789s13s99m", "3z").Melded(NakiType.Chi, "123m"), Level(3));

        Assert.InRange(closed.AveragePoint, 1000, 1100);
        Assert.InRange(closed.HoraRate - 3 * closed.AveragePoint, 0, 50);
        Assert.All(yakuless, result => Assert.True(result.HoraRate < 50));
    }

    [Theory]
    [InlineData("123m456p789s13s99m", false, 3, 1000)] // one kind waited on, three copies left after the draw
    [InlineData("123m456p789s23s99m", false, 2 * 7, 1300)] // each of two kinds counts both: three and four left
    [InlineData("123m456p789s13s99m", true, 1, 1000)] // the expert marks a single kind down by two copies
    [InlineData("123m456p789s23s99m", true, 2 * 7, 1300)]
    public void EachWinningDrawCountsTheCopiesLeftOfEveryKindWaitedOn(string hand, bool ex, int copies, int points)
    {
        var best = Rank(new StagedTable().Holding(hand, "3z"), Level(3, ex))[0];

        Assert.Equal("3z", best.Hai.ToString());
        // For 23s the waits are 1s and 4s. Eight copies less the one drawn leave seven, counted
        // for both kinds: 14 * 1300 = 18,200, from which the rate may differ by 1 below to 50
        // above.
        Assert.InRange(best.HoraRate - copies * points, -1, 50);
    }

    /// <summary>
    /// Drain runs the stepwise evaluation to its end and collects the results. Anything that
    /// affects the ranking, such as the table's Dora, has to be set before this call.
    /// </summary>
    private static List<DahaiThinkResult> Rank(StagedTable table, AIParameters parameters)
    {
        var shanten = ShantenUtil.GetBestShantenAll(table.Me.GetAllTeHai(), table.Me.Melds);
        return table.Brain(parameters).DahaiThink(shanten, table.Me.DrawnTile, table.Me.IsMenzen()).Drain();
    }
}
