using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Languages;

/// <summary>
/// Every text of the game, read from tab-separated sheets. A sheet starts with a header line; each further line is a
/// key and its texts, in which <c>\n</c> breaks the line. Blank lines and lines starting with <c>#</c> are skipped.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<string, TextRow> byKey = [];

    public TextTable(IEnumerable<string> sheets)
    {
        Rows = [.. sheets.SelectMany(ReadSheet)];
        foreach (var row in Rows)
            byKey.TryAdd(row.Key, row);
    }

    /// <summary>All rows as written. Of two with the same key, the first is the one found.</summary>
    public IReadOnlyList<TextRow> Rows { get; }

    public static TextTable Load(string folder) =>
        new(Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal).Select(File.ReadAllText));

    public string? Find(string key, LANGUAGE language) => byKey.GetValueOrDefault(key)?.In(language);

    private static IEnumerable<TextRow> ReadSheet(string sheet) =>
        sheet
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Replace(@"\n", "\n").Split('\t'))
            .Select(cells => new TextRow(cells[0], cells[1..]));
}
