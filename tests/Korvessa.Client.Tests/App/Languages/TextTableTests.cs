using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Korvessa.Client.App.Languages;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Protocol.Progression;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.App.Languages;

public partial class TextTableTests
{
    private static IReadOnlyList<TextRow> Rows => Localization.Table.Rows;

    [Fact]
    public void A_sheet_keeps_blanks_breaks_lines_and_skips_its_header_and_comments()
    {
        var table = new TextTable(["key\tJapanese\tEnglish\r\n# 1\tnote\r\n\r\n1\t点\t pts\r\n2\ta\\nb\t\r\n"]);

        Assert.Equal(["1", "2"], table.Rows.Select(row => row.Key));
        Assert.Equal(" pts", table.Find("1", LANGUAGE.English));
        Assert.Equal("a\nb", table.Find("2", LANGUAGE.Japanese));
        Assert.Equal("", table.Find("2", LANGUAGE.English));
        Assert.Null(table.Find("2", LANGUAGE.Chinese));
    }

    [Fact]
    public void Every_key_that_the_code_declares_has_a_row()
    {
        var declared = DeclaredKeys().ToList();
        var written = Rows.Select(row => row.Key).ToHashSet();

        Assert.Contains(("CommonTexts.Ok", CommonTexts.Ok), declared);
        Assert.Contains(("WindTexts.Ton", WindTexts.Ton), declared);
        AssertNone(declared.Where(key => !written.Contains(key.Value)).Select(key => $"{key.Name}={key.Value}"));
    }

    [Fact]
    public void Every_key_that_the_code_counts_out_has_a_row()
    {
        var counted = Enum.GetValues<DailyChallengeType>().Select(ChallengeTexts.Goal);
        var written = Rows.Select(row => row.Key).ToHashSet();

        AssertNone(counted.Where(key => !written.Contains(key)));
    }

    [Fact]
    public void No_key_is_written_twice() =>
        AssertNone(Rows.CountBy(row => row.Key).Where(count => count.Value > 1).Select(count => count.Key));

    [Fact]
    public void Every_row_has_a_number_and_one_text_per_language() =>
        AssertNoRow(row =>
            !row.Key.All(char.IsAsciiDigit)
            || row.Values.Count != Language.All.Count
            || row.Values.Any(string.IsNullOrWhiteSpace)
        );

    [Fact]
    public void The_languages_of_a_row_have_the_same_placeholders() =>
        AssertNoRow(row => row.Values.Select(PlaceholdersOf).Distinct().Count() > 1);

    [Theory]
    // Kana, the middle dot ・ among them, are Japanese; Simplified quotes with “”, Traditional with 「」.
    [InlineData(LANGUAGE.Chinese, "「」『』")]
    [InlineData(LANGUAGE.Taiwanese, "“”")]
    public void Chinese_texts_have_no_kana_and_quote_in_their_own_marks(LANGUAGE language, string foreignQuotes) =>
        AssertNoRow(row =>
            row.In(language) is { } text
            && (
                text.Any(character => character is >= '\u3040' and <= '\u30FF')
                || text.IndexOfAny([.. foreignQuotes]) >= 0
            )
        );

    [Fact]
    public void Texts_that_logic_reads_can_be_told_apart()
    {
        string[] winds = [WindTexts.Ton, WindTexts.Nan, WindTexts.Sha, WindTexts.Pe];
        string[] limitsInSearchOrder = ["613", "397", "587", "612", "610", "611", "609"];

        foreach (var language in Language.All)
        {
            Assert.Distinct(winds.Select(key => Localization.Table.Find(key, language)));

            var limits = limitsInSearchOrder.Select(key => Localization.Table.Find(key, language)!).ToList();
            Assert.All(limits, limit => Assert.Equal(limit, limits.First(limit.Contains)));

            // A group's fu line names its kind of tile.
            string[] groupLines =
            [
                ScoreTexts.ClosedQuadFu,
                ScoreTexts.OpenQuadFu,
                ScoreTexts.ClosedTripletFu,
                ScoreTexts.OpenTripletFu,
            ];
            Assert.All(groupLines, key => Assert.Contains("{0}", Localization.Table.Find(key, language)));
        }
    }

    /// <summary>Every string constant written in digits alone, wherever it is declared: that is how a text key looks.</summary>
    private static IEnumerable<(string Name, string Value)> DeclaredKeys() =>
        from assembly in new[] { typeof(Localization).Assembly, typeof(RulesText).Assembly }
        from type in assembly.GetTypes()
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where field.IsLiteral && field.FieldType == typeof(string)
        let value = (string)field.GetRawConstantValue()!
        where value.Length > 0 && value.All(char.IsAsciiDigit)
        select ($"{type.Name}.{field.Name}", value);

    private static string PlaceholdersOf(string text)
    {
        // Throws on a stray brace, as formatting the text would.
        CompositeFormat.Parse(text);
        return string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());
    }

    private static void AssertNoRow(Func<TextRow, bool> isFaulty) =>
        AssertNone(Rows.Where(isFaulty).Select(row => row.Key));

    private static void AssertNone(IEnumerable<string> faultyKeys) =>
        Assert.True(!faultyKeys.Any(), $"Faulty keys: {string.Join(", ", faultyKeys)}");

    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder();
}
