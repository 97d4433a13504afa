using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Records.Tv;

/// <summary>The record TV: featured wins of other players, and the player's own online hands, to watch again.</summary>
public sealed class PaifuTvManager : Column
{
    /// <summary>Featured records of this version and older are not shown.</summary>
    private const string OldestVersion = "2.1.8";

    private readonly ChoiceRow tabButtons;
    private readonly ListStatus status = new();
    private readonly Column content = new() { Padding = (0, 4, 0, 12) };
    private readonly ScrollView list;
    private readonly CaptionLabel onlineFilter = new(TvTexts.OnlineClosed, Theme.Muted) { Align = Align.Center };
    private readonly List<PaifuTvNode> nodeList = [];
    private PaifuTvNode? selectNode;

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
    public static TvTabType TVTabType { get; set; } = TvTabType.yaku;

    /// <summary>The last good reply of each list. Those of the featured lists are shown again without asking.</summary>
    public static MessagePackObjectBase?[] PaifuJson { get; private set; } = new MessagePackObjectBase?[3];

    /// <summary>Whether the warning about records from a newer app may still be shown: once a run.</summary>
    public static bool VersionWaringFlag { get; private set; } = true;

    /// <summary>Whether the hand being watched may be shared.</summary>
    public static bool ShareButtonActive { get; private set; }

    public static bool IsOnlineTab => TVTabType == TvTabType.online;

    /// <summary>The rows on screen, in order, the hidden ones included.</summary>
    public IReadOnlyList<PaifuTvNode> Rows => nodeList;

    public static bool IsSaw(string key) => Store.GetInt(key) == 1;

    public static void SetSaw(string key) => Store.SetInt(key, 1);

    internal static void ResetStatics() =>
        (TVTabType, PaifuJson, VersionWaringFlag, ShareButtonActive) = (
            TvTabType.yaku,
            new MessagePackObjectBase?[3],
            true,
            false
        );

    protected override void OnCreated() => GetPaifuPicUpReceive();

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

    public void GetPaifuPicUpReceive()
    {
        var tab = TVTabType;
        status.ShowLoading();
        list.Active = false;
        if (tab != TvTabType.online && PaifuJson[(int)tab] is { } cached)
        {
            NodeCreate(cached);
            return;
        }

        if (tab == TvTabType.online)
            Endpoints.Online.GetPaifu.Post([], reply => Receive(tab, reply));
        else
            Endpoints.TVPicup.GetPaifuPicUp.Post([(int)tab], reply => Receive(tab, reply));
    }

    /// <summary>Opens the question before watching a row's hand.</summary>
    public void SelectNode(PaifuTvNode row)
    {
        selectNode = row;
        var question = new Dialog(TvTexts.Watch);
        var badge = row.Badge is { } sprite ? new Image(sprite) { Width = 120, Height = 42 } : null;
        question.Add([
            badge,
            new Label(row.Summary, Theme.Prose) { IsMarkup = true, Align = Align.Center },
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
        Endpoints.TVPicup.InsertTvWatchHistory.Post(
            [row.Id, (int)tab],
            reply => Log.Info(reply is null ? "InsertTvWatchHistory failure" : "InsertTvWatchHistory success")
        );
        if (MahjongDebugManager.DebugMode)
            Log.Info(record.GetStringFormat(oldReproductionUse: true));
        ShareButtonActive = tab == TvTabType.online && row.ShareActive;
        MahjongManager.InitializeReproductionPlayMode(record);
        ReproductionManager.Origin = new ReplayOrigin
        {
            IsOnlineTab = tab == TvTabType.online,
            AllowsSharing = ShareButtonActive,
            HidesNames = tab == TvTabType.yaku,
            Return = () => RecordScreen.Open(RecordPanel.Tv),
        };
        MahjongManager.UserIndex = row.UserIndex;
        SceneChange.FadeIn(SceneName.Game);
    }

    private static string SeenKey(string savePrefs, TvTabType tab) => savePrefs + (int)tab;

    /// <summary>A reply is kept for the list that asked for it, and shown only if that list is still the current one.</summary>
    private void Receive(TvTabType tab, MessagePackObjectBase? reply)
    {
        if (reply is null)
        {
            if (!IsDestroyed && tab == TVTabType)
                status.ShowFailed(retry: GetPaifuPicUpReceive);
            return;
        }

        PaifuJson[(int)tab] = reply;
        if (!IsDestroyed && tab == TVTabType)
            NodeCreate(reply);
    }

    private void NodeCreate(MessagePackObjectBase reply)
    {
        var count = reply switch
        {
            PaifuPicUpJson picked => PicUpNodeCreate(picked),
            Protocol.Records.PaifuJson own => OnlineNodeCreate(own),
            _ => 0,
        };
        foreach (var row in nodeList.Skip(count))
            row.Active = false;
        list.Position = 0;
        list.Active = count > 0;
        if (count > 0)
            status.Hide();
        else
            status.ShowEmpty(TVTabType == TvTabType.online ? TvTexts.NoOnlineHands : TvTexts.NoHands, Glyphs.Video);
    }

    private int PicUpNodeCreate(PaifuPicUpJson reply)
    {
        var (counter, taken) = (0, new HashSet<string>());
        foreach (var (index, row) in (reply.paifuPicUpList ?? []).Index())
        {
            if (row is null || Checked(row.data, row.han) is not { } record)
                continue;
            record.featuredHan = row.han;
            record.userName[0] = MahjongManager.GetGameUserName(row.userName);
            var own = MahjongDebugManager.DebugMode ? row.ver : ApplicationExtensions.Version;
            if (ApplicationExtensions.CompareVersion(row.ver, OldestVersion) != 1)
                continue;
            switch (ApplicationExtensions.CompareVersion(row.ver, own))
            {
                case ApplicationExtensions.NotAVersion:
                    continue;
                case 1:
                    WarnOfNewerApp();
                    continue;
            }
            if (!taken.Add(row.ToHash()))
                continue;
            var node = Take(counter++);
            node.Active = node.SetUpPicUp(row, record, IsSaw(SeenKey(row.SavePrefs, TVTabType)), TVTabType, index);
        }
        return counter;
    }

    private int OnlineNodeCreate(Protocol.Records.PaifuJson reply)
    {
        var rows = (reply.paifuDto ?? []).Concat(reply.paifuDtoHan ?? []).Concat(reply.paifuDtoSan ?? []);
        var counter = 0;
        foreach (var row in rows.OrderByDescending(row => row?.insertDatetime, StringComparer.Ordinal))
        {
            if (row is null || Checked(row.data, featuredHan: null) is not { } record)
                continue;
            var node = Take(counter++);
            var names = (row.name ?? "").Split('$');
            if (names.Length != record.PlayerCount)
            {
                node.Active = false;
                continue;
            }
            record.userName = names;
            node.Active = node.SetUpOnline(row, record, IsSaw(SeenKey(row.SavePrefs, TVTabType)), reply.userId);
        }
        return counter;
    }

    /// <summary>The record of a row, if the rules play it through to the end of its hand.</summary>
    private static ReproductionKyokuData? Checked(string? data, int? featuredHan)
    {
        if (!ReproductionKyokuData.TryLoad(data, out var record))
            return null;
        var options = new HandOptions { Replay = new ReplayFacts(featuredHan) };
        return RecordedPlay.PlayThrough(record, options) is null ? null : record;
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

    private void WarnOfNewerApp()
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
}
