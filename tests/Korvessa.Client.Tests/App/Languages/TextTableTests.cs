/*
 * Guards the localization table against the code that uses it and against mistakes in its own
 * rows. Key constants are found twice: by reflection through KeyFields, and as source text through
 * WrittenSummaries, which reads the doc comment above each one. The two meet on the constant's
 * full name, so that a summary can be compared with the English text shortened by SummaryOf. Rows
 * are also checked alone, for duplicates, gaps, placeholders and foreign characters. The
 * table-wide checks end in AssertNone, which lists the faults together.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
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
        // The first line names the columns. The comment and the empty line yield no rows, the
        // blank before "pts" stays, and a written \n becomes a line break. An empty cell gives an
        // empty text, but a language without a column gives null.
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

        // One known key from each assembly proves that the search finds something; an empty list
        // would pass the check below.
        Assert.Contains(("CommonTexts.Ok", CommonTexts.Ok), declared);
        Assert.Contains(("WindTexts.Ton", WindTexts.Ton), declared);
        AssertNone(declared.Where(key => !written.Contains(key.Value)).Select(key => $"{key.Name}={key.Value}"));
    }

    [Fact]
    public void Every_key_constant_sums_up_its_English_text()
    {
        var summaries = WrittenSummaries();
        // A fault is a key without English text, a constant without a summary, or a summary that
        // differs. The message holds the line to write, with XText escaping characters such as &
        // and < for use in a doc comment.
        var faults =
            from field in KeyFields()
            let name = $"{field.DeclaringType!.FullName}.{field.Name}"
            let key = (string)field.GetRawConstantValue()!
            let english = Localization.Table.Find(key, LANGUAGE.English)
            let written = summaries.GetValueOrDefault(name)
            where english is null || written is null || Collapsed(written) != SummaryOf(english)
            select english is null
                ? $"{name}: key {key} has no English text"
                : $"{name}: write /// <summary>{new XText(SummaryOf(english))}</summary>";

        AssertNone(faults);
    }

    [Fact]
    public void Every_key_that_the_code_counts_out_has_a_row()
    {
        // These keys come out of a method, one for each enum value, so they are checked by calling
        // it.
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

    /// <summary>
    /// Only the set of placeholders must agree; a translation may reorder or repeat them.
    /// </summary>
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
        // The order matters, because a text is recognised by the first of these names that it
        // contains. With "AB" before "B" both are found correctly; with "B" first, "AB" would be
        // taken for "B".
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
        KeyFields()
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (string)field.GetRawConstantValue()!));

    /// <summary>
    /// Reads constants of any visibility from both assemblies. The length test is needed because
    /// All is true for an empty string, which would otherwise count as a key.
    /// </summary>
    private static IEnumerable<FieldInfo> KeyFields() =>
        from assembly in new[] { typeof(Localization).Assembly, typeof(RulesText).Assembly }
        from type in assembly.GetTypes()
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where field.IsLiteral && field.FieldType == typeof(string)
        let value = (string)field.GetRawConstantValue()!
        where value.Length > 0 && value.All(char.IsAsciiDigit)
        select field;

    /// <summary>
    /// What the summary of a key constant says: the text on one line when it fits in a hundred characters, else its
    /// first line, cut to its first sentence or to whole words when that is still too long, and an ellipsis.
    /// </summary>
    private static string SummaryOf(string text)
    {
        // Limits the text before the ellipsis, so a shortened summary can be one character longer.
        const int Longest = 100;
        var summary = Collapsed(text);
        if (summary.Length > Longest)
            summary = Collapsed(text.Split('\n')[0]);
        if (summary.Length > Longest)
        {
            // A mark at index 99 still fits, as it makes a sentence of 100 characters. Otherwise
            // the cut falls at the last space at or before index 100, which leaves at most 100
            // characters and no broken word.
            var end = SentenceEnd().Match(summary);
            summary =
                end.Success && end.Index < Longest
                    ? summary[..(end.Index + 1)]
                    : summary[..summary.LastIndexOf(' ', Longest)].TrimEnd();
        }
        // Compared with the whole text, so the ellipsis also appears when only later lines were
        // dropped, but not when a text of several lines fitted.
        return summary == Collapsed(text) ? summary : summary + "…";
    }

    /// <summary>
    /// A null separator splits at any white space, so line breaks and runs of blanks become single
    /// spaces and the wrapping of a doc comment makes no difference.
    /// </summary>
    private static string Collapsed(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The summary above each key constant in the sources, by the constant's full name.</summary>
    private static Dictionary<string, string> WrittenSummaries()
    {
        var summaries = new Dictionary<string, string>();
        string[] projects = ["Korvessa.Client", "Korvessa.Rules"];
        var files = projects.SelectMany(project =>
            Directory.EnumerateFiles(Path.Combine(SourceRoot(), "src", project), "*.cs", SearchOption.AllDirectories)
        );
        foreach (var file in files)
        {
            // The latest namespace and type declarations seen above a constant supply the first
            // parts of its full name.
            var (space, type) = ("", "");
            var comment = new List<string>();
            foreach (var line in File.ReadLines(file).Select(line => line.Trim()))
            {
                if (line.StartsWith("///", StringComparison.Ordinal))
                {
                    comment.Add(line[3..]);
                    continue;
                }
                if (NamespaceDeclaration().Match(line) is { Success: true } opened)
                    space = opened.Groups[1].Value;
                else if (TypeDeclaration().Match(line) is { Success: true } declared)
                    type = declared.Groups[1].Value;
                else if (KeyConstant().Match(line) is { Success: true } constant && comment.Count > 0)
                {
                    // The wrapping element gives the fragment the single root that XML requires.
                    // Malformed XML throws and so fails the test; Value returns the text with its
                    // escapes resolved, ready to compare with the table.
                    var doc = XElement.Parse($"<doc>{string.Join('\n', comment)}</doc>");
                    if (doc.Element("summary") is { } summary)
                        summaries[$"{space}.{type}.{constant.Groups[1].Value}"] = summary.Value;
                }
                // Any line that is not a doc comment ends the collected one, so a summary counts
                // only when it stands directly above its constant.
                comment.Clear();
            }
        }
        return summaries;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the sources must still be where they
    /// were built. The search climbs until a folder holds the solution file; above the root the
    /// folder is null, which ends the loop and throws.
    /// </summary>
    private static string SourceRoot([CallerFilePath] string here = "")
    {
        var folder = Path.GetDirectoryName(here);
        while (folder is not null && !File.Exists(Path.Combine(folder, "Korvessa.slnx")))
            folder = Path.GetDirectoryName(folder);
        return folder ?? throw new DirectoryNotFoundException($"No sources above {here}");
    }

    private static string PlaceholdersOf(string text)
    {
        // Throws on a stray brace, as formatting the text would.
        CompositeFormat.Parse(text);
        // Reduces a text to its distinct argument numbers in order: "{1} of {0}, {1}" gives "0 1".
        return string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());
    }

    private static void AssertNoRow(Func<TextRow, bool> isFaulty) =>
        AssertNone(Rows.Where(isFaulty).Select(row => row.Key));

    private static void AssertNone(IEnumerable<string> faultyKeys) =>
        Assert.True(!faultyKeys.Any(), $"Faulty keys: {string.Join(", ", faultyKeys)}");

    /// <summary>
    /// Takes only the digits after an opening brace, so "{0:N0}" and "{0}" both count as 0.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The white space required after the mark keeps the point in "1.5" from ending a sentence.
    /// </summary>
    [GeneratedRegex(@"[.!?](?=\s)")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;")]
    private static partial Regex NamespaceDeclaration();

    /// <summary>
    /// The leading words are matched greedily, so "record struct Name" yields Name and not
    /// "struct".
    /// </summary>
    [GeneratedRegex(@"^(?:\w+\s+)*(?:class|record|struct|interface)\s+(\w+)")]
    private static partial Regex TypeDeclaration();

    /// <summary>
    /// Matches only values written in digits alone, the same rule by which KeyFields picks its
    /// constants.
    /// </summary>
    [GeneratedRegex(@"^(?:\w+\s+)*const\s+string\s+(\w+)\s*=\s*""\d+"";")]
    private static partial Regex KeyConstant();
}
