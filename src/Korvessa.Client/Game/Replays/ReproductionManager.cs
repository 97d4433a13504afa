using Korvessa.Client.Debug;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Game.Replays;

/// <summary>The app's current hand record, and whether it is being written or played.</summary>
public static class ReproductionManager
{
    private const string LocalCopy = "/_Quarn/reproductionKyokuData_Local.txt";

    private static readonly ReplayOrigin NoOrigin = new();

    public static ReproductionManageType ReproductionManageType { get; set; } = ReproductionManageType.Play;

    /// <summary>The record being written or played. One that is played may grow meanwhile.</summary>
    public static ReproductionKyokuData Data { get; set; } = new();

    /// <summary>Where the record of the match in play came from; the viewer that starts a replay tells it.</summary>
    public static ReplayOrigin Origin => MahjongManager.Session?.Context.Origin ?? NoOrigin;

    public static bool IsPlaying => ReproductionManageType == ReproductionManageType.Play;

    /// <summary>A stored record is being watched, a lesson's included, rather than caught up with.</summary>
    public static bool TVMode() => IsPlaying && !MahjongManager.RestartHalfwayMode;

    /// <summary>Reads a text into a new current record. It checks the form only: replay it only if it is playable.</summary>
    /// <returns>0 on success, else the code of what is wrong.</returns>
    public static int LoadReproductionData(string text) => (Data = new()).SetStringFormat(text);

    public static void CreateRecordData() => Data = new();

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

    internal static void RecordInto(ReproductionKyokuData record) =>
        (ReproductionManageType, Data) = (ReproductionManageType.Record, record);

    internal static void ResetStatics() => (ReproductionManageType, Data) = (ReproductionManageType.Play, new());
}
