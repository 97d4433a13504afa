using System.Collections;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Table;
using Korvessa.Cpu.Levels;
using Korvessa.Engine.Input;
using Korvessa.Rules;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// The developer's panel of the table, there only in the debug mode: the log, forced hands, draws and discards, the
/// computer in the user's seat, and the analyses and tables. It is a button on the table, and a dialog once opened,
/// which opens again with the next hand. S saves the game to resume; N shows the clipboard.
/// </summary>
public sealed class GameDebugPanel : Behaviour
{
    private const string StandInOn = "代打ち\nON";
    private const string StandInOff = "代打ち\nOFF";
    private const float MostSecondsBetweenTurns = 5;

    private readonly MahjongManager director;
    private readonly AnalysisPrintouts printouts;
    private readonly Label userUseAiFilter = new(StandInOn, Theme.Small with { Color = Theme.Gold })
    {
        Align = Align.Center,
    };

    // Below the top bar's second row, where the ura dora turn up after a riichi win.
    private readonly DebugObject corner = new(4) { Anchor = Anchor.TopLeft, Margin = (12, 112, 0, 0) };
    private GameDebugDialog? dialog;

    private GameDebugPanel(MahjongManager director)
    {
        this.director = director;
        printouts = new AnalysisPrintouts(director);
    }

    /// <summary>A new editor of the forced start hands, for this game's seats and kinds.</summary>
    internal StartHandEditor NewEditor() => new(Rules.IsSanma, Rules.PlayerCount);

    private RuleValues Rules => director.ThisMatch.Rules;

    private int KindAt(int place) => HaiKindTable.For(Rules.IsSanma).HaiTypeList[place].Id;

    /// <summary>The analyses, for the dialog's buttons. Those that think take frames, and print when they are done.</summary>
    internal AnalysisPrintouts Printouts => printouts;

    internal MahjongManager Director => director;

    /// <summary>Whose turn it is, in the debug log's words.</summary>
    public string CurrentPlayerText => $"{director.Hand.Table.CurrentPlayer.Fan.GetName()}家の番";

    public static string LogIndexText => $"{LogPrintIndex + 1}/{LogList.Count}";

    public static string UserUseAiText => UserUseAi ? StandInOn : StandInOff;

    /// <summary>The corner of the table where the developer's buttons are, if this table has them.</summary>
    public static Column? CornerOf(MahjongManager director) =>
        director.FindAll<GameDebugPanel>().FirstOrDefault()?.corner;

    internal static void Compose(ClientApp app)
    {
        // The log starts empty with the scene, before the deal, so that it keeps what the deal had to say.
        app.Table.SceneOpened += _ => ClearLog();
        app.Table.HandStarted += director =>
        {
            if (DebugMode)
                director.Add(new GameDebugPanel(director));
        };
    }

    public void ChengeDebugDialogActive()
    {
        StartDebugDialogOpen = !StartDebugDialogOpen;
        if (!StartDebugDialogOpen)
        {
            dialog?.Close();
            return;
        }
        var opened = dialog = new GameDebugDialog(this);
        opened.Closed += () =>
        {
            (dialog, StartDebugDialogOpen) = (null, false);
            opened.Destroy();
        };
        opened.Open();
    }

    /// <summary>Moves through the log, staying within it.</summary>
    public static void ChengeLogIndex(int plus) =>
        LogPrintIndex = Math.Clamp(LogPrintIndex + plus, 0, Math.Max(0, LogList.Count - 1));

    /// <summary>Stores the slots, marks the chosen seats for the next deal, and deals the hand again.</summary>
    internal static void SetTehaiStart(StartHandEditor editor, IReadOnlyList<bool> seats)
    {
        editor.UpdateTehaiValue();
        for (var seat = 0; seat < StartTeHaiDebugActive.Length; seat++)
            StartTeHaiDebugActive[seat] = seat < seats.Count && seats[seat];
        MahjongManager.Retry();
    }

    /// <summary>Forces the seat's draws to a kind, given as a place in this game's list; null stops it.</summary>
    public void SetTsumo(int? place, int seat) =>
        (TsumoDebugID, TsumoTargetDebugID) = (place is { } at ? KindAt(at) : Off, seat);

    /// <summary>Forces the computer in the seat to discard a kind, given as a place in this game's list; null stops it.</summary>
    public void SetDahai(int? place, int seat) =>
        (DaHaiSelectForceDebugID, DaHaiSelectForceTargetID) = (place is { } at ? KindAt(at) : Off, seat);

    public void Debug_TehaiAllOpen(bool value)
    {
        if (!DebugMode)
            return;
        foreach (var seat in director.AllPlayer)
            director.View.TeHaiOpen(seat.Index, value);
    }

    /// <summary>The pause between turns: 0 to 5 seconds for 0 to 1.</summary>
    public void SetTimeInterbal(float value) => director.ThisMatch.SetPace(value * MostSecondsBetweenTurns);

    public float TimeInterbalValue => director.ThisMatch.Pace / MostSecondsBetweenTurns;

    /// <summary>From here on the hand is recorded and its seats decide live, even if it was being replayed.</summary>
    public void ChengePlayModeDebugForce() => director.ThisMatch.RecordInto(director.Hand.Table.Record);

    /// <summary>Lets the computer play the user's seat, or gives it back, from the next decision on.</summary>
    public void ChengeUseUserAi(bool on)
    {
        UserUseAi = on;
        SetUseUserAi();
        director.User.Player.Reconsider();
    }

    /// <summary>Shows whether the computer plays the user's seat, and logs it.</summary>
    public void SetUseUserAi()
    {
        userUseAiFilter.Active = UserUseAi;
        if (UserUseAi)
        {
            DebugLogPrint($"Lv3で代打ちを開始！！\npaifuCount : {director.GetPaifuIndex()}");
            SetPlayerUserAiLevel(AIParameterTable.StrongestLevel);
        }
        else
            DebugLogPrint($"代打ち中止！！\npaifuCount : {director.GetPaifuIndex()}");
    }

    /// <summary>Stores the level. The computer plays the user's seat at the strongest, whatever it is.</summary>
    public static void SetPlayerUserAiLevel(int level) => UserAiLevel = level;

    /// <summary>Runs a routine of the panel's, such as a long analysis or a table.</summary>
    internal void Run(IEnumerator routine) => StartRoutine(routine);

    protected override void OnCreated()
    {
        var match = director.ThisMatch;
        StartHandEditor.LoadStored(match.Rules.IsSanma, match.Rules.PlayerCount);
        if (match.IsPlaying || match.CatchesUp)
            UserUseAi = false;
        director.View.Overlay.Add(corner);
        corner.Insert(0, new FPS { Align = Align.Center });
        corner.Insert(0, userUseAiFilter);
        corner.Insert(
            0,
            new Button(DebugTexts.Debug, ChengeDebugDialogActive) { Style = Theme.Secondary, TextSize = 13 }
        );
        SetUseUserAi();
        if (StartDebugDialogOpen)
        {
            StartDebugDialogOpen = false;
            ChengeDebugDialogActive();
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Focus is not null)
            return;
        if (Keyboard.WentDown(Key.S))
        {
            director.SaveRestartHalfwayData();
            Log.Info($"SaveRestartHalfwayData\n{SaveData.RestartHalfwayData}");
        }
        if (Keyboard.WentDown(Key.N))
        {
            var text = Runtime.Display.Clipboard is { Length: > 0 } pasted ? pasted : "クリップボードが空です";
            NoticeDialog.Instance?.SetUp(text.Replace("\\n", "\n", StringComparison.Ordinal), true);
        }
    }
}
