using Korvessa.Client.App.Hosting;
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

    private const int StrongestLevel = 2;
    private const int LongestLogEntry = 2000;

    public static bool DebugMode
    {
        get => Live?.DebugMode ?? false;
        set
        {
            Switches.DebugMode = value;
            RulesDebug.Sink = value ? SinkForThisThread() : null;
        }
    }

    /// <summary>Hand results and notable wins are not uploaded.</summary>
    public static bool NotDataSend
    {
        get => DebugMode && Switches.NotDataSend;
        set => Switches.NotDataSend = value;
    }

    /// <summary>Each hand's record is appended to a local file.</summary>
    public static bool ReproductionLocalSave
    {
        get => DebugMode && Switches.ReproductionLocalSave;
        set => Switches.ReproductionLocalSave = value;
    }

    /// <summary>The match ends after the current hand.</summary>
    public static bool FastKyokuEnd
    {
        get => DebugMode && Switches.FastKyokuEnd;
        set => Switches.FastKyokuEnd = value;
    }

    /// <summary>Dora indicator number n is the tile kind whose id is n.</summary>
    public static bool DoraTest
    {
        get => DebugMode && Switches.DoraTest;
        set => Switches.DoraTest = value;
    }

    /// <summary>The chance, in percent, that the computer answers a call at random.</summary>
    public static int AINakiRandamPar
    {
        get => DebugMode ? Switches.AINakiRandamPar : Off;
        set => Switches.AINakiRandamPar = value;
    }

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
    public static int[][] StartTeHaiDebugID => Switches.StartTeHaiDebugID;

    /// <summary>For each seat, whether the next deal gives it that hand. The deal clears the flag.</summary>
    public static bool[] StartTeHaiDebugActive => Switches.StartTeHaiDebugActive;

    /// <summary>The tile kind id that the seat <see cref="TsumoTargetDebugID"/> draws.</summary>
    public static int TsumoDebugID
    {
        get => DebugMode ? Switches.TsumoDebugID : Off;
        set => Switches.TsumoDebugID = value;
    }

    public static int TsumoTargetDebugID
    {
        get => Switches.TsumoTargetDebugID;
        set => Switches.TsumoTargetDebugID = value;
    }

    /// <summary>The tile kind id that the computer in the seat <see cref="DaHaiSelectForceTargetID"/> discards.</summary>
    public static int DaHaiSelectForceDebugID
    {
        get => DebugMode ? Switches.DaHaiSelectForceDebugID : Off;
        set => Switches.DaHaiSelectForceDebugID = value;
    }

    public static int DaHaiSelectForceTargetID
    {
        get => Switches.DaHaiSelectForceTargetID;
        set => Switches.DaHaiSelectForceTargetID = value;
    }

    /// <summary>Whether the debug panel is open, so that it reopens with the next hand.</summary>
    public static bool StartDebugDialogOpen
    {
        get => DebugMode && Switches.StartDebugDialogOpen;
        set => Switches.StartDebugDialogOpen = value;
    }

    /// <summary>The debug log, oldest first.</summary>
    public static IReadOnlyList<string> LogList => Switches.Log;

    /// <summary>The entry that the panel shows.</summary>
    public static int LogPrintIndex
    {
        get => Switches.LogPrintIndex;
        set => Switches.LogPrintIndex = value;
    }

    /// <summary>What the developer has set in this run.</summary>
    internal static DebugSwitches Switches =>
        Live ?? throw new InvalidOperationException("The client has not been started.");

    /// <summary>The running client's switches; none before it starts, and then nothing of debugging acts.</summary>
    private static DebugSwitches? Live => ClientHost.Current?.App.Services.Find<DebugSwitches>();

    /// <summary>Adds to the debug log and turns the panel to the new entry.</summary>
    public static void DebugLogPrint(string? log)
    {
        if (!DebugMode || string.IsNullOrEmpty(log))
            return;
        var switches = Switches;
        switches.Log.Add(log.Length > LongestLogEntry ? log[..LongestLogEntry] + "\n・・・" : log);
        switches.LogPrintIndex = switches.Log.Count - 1;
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
        Switches.Log.Clear();
        LogPrintIndex = 0;
    }

    /// <summary>The rules stop explaining themselves with the run that asked them to: the sink is theirs, not a run's.</summary>
    internal static void ResetStatics() => RulesDebug.Sink = null;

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
