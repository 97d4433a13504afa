using System.Collections;
using System.Runtime.CompilerServices;
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records.Tv;

/// <summary>The record TV: featured wins of other players, and the player's own online hands, to watch again.</summary>
public sealed class PaifuTvManager : Column
{
    /// <summary>
    /// How many rows a frame sets up. Laying out a row takes the main thread about 2 ms, and the first row of a list more,
    /// as its code is compiled then.
    /// </summary>
    private const int RowsPerFrame = 1;

    private readonly ChoiceRow tabButtons;
    private readonly ListStatus status = new();
    private readonly Column content = new() { Padding = (0, 4, 0, 12) };
    private readonly ScrollView list;
    private readonly CaptionLabel onlineFilter = new(TvTexts.OnlineClosed, Theme.Muted) { Align = Align.Center };
    private readonly List<PaifuTvNode> nodeList = [];
    private PaifuTvNode? selectNode;
    private Routine? filling;

    /// <summary>What sets up each row of the list being built, and how many of them have been taken.</summary>
    private List<Func<PaifuTvNode, bool>> setUps = [];
    private int setUpCount;

    /// <summary>Rows set up in the last frame, whose pictures are to be painted.</summary>
    private readonly List<PaifuTvNode> setUpLast = [];

    /// <summary>Rows set up but still clear, in order, with the painting of their pictures.</summary>
    private readonly Queue<Painting> painting = new();

    /// <summary>The list whose rows are built, if any.</summary>
    private TvTabType? shownTab;

    /// <summary>The rows of each reply that can be watched, as far as they have been worked out.</summary>
    private static readonly ConditionalWeakTable<MessagePackObjectBase, IReadOnlySet<object>> Playable = new();

    public PaifuTvManager()
        : base(spacing: 8)
    {
        Grow = 1;
        tabButtons = new ChoiceRow(
            [TvTexts.HighPoint, TvTexts.Yaku, TvTexts.Online],
            (int)TVTabType,
            changed: tab => TabChenge((TvTabType)tab)
        )
        {
            Margin = (Theme.Gutter, Theme.Gutter, Theme.Gutter, 0),
        };
        list = new ScrollView(content) { Grow = 1 };
        onlineFilter.Active =
            !MahjongDebugManager.DebugMode && !(OnlineTitleManager.OnlineActive && Manager.IsTitleButton);
        Add([tabButtons, onlineFilter, status, list]);
    }

    /// <summary>The list that the screen opens on.</summary>
    public static TvTabType TVTabType
    {
        get => RecordsState.Current.TvTab;
        set => RecordsState.Current.TvTab = value;
    }

    /// <summary>The last good reply of each list. Those of the featured lists are shown again without asking.</summary>
    public static MessagePackObjectBase?[] PaifuJson => RecordsState.Current.TvReplies;

    /// <summary>Whether the warning about records from a newer app may still be shown: once for the account.</summary>
    public static bool VersionWaringFlag
    {
        get => RecordsState.Current.VersionWarningDue;
        private set => RecordsState.Current.VersionWarningDue = value;
    }

    /// <summary>Whether the hand being watched may be shared.</summary>
    public static bool ShareButtonActive
    {
        get => RecordsState.Current.ShareActive;
        private set => RecordsState.Current.ShareActive = value;
    }

    public static bool IsOnlineTab => TVTabType == TvTabType.online;

    /// <summary>The rows on screen, in order, the hidden ones included.</summary>
    public IReadOnlyList<PaifuTvNode> Rows => nodeList;

    /// <summary>The list is still being fetched, read or set up.</summary>
    public bool IsFilling => status.IsLoading || filling is { IsRunning: true };

    public static bool IsSaw(string key) => Store.GetInt(key) == 1;

    public static void SetSaw(string key) => Store.SetInt(key, 1);

    protected override void OnCreated()
    {
        PaifuTvNode.Rehearse();
        GetPaifuPicUpReceive();
    }

    public void TabChenge(TvTabType type)
    {
        if (type == TVTabType || type == TvTabType.online && !OnlineTitleManager.OnlineActive)
        {
            tabButtons.Selected = (int)TVTabType;
            return;
        }
        TVTabType = type;
        tabButtons.Selected = (int)type;
        GetPaifuPicUpReceive();
    }

    /// <summary>Fetches the current list. Rows of that list already shown stay while it comes, and if it fails.</summary>
    public void GetPaifuPicUpReceive()
    {
        var tab = TVTabType;
        status.ShowLoading();
        list.Active &= shownTab == tab;
        if (tab != TvTabType.online && PaifuJson[(int)tab] is { } cached)
        {
            Show(tab, cached);
            return;
        }

        if (tab == TvTabType.online)
            new GetPaifuRequest().Post(reply => Receive(tab, reply));
        else
            new GetPaifuPicUpRequest((int)tab).Post(reply => Receive(tab, reply));
    }

