using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Tiles;

public class MentsuTests
{
    [Fact]
    public void Sequences_are_found_by_starting_tile_or_by_every_choice_of_tiles()
    {
        Assert.Equal("123m 123m 234m", Join(Shuntsu.FindAll(Parse("43211m567z"))));
        Assert.Equal("456m", Join(Shuntsu.FindAll(Parse("4056m"))));
        Assert.Equal("406m 456m", Join(Shuntsu.FindFull(Parse("4056m89p1s"))));
        Assert.Equal("12m 23m 79m", Join(Tatsu.Find(Parse("12379m1p12z"))));
        Assert.Equal("12m 13m 23m", Join(Tatsu.FindAll(Parse("1239m1p9s12z"))));
    }

    [Fact]
    public void Calls_are_found_for_the_offered_kind_only_and_leave_the_hand_alone()
    {
        var box = new HaiBox();
        var hand = box.Take("12333m456p7777s");
        var offered = box.TakeOne("3m");

        Assert.Equal("123m", Join(Shuntsu.FindAll(hand, offered)));
        Assert.Equal("333m", Join(Kotsu.Find(hand, offered)));
        Assert.Equal("3333m", Join(Kantsu.Find(hand, offered)));
        Assert.Equal(1 + 4, Kotsu.Find(hand, all: true).Count);
        Assert.Equal("12333m456p7777s", Print(hand));
    }

    [Theory]
    [InlineData(NakiType.Chi, "12m", "3m", "123m")]
    [InlineData(NakiType.Chi, "13m", "2m", "123m")]
    [InlineData(NakiType.Chi, "89m", "7m", "789m")]
    [InlineData(NakiType.Chi, "4556m", "7m", "567m 567m")]
    [InlineData(NakiType.Chi, "89m", "1p", "")]
    [InlineData(NakiType.Chi, "24m", "5m", "")]
    [InlineData(NakiType.Chi, "12z", "3z", "")]
    [InlineData(NakiType.Pon, "33m", "3m", "333m")]
    [InlineData(NakiType.Pon, "333m", "3m", "333m 333m 333m")]
    [InlineData(NakiType.Pon, "34m", "3m", "")]
    [InlineData(NakiType.AnKan, "1111z2m", "5p", "1111z")]
    [InlineData(NakiType.AnKan, "111z2m", "1z", "1111z")]
    [InlineData(NakiType.AnKan, "11z2m", "1z", "")]
    [InlineData(NakiType.DaiMinKan, "2333m", "3m", "3333m")]
    [InlineData(NakiType.DaiMinKan, "233m", "3m", "")]
    public void Calls_are_offered_only_where_the_hand_makes_the_meld(
        NakiType call,
        string hand,
        string offered,
        string melds
    )
    {
        var box = new HaiBox();
        var held = box.Take(hand);
        var tile = box.TakeOne(offered);

        var found = call switch
        {
            NakiType.Chi => CallMelds.GetChiCombination(held, tile),
            NakiType.Pon => CallMelds.GetPonCombination(held, tile),
            NakiType.AnKan => CallMelds.GetAnKanCombination(held, tile, reached: false),
            _ => CallMelds.GetDaiMinKanCombination(held, tile),
        };

        Assert.Equal(melds, Join(found));
    }

    [Theory]
    [InlineData(NakiType.Chi, "406m", true)]
    [InlineData(NakiType.Pon, "111z", true)]
    [InlineData(NakiType.KaKan, "1111z", true)]
    [InlineData(NakiType.AnKan, "1111z", false)]
    public void A_recorded_call_is_a_copy_without_the_riichi_mark(NakiType call, string tiles, bool isOpen)
    {
        var meld = new HaiBox().TakeMeld(call, tiles);
        meld.HaiList[0].IsSengen = true;
        var answer = NakiParam.None;

        answer.SetFuro(meld);

        var kept = answer.Mentsu!;
        Assert.Equal((call, isOpen, tiles), (kept.NakiType, kept.IsOpen, Print(kept.HaiList)));
        Assert.DoesNotContain(kept.HaiList, hai => hai.IsSengen);
        Assert.True(meld.HaiList[0].IsSengen);
    }

    [Fact]
    public void A_decomposition_files_its_groups_and_sorts_them_for_display()
    {
        var box = new HaiBox();
        var pair = Toitsu.Find(box.Take("11m"))[0];
        List<IMentsu> groups =
        [
            box.TakeMeld(NakiType.Pon, "111z"),
            box.TakeMeld(NakiType.AnKan, "5555z"),
            .. Shuntsu.FindAll(box.Take("789p234m")),
        ];
        var hand = MentsuComp.Create(groups, [pair], pair.IdentifierHai);

        Assert.Equal((2, 1, 1, 15), (hand.ShuntsuCount, hand.KotsuCount, hand.KantsuCount, hand.AllHai.Count));
        Assert.Same(pair, hand.Janto);
        Assert.Equal([true, false], hand.KotsuKantsu.Select(triplet => triplet.IsOpen));
        Assert.Null(new MentsuComp(Toitsu.Find(Parse("1122m")), hand.Last).Janto);

        hand.AllMentsu.Sort(MentsuComp.SortByMentsuList);
        Assert.Equal("234m 789p 11m 5555z 111z", Join(hand.AllMentsu));
    }

    private static string Join(List<IMentsu> groups) => string.Join(' ', groups);
}
