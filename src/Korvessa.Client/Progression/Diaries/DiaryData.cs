using Korvessa.Engine.Storage;
using Korvessa.Rules;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>The diary's entries and counters. Each entry is kept in the preferences under its own number.</summary>
public static class DiaryData
{
    public const char SplitKey = '\u2187';

    private const int HighestId = 100_000;
    private const string SaveKey = "fSXBsdwW6XZ25jAi2ScCiqFZMkfNwWQp";
    private const string AutoIncrementKey = "JcSsj9QWPjLPVpxFEP7T7yZUtR4bLx6A";
    private const string IsCreateDiaryDataKey = "JpaL3JvXapWmzRh94b5gPENMLNJGPxWe";
    private const string GameCountPrefix = "CH8rY9w9ShVwfx3sLhy3mD5ihkYv7SyG";
    private const string MaxTensuPrefix = "TZRAeZAmLwWn9xkb86h4reKegpKE4paM";

    public static IReadOnlyList<DiaryRecordBase> AllData => Entries;

    /// <summary>The highest number that an entry has had.</summary>
    public static int AutoIncrement => Store.GetInt(AutoIncrementKey);

    /// <summary>Whether the web service has told its first-game dates.</summary>
    public static bool IsCreateDiaryData
    {
        get => Store.GetFlag(IsCreateDiaryDataKey);
        set => SaveInt(IsCreateDiaryDataKey, value ? 1 : 0);
    }

    internal static DateTime Now => Runtime.Calendar.GetLocalNow().DateTime;

    private static PreferenceStore Store => Runtime.Preferences;

    /// <summary>Read once for the account.</summary>
    private static List<DiaryRecordBase> Entries =>
        ProgressionAccount.Current.Diary ??= [
            .. StoredIds.Select(id => DiaryRecordBase.Parse(Store.GetString(SaveKey + id))).OfType<DiaryRecordBase>(),
        ];

    private static IEnumerable<int> StoredIds => Enumerable.Range(1, Math.Max(0, AutoIncrement));

    /// <summary>Adds the entries that have no number yet, and replaces the stored ones of those that have.</summary>
    public static void Save(params IEnumerable<DiaryRecordBase> records)
    {
        var (entries, number) = (Entries, AutoIncrement);
        foreach (var record in records.ToList())
        {
            var text = (
                record with
                {
                    Id = record.Id == 0 ? ++number : record.Id,
                    InsertDatetime = record.InsertDatetime == default ? Now : record.InsertDatetime,
                }
            ).ToSaveString();

            // Read back, so that the entry is now just what it will be after a restart.
            var stored = DiaryRecordBase.Parse(text)!;
            Store.SetString(SaveKey + stored.Id, text);
            if (record.Id == 0)
                entries.Add(stored);
            else if (entries.FindIndex(entry => entry.Id == stored.Id) is >= 0 and var index)
                entries[index] = stored;
        }

        SaveInt(AutoIncrementKey, number);
    }

    /// <summary>The backup text.</summary>
    public static string ToSaveString(IEnumerable<DiaryRecordBase> list) =>
        string.Join(SplitKey, list.Select(record => record.ToSaveString()));

    /// <summary>Replaces the diary by a backup's. A damaged entry is left out; a text with no whole entry changes nothing.</summary>
    public static void Import(string? text)
    {
        List<DiaryRecordBase> imported =
        [
            .. (text ?? "")
                .Split(SplitKey, StringSplitOptions.RemoveEmptyEntries)
                .Select(ReadPiece)
                .OfType<DiaryRecordBase>()
                .DistinctBy(record => record.Id)
                .OrderBy(record => record.Id),
        ];
        if (imported.Count == 0 && !string.IsNullOrEmpty(text))
            return;

        DeleteKey();
        ProgressionAccount.Current.Diary = imported;
        foreach (var record in imported)
        {
            Store.SetString(SaveKey + record.Id, record.ToSaveString());
            if (record is MaxTensu best)
                SaveMaxTensuTmp(best.GameMode, best.MahjongType, best.Tensu);
            else if (record is GameCount games)
                SaveGameCountTmp(games.GameMode, games.MahjongType, games.Count);
        }

        if (imported.Count == 0)
            return;
        SaveInt(AutoIncrementKey, imported.Max(record => record.Id));
        DiaryManager.LastBackupDateTime = Now;
    }

    /// <summary>Removes everything of the diary from the preferences.</summary>
    public static void DeleteKey()
    {
        string[] prefixes = [SaveKey, AutoIncrementKey, IsCreateDiaryDataKey, GameCountPrefix, MaxTensuPrefix];
        foreach (
            var key in Store
                .Keys.Where(key => prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
                .ToList()
        )
            Store.DeleteKey(key);
        DiaryManager.DeleteKey();
    }

    public static int GetGameCount(GameMode gameMode, GameType mahjongType) =>
        Store.GetInt(CounterKey(GameCountPrefix, gameMode, mahjongType));

    /// <summary>The best final score; 0 before the first.</summary>
    public static int GetMaxTensu(GameMode gameMode, GameType mahjongType) =>
        Store.GetInt(CounterKey(MaxTensuPrefix, gameMode, mahjongType));

    public static void SaveGameCountTmp(GameMode gameMode, GameType mahjongType, int count) =>
        SaveInt(CounterKey(GameCountPrefix, gameMode, mahjongType), count);

    public static void SaveMaxTensuTmp(GameMode gameMode, GameType mahjongType, int tensu) =>
        SaveInt(CounterKey(MaxTensuPrefix, gameMode, mahjongType), tensu);

    private static DiaryRecordBase? ReadPiece(string piece)
    {
        if (DiaryRecordBase.Parse(piece) is { Id: >= 1 and <= HighestId } record)
            return record;
        Log.Warning("A damaged entry of the diary's backup was left out.");
        return null;
    }

    private static string CounterKey(string prefix, GameMode gameMode, GameType mahjongType) =>
        $"{prefix},{gameMode:D},{mahjongType:D}";

    private static void SaveInt(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }
}