    /// <summary>Opens the question before watching a row's hand, which shows the hand as the row does.</summary>
    public void SelectNode(PaifuTvNode row)
    {
        selectNode = row;
        var question = new Dialog(TvTexts.Watch);
        var badge = row.Badge is { } sprite ? new Image(sprite) { Width = 120, Height = 42 } : null;
        var yaku = row.Yaku.Name.Length > 0 ? new Column(2) : null;
        yaku?.Add([
            new Label(row.Yaku.Name, Theme.Title with { Color = Theme.Gold }) { Align = Align.Center },
            new Label(row.Yaku.Reading, Theme.Small) { Align = Align.Center },
        ]);
        var hand = new Column(4);
        hand.Add([
            new Label(row.Hand, Theme.Prose) { IsMarkup = true, Align = Align.Center },
            new Label(row.Age, Theme.Small) { Align = Align.Center },
        ]);
        question.Add([
            badge,
            yaku,
            hand,
            new CaptionLabel(TvTexts.WatchQuestion, Theme.Prose) { Align = Align.Center },
        ]);
        question.Add(
            new ButtonRow { question.BackButton(CommonTexts.Cancel), question.MainButton(TvTexts.Watch, DecisionNode) }
        );
        question.Closed += question.Destroy;
        question.Open();
    }

    /// <summary>Replays the chosen hand, and comes back to this list afterwards.</summary>
    public void DecisionNode()
    {
        if (selectNode is not { Data: { } record } row)
            return;
        var tab = TVTabType;
        SetSaw(SeenKey(row.SavePrefs, tab));
        new InsertTvWatchHistoryRequest(row.Id, (int)tab).Post(reply =>
            Log.Info(reply is null ? "InsertTvWatchHistory failure" : "InsertTvWatchHistory success")
        );
        if (MahjongDebugManager.DebugMode)
            Log.Info(record.GetStringFormat(oldReproductionUse: true));
        ShareButtonActive = tab == TvTabType.online && row.ShareActive;
        var origin = new ReplayOrigin
        {
            IsOnlineTab = tab == TvTabType.online,
            AllowsSharing = ShareButtonActive,
            HidesNames = tab == TvTabType.yaku,
            Return = () => RecordScreen.Open(RecordPanel.Tv),
        };
        MahjongManager.Start(MatchContext.Replay(record, row.UserIndex, origin));
        SceneChange.FadeIn(SceneName.Game);
    }

    /// <summary>Whether the row under this key has been watched in the tab.</summary>
    internal static bool IsSaw(string savePrefs, TvTabType tab) => IsSaw(SeenKey(savePrefs, tab));

    private static string SeenKey(string savePrefs, TvTabType tab) => savePrefs + (int)tab;

    /// <summary>A reply is kept for the list that asked for it, and shown only if that list is still the current one.</summary>
    private void Receive(TvTabType tab, MessagePackObjectBase? reply)
    {
        if (reply is null)
        {
            if (!IsDestroyed && tab == TVTabType)
                ShowFailure();
            return;
        }

        PaifuJson[(int)tab] = reply;
        if (!IsDestroyed && tab == TVTabType)
            Show(tab, reply);
    }

    /// <summary>Rows on screen stay, under the tab that they belong to; with none, the list's place says what failed.</summary>
    private void ShowFailure()
    {
        if (shownTab is not { } shown || !nodeList.Any(row => row.Active))
        {
            status.ShowFailed(retry: GetPaifuPicUpReceive);
            return;
        }
        (TVTabType, tabButtons.Selected, list.Active) = (shown, (int)shown, true);
        status.Hide();
        TempDialog.Show(CommonTexts.Error, CommonTexts.LoadFailed);
    }

    /// <summary>
    /// Builds the list from the rows whose records the rules play through. Reading and playing them, and choosing the
    /// rows, is done away from the main thread, and the rows are then set up a few in each frame.
    /// </summary>
    private void Show(TvTabType tab, MessagePackObjectBase reply)
    {
        Playable.TryGetValue(reply, out var known);
        var ownVersion = MahjongDebugManager.DebugMode ? null : ApplicationExtensions.Version;
        MainThread.RunInBackground(
            () => PaifuTvRows.Choose(reply, tab, known, ownVersion),
            chosen =>
            {
                Playable.AddOrUpdate(reply, chosen.Playable);
                if (IsDestroyed || tab != TVTabType)
                    return;
                if (chosen.HasNewer)
                    WarnOfNewerApp();
                NodeCreate(tab, chosen.SetUps);
            }
        );
    }

