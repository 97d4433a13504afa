/*
 * Checks the tile model from its notation up: how text becomes tiles, how a copy relates to its
 * source, how a full set is numbered, and how the box deals tiles for other tests. Parse turns
 * digits followed by a suit letter into tiles and Print turns tiles back, so most expectations are
 * short strings such as 234m067p11z.
 */
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Tiles;

public class TileTests
{
    /// <summary>
    /// The digit 0 stands for the red five, so 0s has the id and name of the ordinary five of its
    /// suit.
    /// </summary>
    [Theory]
    [InlineData("1m", 0, HaiName.M1, "イーワン")]
    [InlineData("1p", 10, HaiName.P1, "イーピン")]
    [InlineData("0s", 24, HaiName.S5, "ウーソウ")]
    [InlineData("1z", 30, HaiName.Ton, "トン")]
    [InlineData("4z", 36, HaiName.Pei, "ペー")]
    [InlineData("7z", 44, HaiName.Chun, "チュン")]
    public void A_tile_knows_its_kind(string text, int id, HaiName name, string reading)
    {
        var hai = Assert.Single(Parse(text));
        Assert.Equal((id, name, reading), (hai.Id, hai.HaiName, hai.HaiName.GetHaiString()));
    }

    [Fact]
    public void A_copy_is_the_same_physical_tile_but_is_not_fixed()
    {
        var hai = new HaiData(HaiType.Pinzu, 5, 7, aka: true, naki: true) { IsFixed = true };
        var copy = new HaiData(hai);

        Assert.True(copy is { IsAka: true, IsNaki: true, IsFixed: false });
        Assert.True(copy.Equal(hai));
        Assert.False(copy.Equal(new HaiData(HaiType.Pinzu, 5, 8)));
        Assert.False(copy.Equal(null));
    }

    [Theory]
    [InlineData(false, 136, "1m1p1s2m2p2s", "0m0p0s")]
    [InlineData(true, 108, "1m1p1s2p2s3p", "0p0s")]
    public void A_set_is_numbered_copy_by_copy_with_the_red_fives_last(
        bool isSanma,
        int size,
        string start,
        string reds
    )
    {
        var kinds = HaiKindTable.For(isSanma);
        var set = kinds.CreateSet(akadora: true);

        // Four copies of 34 kinds make 136 tiles, and four copies of 27 kinds make 108.
        Assert.Equal(size, kinds.HaiAllCount);
        Assert.Equal(Enumerable.Range(0, size), set.Select(hai => hai.OriginalID));
        Assert.Equal(start, Print(set[..6]));
        Assert.Equal("9m9p9s1234567z", Print(set[^10..]));
        // The last quarter holds the fourth copies, from index 102 when the set has 136 tiles. The
        // count below covers the whole set, so a red five among the earlier copies would fail it.
        // Each red prints as two characters, hence the division by 2.
        Assert.Equal(reds, Print(set[(size / 4 * 3)..].Where(hai => hai.IsAka)));
        Assert.Equal(reds.Length / 2, set.Count(hai => hai.IsAka));
        // OfType skips null slots, so the list must equal the tiles of the array in the same
        // order.
        Assert.Equal(kinds.HaiTypeList, kinds.HaiTypeArray.OfType<IHai>());
    }

    [Fact]
    public void A_shared_prototype_cannot_be_changed() =>
        Assert.Throws<InvalidOperationException>(() => HaiKindTable.Prototype(0).IsNaki = true);

    [Fact]
    public void A_box_hands_out_each_tile_of_a_real_wall_once()
    {
        var box = new HaiBox();
        List<IHai> tiles = [.. box.Take("234m067p11z"), .. box.TakeMeld(NakiType.Pon, "555p").HaiList];
        var wall = HaiKindTable.FourPlayer.CreateSet(akadora: true);

        Assert.Equal("234m067p11z555p", Print(tiles));
        // Looks up each dealt id in a real wall. The same text must come back, which ties each id
        // to the right kind and to red or plain.
        Assert.Equal(Print(tiles), Print(tiles.Select(hai => wall[hai.OriginalID])));
        Assert.Distinct(tiles.Select(hai => hai.OriginalID));
        // 067p took the red five and 555p the three plain ones, so no fifth 5p exists. Honours
        // form no sequence, so the Chi below is refused too.
        Assert.Throws<FormatException>(() => box.Take("5p"));
        Assert.Throws<FormatException>(() => box.TakeMeld(NakiType.Chi, "567z"));
    }

    [Theory]
    [InlineData("123")]
    [InlineData("m")]
    [InlineData("1x")]
    [InlineData("8z")]
    [InlineData("0z")]
    public void Malformed_notation_is_refused(string text) => Assert.Throws<FormatException>(() => Parse(text));
}
