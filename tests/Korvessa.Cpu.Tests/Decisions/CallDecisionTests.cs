/*
 * Checks which offer the brain takes when it may win, declare riichi, kan, or call another seat's
 * discard. Each test stages a table, and AfterDraw or Calls turns the situation into offers for
 * NakiSelect and looks at the type that comes back. The brain sits in seat 1 and calls from seat
 * 0. Level gives fresh parameters each time, except where a test sets Ori or HoraTargetMode
 * beforehand to play a seat that has already made up its mind.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Decisions;
using Korvessa.Cpu.Levels;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;
using static Korvessa.Cpu.Tests.StagedTable;

namespace Korvessa.Cpu.Tests.Decisions;

public class CallDecisionTests
{
    // Ready hands. Their speed is the points of a self-draw times the copies left of every kind waited on.
    private const string ClosedWait = "123m456p789s13s99m"; // 3 × 1,000
    private const string TwoSided = "234m345p567s34s88m"; // 2 × 6 × 2,700
    private const string CheapTwoSided = "123m456p789s23s99m"; // 2 × 7 × 1,300
    private const string Orphans = "19m19p19s1234567z"; // 32,000 for each of 13 kinds, each counting all 13

    /// <summary>
    /// Calling 5z gives a triplet of dragons, which is a yaku by itself, but leaves the hand far
    /// from ready.
    /// </summary>
    private const string DragonPair = "123m46p289s9m1z355z";
    /// <summary>
    /// Chi on 9m with 78m leaves 123456m23m11z once 9p is discarded: ready, and a half flush.
    /// </summary>
    private const string NearlyHalfFlush = "12345678m23m11z9p";

    [Theory]
    [InlineData(NakiType.TsumoAgari)]
    [InlineData(NakiType.KyushuKyuhai)]
    public void AWinOrNineTerminalsIsAlwaysTaken(NakiType type)
    {
        // The seat is already folding and is offered riichi as well, so the win or the abortive
        // draw has to come before both. The hand holds no nine terminals, which shows that the
        // offer decides and not the tiles.
        var folded = Level(3, ex: true);
        folded.Ori = true;

        Assert.Equal(type, AfterDraw(new StagedTable().Holding(TwoSided, "2s"), folded, NakiType.Reach, type));
    }

    /// <summary>
    /// Without rivals a plain player declares even the closed wait, but only from 13 draws left.
    /// Against three, a speed of 2 × 6 × 2,700 = 32,400 is enough and 2 × 7 × 1,300 = 18,200 is
    /// not. The expert refuses the closed wait outright and gives up the better hand at the third
    /// rival. Thirteen orphans is not declared even unopposed, so a high speed is not the only
    /// condition.
    /// </summary>
    [Theory]
    [InlineData(false, ClosedWait, 13, 0, true)]
    [InlineData(false, ClosedWait, 12, 0, false)]
    [InlineData(false, ClosedWait, 50, 1, false)]
    [InlineData(false, TwoSided, 50, 2, true)]
    [InlineData(false, TwoSided, 50, 3, true)]
    [InlineData(false, CheapTwoSided, 50, 3, false)]
    [InlineData(false, Orphans, 50, 0, false)]
    [InlineData(true, ClosedWait, 50, 0, false)]
    [InlineData(true, TwoSided, 13, 0, true)]
    [InlineData(true, TwoSided, 12, 0, false)]
    [InlineData(true, TwoSided, 50, 2, true)]
    [InlineData(true, TwoSided, 50, 3, false)]
    public void RiichiNeedsTimeAndABetterHandForEachRival(
        bool ex,
        string hand,
        int drawsLeft,
        int rivals,
        bool declares
    )
    {
        // The drawn 8p fits nowhere, so discarding it leaves exactly the ready hand under test.
        var table = new StagedTable { Turn = drawsLeft }
            .Holding(hand, "8p")
            .FacingRiichi(rivals);

        Assert.Equal(declares, DeclaresRiichi(table, Level(3, ex)));
    }

    [Fact]
    public void APoorWaitIsDeclaredOnlyLateOrByTheDealer()
    {
        // The 2s in the river is a copy of the only tile this hand waits on, which makes the wait
        // poorer than in the test above.
        var table = new StagedTable().Holding(ClosedWait, "8p").Discarded(0, "2s");
        Assert.False(DeclaresRiichi(table, Level(3)));

        // The staged seat starts at turn 4, where the same wait was refused. The changes to the
        // table add up, so the dealer below is also at turn 6.
        table.Me.TurnCount = 6;
        Assert.True(DeclaresRiichi(table, Level(3)));

        table.FacingRiichi(3).Me.Fan = Fan.Ton;
        Assert.True(DeclaresRiichi(table, Level(3)));
    }

    [Theory]
    [InlineData(false, 900, 50, false)] // The stake could cost the match.
    [InlineData(false, 1000, 50, true)]
    [InlineData(true, 900, 6, true)]
    [InlineData(true, 900, 5, false)]
    [InlineData(true, 12_000, 50, false)] // Too cheap to change the standings.
    public void RiichiInTheLastHand(bool changed, int behind, int drawsLeft, bool declares)
    {
        var table = new StagedTable { Turn = drawsLeft }
            .InLastHand()
            .Holding(ClosedWait, "8p");
        // The staged table does not work out standings, so the score and the points needed for the
        // next rank are set separately and have to agree.
        table.Me.Point -= behind;
        table.Me.RankUpNeedPoint = behind;

        Assert.Equal(declares, DeclaresRiichi(table, Level(3, changed: changed)));
    }

    /// <summary>
    /// The caller sits South in an East round. 2z is therefore its own wind and counts, while 3z
    /// belongs to another seat.
    /// </summary>
    [Theory]
    [InlineData(DragonPair, "5z", NakiType.Pon, true)]
    [InlineData("123m46p289s9m1z322z", "2z", NakiType.Pon, true)]
    [InlineData("123m46p289s9m1z533z", "3z", NakiType.Pon, false)] // a guest wind is no yaku
    [InlineData("123m456p78s23s99m1z", "9s", NakiType.Chi, false)] // ready, but with no yaku
    [InlineData(NearlyHalfFlush, "9m", NakiType.Chi, true)]
    public void APlainCallMustLeadToAYaku(string hand, string discard, NakiType call, bool calls) =>
        Assert.Equal(calls, Calls(new StagedTable().Holding(hand).Discarded(0, discard), Level(3), call));

    /// <summary>
    /// One table goes through four states that build on each other. A dragon triplet alone is too
    /// cheap, and a dora makes it worth calling. In the last hand a gap of 1,600 points rules it
    /// out again, until 1,000 points of stakes on the table tip the balance.
    /// </summary>
    [Fact]
    public void AnExpertOpensItsHandOnlyForEnoughPoints()
    {
        var table = new StagedTable().Holding(DragonPair).Discarded(0, "5z");
        Assert.False(Calls(table, Level(3, ex: true), NakiType.Pon));

        table.Dora = HaiNotation.Parse("1m");
        Assert.True(Calls(table, Level(3, ex: true), NakiType.Pon));

        table.InLastHand().Me.RankUpNeedPoint = 1600;
        Assert.False(Calls(table, Level(3, ex: true), NakiType.Pon));

        table.KyotakuPoint = 1000;
        Assert.True(Calls(table, Level(3, ex: true), NakiType.Pon));
    }

    /// <summary>
    /// The chi makes the hand ready but opens it. The expert accepts that from 20 draws left
    /// downwards, and a single riichi is enough to stop it.
    /// </summary>
    [Theory]
    [InlineData(21, 0, false)]
    [InlineData(20, 0, true)]
    [InlineData(20, 1, false)]
    public void AnExpertGivesUpValueToBeReadyOnlyLateAndUnopposed(int drawsLeft, int rivals, bool calls)
    {
        var table = new StagedTable { Turn = drawsLeft }
            .Holding(NearlyHalfFlush)
            .FacingRiichi(rivals)
            .Discarded(0, "9m");

        Assert.Equal(calls, Calls(table, Level(3, ex: true), NakiType.Chi));
    }

    [Fact]
    public void AnExpertCallsNothingWhileFoldingOrGoingForSevenPairs()
    {
        var table = new StagedTable { Dora = HaiNotation.Parse("5z") }
            .Holding(DragonPair)
            .Discarded(0, "5z");
        var (folding, pairing) = (Level(3, ex: true), Level(3, ex: true));
        (folding.Ori, pairing.HoraTargetMode) = (true, HoraTargetMode.chitoitsu);

        // The dora pair makes this call worthwhile for fresh parameters, so the two refusals that
        // follow can only come from Ori and from the seven pairs target.
        Assert.True(Calls(table, Level(3, ex: true), NakiType.Pon));
        Assert.False(Calls(table, folding, NakiType.Pon));
        Assert.False(Calls(table, pairing, NakiType.Pon));
    }

    /// <summary>
    /// Without the four 1m the first hand keeps 456p789s23s and two single honours, one tile from
    /// ready. In the last hand a 2m stands next to them, so a kan would use up a 1m that could
    /// serve in 123m.
    /// </summary>
    [Theory]
    [InlineData("111m456p789s23s15z", "1m", 0, true)]
    [InlineData("111m456p789s23s15z", "1m", 1, false)]
    [InlineData("1112m456p789s23s5z", "1m", 0, false)]
    public void AnExpertDeclaresAKanOnlyNearReadyAndAwayFromItsSequences(
        string hand,
        string drawn,
        int rivals,
        bool kans
    )
    {
        var table = new StagedTable().Holding(hand, drawn).FacingRiichi(rivals);

        Assert.Equal(kans, AfterDraw(table, Level(3, ex: true), NakiType.AnKan) == NakiType.AnKan);
    }

    [Fact]
    public void ADeclinedRiichiStillSetsTheShapeThatTheKanIsJudgedBy()
    {
        // Too early for a plain riichi, but the look at the hand finds four groups, not the seven pairs of before.
        var table = new StagedTable { Turn = 12 }.Holding("111m456p789s23s15z", "1m");
        var changed = Level(3, changed: true);
        // NakiSelect writes its new target into this same object, which is why the last assertion
        // can read it there.
        changed.HoraTargetMode = HoraTargetMode.chitoitsu;

        Assert.Equal(NakiType.AnKan, AfterDraw(table, changed, NakiType.Reach, NakiType.AnKan));
        Assert.Equal(HoraTargetMode.mentsu4, changed.HoraTargetMode);
    }

    [Fact]
    public void TheDebugPanelCanForceRandomCalls()
    {
        var table = new StagedTable().Holding("123m46p289s9m1z533z").Discarded(0, "3z");

        // Level 3 refuses this pon of a guest wind in the test of plain calls, so only the option
        // can bring it about.
        Assert.True(Calls(table, Level(3), NakiType.Pon, new() { RandomCallPercent = 99 }));
    }

    private static bool DeclaresRiichi(StagedTable table, AIParameters parameters) =>
        AfterDraw(table, parameters, NakiType.Reach) == NakiType.Reach;

    /// <summary>
    /// The offers carry no melds, as a test compares only the type chosen. The table must have been
    /// given a drawn tile.
    /// </summary>
    private static NakiType AfterDraw(StagedTable table, AIParameters parameters, params NakiType[] offers) =>
        table
            .Brain(parameters)
            .NakiSelect(table.Me.DrawnTile!, [.. offers.Select(type => new CallOffer(type, []))])
            .Drain()
            .Type;

    private static bool Calls(StagedTable table, AIParameters parameters, NakiType call, CpuOptions? options = null)
    {
        // Takes the newest discard of seat 0, so a test has to put the tile to be called last.
        // Seat 0 plays just before the brain, which is what makes a chi possible.
        var discard = table.Seats[0].Discards[^1];
        var melds =
            call == NakiType.Chi
                ? CallMelds.GetChiCombination(table.Me.Hand, discard)
                : CallMelds.GetPonCombination(table.Me.Hand, discard);
        return table.Brain(parameters, options: options).NakiSelect(discard, [new(call, melds)]).Drain().Type == call;
    }
}
