using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Tiles;

public class HaiUtilityTests
{
    [Fact]
    public void Sorting_leaves_the_copies_of_a_kind_in_exchange_order()
    {
        var tiles = Parse("5051m");
        Assert.Equal([tiles[3], tiles[2], tiles[0], tiles[1]], HaiUtility.Sort(tiles));
        Assert.Equal("9m9p1s17z", Print(HaiUtility.Sort<IHai>([null, .. Parse("71z1s9p9m")])));
    }

    [Theory]
    [InlineData("22p1111m", 2, "11m 11m 22p")]
    [InlineData("22p1111m", 3, "111m")]
    [InlineData("5550m", 2, "50m 55m")]
    [InlineData("5550m", 3, "505m")]
    [InlineData("11m", 1, "")]
    public void Same_kind_groups_are_disjoint(string tiles, int size, string groups) =>
        Assert.Equal(groups, string.Join(' ', HaiUtility.FindDoshuHaiList(Parse(tiles), size).Select(Print)));

    [Fact]
    public void Tiles_are_found_by_kind_and_removed_by_identity()
    {
        var tiles = Parse("1123m");

        Assert.Same(tiles[0], HaiUtility.Find(tiles, 0));
        Assert.Null(HaiUtility.FindList(tiles, 8));
        Assert.Equal([tiles[0], tiles[2], tiles[3]], HaiUtility.RemoveHai(tiles, [new HaiData(tiles[1]), tiles[1]]));
        Assert.Equal("113m", Print(HaiUtility.RemoveEqualIDHai(tiles, Parse("923m"))));
    }

    [Theory]
    [InlineData("0m", "", true)]
    [InlineData("5z", "1m5z", true)]
    [InlineData("6z", "5z", false)]
    public void Red_fives_and_listed_kinds_are_dora(string hai, string dora, bool expected) =>
        Assert.Equal(expected, HaiUtility.IsDora(Parse(hai)[0], Parse(dora)));

    [Fact]
    public void Combinations_and_permutations_go_by_position()
    {
        Assert.Equal("ab ac ad bc bd cd", Join("abcd".Comb(2)));
        Assert.Equal("aa aa aa", Join("aaa".Comb(2)));
        Assert.Empty("ab".Comb(3));
        Assert.Empty("ab".Comb(-1));
        Assert.Equal("abc acb bac bca cab cba", Join("abc".Perm()));
        Assert.Equal("ab ac ba bc ca cb", Join("abc".Perm(2)));

        static string Join(IEnumerable<IEnumerable<char>> results) =>
            string.Join(' ', results.Select(letters => string.Concat(letters)));
    }
}
