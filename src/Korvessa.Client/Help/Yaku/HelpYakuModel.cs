namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// One entry of the yaku dictionary, read from its text: name, reading, closed-hand value, open-hand value and
/// description, then the example tiles, all separated by '^'.
/// </summary>
public sealed class HelpYakuModel
{
    public const char splitChar = '^';
    public const char helpModelSplitChar = '_';

    /// <summary>The five parts of the text and the tiles.</summary>
    private const int PartCount = 6;

    /// <summary>An entry whose text cannot be read is shown empty, and the rest of the dictionary stays whole.</summary>
    public HelpYakuModel(string entry)
    {
        var parts = entry.Split(splitChar);
        if (parts.Length != PartCount)
        {
            Log.Warning($"A yaku dictionary entry has {parts.Length - 1} parts in place of five: {entry}");
            return;
        }

        (kanjiName, katakanaName, menzenInfo, furoInfo, des) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        helpHaiModelList =
        [
            .. parts[5]
                .Split(helpModelSplitChar, StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => new HelpHaiModel(piece)),
        ];
    }

    public string kanjiName { get; } = "";

    /// <summary>How the name is read. It is not shown.</summary>
    public string katakanaName { get; } = "";

    public string menzenInfo { get; } = "";
    public string furoInfo { get; } = "";

    /// <summary>A further note, which no entry has yet.</summary>
    public string other { get; } = "";

    public string des { get; } = "";
    public IReadOnlyList<HelpHaiModel> helpHaiModelList { get; } = [];
}
