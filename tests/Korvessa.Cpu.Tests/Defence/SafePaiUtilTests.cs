/*
 * Checks the rules of thumb in SafePaiUtil one at a time: safe kinds, suji, ura suji and matagi
 * suji, walls, and warnings of a yakuman. Tiles go in as short notation, and Kinds or Entries
 * prints the result for comparison.
 */
using Korvessa.Cpu.Defence;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Testing.Tiles.Notation;

namespace Korvessa.Cpu.Tests.Defence;

public class SafePaiUtilTests
{
    [Fact]
    public void SafeKindsAreInEveryOtherRiverOrJustPassed()
    {
        // 1m is in one river only, but seats 0 and 2 let it pass after their own last discards. 7s
        // is missing from the river of seat 3, which has discarded since.
        var table = new StagedTable().Discarded(0, "5p7s").Discarded(2, "5p7s").Discarded(3, "5p1m").Discarded(1, "9m");

        Assert.Equal("5p1m", Kinds(SafePaiUtil.SafePaiSearch(table.Me, table)));
    }

    [Theory]
    [InlineData("4m", "1m=2 7m=2")]
    [InlineData("117p1z", "4p=3")]
    public void Suji(string discards, string expected) =>
        Assert.Equal(expected, Entries(SafePaiUtil.GetSujiCount(HaiNotation.Parse(discards))));

    /// <summary>
    /// Weights of overlapping lines add up. 5p fits 0.5 for 1-4 and 6-9 and 1 for 3-6 and 4-7, so
    /// 4p gets 0.5 + 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData("5p", "1p=0.5 3p=1 4p=1.5 6p=1.5 7p=1 9p=0.5")]
    [InlineData("9m2s", "5m=0.5 8m=0.5 1s=0.75 3s=0.75 4s=0.75 6s=0.75")]
    [InlineData("8s1z", "4s=0.5 6s=1 7s=0.5 9s=1")]
    public void UraSujiAndMatagiSuji(string discards, string expected) =>
        Assert.Equal(expected, Entries(SafePaiUtil.GetUraSujiAndMatageiSujiCount(HaiNotation.Parse(discards))));

    /// <summary>
    /// A wall needs all four copies in sight, so 333s makes none. Neither do honours, nor a 9m or
    /// 1p, which have nothing behind them.
    /// </summary>
    [Theory]
    [InlineData("5555p", false, "3p=1 7p=1")]
    [InlineData("22227777s", false, "1s=1 8s=1 9s=1")]
    [InlineData("9999m1111p1111z333s", false, "")]
    [InlineData("3333p", true, "1p=1 2p=1")] // The characters that this game lacks are no wall.
    public void Kabe(string inSight, bool sanma, string expected)
    {
        var table = new StagedTable(RuleValues.Default.With(SettingType.Sanma, sanma)).Discarded(0, inSight);

        Assert.Equal(
            expected,
            Entries(SafePaiUtil.GetKabeCount(MahjongUtil.GetUnOpenhaiCount(table, table.Me), sanma))
        );
    }

    /// <summary>
    /// Two dragon triplets warn of the third dragon, and three wind triplets of all remaining
    /// honours. The last two rivers differ in one tile, 1m against 1p, and that is enough to lift
    /// the warning of thirteen orphans.
    /// </summary>
    [Theory]
    [InlineData("555z", "", "")]
    [InlineData("555z 666z", "", "7z")]
    [InlineData("111z 222z 333z", "", "44567z")]
    [InlineData("", "2345678m", "")]
    [InlineData("", "2345678m1p", "")]
    [InlineData("", "23456788m119m", "19p19s1234567z")]
    [InlineData("", "23456788m19m1p", "")]
    public void YakumanWarnings(string pons, string discards, string expected)
    {
        var box = new HaiBox();
        var melds = pons.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pon => box.TakeMeld(NakiType.Pon, pon));

        Assert.Equal(expected, Kinds(SafePaiUtil.GetNakiYakuWarn([.. melds], box.Take(discards))));
    }
}
