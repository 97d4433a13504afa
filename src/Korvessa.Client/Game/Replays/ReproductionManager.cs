using Korvessa.Client.Debug;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Replays;

/// <summary>The record of the match in play, and whether it is being written or played.</summary>
public static class ReproductionManager
{
    private const string LocalCopy = "/_Quarn/reproductionKyokuData_Local.txt";

    private static readonly ReplayOrigin NoOrigin = new();

    /// <summary>Whether the record is being played or written. Each hand decides it; before any match, played.</summary>
    public static ReproductionManageType ReproductionManageType =>
        MahjongManager.Session?.Mode ?? ReproductionManageType.Play;

    /// <summary>The record being written or played. One that is played may grow meanwhile. Empty before any match.</summary>
    public static ReproductionKyokuData Data => MahjongManager.Session?.Record ?? new();

    /// <summary>Where the record of the match in play came from; the viewer that starts a replay tells it.</summary>
    public static ReplayOrigin Origin => MahjongManager.Session?.Context.Origin ?? NoOrigin;

    public static bool IsPlaying => MahjongManager.Session?.IsPlaying ?? true;

    /// <summary>A stored record is being watched, a lesson's included, rather than caught up with.</summary>
    public static bool TVMode() => MahjongManager.Session?.IsWatched ?? false;

    /// <summary>Reads a text into a new record. It checks the form only: replay it only if it is playable.</summary>
    /// <returns>0 on success, else the code of what is wrong.</returns>
    public static int LoadReproductionData(string text, out ReproductionKyokuData record) =>
        (record = new()).SetStringFormat(text);

    /// <summary>Drops the record of the match in play.</summary>
    public static void CreateRecordData() => MahjongManager.Session?.DropRecord();

    /// <summary>Ends a replay, and returns to where it was chosen.</summary>
    public static void Leave()
    {
        CreateRecordData();
        (Origin.Return ?? MahjongManager.Title)();
    }

    /// <summary>Appends the current record to a file in the data folder.</summary>
    public static void RecordSaveLocal() => MahjongDebugManager.SaveText(LocalCopy, Data.GetStringFormat());

    public static void KyokuDataPrint() =>
        Log.Info(Data.startYamaHaiOriginalIDList.Count > 0 ? Data.GetStringFormat() : "KyokuData is Empty!!");

    public static void LoadFailure() => new TempDialog().Open(CommonTexts.Notice, GameTexts.LoadFailure);
}
