/*
 * Checks the rows that RecordPages works out from a StatisticSheet filled by hand. One test counts
 * the rows of the three pages for four and for three players, and the other works through the
 * average place and the rate of first places on the first page.
 */
using System.Globalization;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Figures;
using Korvessa.Rules.Statistics;
using static Korvessa.Rules.Statistics.RecordType;

namespace Korvessa.Client.Tests.Records;

public sealed class StatisticsPageTests
{
    [Fact]
    public void A_new_player_sees_only_zeros_and_three_players_lose_the_rows_that_need_a_fourth()
    {
        using var game = new ScriptedGame();

        var pages = new RecordPages(new StatisticSheet()).ValueSetUp(isSanma: false);

        Assert.Equal([30, 43, 70], pages.Select(page => page.Count));
        Assert.All(pages.SelectMany(page => page), row => Assert.Equal(0, row.Value));
        // With three players the first and third pages lose two rows each, and the second keeps
        // its 43.
        Assert.Equal(
            [28, 43, 68],
            new RecordPages(new StatisticSheet()).ValueSetUp(isSanma: true).Select(page => page.Count)
        );
    }

    [Fact]
    public void Places_average_by_their_numbers_and_share_the_finished_matches()
    {
        using var game = new ScriptedGame();
        var counts = new StatisticSheet
        {
            [userRank1Count] = 3,
            [userRank2Count] = 1,
            [userRank4Count] = 1,
        };

        var overview = new RecordPages(counts).ValueSetUp(isSanma: false)[0];

        // Single throws unless exactly one row bears the localised name, so a missing or doubled
        // row fails here too.
        string ValueOf(string key) =>
            overview
                .Single(row => row.Name.Text == Localization.GetText(key))
                .Value.ToString("0.00", CultureInfo.InvariantCulture);
        // Five matches are finished: (3×1 + 1×2 + 1×4) / 5 = 1.80, and 3 / 5 gives 60.00 percent.
        // The third place, left out of the sheet, adds nothing.
        Assert.Equal(("1.80", "60.00"), (ValueOf(RankingTexts.AveragePlace), ValueOf(RecordTexts.FirstRate)));
    }
}
