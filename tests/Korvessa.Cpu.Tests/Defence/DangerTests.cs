/*
 * Checks the danger that the brain gives to each kind of tile, and the simulation behind it that
 * deals imagined hands to the other seats and counts what they wait on. DefiniteDahaiSearch adds
 * up fixed rules, while MentsuModelGuess works in steps that a caller can spread over frames or
 * drain at once.
 */
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Cpu.Tests.StagedTable;
using static Korvessa.Testing.Tiles.Notation;

namespace Korvessa.Cpu.Tests.Defence;

public class DangerTests
{
    [Fact]
    public void TheRulesOfThumbAddUp()
    {
        var table = new StagedTable()
            .Holding("5p3344z")
            .Melded(NakiType.Pon, "555z", 3)
            .Melded(NakiType.Pon, "666z", 3);
        // The order counts, since each call adds to the log: 1m falls before the riichi of seat 0,
        // and 9p and 1z after it.
        table.Discarded(2, "9s334z").Discarded(0, "1m").FacingRiichi(1).Discarded(2, "9p").Discarded(3, "1z");
        table.Dora = HaiNotation.Parse("5p");

        Assert.Equal(
            "1m=-3 2m=0.5 4m=-1 5m=0.5 5p=1 9p=-3 1z=-100003 3z=-6 4z=-2 7z=10000",
            Entries(table.Brain(Level(3)).DefiniteDahaiSearch())
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoImaginedHandWaitsOnWhatItLetPassUnlessFuritenMayWin(bool furitenAgari)
    {
        // Seats 0 and 2 discarded 4p themselves and seat 3 let it pass, so furiten covers all
        // three.
        var table = new StagedTable(RuleValues.Default.With(SettingType.FuritenAgari, furitenAgari));
        table.Holding("1111z").Discarded(0, "4p").Discarded(2, "4p");
        table.Seats[3].GenbutsuHai = table.Seats[0].Discards;

        var hits = table.Brain(Level(3)).MentsuModelGuess(1000).Drain();

        Assert.Equal(furitenAgari, hits[Id("4p")] > 0);
        // All four 1z are in the brain's own hand, so no imagined hand can wait on them under
        // either rule.
        Assert.Equal(0, hits[Id("1z")]);
        Assert.True(hits[Id("5s")] > hits[Id("1s")] && hits[Id("1s")] > hits[Id("7z")] && hits[Id("7z")] > 0);
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(2500, 26)]
    public void TheSimulationIsSpreadOverFrames(int deals, int expectedFrames)
    {
        var thinking = new StagedTable().Brain(Level(3)).MentsuModelGuess(deals);

        // The last step is the one that returns true, and the count starts at 1 for it. The
        // results fit one step per full hundred deals plus one: 2,500 / 100 + 1 = 26.
        var frames = 1;
        while (!thinking.Step())
            frames++;

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void ATableWithNoUnseenPairGivesNoHits()
    {
        var table = new StagedTable();
        // Only the first 34 remaining tiles stay unseen, one of each kind, so no imagined hand can
        // find its pair.
        table.Seats[0].River = [.. table.Box.Remaining.Skip(34)];

        Assert.Equal("", Entries(table.Brain(Level(3)).MentsuModelGuess(10).Drain()));
    }
}
