using Korvessa.Client.App.Storage;
using Korvessa.Rules.Wording;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Debug;

/// <summary>
/// The debug mode, its switches and its log. They last for the run, across scenes and so across hands. A switch reads
/// as off while the mode is off, whatever it was set to, so that leaving the mode leaves nothing of it acting.
/// </summary>
public static class MahjongDebugManager
{
    public const string UserUseAiSave = "UserUseAiSave";
    public const string UserAiLevelSave = "UserAiLevelSave";

    /// <summary>The folder of the debug files, in the profile's data folder.</summary>
    public const string DebugFolder = "_Quarn";

    /// <summary>The value of a forced tile or of a percentage that is switched off.</summary>
    public const int Off = -1;

    private const int Seats = 4;
    private const int HandSize = 13;
    private const int StrongestLevel = 2;
    private const int LongestLogEntry = 2000;

    private static readonly List<string> Entries = [];

    public static bool DebugMode
    {
        get;
        set
        {
            field = value;
            RulesDebug.Sink = value ? SinkForThisThread() : null;
        }
    }

    /// <summary>Hand results and notable wins are not uploaded.</summary>
    public static bool NotDataSend
    {
        get => DebugMode && field;
        set;
    } = true;

    /// <summary>Each hand's record is appended to a local file.</summary>
    public static bool ReproductionLocalSave
    {
        get => DebugMode && field;
        set;
    }

    /// <summary>The match ends after the current hand.</summary>
    public static bool FastKyokuEnd
    {
        get => DebugMode && field;
        set;
    }

    /// <summary>Dora indicator number n is the tile kind whose id is n.</summary>
    public static bool DoraTest
    {
        get => DebugMode && field;
        set;
    }

    /// <summary>The chance, in percent, that the computer answers a call at random.</summary>
    public static int AINakiRandamPar
    {
        get => DebugMode ? field : Off;
        set;
    } = Off;

    /// <summary>The stored choice behind <see cref="UseDaiuchi"/>.</summary>
    public static bool UserUseAi
    {
        get => Store.GetFlag(UserUseAiSave);
        set => Saving.SetFlag(UserUseAiSave, value);
    }

    /// <summary>The computer plays the user's seat.</summary>
    public static bool UseDaiuchi => DebugMode && UserUseAi;

    /// <summary>The level at which it does so: always the strongest, whatever is stored.</summary>
    public static int UserAiLevel
    {
        get => StrongestLevel;
        set => Saving.SetInt(UserAiLevelSave, value);
    }

    /// <summary>For each seat, the tile kind ids of its forced start hand.</summary>
    public static int[][] StartTeHaiDebugID { get; } = [.. Enumerable.Range(0, Seats).Select(_ => new int[HandSize])];

    /// <summary>For each seat, whether the next deal gives it that hand. The deal clears the flag.</summary>
    public static bool[] StartTeHaiDebugActive { get; } = new bool[Seats];

    /// <summary>The tile kind id that the seat <see cref="TsumoTargetDebugID"/> draws.</summary>
    public static int TsumoDebugID
    {
        get => DebugMode ? field : Off;
        set;
    } = Off;

    public static int TsumoTargetDebugID { get; set; }

    /// <summary>The tile kind id that the computer in the seat <see cref="DaHaiSelectForceTargetID"/> discards.</summary>
    public static int DaHaiSelectForceDebugID
    {
        get => DebugMode ? field : Off;
        set;
    } = Off;

    public static int DaHaiSelectForceTargetID { get; set; }

    /// <summary>Whether the debug panel is open, so that it reopens with the next hand.</summary>
    public static bool StartDebugDialogOpen
    {
        get => DebugMode && field;
        set;
    }

    /// <summary>The debug log, oldest first.</summary>
    public static IReadOnlyList<string> LogList => Entries;

    /// <summary>The entry that the panel shows.</summary>
    public static int LogPrintIndex { get; set; }

    /// <summary>Adds to the debug log and turns the panel to the new entry.</summary>
    public static void DebugLogPrint(string? log)
    {
        if (!DebugMode || string.IsNullOrEmpty(log))
            return;
        Entries.Add(log.Length > LongestLogEntry ? log[..LongestLogEntry] + "\n・・・" : log);
        LogPrintIndex = Entries.Count - 1;
    }

    /// <summary>
    /// Appends a text to a debug file, <paramref name="path"/> being taken from the data folder
    /// ("/_Quarn/TextDebug.txt"). Only the debug folder is written to; a failure is logged, never thrown.
    /// </summary>
    public static void SaveText(string path, string text)
    {
        var folder = Path.GetFullPath(Path.Join(FileExtensions.BasePath, DebugFolder));
        var fullPath = Path.GetFullPath(Path.Join(FileExtensions.BasePath, path));
        if (!fullPath.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"Not a debug file: {path}");
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            File.AppendAllText(fullPath, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }

    public static void TextDebug(string text) => SaveText("/_Quarn/TextDebug.txt", text + "\n");

    public static void ClearLog()
    {
        Entries.Clear();
        LogPrintIndex = 0;
    }

    internal static void ResetStatics()
    {
        DebugMode = ReproductionLocalSave = FastKyokuEnd = DoraTest = StartDebugDialogOpen = false;
        NotDataSend = true;
        AINakiRandamPar = TsumoDebugID = DaHaiSelectForceDebugID = Off;
        TsumoTargetDebugID = DaHaiSelectForceTargetID = 0;
        Array.ForEach(StartTeHaiDebugID, Array.Clear);
        Array.Clear(StartTeHaiDebugActive);
        ClearLog();
    }

    /// <summary>The built-in server runs the same rules on other threads, and its reasoning is not for this log.</summary>
    private static Action<string> SinkForThisThread()
    {
        var thread = Environment.CurrentManagedThreadId;
        return line =>
        {
            if (Environment.CurrentManagedThreadId == thread)
                DebugLogPrint(line);
        };
    }
}
