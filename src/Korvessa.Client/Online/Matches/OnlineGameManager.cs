using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using R3;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// Stands between the table and the match server for one hand. It fetches the hand, passes the server's actions to the
/// seats and the user's to the server, and mends what a dropped connection has lost.
/// </summary>
public sealed partial class OnlineGameManager : Node, IOnlineTable
{
    private const float FirstRequestDelay = 0.5f;
    private const float NextKyokuPollSeconds = 2;
    private const float ConnectionCheckSeconds = 0.3f;
    private const int StreamFailureSpot = 2;

    private readonly MahjongManager director;
    private readonly Room room = Room.Instance;
    private readonly Watchdog watchdog;
    private readonly CatchUp catchUp;
    private readonly NextHandCountdown countdown;
    private readonly ErrorExit exit;

    /// <summary>Broadcasts that came before the hand state.</summary>
    private readonly List<ActResponse> early = [];
    private GameStatus? lastUserGameStatus;
    private float nextKyokuWaitCounter;

    /// <summary>Actions may be missing: from the loss of a connection until the hand state has come again.</summary>
    private bool hasGap;

    /// <summary>The server's own record of the hand, once it is over.</summary>
    private ReproductionKyokuData? refereeRecord;

    private OnlineGameManager(MahjongManager director)
    {
        this.director = director;
        Signs = Add(new ConnectionSigns());
        onlineResult = Add(new OnlineResult(director, LeaveForLobby, LeaveForOwnHands));
        watchdog = new Watchdog(room, ErrorReturn);
        catchUp = Add(new CatchUp(director, room, Inbox, Signs));
        countdown = Add(new NextHandCountdown(director));
        exit = Add(new ErrorExit(director, room, Signs));
        Add(new EngineLogRelay());
    }

    /// <summary>The server has ended a hand of this table; with true, the match.</summary>
    public event Action<MahjongManager, bool>? ResultReceived;

    /// <summary>The room of the match's online table, for defect reports.</summary>
    public static string LastRoomID => OnlineMatchNotes.Current.RoomId;

    public ActionInbox Inbox { get; } = new();

    public ConnectionSigns Signs { get; }

    public OnlineResult onlineResult { get; }

    public ReproductionAction? lastSendAction => watchdog.LastSendAction;

    public bool IsReconnecting => Signs.CatchingUp.Active || director.ThisMatch.IsPlaying;

    public int LifeTimeAttentionTime => OnlineGameParameter.LifeTimeAttentionTime;

    public bool IsAnswered(Question question) => Inbox.HasAnswered(question);

    private bool IsHandRunning => !director.KyokuEnd && !exit.IsShown;

    /// <summary>A hand has been dealt on this table and has not ended.</summary>
    private bool IsHandOnTable => director.HasStarted && !director.KyokuEnd;

    internal static void Compose(ClientApp app)
    {
        app.Table.SceneOpened += director =>
        {
            if (MahjongManager.OnlineMode && !OnlineGameDebugManager.SinglePlay)
                director.Online = director.Add(new OnlineGameManager(director));
        };
    }

    public IDisposable ActionReceiveWait(
        int seat,
        int step,
        IReadOnlyList<NakiType> types,
        Action<ReproductionAction> finish
    )
    {
        if (step == 0 && !director.ThisMatch.IsPlaying)
            Signs.StartWaitFilter.Active = true;
        return Inbox.Await(new(step, seat, types, finish));
    }

    public void ActionSend(ReproductionAction action, bool sub)
    {
        if (director.ThisMatch.IsPlaying)
            return;
        if (!sub)
            watchdog.NoteSent(action);
        room.Act(sub ? ActCall.PreviewMark + action.GetStringFormat() : action.GetStringFormat()).Forget();
    }

    public void SetOnlineFilter(bool value) => Signs.DahaiFilter.Active = value;

    public void OnlineNextKyokuWait()
    {
        Signs.KyokuEndFilter.Active = true;
        TimeOutStart(Spot.NextHandAsked);
    }