    /// <summary>
    /// Takes the rows chosen for the list. Their set-up begins in the next frame: the frame in which a list comes already
    /// lays out what it hides and shows.
    /// </summary>
    private void NodeCreate(TvTabType tab, List<Func<PaifuTvNode, bool>> chosen)
    {
        filling?.Stop();
        setUpLast.Clear();
        painting.Clear();
        (setUps, setUpCount) = (chosen, 0);
        foreach (var row in nodeList)
            row.Active = false;
        shownTab = tab;
        list.Active = setUps.Count > 0;
        if (setUps.Count > 0)
        {
            status.Hide();
            filling = StartRoutine(Fill());
        }
        else
            ShowEmpty();

        list.Position = 0;
    }

    private void ShowEmpty()
    {
        list.Active = false;
        status.ShowEmpty(TVTabType == TvTabType.online ? TvTexts.NoOnlineHands : TvTexts.NoHands, Glyphs.Video);
    }

    /// <summary>
    /// Sets the rows up in order, a few in each frame. Each row takes its place clear, and its pictures are painted
    /// away from the frames, asked for in the frame after its set-up, as setting up the first row and laying a row out
    /// each cost the main thread milliseconds. It shows once they are ready and the rows above it show, one row in
    /// view a frame: a row drawn for the first time costs the frame the putting of its pictures on the device, and its
    /// pixels. While the screen still fades or slides in, all of it is drawn again in every frame, and rows wait for
    /// that to end. A list left before it filled goes on filling when it is shown again; one out of sight, under another
    /// panel or tab, waits, as no picture of it can be painted ahead there and the frame that shows it would paint them all.
    /// </summary>
    private IEnumerator Fill()
    {
        yield return null;
        while (true)
        {
            if (!list.ActiveInHierarchy)
            {
                yield return null;
                continue;
            }

            foreach (var row in setUpLast)
                painting.Enqueue(new Painting(row, Runtime.Display.Prepare(row)));
            setUpLast.Clear();
            for (var i = 0; i < RowsPerFrame && setUpCount < setUps.Count; i++, setUpCount++)
            {
                var node = Take(setUpCount);
                node.IsClear = true;
                node.Active = setUps[setUpCount](node);
                if (node.Active)
                    setUpLast.Add(node);
            }

            while (!IsComingIn && painting.TryPeek(out var next) && next.Painted.IsCompleted)
            {
                painting.Dequeue().Row.IsClear = false;
                if (next.Row.CanvasRect.Overlaps(list.CanvasRect))
                    break;
            }

            if (!IsStillFilling)
            {
                // Rows that were taken but stay hidden leave the list as empty as no rows at all.
                if (!nodeList.Any(row => row.Active))
                    ShowEmpty();
                yield break;
            }
            yield return null;
        }
    }

    private bool IsStillFilling => setUpCount < setUps.Count || setUpLast.Count > 0 || painting.Count > 0;

    /// <summary>Whether the screen still fades or slides in.</summary>
    private bool IsComingIn => SceneLoader.IsActive || this.SelfAndAncestors().Any(node => node.Alpha < 1);

    protected override void OnEnabled()
    {
        if (filling is not { IsRunning: true } && IsStillFilling)
            filling = StartRoutine(Fill());
    }

    private PaifuTvNode Take(int counter)
    {
        if (counter < nodeList.Count)
            return nodeList[counter];
        var node = content.Add(new PaifuTvNode());
        node.Selected += SelectNode;
        nodeList.Add(node);
        return node;
    }

    private static void WarnOfNewerApp()
    {
        if (!VersionWaringFlag)
            return;
        VersionWaringFlag = false;
        var warning = new Dialog(CommonTexts.Notice) { Dialog.Message(TvTexts.NewerApp) };
        warning.Add(
            new ButtonRow
            {
                new[]
                {
                    warning.BackButton(CommonTexts.Close),
                    RateDialog.HasStorePage ? warning.MainButton(TvTexts.Update, OpenMarket) : null,
                },
            }
        );
        warning.Closed += warning.Destroy;
        warning.Open();
    }

    private static void OpenMarket() => Runtime.Links.Open(GameApp.Config.MarketUrl);

    /// <summary>A row whose pictures are being painted before it shows.</summary>
    private sealed record Painting(PaifuTvNode Row, Task Painted);
}
