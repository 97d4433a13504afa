using System.Globalization;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Client.Table.Controls;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using R3;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// Stands between the table and the match server for one hand. It fetches the hand, passes the server's actions to the
/// seats and the user's to the server, and mends what a dropped connection has lost.
/// </summary>
public sealed class OnlineGameManager : Node, IOnlineTable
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

    public bool IsReconnecting => Signs.CatchingUp.Active || ReproductionManager.IsPlaying;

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
        if (step == 0 && !ReproductionManager.IsPlaying)
            Signs.StartWaitFilter.Active = true;
        return Inbox.Await(new(step, seat, types, finish));
    }

    public void ActionSend(ReproductionAction action, bool sub)
    {
        if (ReproductionManager.IsPlaying)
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

    private void ReceiveHandState(KyokuInit? init)
    {
        if (init is null)
        {
            Shukyoku();
            ErrorReturn(Spot.NoHandState);
            return;
        }
        var userIndex = room.user is { } user ? Room.GetIndex(init.Members, user.roomMember) : -1;
        if (init.State == KyokuState.NextKyokuWait)
        {
            TakeEnding(init, userIndex);
            AwaitNextHand();
            return;
        }

        if (exit.IsShown || NoResponseCheck(init.Members, userIndex))
            return;
        Signs.NextHandWait.Active = hasGap = false;
        if (!HandStateReader.TryRead(init, userIndex, out var hand, out var fault))
        {
            ErrorReturn(fault);
            return;
        }
        if (director.HasStarted)
            Resynchronise(hand, init.Members!, isOver: false);
        else
        {
            TakeIfOver(hand, isOver: false);
            StartHand(hand, init, userIndex);
        }
    }

    /// <summary>
    /// Between hands the server still holds the hand that has just ended. A table that lost the connection before its
    /// end plays it out from there, so that the player sees how it ended and it is counted.
    /// </summary>
    private void TakeEnding(KyokuInit init, int userIndex)
    {
        if (!IsHandOnTable || exit.IsShown)
            return;
        if (!HandStateReader.TryRead(init, userIndex, out var hand, out _) || !IsOnTable(hand))
            return;
        hasGap = false;
        Resynchronise(hand, init.Members!, isOver: true);
    }

    private bool IsOnTable(ReproductionKyokuData hand)
    {
        var shown = director.Hand.Table.Record;
        return (hand.ba, hand.kyoku, hand.honba) == (shown.ba, shown.kyoku, shown.honba);
    }

    private void OnHandStateFailure(Exception error)
    {
        Log.Error(error.ToString());
        OnlineLog.Add(error.Message, StreamFailureSpot);
        ErrorReturn(Spot.HandStateStream);
    }

    private void AwaitNextHand()
    {
        Note(Invariant($"NextKyokuWait{nextKyokuWaitCounter}"));
        TimeOutStart(Spot.NextHandNotReady);
        Signs.NextHandWait.Active = !countdown.IsRunning && !IsHandOnTable;

        // A result that came before any table would cut short the hand that is about to be dealt.
        if (!director.HasStarted)
            countdown.NextKyokuWaitTime = null;
        nextKyokuWaitCounter += NextKyokuPollSeconds;
        if (nextKyokuWaitCounter >= OnlineGameParameter.ClientTimeOut)
            ErrorReturn(Spot.NextHandNeverCame);
        else
            this.After(NextKyokuPollSeconds, AskForHand, realTime: true);
    }

    private void StartHand(ReproductionKyokuData hand, KyokuInit init, int userIndex)
    {
        var clock = new TurnClock(init.DefaultUserHaveTime, init.OnePlayTime, init.OnePlayUseHaveTime);
        OnlineMatchNotes.Current.Clock = clock;
        MahjongManager.InitializeOnline(hand, userIndex);
        if (MahjongManager.RestartHalfwayMode)
            Note($"ComeBack Init {Inbox.Progress}");
        else
            ReportReadyUnlessConnected(init.Members![userIndex]);

        director.StartKyoku();
        director.User.Player.Controls.Gauge.HandClock = clock;
        director.ResultContext = director.ResultContext with
        {
            IsConnectionUnsteady = () => OnlineLog.WifiDisconnectCount >= OnlineGameParameter.WifiDisconnectMax,
        };
        LifeTimeUpdate(init.Members);
        Signs.InitFilter.Active = false;
        Note(Invariant($"Start  ba{hand.ba} kyoku{hand.kyoku} honba{hand.honba}"));
        early.ForEach(ActionReceive);
        early.Clear();
    }

    /// <summary>
    /// Takes from a hand state that has come again whatever the table has missed. A state of a later hand loads the
    /// table anew, unless the table holds the whole of its own hand and has yet to show how it ended: it plays to that
    /// end first, and goes on to the next hand from there.
    /// </summary>
    /// <param name="isOver">The server has said that the hand is over.</param>
    private void Resynchronise(ReproductionKyokuData hand, RoomMember[] members, bool isOver)
    {
        if (!IsOnTable(hand))
        {
            if (refereeRecord is not null && !director.KyokuEnd)
                countdown.NextKyokuWaitTime ??= 0;
            else
                MahjongManager.Retry();
            return;
        }

        TakeIfOver(hand, isOver);
        if (refereeRecord == hand)
            Uncover(hand);
        else
            director.Hand.Follow(hand.startYamaHaiOriginalIDList);
        hand.recordReproductionList.ForEach(Take);
        LifeTimeUpdate(members);
        if (Inbox.GetActionReceiverStockPaifuMax < Inbox.GetReceivePaifuMax)
            catchUp.SetLate(true);
        Note($"ComeBack Midstream {Inbox.Progress}");
        if (lastSendAction is { } unheard && unheard.paifuIndex > Inbox.GetReceivePaifuMax)
        {
            room.Act(unheard.GetStringFormat()).Forget();
            Note($"lastSendAction ReAct {unheard}");
        }
        ReportReadyUnlessConnected(members.ElementAtOrDefault(MahjongManager.UserIndex));
    }

    private void ActionReceive(ActResponse response)
    {
        if (!director.HasStarted)
            early.Add(response);
        else if (!NoResponseCheck(response.Members, MahjongManager.UserIndex))
        {
            TimeOutStart(Spot.ActionsArrived);
            TakeShownTiles(response);
            foreach (var action in HandStateReader.ActionsOf(response))
                Take(action);
            LifeTimeUpdate(response.Members);
        }
    }

    /// <summary>
    /// Puts each tile that the server has shown where the table held a stand-in for it. Once the server's record of the
    /// hand has come, what follows belongs to the next hand; and the end of another hand, told again to a table that is
    /// back from a lost connection, places nothing here.
    /// </summary>
    private void TakeShownTiles(ActResponse response)
    {
        var ending = RecordOf(response);
        if (ending is not null && !IsOnTable(ending))
            return;
        foreach (var entry in response.CommandList ?? [])
        {
            if (refereeRecord is not null)
                return;
            if (ShownTiles.ReadPlaces(entry) is { } places)
            {
                if (!places.TrueForAll(pair => director.Hand.Place(pair.Tile, pair.Place)))
                    director.Complain($"placing failed {entry}");
            }
            else if (ShownTiles.ReadRecord(entry) is not null && ending is not null)
            {
                TakeIfOver(ending, isOver: true);
                Uncover(ending);
            }
        }
    }

    /// <summary>The server's record of a hand that is over, if the broadcast carries one that can be read.</summary>
    private static ReproductionKyokuData? RecordOf(ActResponse response) =>
        response.CommandList?.Select(ShownTiles.ReadRecord).OfType<string>().FirstOrDefault() is { } text
        && ReproductionKyokuData.TryLoad(text, out var record)
            ? record
            : null;

    /// <summary>
    /// Takes a record that the server says is of a hand that is over, or that plays through to the end, as the server's
    /// own: every tile in it is in place, and nothing more of the hand will come.
    /// </summary>
    private void TakeIfOver(ReproductionKyokuData hand, bool isOver)
    {
        if (!isOver && RecordedPlay.PlayThrough(hand) is null)
            return;
        refereeRecord = hand;
        Inbox.HearHandOver();
    }

    /// <summary>Trades the tiles that the table cannot see until its wall is the one that the server has sent.</summary>
    private void Uncover(ReproductionKyokuData hand)
    {
        if (!director.Hand.Uncover(hand.startYamaHaiOriginalIDList))
            director.Complain("uncover failed");
    }

    public bool HasPassedOver(Question question) => Inbox.HasPassedOver(question);

    public void TakeRefereeRecord(ReproductionKyokuData shown)
    {
        if (refereeRecord is not { } truth)
            return;
        shown.startYamaHaiOriginalIDList = [.. truth.startYamaHaiOriginalIDList];
        shown.recordReproductionList = [.. truth.recordReproductionList];
    }

    private void Take(ReproductionAction action)
    {
        watchdog.NoteReceived(action);
        Inbox.Add(action);

        // The replay of a comeback runs on through what arrives meanwhile. It would take a gap for passes.
        var replayed = ReproductionManager.Data.recordReproductionList;
        if (ReproductionManager.IsPlaying && !hasGap && !replayed.Exists(action.Equal))
            replayed.Add(action);
    }

    private void LifeTimeUpdate(RoomMember[]? members)
    {
        if (!HandStateReader.IsWhole(members, director.AllPlayer.Count))
            return;
        lastUserGameStatus = members[MahjongManager.UserIndex].gameStatus!;
        director.User.Player.SetHaveTime(lastUserGameStatus, usedTime: 0);
        foreach (var (seat, member) in director.AllPlayer.Zip(members))
        {
            seat.OnlineUserStateChenge(member.gameStatus!.connectType, Manager.ActiveRuder);
            seat.SetOnlineGrade(member.Grade);
            seat.SetOnlinePaid(member.Paid);
        }
        catchUp.ReportConnection(!ReproductionManager.IsPlaying && lastUserGameStatus.IsConnect());
    }

    /// <summary>Leaves the table if the server has stopped waiting for the user.</summary>
    private bool NoResponseCheck(RoomMember[]? members, int userIndex)
    {
        if (members?.ElementAtOrDefault(userIndex).gameStatus?.connectType != ConnectType.NoResponse)
            return false;
        if (!exit.IsShown)
            Note(nameof(NoResponseCheck));
        ErrorReturn(Spot.NoResponse);
        return true;
    }

    private void ReceiveResult(ResultResponse result)
    {
        if (exit.IsShown)
            return;
        Note(Invariant($"持ち時間{lastUserGameStatus?.reserveLifeTime}"));
        ResultReceived?.Invoke(director, result.Shukyoku);
        if (result.Shukyoku)
        {
            Shukyoku();
            if (!MahjongManager.FriendOnlineMode && OnlineJson.ConvertJson(result.Result) is { } ranked)
                onlineResult.Show(ranked);
        }
        else if (result.NextKyokuWaitTime > 0)
        {
            countdown.NextKyokuWaitTime = result.NextKyokuWaitTime;
            TimeOutStart(Spot.ResultArrived);
        }
    }

    /// <summary>There is nothing left to come back to.</summary>
    private void Shukyoku() => (SaveData.RoomIdSave, room.autoReconnecting) = ("", false);

    private void LeaveForLobby()
    {
        room.autoReconnecting = false;
        MahjongManager.OnlineHome();
    }

    /// <summary>The match is over: its connection is let go on the way, as the lobby would.</summary>
    private void LeaveForOwnHands()
    {
        OnlineHomeManager.ForgetLastMatch().Forget();
        MahjongManager.TvTabOnline();
    }

    private void OnDisconnected(Room.DisconnectType type)
    {
        switch (type)
        {
            case Room.DisconnectType.Reconnect:
                Note($"disconnectedSubject type:{type}");
                hasGap = true;
                Signs.ReconnectWaitChenge(room.autoReconnecting && !director.Shukyoku);
                break;
            case Room.DisconnectType.Error:
                ErrorReturn(Spot.ConnectionLost);
                break;
            case Room.DisconnectType.CheckAliveDelay:
                var last = room.lastCheckAliveDate?.ToString(OnlineLog.DateFormat, CultureInfo.InvariantCulture);
                room.ForceReconnect($"{type} {last}");
                break;
        }
    }

    private void OnReconnected(int number)
    {
        Note(Invariant($"reconnectedSubject x:{number}"));
        Signs.ReconnectWaitChenge(false);
    }

    private void OnComeback(ComebackResult reply)
    {
        Note("comebackSubject call");
        if (string.IsNullOrEmpty(reply.RoomMember.RoomId))
        {
            ErrorReturn(Spot.NoRunningMatch);
            return;
        }
        FriendRule.SetCustamRule(reply.Rule, reply.CpuNum);
        AskForHand();
    }

    private void OnNetworkChange(NetworkChange change)
    {
        Note(Signs.ShowNetworkChange(change));
        if (change.Old != NetworkReachability.NotReachable && change.New != NetworkReachability.NotReachable)
            OnlineLog.AddWifiDisconnectCount();
    }
}
