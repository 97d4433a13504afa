/*
 * Pins which readings the searches return, in what order and how often, on hands small enough to
 * check by eye. A reading prints as groups, candidates and leftovers between bars, so 123m|11m| is
 * a run and a pair with nothing left. Most tests run MentsuSearch through its search types; the
 * others cover isolated pieces, printing and the deep search.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Analysis;

public class ReadingSearchTests
{
    [Fact]
    public void The_light_search_takes_the_first_free_copy_and_keeps_its_order()
    {
        var tiles = Parse("11123m");
        var readings = MentsuSearch.MentsuFindAll(tiles, [], [], [], CombSearchType.Light);

        Assert.Equal(
            ["111m|23m|", "123m|11m|", "123m|11m|", "|11m 12m|3m", "|12m 11m|3m", "|12m 13m|1m"],
            Texts(readings)
        );
        // The digits are positions in the input, where 0 to 2 are the three 1m. The two readings
        // 123m|11m| thus differ in the copy that the run takes, 0 in one and 2 in the other.
        Assert.Equal(
            ["01234", "03412", "23401", "01234", "03124", "03142"],
            readings.Select(reading => string.Concat(reading.GetAllHai().Select(hai => tiles.IndexOf(hai))))
        );
    }

    /// <summary>
    /// 234m|56m|1m is absent, for instance, because 1m could still be cut together with 2m.
    /// </summary>
    [Fact]
    public void The_light_search_never_passes_over_a_tile_that_it_can_cut() =>
        Assert.Equal(
            ["123m 456m||", "123m|45m|6m", "345m|12m|6m", "|12m 34m 56m|"],
            Texts(Search("123456m", CombSearchType.Light))
        );

    [Fact]
    public void The_full_search_starts_with_the_head_pair_and_includes_partial_readings()
    {
        var readings = Texts(Search("11123m", CombSearchType.Full));

        Assert.Equal((15, "123m|11m|", "|23m|111m"), (readings.Count, readings[0], readings[^1]));
        // Here even a complete run may stay uncut among the leftovers.
        Assert.Contains("|11m|123m", readings);
    }

    [Fact]
    public void The_careless_search_packs_greedily_from_both_ends()
    {
        // Repeats are kept: 1234m gives each of its two texts twice, and 11123m gives 16 readings
        // with only two texts between them.
        Assert.Equal(["123m||4m", "123m||4m", "234m||1m", "234m||1m"], Texts(Search("1234m", CombSearchType.Careless)));
        Assert.Equal(["123m|11m|", "111m|23m|"], Texts(Search("11123m", CombSearchType.Careless)).Distinct());
        Assert.Equal(16, Search("11123m", CombSearchType.Careless).Count);
    }

    [Theory]
    [InlineData(CombSearchType.Full, 0)]
    [InlineData(CombSearchType.Light, 0)]
    [InlineData(CombSearchType.Careless, 4)]
    public void Only_the_careless_search_records_empty_readings(CombSearchType type, int count) =>
        Assert.Equal(count, Search("", type).Count);

    /// <summary>
    /// A piece is set aside when no other tile could join it. In 135m the 3 fits both the 1 and the
    /// 5, so all three count as overlapping, as does 111z, which could be a pair or a triplet.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s1115z", "123m 456p 789s||5z", "111z")]
    [InlineData("13m89p1s1277z", "|13m 89p 77z|1s12z", "")]
    [InlineData("135m223344p1236s", "123s||6s", "135m223344p")]
    [InlineData("1235m112p", "||", "1235m112p")]
    public void Isolated_pieces_are_set_aside(string hand, string isolated, string overlapping)
    {
        // The search returns its result by filling the lists it is handed, so these start empty
        // and are printed afterwards.
        var pieces = new MentsuCombination([], [], []);
        List<IHai> kaburi = [];

        ShantenUtil.KoritsuMentsuSearch(Parse(hand), pieces.MentsuList, pieces.MentsuKouhoList, pieces.Amari, kaburi);

        Assert.Equal((isolated, overlapping), (pieces.ToString(), Print(kaburi)));
    }

    [Fact]
    public void A_reading_prints_its_three_lists() =>
        Assert.Equal(
            "面子\nM1M2M3\n\n面子候補（搭子or対子）\nP5P5\n\n余り\nTonChun",
            Assert.Single(ShantenUtil.GetAllMentsuPaturn(Parse("123m55p17z"), null)).Print()
        );

    [Fact]
    public void The_deep_search_lists_each_set_of_groups_once()
    {
        var tiles = Parse("11123m");
        List<MentsuSearchResult> results = [];
        var most = 0;

        DeepMentsuSearch.DeepMentsuCombination(
            tiles,
            Kotsu.Find(tiles),
            Shuntsu.FindAll(tiles),
            [],
            results,
            [],
            ref most
        );

        // Normalize writes a group's kinds as numbers from 0, so 012 is 123m. Each of the three 1m
        // could start that run, yet it is listed once.
        Assert.Equal(["000/ 23m", "012/ 11m"], results.Select(result => $"{result.Normalize()} {Print(result.Amari)}"));
        Assert.Equal(1, most);
        // This entry point goes a step further and turns the leftovers 23m and 11m into
        // candidates.
        Assert.Equal(["111m|23m|", "123m|11m|"], Texts(DeepMentsuSearch.GetAllMentsuPaturnNew([], [], [], tiles)));
    }

    private static List<MentsuCombination> Search(string tiles, CombSearchType type) =>
        MentsuSearch.MentsuFindAll(Parse(tiles), [], [], [], type);

    private static List<string> Texts(List<MentsuCombination> readings) =>
        readings.ConvertAll(reading => reading.ToString());
}