    public void ComeBackFinish()
    {
        director.User.OnlineUserStateChenge(ConnectType.Connect, Manager.ActiveRuder);
        Log.Warning("ComeBackFinish!!");
        catchUp.ReportConnection(true);
        Note($"ComeBackFinish {Inbox.Progress}");
        ReportReadyUnlessConnected(room.user?.roomMember);
    }

    public void Note(string line) => OnlineLog.Add(line);

    public bool HasPassedOver(Question question) => Inbox.HasPassedOver(question);

    /// <summary>
    /// Deals the hand again, as the server has it, while the server still plays it. Once it has sent its record of the
    /// hand's end, that record is laid over this table instead.
    /// </summary>
    public bool PutRight()
    {
        var shown = director.Hand.Table.Record;
        var hand = (shown.ba, shown.kyoku, shown.honba);
        if (exit.IsShown || refereeRecord is not null || OnlineMatchNotes.Current.PutRight == hand)
            return false;
        OnlineMatchNotes.Current.PutRight = hand;
        Note($"PutRight {Inbox.Progress}");
        MahjongManager.Retry();
        return true;
    }

    public void TakeRefereeRecord(ReproductionKyokuData shown)
    {
        if (refereeRecord is not { } truth)
            return;
        shown.startYamaHaiOriginalIDList = [.. truth.startYamaHaiOriginalIDList];
        shown.recordReproductionList = [.. truth.recordReproductionList];
    }

    protected override void OnCreated()
    {
        (Signs.InitFilter.Active, room.autoReconnecting) = (true, true);
        OnlineMatchNotes.Current.RoomId = SaveData.RoomIdSave;
        Own(room.readySubject.Subscribe(ReceiveHandState, OnHandStateFailure, _ => { }));
        Own(room.onActSubject.Subscribe(ActionReceive));
        Own(room.onResultSubject.Subscribe(ReceiveResult));
        Own(room.disconnectedSubject.Subscribe(OnDisconnected));
        Own(room.reconnectedSubject.Subscribe(OnReconnected));
        Own(room.comebackSubject.Subscribe(OnComeback));
        Own(room.networkChengeSubject.Subscribe(OnNetworkChange));

        TimeOutStart(Spot.SceneStarted);
        this.After(FirstRequestDelay, AskForHand);
        Repeat(ConnectionCheckSeconds, () => IsHandRunning, () => watchdog.CheckConnection(director.GetPaifuIndex()));
        Repeat(1, () => !director.Shukyoku && !exit.IsShown && !countdown.IsRunning, watchdog.CountSecond);
    }

    protected override void OnUpdate()
    {
        if (!director.HasStarted || exit.IsShown)
            return;
        if (director.KyokuEnd)
        {
            SetOnlineFilter(false);
            catchUp.ReconnectDialogUpdate();
            return;
        }

        var delivered = Inbox.DeliverOne(director.GetPaifuIndex());
        if (delivered is not null)
        {
            TimeOutStart(Spot.ActionDelivered);
            Signs.StartWaitFilter.Active = false;
        }
        catchUp.CheckLateness(delivered);
    }

    private void Repeat(float seconds, Func<bool> applies, Action action) =>
        Own(
            Observable
                .Interval(TimeSpan.FromSeconds(seconds), Clock.Game)
                .Where(_ => applies())
                .Subscribe(_ => action())
        );

    private void TimeOutStart(Spot spot)
    {
        if (!exit.IsShown)
            watchdog.TimeOutStart(spot);
    }

    private void ErrorReturn(Spot spot) => exit.ErrorReturn(spot, watchdog.TimeOutWait);

    private void AskForHand()
    {
        // What has come so far is either in the reply, or belongs to a hand that is over.
        early.Clear();
        room.Ready(requestInit: true).Forget();
    }

    private void ReportReadyUnlessConnected(RoomMember? user)
    {
        if (user?.gameStatus?.IsConnect() == false)
            room.Ready(requestInit: false).Forget();
    }
}
