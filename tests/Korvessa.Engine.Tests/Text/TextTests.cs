/*
 * Covers how text is broken into lines, drawn with regional glyphs, remembered between requests
 * and typed into a field. TextBlock.Of lays out a text and hands back the same block when it is
 * asked for again soon, which the memory tests check by reference. Tests of labels and fields go
 * through the host, which supplies frames, clicks and keys.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Korvessa.Engine.Input;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Engine.Tests.Text;

public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Style = new(10, Color.White);

    private readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At size 10 a Japanese character is 10 wide, so 41 holds four and 51 holds five. "、" may not
    /// begin a line and "「" may not end one, so a neighbour moves with them. "あいうえおか" would leave
    /// one character alone on the last line, so it breaks as 4 and 2, not 5 and 1; closing
    /// punctuation does not count as company.
    /// </summary>
    [Theory]
    [InlineData("all simples win", 62, "all simples|win")]
    [InlineData("あいうえ、おか", 41, "あいう|え、おか")]
    [InlineData("あいう「えお」", 41, "あいう|「えお」")]
    [InlineData("東風戦riichi", 41, "東風戦|riichi")]
    [InlineData("a\n\nb", 41, "a||b")]
    [InlineData("well-known", 36, "well-|known")]
    [InlineData("go --server", 40, "go|--server")]
    [InlineData("あいうえおか", 51, "あいうえ|おか")]
    [InlineData("あいうえおか。", 51, "あいうえ|おか。")]
    [InlineData("あいうえお。", 51, "あいう|えお。")]
    [InlineData("あいう12点", 51, "あいう|12点")]
    [InlineData("あいうえおかき", 51, "あいうえお|かき")]
    public void Lines_break_where_the_language_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', TextBlock.Of(text, Style, width).Lines));

    // 直 and 骨 are drawn differently in Japan, mainland China and Taiwan.
    [Theory]
    [InlineData(Script.Japanese, "JP")]
    [InlineData(Script.SimplifiedChinese, "SC")]
    [InlineData(Script.TraditionalChinese, "TC")]
    public void Chinese_characters_take_the_forms_of_the_language(Script script, string region)
    {
        try
        {
            Fonts.Script = script;
            foreach (var face in Enum.GetValues<FontFace>())
                Assert.EndsWith(region, Fonts.Find(face, new Rune('直')).FamilyName, StringComparison.Ordinal);
            Assert.Equal("", TextBlock.Of("骨直 mahjong", Style).MissingGlyphs);
        }
        finally
        {
            // The script is static and outlives the test, so it is put back even when an assertion
            // fails.
            Fonts.Script = Script.Japanese;
        }
    }

    [Fact]
    public void Size_tags_count_only_in_markup()
    {
        const string text = "<size=30>東</size>東";

        // As markup the tag vanishes and the widths are 30 and 10; otherwise it is shown as plain
        // text.
        Assert.Equal(40, TextBlock.Of(text, Style, isMarkup: true).Size.X, tolerance: 0.1);
        Assert.Equal(text, Assert.Single(TextBlock.Of(text, Style).Lines));
    }

    [Fact]
    public void A_text_asked_for_again_is_ready_but_old_scores_are_not_kept_for_ever()
    {
        var (again, old) = (TextBlock.Of("25000", Style), Forgotten());

        for (var score = 0; score < 3000; score++)
        {
            TextBlock.Of(score.ToString(CultureInfo.InvariantCulture), Style);
            // Asking in each round keeps this block in recent use while 3000 others pass through.
            Assert.Same(again, TextBlock.Of("25000", Style));
        }

        GC.Collect();

        Assert.False(old.TryGetTarget(out _));

        // Kept out of line so that no local of the test still holds the block when the collector
        // runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<TextBlock> Forgotten() => new(TextBlock.Of("a score of long ago", Style));
    }

    [Fact]
    public void A_counting_figure_does_not_push_the_other_texts_out_of_memory()
    {
        var name = TextBlock.Of("Player", Style);
        var figure = host.Show(new Label("0", Style) { ChangesEveryFrame = true });

        for (var score = 0; score < 3000; score++)
        {
            figure.Text = score.ToString(CultureInfo.InvariantCulture);
            host.Step();
            Assert.Equal(figure.Text, Assert.Single(figure.Block.Lines));
        }

        // Unlike the test above, this name was not asked for during the loop, so it stays only if
        // the 3000 figures took no room in the memory.
        Assert.Same(name, TextBlock.Of("Player", Style));
    }

    [Fact]
    public void Typing_and_pasting_pass_the_validators_and_escape_takes_it_all_back()
    {
        var field = host.Show(new TextInput(Style) { Text = "東" });
        // A validator returns the character to insert, or '\0' to drop it.
        field.Validators.Add((_, _, added) => char.IsDigit(added) ? '\0' : added);
        Runtime.Display.Clipboard = "x1\ny";

        host.Click(field);
        host.Type("南𠮷");
        host.Press(Key.Backspace);
        host.Press(Key.Left);
        host.Press(Key.Paste);
        // Backspace takes both halves of "𠮷", leaving "東南", and the caret then stands between the
        // two. The paste loses its digit to the validator and its line break as well.
        Assert.Equal("東xy南", field.Text);

        host.Press(Key.Escape);
        Assert.Equal(("東", false), (field.Text, field.IsFocused));
        // The field uses up the Escape, so the game does not also act on it.
        Assert.False(Keyboard.WentDown(Key.Escape) || Keyboard.WentUp(Key.Escape));
    }

    [Fact]
    public void A_character_beyond_the_basic_plane_goes_in_whole_or_not_at_all()
    {
        var field = host.Show(new TextInput(Style) { CharacterLimit = 2 });

        host.Click(field);
        host.Type("a𠮷b");
        // The limit counts UTF-16 units: after "a" one is left, too few for the two of "𠮷" but
        // enough for "b".
        Assert.Equal("ab", field.Text);

        field.Text = "";
        // Refuses only the second half of a pair; the first half must then not stay behind alone.
        field.Validators.Add((_, _, added) => char.IsLowSurrogate(added) ? '\0' : added);
        host.Type("𠮷c");
        Assert.Equal("c", field.Text);
    }
}
