/*
 * Checks how the brain picks a discard: its stance between attack and defence, the place in the
 * ranking that each level chooses from, and the switch to folding. IsStateHora is asked for the
 * stance directly, while the other tests run DahaiSelectThink on a staged hand and look at the
 * tile. Folding is remembered as Ori in the parameters, so a test that reuses them goes on with
 * the same state of mind, and one that wants a fresh start calls Level again.
 */
using Korvessa.Cpu.Decisions;
using Korvessa.Cpu.Levels;
using Korvessa.Rules.Tiles;
using static Korvessa.Cpu.Tests.StagedTable;
using static Korvessa.Testing.Tiles.Notation;

namespace Korvessa.Cpu.Tests.Decisions;

public class DiscardDecisionTests
{
    /// <summary>
    /// With 9m drawn, this has two groups, the shape 23s and the pair 99s, so it is two tiles from
    /// ready.
    /// </summary>
    private const string TwoAway = "123m456p23s99s135z";
    /// <summary>
    /// Waits on 1s and 4s, so a drawn 3z is plainly the tile to let go.
    /// </summary>
    private const string Ready = "123m456p789s23s55m";

    /// <summary>
    /// A plain player one tile from ready attacks against one riichi and folds against two. The
    /// expert has the middle stance Both, which it still takes at two from ready against one riichi
    /// or at one from ready against three.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, AITargetState.Hora)]
    [InlineData(false, 1, 1, AITargetState.Hora)]
    [InlineData(false, 1, 2, AITargetState.Ori)]
    [InlineData(false, 2, 1, AITargetState.Ori)]
    [InlineData(true, 5, 0, AITargetState.Hora)]
    [InlineData(true, 2, 1, AITargetState.Both)]
    [InlineData(true, 1, 3, AITargetState.Both)]
    [InlineData(true, 2, 2, AITargetState.Ori)]
    [InlineData(true, 3, 1, AITargetState.Ori)]
    public void TheStanceWeighsShantenAgainstRiichi(bool ex, int shanten, int riichi, AITargetState expected) =>
        Assert.Equal(expected, new StagedTable().FacingRiichi(riichi).Brain(Level(3, ex)).IsStateHora(shanten));

    /// <summary>
    /// The last seat attacks from five tiles away. The leader folds even a ready hand when the gap
    /// is 10,100, but at 10,000 it still takes the middle stance.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, AITargetState.Hora)]
    [InlineData(1, 10_100, 0, AITargetState.Ori)]
    [InlineData(1, 10_000, 0, AITargetState.Both)]
    public void InTheLastHandAnExpertPlaysItsStanding(int rank, int gap, int shanten, AITargetState expected)
    {
        var table = new StagedTable().InLastHand().FacingRiichi(1);
        (table.Me.Rank, table.Me.RankUpNeedPoint) = (rank, gap);

        Assert.Equal(expected, table.Brain(Level(3, ex: true)).IsStateHora(shanten));
    }

