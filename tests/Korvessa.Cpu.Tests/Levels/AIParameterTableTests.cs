/*
 * Checks how AIParameterTable combines its built-in levels with windows sent as text, written as
 * best and bad place per level and separated by bars. The two switches decide which levels use the
 * text, and unreadable parts leave the defaults standing.
 */
using Korvessa.Cpu.Levels;

namespace Korvessa.Cpu.Tests.Levels;

public class AIParameterTableTests
{
    /// <summary>
    /// UseExMode hands over levels 1 and 3 and cuts the top level to 1,000 deals, while
    /// AIUsuallyChenged hands over only level 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, "2-3 0-2 0-0", 2500)]
    [InlineData(true, false, "5-6 0-2 9-10", 1000)]
    [InlineData(false, true, "2-3 7-8 0-0", 2500)]
    public void EachSwitchHandsItsOwnLevelsToTheServer(bool ex, bool changed, string windows, int topLevelDeals)
    {
        var table = new AIParameterTable { UseExMode = ex, AIUsuallyChenged = changed }.WithAIDahaiValue(
            "5,6|7,8|9,10"
        );
        var levels = Enumerable.Range(0, AIParameterTable.LevelCount).Select(table.GetAIParaMeters).ToList();

        Assert.Equal(windows, Print(levels.Select(level => level.DahaiValue)));
        Assert.Equal([false, false, ex], levels.Select(level => level.ExMode));
        Assert.Equal([500, 1500, topLevelDeals], levels.Select(level => level.SimulationMax));
    }

    /// <summary>
    /// Text without three groups is ignored as a whole. A group without a pair is skipped, but a
    /// bad number inside a pair also keeps the groups after it from being read.
    /// </summary>
    [Theory]
    [InlineData(null, "2-4 1-3 0-0")]
    [InlineData("1,1|1,1", "2-4 1-3 0-0")]
    [InlineData("| 5 ,+6|", "2-4 5-6 0-0")]
    [InlineData("5,6|x|0,1", "5-6 1-3 0-1")]
    [InlineData("5,6|7,y|0,1", "5-6 1-3 0-0")]
    public void AMalformedOverrideChangesOnlyWhatCanBeRead(string? text, string windows) =>
        Assert.Equal(windows, Print(AIParameterTable.Default.WithAIDahaiValue(text).AIDahaiValues));

    private static string Print(IEnumerable<AIDahaiValue> windows) =>
        string.Join(' ', windows.Select(window => $"{window.Best}-{window.Bad}"));
}
