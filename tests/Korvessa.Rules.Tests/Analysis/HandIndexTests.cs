/*
 * Checks the text keys that describe a hand by its tile counts, the dictionary loaded from lines
 * of such keys, and the routine that generates lines for them.
 */
using Korvessa.Rules.Analysis.Indexing;
using static Korvessa.Rules.Tiles.HaiNotation;

namespace Korvessa.Rules.Tests.Analysis;

public class HandIndexTests
{
    /// <summary>
    /// A 0 parts kinds that are not neighbours in a suit. 55p123m is read suit by suit into 111, 0,
    /// 2, and the honors 1z and 2z are parted although their numbers adjoin.
    /// </summary>
    [Theory]
    [InlineData("1112345678999m", "311111113")]
    [InlineData("55p123m", "11102")]
    [InlineData("9m1p12z", "1010101")]
    public void The_index_keeps_only_counts_and_gaps(string hand, string index) =>
        Assert.Equal(index, HandIndex.TeHaiToIndex(Parse(hand)));

    [Fact]
    public void An_index_decodes_to_a_hand_of_its_shape()
    {
        // Decoding picks one hand of the shape: past the gap it goes on from 1m to 4m, and the
        // line ending adds no tile.
        Assert.Equal("11444455556666m", Print(HandIndex.IndexToTeHai("20444\r")));
        Assert.Equal("1234m1234p", Print(HandIndex.IndexToTeHai("111101111")));
        Assert.All(
            IndexCreater.Data,
            index => Assert.Equal(index, HandIndex.TeHaiToIndex(HandIndex.IndexToTeHai(index)))
        );
    }

    /// <summary>
    /// 2336m counts 1, 2, 0, 0, 1 from the two to the six, and a slot without tiles is null.
    /// </summary>
    [Fact]
    public void Suit_keys_drop_their_outer_zeros() =>
        Assert.Equal<string?>(["12001", null, null, "2001", null], HandIndex.TehaiKeyVert(Parse("2336m114z")).ToList());

    /// <summary>
    /// An extra field is accepted and an unfinished last line is ignored without failure. A
    /// repeated key or a missing value stops the loading and keeps the lines before it.
    /// </summary>
    [Theory]
    [InlineData("111,1\n2,-1,x\r\n", true, 2)]
    [InlineData("111,1\n2,-1", true, 1)]
    [InlineData("111,1\n111,2\n3,0\n", false, 1)]
    [InlineData("111,1\n2\n3,0\n", false, 1)]
    public void The_dictionary_loads_whole_lines_up_to_a_bad_one(string text, bool loaded, int count)
    {
        var dictionary = new IndexDictionary();
        dictionary.Initialize(text);
        Assert.Equal((loaded, count), (dictionary.Initialized, dictionary.Dict.Count));
    }

    [Fact]
    public void The_generator_writes_a_line_every_two_frames()
    {
        List<string> lines = [];
        List<string> log = [];
        var routine = new IndexCreater((_, text) => lines.Add(text), log.Add).CreateStart();
        var frames = 0;
        while (routine.MoveNext())
            frames++;

        Assert.Equal((165, 330, "finish"), (lines.Count, frames, log[^1]));
        Assert.Equal("dict.Add (11444,-1);\n", lines[0]);
    }
}
