using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Debug;

/// <summary>
/// The developer's tools on the title: play a pasted hand record, resume from one, and try the calls and events that
/// are hard to reach in play. Only the debug mode offers them.
/// </summary>
public sealed class TitleDebugPanel : Dialog
{
    private const string LoadFailure = "読み込めなかったよ・・\nerrorNum = ";
    private const int WallSeed = 1;

    private readonly TitleManager title;
    private readonly TextField record = new(DebugTexts.HandRecord);
    private readonly TextField disconnects = new(DebugTexts.DisconnectLog);
    private readonly Button gradeUp;
    private int appFlyerTestGrade = 1;
    private bool appFlyerTestTofu = true;

    private TitleDebugPanel(TitleManager title)
        : base(DebugTexts.Debug)
    {
        this.title = title;
        gradeUp = Tool("", AppFlyerTest);
        Add([
            record,
            disconnects,
            new ButtonRow { Tool(DebugTexts.Replay, ReproductionPlay), Tool(DebugTexts.Resume, RestartHalwayTest) },
            new ButtonRow { Tool(DebugTexts.DefectReport, Test_DefectReportSend), Tool(DebugTexts.Log, TestAA) },
            gradeUp,
            // In the debug mode the download brings every language, and leaves the language list on every scene.
            Tool(DebugTexts.LoadAssetsAgain, AssetDownLoad.Reload),
            new ButtonRow
            {
                BackButton(CommonTexts.Close),
                new Button(DebugTexts.DebugModeOff, DebugModeOff) { Style = Theme.Danger },
            },
        ]);
        ShowGradeUp();
    }

    /// <summary>The record that is played when none is pasted: the first deal of a match under the default rules.</summary>
    public static string ReproductionDataTextTest => MahjongDebugManager.Switches.PastedRecord ?? DefaultRecord();

    internal static void Compose(ClientApp app) =>
        app.Title.Opened += title =>
        {
            if (MahjongDebugManager.DebugMode)
                title.Menu.LeftCorner.Add(
                    new Button(DebugTexts.Debug, () => new TitleDebugPanel(title).Open()) { Style = Theme.Quiet }
                );
        };

    private static string DefaultRecord() =>
        MatchState
            .Start(RuleValues.Default)
            .CreateRecord(WallOrder.Shuffled(RuleValues.Default, new Random(WallSeed)))
            .GetStringFormat();

    private static Button Tool(Caption caption, Action action) => new(caption, action);

    /// <summary>The first line of what was pasted, which then stays the record to test with.</summary>
    private string TakeRecord()
    {
        var pasted = TitleManager.GetFirstRawData(record.Text);
        if (pasted.Length > 0)
            MahjongDebugManager.Switches.PastedRecord = pasted;
        return ReproductionDataTextTest;
    }

    /// <summary>Reads the test record. A record that cannot be read is logged.</summary>
    private static ReproductionKyokuData? Load(string text)
    {
        var error = ReproductionManager.LoadReproductionData(text, out var record);
        if (error != 0)
            Log.Info($"{LoadFailure}{error}");
        return error == 0 ? record : null;
    }

    private void ReproductionPlay()
    {
        var info = new DisconnectInfoData();
        info.SetInfo(disconnects.Text);
        if (Load(TakeRecord()) is not { } data)
            return;
        MahjongManager.Start(MatchContext.Replay(data, origin: new ReplayOrigin { Disconnects = info }));
        Close();
        title.SceneChenge(SceneName.Game);
    }

    /// <summary>Resumes the test record from its deal, as if it had been saved when the game was closed.</summary>
    private void RestartHalwayTest()
    {
        if (Load(TakeRecord()) is not { } data)
            return;
        data.recordReproductionList = [];
        MahjongManager.Start(MatchContext.Resume(data, new RestartHalfwayData("")));
        SaveData.RestartHalfwayData = "";
        Close();
        title.SceneChenge(SceneName.Game);
    }

    private void DebugModeOff()
    {
        Close();
        title.DebugModeOff();
    }

    private static void Test_DefectReportSend() =>
        new InsertDefectReportRequest("説明だよ", "データだよ").Post(WebService.LogOutcome);

    private static void TestAA() => Log.Info("aa");

    /// <summary>Tries each grade in both lengths of game, one press at a time.</summary>
    private void AppFlyerTest()
    {
        GradeUpEvent.GradeUp(appFlyerTestGrade, appFlyerTestTofu);
        if (!appFlyerTestTofu)
            appFlyerTestGrade++;
        appFlyerTestTofu = !appFlyerTestTofu;
        ShowGradeUp();
    }

    private void ShowGradeUp() =>
        gradeUp.Caption = Caption.Format(
            DebugTexts.GradeUpEvent,
            appFlyerTestGrade,
            (appFlyerTestTofu ? GameType.Tonpu : GameType.Hanchan).GetName()
        );
}
