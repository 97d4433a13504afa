/*
 * Checks how far a hand is from complete, what it waits on and which discards leave it ready, with
 * tiles written as short strings. Shanten counts down: 0 is ready and -1 is complete. Tests that
 * join a hand with melds take both from the same HaiBox, while the others parse the string
 * directly. Melds builds the pons and closed quads, and Marked turns an array of counts by kind
 * back into a string that can be compared.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Analysis;

public class ShantenUtilTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so tiles taken in one case do not
    /// run out in another.
    /// </summary>
    private readonly HaiBox box = new();

    /// <summary>
    /// Seven pairs needs seven different kinds. 11115599m3377p2s has five pairs but only six kinds,
    /// so it is 6 - 5 + 1 = 2 away; counting 1111m as two pairs would wrongly give 0.
    /// </summary>
    [Theory]
    [InlineData("1111m234p567999s", "", 1)] // only a fifth 1m would do
    [InlineData("123m456p789s5555z", "", 1)]
    [InlineData("123m456p789s1z", "111z", 1)]
    [InlineData("1111m234p567999s1z", "", 0)] // discard 1m, wait on east
    [InlineData("1111m234p567s1111z", "", 1)]
    [InlineData("115599m3377p22s7z", "", 0)]
    [InlineData("11115599m3377p2s", "", 2)] // four of a kind are one pair
    [InlineData("19m19p19s1234567z", "", 0)]
    [InlineData("19m19p19s12345677z", "", -1)]
    [InlineData("19m19p19s1234z", "555z", 6)] // a meld rules out thirteen orphans
    [InlineData("1111m", "2222p 3333s 7777z", 1)] // as many quads make no difference
    [InlineData("1111m2p", "2222s 3333s 7777z", 0)]
    public void Shanten(string hand, string melds, int expected)
    {
        // The second overload gets the last tile written as the drawn one, so a hand string needs
        // at least one tile. 1111m, for example, is split into 111m and 1m.
        var (tiles, called) = (box.Take(hand), Melds(melds));
        // The table counts the drawn tile apart from the rest of the hand.
        Assert.Equal(
            (expected, expected),
            (
                ShantenUtil.GetBestShantenAll(tiles, called),
                ShantenUtil.GetBestShantenAll(tiles[..^1], tiles[^1], called)
            )
        );
    }

    [Fact]
    public void A_hand_with_nothing_to_cut_has_no_reading()
    {
        // No two tiles here pair up or stand within two steps in a suit. The 6 comes from the
        // special shapes: seven pairs has no pair yet, and thirteen orphans holds 7 of its 13
        // kinds.
        var hand = Parse("147m147p147s1234z");

        Assert.Empty(ShantenUtil.GetAllMentsuPaturn(hand, null));
        Assert.Equal(
            (ShantenUtil.Ceiling, 6),
            (ShantenUtil.GetBestShanten(hand, null), ShantenUtil.GetBestShantenAll(hand, null))
        );
    }

    /// <summary>
    /// One tile can be listed under two shapes. 3455m waits on 5m as 345m with a lone 5m, and as
    /// 34m beside the pair 55m. Distinct folds waits that print alike.
    /// </summary>
    [Theory]
    [InlineData("23m123456p789s55z", "Ryanmen 1m, Ryanmen 4m")]
    [InlineData("12m123456p789s55z", "Penchan 3m")]
    [InlineData("89m123456p789s55z", "Penchan 7m")]
    [InlineData("13m123456p789s55z", "Kanchan 2m")]
    [InlineData("123456p789s1155z", "Shanpon 1z, Shanpon 5z")]
    [InlineData("3455m123456p789s", "Ryanmen 2m, Tanki 5m, Ryanmen 5m")]
    [InlineData("115599m3377p22s7z", "Tanki 7z")]
    [InlineData("19m19p19s1234567z", "kokushiMusoMachi 19m19p19s1234567z")]
    [InlineData("119m19p19s123456z", "kokushiMusoMachi 7z")]
    [InlineData("1111m234p567999s", "")]
    public void Waits_have_a_shape_and_an_order(string hand, string waits) =>
        Assert.Equal(
            waits,
            string.Join(", ", ShantenUtil.GetMachiList(Parse(hand), null).Select(wait => wait.ToString()).Distinct())
        );

    [Fact]
    public void A_called_meld_is_never_the_wait()
    {
        List<IMentsu> melds = [box.TakeMeld(NakiType.Chi, "345m")];
        var waits = ShantenUtil.GetMachiList(box.Take("5m123456p789s"), melds);

        // Assert.All passes on an empty list, so the NotEmpty check below is what proves that a
        // wait was found.
        Assert.All(waits, wait => Assert.Equal("Tanki\nM5\n", wait.Print()));
        Assert.NotEmpty(waits);
    }

    /// <summary>
    /// The result holds tiles, not kinds, which is why 4444m lists four copies. Giving up the 5m of
    /// 44445m is left out, as 4444m would then need a fifth 4m.
    /// </summary>
    [Theory]
    [InlineData("234m123456p789s17z", "", "17z")]
    [InlineData("44445m123456p789s", "", "4444m")]
    [InlineData("1111m234p567999s1z", "", "1111m")]
    [InlineData("45m123456p789s", "444m", "4m")] // keeping the 4m would wait on a fifth
    [InlineData("11444m99m3377p22s7z", "", "444m")]
    [InlineData("115599m3377p22s17z", "", "17z")]
    [InlineData("1159m19p19s123456z", "", "5m")]
    [InlineData("1199m19p19s123456z", "", "1199m")]
    [InlineData("123m123456p789s11z", "", "123m123456p789s11z")]
    [InlineData("159m123456p789s17z", "", "")]
    public void Ready_discards(string hand, string melds, string expected) =>
        Assert.Equal(expected, Print(HaiUtility.Sort(ShantenUtil.GetReachMoveAble(box.Take(hand), Melds(melds)))));

    /// <summary>
    /// Six pairs are complete, so either loose honour may go. They stand at opposite ends of the
    /// input, and the result is printed without the sort used in Ready_discards.
    /// </summary>
    [Fact]
    public void Seven_pairs_offers_its_loose_tiles_in_hand_order() =>
        Assert.Equal("17z", Print(ChitoitsuShape.GetReachMoveAble(Parse("7z115599m3377p22s1z"))));

    [Theory]
    [InlineData("234p 567p 789p 111m", "1m", 1)] // only a fifth 1m would do
    [InlineData("234p 567p 789p 111m", "1m1z", 0)] // keep the east and wait on it
    [InlineData("234p 567p 111z 111m", "1m1z", 1)]
    [InlineData("234p 567p 789p 1111m", "1m", 0)] // a quad is not a triplet
    public void Four_groups_wait_on_a_fifth_copy_only_when_every_leftover_is_one(
        string groups,
        string leftovers,
        int shanten
    )
    {
        // The reading is put together by hand instead of being searched for, so GetShanten is
        // tested alone, even with a fifth 1m beside a quad.
        var reading = new MentsuCombination(
            [.. groups.Split(' ').Select(text => Group(ParseKinds(text)))],
            [],
            ParseKinds(leftovers)
        );
        Assert.Equal(shanten, reading.GetShanten());

        // The triplet arm has to come before the run arm, because both match three tiles. Nothing
        // checks that a run is consecutive, so the test strings must name real groups.
        static IMentsu Group(List<IHai> tiles) =>
            tiles switch
            {
                [var a, var b, var c, var d] => new Kantsu(a, b, c, d),
                [var a, var b, var c] when a.Id == c.Id => new Kotsu(a, b, c),
                [var a, var b, var c] => new Shuntsu(a, b, c),
                _ => throw new ArgumentException("Not a group.", nameof(tiles)),
            };
    }

    [Fact]
    public void Useful_kinds_depend_on_the_shape_aimed_at()
    {
        // Each tile marks itself and its neighbours up to two steps away, and the marks add up: 8m
        // gives 6789m and 9m gives 789m, hence 6778899m. An honour marks only itself.
        Assert.Equal("6778899m123p1z", Marked(ShantenUtil.GetShantenDownHaiId(Parse("89m1p1z"))));
        // The pair 2m is finished and gets no mark, while the single 1m is marked once and the 3m
        // three times.
        Assert.Equal("1333m", Marked(ChitoitsuShape.GetShantenDownHaiId(Parse("122333m"))));
        Assert.Equal("7z", Marked(KokushimusoShape.GetShantenDownHaiId(Parse("119m19p19s123456z"))));
        // The pair 55m does not count towards the orphans, so with no terminal or honour paired
        // even the 1m already held stays useful.
        Assert.Equal("19m19p19s1234567z", Marked(KokushimusoShape.GetShantenDownHaiId(Parse("155m"))));
    }

    [Theory]
    [InlineData("1234m13p7z", "7z")]
    [InlineData("1234m13p", "14m")]
    [InlineData("123m13p", "13p")]
    public void The_loosest_tiles_are_the_ones_to_spare(string tiles, string spare)
    {
        var hand = Parse(tiles);
        var shanten = ShantenUtil.GetBestShantenAllPaturn(hand, null, out var readings);
        // Readings without a finished group are dropped. For 1234m13p that leaves 123m with a
        // loose 4m and 234m with a loose 1m, which together give 14m.
        var withGroup = readings.Where(reading => reading.MentsuList.Count > 0);

        Assert.Equal(spare, Marked(ShantenUtil.GetRemoveKouhoHai(withGroup, hand, shanten)!));
    }

    /// <summary>Pons, and closed quads for four tiles.</summary>
    private List<IMentsu> Melds(string melds) =>
        [
            .. melds
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(tiles => box.TakeMeld(tiles.Length > 4 ? NakiType.AnKan : NakiType.Pon, tiles)),
        ];

    /// <summary>
    /// A kind is repeated as often as its count, so 77m in an expected string means a count of 2,
    /// and kinds with a count of 0 vanish.
    /// </summary>
    private static string Marked(int[] countsById) =>
        Print(HaiKindTable.FourPlayer.HaiTypeList.SelectMany(kind => Enumerable.Repeat(kind, countsById[kind.Id])));
}