    [Theory]
    [InlineData(3, new[] { 0 })]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(1, new[] { 2 })]
    public void LowerLevelsDiscardFromFurtherDownTheRankingUntilReady(int level, int[] positions)
    {
        var table = new StagedTable().Holding(TwoAway, "9m");
        var ranking = table.Brain(Level(level)).DahaiThink(2, table.Me.DrawnTile, menzen: true).Drain();

        // Twelve seeds are enough to hit each place that a level may choose. Level 2 has to reach
        // both of its places, and level 1 must never take one of the best two.
        var picks = Enumerable.Range(0, 12).Select(seed => table.Brain(Level(level), seed).DahaiSelectThink().Drain());

        Assert.Equal(positions, picks.Select(hai => ranking.FindIndex(result => result.Hai == hai)).Distinct().Order());
        Assert.Equal("3z", Discard(new StagedTable().Holding(Ready, "3z"), Level(level)));
    }

    /// <summary>
    /// Only the middle window matters, because GetAIParaMeters(1) asks for the second level.
    /// Reversed or half negative bounds still yield a tile silently, while a window wholly past the
    /// ranking is reported to the log.
    /// </summary>
    [Theory]
    [InlineData("0,0|9,2|0,0", false)]
    [InlineData("0,0|-5,99|0,0", false)]
    [InlineData("0,0|99,99|0,0", true)]
    public void AnyWindowFromTheServerStillGivesALegalDiscard(string windows, bool complains)
    {
        var parameters = new AIParameterTable { AIUsuallyChenged = true }
            .WithAIDahaiValue(windows)
            .GetAIParaMeters(1);
        var table = new StagedTable().Holding(TwoAway, "9m");
        // Leaving out the first two tiles checks that the choice keeps to the allowed list and not
        // just to the hand.
        List<IHai> allowed = [.. table.Me.Hand.Skip(2)];
        List<string> log = [];

        Assert.Contains(
            table.Brain(parameters, options: new() { Log = log.Add }).DahaiSelectThink(allowed).Drain(),
            allowed
        );
        Assert.Equal(complains, log.Count > 0);
    }

    [Fact]
    public void ASeatThatFoldsKeepsFoldingEvenWhenReady()
    {
        // Shared by both calls on purpose. The riichi on the first table sets the fold, and the
        // second table has no riichi, so only the remembered state explains breaking up 456p
        // there.
        var parameters = Level(3);

        Assert.Equal("5p", Discard(FivePinIsSafe(TwoAway, "9m").FacingRiichi(1), parameters));
        Assert.Equal("5p", Discard(FivePinIsSafe(Ready, "3z"), parameters));
    }

    [Fact]
    public void LevelTwoOverlooksEverySecondTileWhenFolding()
    {
        var table = FivePinIsSafe("12m456p2399s1356z", "9m").FacingRiichi(1);

        // The hand is sorted, which puts 5p at index 3, one of the places that level 2 skips.
        // Without this check a change in sorting could make the next assertion pass for the wrong
        // reason.
        Assert.Equal("5p", table.Me.Hand[3].ToString());
        Assert.NotEqual("5p", Discard(table, Level(2)));
    }

    [Fact]
    public void AnExpertSidestepsADangerousTileWithoutGivingUp()
    {
        // Without a riichi even the leader throws the 7z, so the refusal below comes from the
        // riichi. Table builds a new one each time because FacingRiichi changes the table it is
        // called on.
        Assert.Equal("7z", Discard(Table(), Level(3, ex: true)));

        var parameters = Level(3, ex: true);
        Assert.NotEqual("7z", Discard(Table().FacingRiichi(1), parameters));
        Assert.False(parameters.Ori);

        // The red dragon would complete the big three dragons. A leader takes no such risk, however good its hand.
        static StagedTable Table()
        {
            var table = new StagedTable().Holding("123m456p789s23s11z", "7z").Discarded(0, "1z");
            table.Me.Rank = 1;
            return table.Melded(NakiType.Pon, "555z", 2).Melded(NakiType.Pon, "666z", 2);
        }
    }

    [Fact]
    public void AnExpertFoldsWhenEveryDiscardIsDangerous()
    {
        var table = new StagedTable().Holding("123m456p789s23s55m", "1z").Discarded(0, "22334466p").FacingRiichi(1);
        table.Me.Rank = 1;
        var parameters = Level(3, ex: true);

        // The choice is cut down to 1m and 1z, a terminal and an honour, against a seat whose
        // river holds nothing but middle tiles.
        table.Brain(parameters).DahaiSelectThink([table.Me.Hand[0], table.Me.DrawnTile!]).Drain();

        Assert.True(parameters.Ori);
    }

    [Fact]
    public void AnExpertWhoseWindowFromTheServerLiesPastTheRankingFolds()
    {
        // Places 20 to 30 cannot exist with 14 tiles in hand. Where level 2 reports such a window,
        // the expert takes it as a reason to fold, and the log stays empty.
        var parameters = new AIParameterTable { UseExMode = true, AIUsuallyChenged = true }
            .WithAIDahaiValue("2,4|1,3|20,30")
            .GetAIParaMeters(AIParameterTable.StrongestLevel);
        List<string> log = [];
        var table = FivePinIsSafe(TwoAway, "9m").FacingRiichi(1);

        Assert.Equal(
            "5p",
            table.Brain(parameters, options: new() { Log = log.Add }).DahaiSelectThink().Drain().ToString()
        );
        Assert.True(parameters.Ori);
        Assert.Empty(log);
    }

    [Fact]
    public void ARedFiveIsSparedWhenAPlainOneCanGo()
    {
        // 0s is the red five of the same kind as the 5s in the hand.
        var table = new StagedTable().Holding("123m456p789s11z5s5z", "0s");
        var levelOneFolding = Level(1);
        levelOneFolding.Ori = true;

        // Level 1 varies its choice with the seed. Sixty tries make sure that the five is picked
        // at all, without which the absence of 0s would prove nothing.
        var picks = Enumerable
            .Range(0, 60)
            .Select(seed => table.Brain(levelOneFolding, seed).DahaiSelectThink().Drain().ToString())
            .ToList();

        Assert.Contains("5s", picks);
        Assert.DoesNotContain("0s", picks);
    }

    [Fact]
    public void TheDebugPanelCanForceADiscardButNotAgainstRiichi()
    {
        var table = new StagedTable().Holding(Ready, "3z");
        var brain = table.Brain(Level(3), options: new() { ForcedDiscardId = Id("5p") });

        Assert.Equal("5p", brain.DahaiSelectThink().Drain().ToString());
        // The brain reads the table anew at each decision, so the same one now sees the riichi.
        // After riichi only the drawn tile may go, and the forced 5p gives way.
        table.Me.IsReached = true;
        Assert.Equal("3z", brain.DahaiSelectThink().Drain().ToString());
    }

    /// <summary>
    /// 5p lies in the rivers of all three other seats, so none of them can win on it. Both hands
    /// need it for 456p, which makes its discard a sign of folding.
    /// </summary>
    private static StagedTable FivePinIsSafe(string hand, string drawn) =>
        new StagedTable().Holding(hand, drawn).Discarded(0, "5p").Discarded(2, "5p").Discarded(3, "5p");

    private static string? Discard(StagedTable table, AIParameters parameters) =>
        table.Brain(parameters).DahaiSelectThink().Drain().ToString();
}
