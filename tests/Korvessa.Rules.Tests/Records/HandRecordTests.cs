/*
 * Checks the text form of a recorded hand: fields parted by underscores, list entries by carets,
 * the parts of an action by commas and its tiles by hashes. Most tests start from Sample, a
 * complete four-player text, and swap one field through SampleWith to see which code
 * SetStringFormat returns. Parsing and loading are separate stages: SetStringFormat judges the
 * form, and TryLoad also refuses values out of range. The remaining tests cover single actions and
 * the cursor that steps through them.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Rules.Tests.Records;

public class HandRecordTests
{
    /// <summary>
    /// These constants are the positions of the fields after splitting at the underscore, and must
    /// follow the order in Sample.
    /// </summary>
    private const int Wind = 0;
    private const int Hand = 1;
    private const int FirstSeatWind = 4;
    private const int Extension = 5;
    private const int Scores = 6;
    private const int Rules = 7;
    private const int Wall = 8;
    private const int Actions = 9;
    private const int Icons = 10;
    private const int Degrees = 11;

    /// <summary>
    /// The values differ from one another where possible, and include a negative score and an
    /// action without tiles, so a swapped or dropped field shows up in the round trip.
    /// </summary>
    private static readonly string Sample =
        $"1_2_3_1000_2_0_25000^-300^40000^34300_2^25000_{WallOf(136)}_0,9,124,0^0,10,61,1^1,-2,,2^1,1,55#58#61,2"
        + "_5^0^7^1_0^2^0^0";

    [Fact]
    public void A_text_reads_into_its_fields_and_writes_back_the_same()
    {
        Assert.True(ReproductionKyokuData.TryLoad(Sample, out var record));

        Assert.Equal(
            (Fan.Nan, 2, 3, 1000, 2, 0),
            (record.ba, record.kyoku, record.honba, record.kyotakuPoint, record.startUserBa, record.extraLastBa)
        );
        Assert.Equal([25000, -300, 40000, 34300], record.playerPoint);
        Assert.Equal([55, 58, 61], record.recordReproductionList[^1].haiOriginalIDList);
        Assert.Equal([5, 0, 7, 1], record.userIcon);
        Assert.Equal(Sample, record.GetStringFormat());
        // The old form leaves out the last field, the titles.
        Assert.Equal(Sample[..Sample.LastIndexOf('_')], record.GetStringFormat(oldReproductionUse: true));
    }

    /// <summary>
    /// The text stops after an empty action field, which makes ten fields. Writing it back adds
    /// icons and titles with three zeros each, one per player.
    /// </summary>
    [Fact]
    public void A_three_player_text_without_actions_icons_or_titles_is_completed()
    {
        var rules = string.Join('^', RuleValues.Default.With(SettingType.Sanma, true).ToRecordValues());
        var text = $"0_3_0_0_2_0_1^2^3_{rules}_{WallOf(108)}_";

        Assert.True(ReproductionKyokuData.TryLoad(text, out var record));
        Assert.Equal(text + "_0^0^0_0^0^0", record.GetStringFormat());
        Assert.Equal(["", "", ""], record.userName);
        // The sample keeps its four scores while the rules now say three players, and that
        // mismatch gives code 9.
        Assert.Equal(9, new ReproductionKyokuData().SetStringFormat(SampleWith(Rules, rules)));
    }

    /// <summary>
    /// Some codes are shared: 13 stands for an empty action as well as for too few icons, and 14
    /// for an action with two or five parts as well as for empty titles. The first row puts an
    /// underscore into the last field, which makes 13 fields, and 2147483648 is one more than an
    /// int can hold.
    /// </summary>
    [Theory]
    [InlineData(Degrees, "0^0^0^0_0", 2)]
    [InlineData(Wind, "x", 3)]
    [InlineData(Extension, "2147483648", 8)]
    [InlineData(Scores, "1^2^3", 9)]
    [InlineData(Rules, "", 10)]
    [InlineData(Wall, "", 11)]
    [InlineData(Actions, "0,9,124,0^", 13)]
    [InlineData(Actions, "2,1", 14)]
    [InlineData(Actions, "2,1,,0,9", 14)]
    [InlineData(Actions, "x,1,,0", 15)]
    [InlineData(Actions, "0,x,,0", 16)]
    [InlineData(Actions, "0,1,,x", 17)]
    [InlineData(Icons, "1^2", 13)]
    [InlineData(Degrees, "", 14)]
    public void A_malformed_field_gives_its_code(int field, string text, int code) =>
        Assert.Equal(code, new ReproductionKyokuData().SetStringFormat(SampleWith(field, text)));

    /// <summary>
    /// Nine fields are one too few, which gives the same code 2 as one field too many.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("1_2_3_4_5_6_7_8_9", 2)]
    public void A_text_that_is_no_record_gives_its_code(string? text, int code) =>
        Assert.Equal(code, new ReproductionKyokuData().SetStringFormat(text));

    /// <summary>
    /// Each value is readable but impossible for the sample's four players, such as seat 4, tile
    /// 136, or a wall of 108 tiles. The second wall has 136 entries, but 0 comes twice and 135 is
    /// missing.
    /// </summary>
    public static TheoryData<int, string> OutOfRange =>
        new()
        {
            { Wind, "4" },
            { Hand, "0" },
            { Hand, "5" },
            { FirstSeatWind, "-1" },
            { Wall, WallOf(108) },
            { Wall, WallOf(135) + "^0" },
            { Actions, "4,9,124,0" },
            { Actions, "0,9,136,0" },
            { Rules, "2^25000^0^0^0^0^0^0^0^0^0^0^0^0^0^0^0^3" },
        };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_well_formed_text_with_a_value_out_of_range_parses_but_does_not_load(int field, string text)
    {
        Assert.Equal(0, new ReproductionKyokuData().SetStringFormat(SampleWith(field, text)));
        Assert.False(ReproductionKyokuData.TryLoad(SampleWith(field, text), out _));
    }

    /// <summary>
    /// Number parsing accepts the leading blank and plus sign. The unreadable tile x is skipped
    /// without failing the action, and the missing step becomes -1.
    /// </summary>
    [Fact]
    public void An_action_may_lack_its_step_and_drops_unreadable_tiles() =>
        Assert.Equal("2,1,12#21,-1", ReproductionAction.Parse(" +2,1,12#x#21")?.GetStringFormat());

    [Theory]
    [InlineData("2,1,21#12#16,8", true)]
    [InlineData("2,1,12#17,8", false)]
    [InlineData("2,1,12#16,9", false)]
    public void Actions_match_whatever_the_order_of_their_tiles(string other, bool matches) =>
        Assert.Equal(matches, ReproductionAction.Parse("2,1,12#16,8")!.Equal(ReproductionAction.Parse(other)));

    /// <summary>
    /// The actions carry the steps 0, 5 and 3 in that order. At cursor 5 the action of step 5 is
    /// found although a lower step was recorded after it; at 6 nothing is left, since the highest
    /// step is 5.
    /// </summary>
    [Fact]
    public void The_cursor_finds_later_steps_wherever_they_were_recorded()
    {
        var record = new ReproductionKyokuData { paifuIndex = 9 };
        record.SetStringFormat(SampleWith(Actions, "0,9,1,0^0,9,2,5^0,9,3,3"));
        Assert.Equal(0, record.NowIndex());

        record.paifuIndex = 5;
        Assert.True(record.NextAble());
        Assert.Equal(5, Assert.Single(record.GetNext()).paifuIndex);

        record.paifuIndex = 6;
        Assert.False(record.NextAble());
    }

    /// <summary>
    /// Counts down from tileCount - 1 to 0, so each tile comes once and the order is not the
    /// natural one.
    /// </summary>
    private static string WallOf(int tileCount) => string.Join('^', Enumerable.Range(0, tileCount).Reverse());

    private static string SampleWith(int field, string text)
    {
        var fields = Sample.Split('_');
        fields[field] = text;
        return string.Join('_', fields);
    }
}
