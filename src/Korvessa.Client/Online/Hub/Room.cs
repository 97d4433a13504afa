using System.Diagnostics.CodeAnalysis;
using Grpc.Core;
using Korvessa.Client.App;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using R3;
using static System.FormattableString;

namespace Korvessa.Client.Online.Hub;

/// <summary>
/// The game's one connection to the match server. It carries calls, publishes what comes back, and returns to a running
/// match after a drop; what any of it means is for the lobby and the table to decide. It is used, and publishes, on the
/// main thread only.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The enum and the field holding the current one share a name.")]
public sealed class Room : Behaviour, IRoomHubReceiver
{
    private const int FailedJoinSpot = 3;

    /// <summary>Static because the room is a node kept on the stage across scenes, made on first use.</summary>
    private static Room? instance;

    private readonly RoomLine line = new();
    private readonly NetworkWatch network;
    private Task reconnection = Task.CompletedTask;
    private double lastForceReconnectTime = -1;

    /// <summary>Counts the shutdowns, so that a join under way does not open a connection after one.</summary>
    private int visit;

    private Room() => network = Add(new NetworkWatch(OnNetworkChange) { Active = false });

    public enum GameMode
    {
        TofuMode = 0,
        HanchanMode = 1,
        FriendMode = 2,
        SanmaHanchanMode = 3,
    }

    public enum DisconnectType
    {
        /// <summary>The connection has ended or is being replaced.</summary>
        Reconnect = 0,

        /// <summary>The server no longer knows the player.</summary>
        CheckAliveFalse = 1,

        /// <summary>Every try to join has failed.</summary>
        Error = 2,

        /// <summary>The server has been silent for too long. It is repeated every second.</summary>
        CheckAliveDelay = 3,
    }

    public static Room Instance => instance ??= Stage.Keep(new Room());

    /// <summary>The room if one has been made, without making one.</summary>
    public static Room? Existing => instance;

    /// <summary>The kept room has been closed down. Static, with the room it tells of.</summary>
    public static bool IsQuit { get; private set; }

    /// <summary>The seats of the table that is being filled.</summary>
    public static int MemberMax =>
        Define.PlayerCount(FriendRule.CustamRule?.IsSanma() ?? instance?.gameMode == GameMode.SanmaHanchanMode);

    public Subject<JoinOutcome> joinSubject { get; } = new();
    public Subject<ComebackResult> comebackSubject { get; } = new();
    public Subject<KyokuInit> readySubject { get; } = new();
    public Subject<JoinResponse> onJoinSubject { get; } = new();
    public Subject<ActResponse> onActSubject { get; } = new();
    public Subject<ResultResponse> onResultSubject { get; } = new();
    public Subject<DisconnectType> disconnectedSubject { get; } = new();
    public Subject<NetworkChange> networkChengeSubject { get; } = new();

    /// <summary>0, when an attempt to come back is over, whether or not it succeeded.</summary>
    public Subject<int> reconnectedSubject { get; } = new();

    /// <summary>Set while a match runs. Otherwise a lost connection is only reported.</summary>
    public bool autoReconnecting { get; set; }

    public bool reconnecting { get; private set; }

    public GameMode? gameMode { get; private set; }

    public string hostUrl => line.hostUrl;

    /// <summary>Every try to join makes a new one.</summary>
    public RoomUser? user { get; private set; }

    /// <summary>When the last keep-alive exchange of this connection ended.</summary>
    public DateTimeOffset? lastCheckAliveDate { get; private set; }

    /// <summary>The server has given the player a room.</summary>
    public bool IsConnectEnd => !string.IsNullOrEmpty(user?.roomMember.RoomId);

    /// <summary>The mode is a ranked one.</summary>
    public static bool IsNormalGame(GameMode mode) => mode != GameMode.FriendMode;

    public static GameType ConvertGameType(GameMode mode)
    {
        if (!IsNormalGame(mode))
            Log($"unknown type {mode}");
        return mode switch
        {
            GameMode.HanchanMode => GameType.Hanchan,
            GameMode.SanmaHanchanMode => GameType.SanmaHanchan,
            _ => GameType.Tonpu,
        };
    }

    /// <summary>The server of a match to come back to, else that of the mode. Null when there is none.</summary>
    public static Uri? GetHost(GameMode? mode)
    {
        var number = (OnlineHomeManager.OnlineJsonData, mode) switch
        {
            (null, _) => 0,
            ({ } lobby, _) when OnlineHomeManager.Restore => lobby.server_no > 0
                ? lobby.server_no
                : lobby.server_no_result,
            ({ } lobby, GameMode.FriendMode) => lobby.friendServerNo,
            (_, { } ranked) => OnlineHomeManager.GetNowRoom(ConvertGameType(ranked))?.server_no ?? 0,
            _ => 0,
        };
        return number > 0 ? WebService.Url?.Realtime(number) : null;
    }

    /// <summary>The player's seat in a list of members, or -1.</summary>
    public static int GetIndex(RoomMember[]? members, RoomMember self) =>
        Array.FindIndex(members ?? [], member => member.PlayerId == self.PlayerId);

    /// <summary>Ends the connection. When the task completes, its end has been published.</summary>
    public static async Task Shutdown()
    {
        if (instance is not { } room)
            return;
        room.visit++;
        (room.lastCheckAliveDate, room.network.Active) = (null, false);
        room.line.Close();
        await room.ContextDispose(room.user);
    }

    public static void Log(string? text)
    {
        if (MahjongDebugManager.DebugMode)
            Engine.Hosting.Log.Info($"MGLG {text}");
    }

    /// <returns>Whether there is a server for the mode.</returns>
    public bool SetGameMode(GameMode? mode) => GetHost(gameMode = mode) is not null;

    /// <summary>Opens the channel. It never fails: the join that follows does.</summary>
    public Task SetUp()
    {
        (IsQuit, network.Active) = (false, true);
        return Connect();
    }

    /// <summary>Asks for a seat, or for the one the player has, and publishes the reply or, after the last try, an error.</summary>
    public async Task RunJoin(
        bool comeback,
        GameMode gameMode = GameMode.TofuMode,
        FriendGameSettingData? friendGameSettingData = null
    )
    {
        var thisVisit = visit;
        for (var tryCount = 0; visit == thisVisit; tryCount++)
        {
            RoomUser? joiner = null;
            try
            {
                joiner = Create();
                await (comeback ? Comeback(joiner) : Join(joiner, gameMode, friendGameSettingData));
                return;
            }
            catch (Exception error) when (IsConnectionFailure(error))
            {
                OnlineLog.Add(Invariant($"RunJoin tryCount = {tryCount}"));
                OnlineLog.Add(error.Message, FailedJoinSpot);

                // It may have ended before its call failed. Either way the next try replaces it.
                Discard(joiner);
            }
            finally
            {
                joiner?.EndJoin();
            }

            if (visit != thisVisit)
                return;
            if (tryCount >= OnlineGameParameter.RunJoinRetryMax)
            {
                disconnectedSubject.OnNext(DisconnectType.Error);
                return;
            }
            await Connect();
        }
    }

    /// <summary>Gives up the wait for a table and ends the connection. It never fails.</summary>
    public async Task RunLeave()
    {
        if (user is not { } leaver)
            return;
        try
        {
            if (await InTime(leaver.Leave()))
            {
                leaver.roomMember = RoomMember.Create();
                SaveData.RoomIdSave = "";
                FriendRule.ResetCustamRule();
            }
        }
        catch (Exception error) when (IsConnectionFailure(error))
        {
            Log(error.ToString());
            leaver.roomMember = RoomMember.Create();
        }
        await ContextDispose(leaver);
    }

    /// <summary>Asks for the hand, which is published; or, with false, says that the table has caught up.</summary>
    /// <returns>Whether the server answered. The table's own time-outs deal with the rest.</returns>
    public Task<bool> Ready(bool requestInit) =>
        TryCall(async caller =>
        {
            if (await caller.Ready(requestInit) is { } hand && requestInit)
                readySubject.OnNext(hand);
        });

    /// <inheritdoc cref="Ready" path="/returns"/>
    public Task<bool> Act(string sendData) => TryCall(caller => caller.Act(sendData));

    /// <summary>Ends a connection, which is then reported like any other end.</summary>
    public async Task ContextDispose(RoomUser? user)
    {
        if (user is not { IsClosed: false })
            return;
        Log("Dispose Context");
        Discard(user);
        Reconnect();
        await user.client.WaitForDisconnect();
    }

    /// <summary>Replaces a connection that seems to hang, unless that was done a short while ago.</summary>
    public void ForceReconnect(string info)
    {
        if (SaveData.RoomIdSave.Length == 0)
            return;
        var elapsed = (float)(Clock.RealTime - lastForceReconnectTime);
        OnlineLog.Add(
            Invariant($"Try ForceReconnect info:{info} {autoReconnecting} {elapsed} {reconnecting} {user is not null}")
        );
        if (
            user is null
            || !autoReconnecting
            || reconnecting
            || elapsed <= OnlineGameParameter.ForceReconnectIntervalTime
        )
            return;

        OnlineLog.Add($"ForceReconnect info:{info}");
        lastForceReconnectTime = Clock.RealTime;
        Reconnect();
    }

    public static void SaveDelete()
    {
        Log("セーブ消しました！");
        Quit();
    }

    public static void Quit() => Runtime.Quit();

    public void OnJoin(JoinResponse? jr)
    {
        if (jr?.Members is not null)
            onJoinSubject.OnNext(jr);
    }

    public void OnAct(ActResponse? ar)
    {
        if (ar?.Members is not null)
            onActSubject.OnNext(ar);
    }

    public void OnResult(ResultResponse rr)
    {
        Log(rr.Result);
        onResultSubject.OnNext(rr);
    }

    public void OnCheckAlive() =>
        TryCall(async caller =>
            {
                var isKnown = await caller.CheckAlive();
                if (caller.IsClosed)
                    return;
                Log(isKnown ? "CheckAlive = true" : "CheckAlive = false");
                if (!isKnown)
                    disconnectedSubject.OnNext(DisconnectType.CheckAliveFalse);
                lastCheckAliveDate = Runtime.Calendar.GetLocalNow();
            })
            .Forget();

    internal static bool IsConnectionFailure(Exception error) =>
        error
            is RpcException
                or IOException
                or InvalidDataException
                or TimeoutException
                or OperationCanceledException
                or ObjectDisposedException;

    internal static void ResetStatics() => (instance, IsQuit) = (null, false);

    protected override void OnStart() =>
        Own(Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => WatchSilence()));

    protected override void OnQuit()
    {
        Log("Dispose OnApplicationQuit");
        OnDestroyed();
    }

    protected override void OnDestroyed()
    {
        IsQuit = true;
        visit++;
        Discard(user);
        line.Close();
    }

    private static Task<T> InTime<T>(Task<T> call) => call.WaitAsync(GameApp.Options.HubTimeout);

    /// <summary>Ends a connection without reporting it.</summary>
    private static void Discard(RoomUser? old)
    {
        old?.IsClosed = true;
        old?.client.DisposeAsync().AsTask().Forget();
    }

    private async Task Connect()
    {
        lastCheckAliveDate = null;
        Discard(user);
        line.Close();
        if (GetHost(gameMode) is { } host)
            await line.OpenAsync(host);
        else
            Log("The host is empty.");
    }

    private RoomUser Create()
    {
        Discard(user);
        user = new RoomUser(RoomHubClient.Connect(line.Invoker, this));
        WaitForDisconnect(user).Forget();
        Log($"Create {user.userName}");
        return user;
    }

    private async Task Join(RoomUser joiner, GameMode mode, FriendGameSettingData? room)
    {
        var isRanked = IsNormalGame(mode);
        var reply = await InTime(isRanked ? joiner.Join(ConvertGameType(mode)) : joiner.FriendCreateOrJoin(room));
        joiner.roomMember = reply.RoomMember;
        Log($"JoinSuccess\n{reply.RoomMember}");
        Log($"user.roomMember.RoomId = {reply.RoomMember.RoomId}");
        joinSubject.OnNext(new(reply.RoomMember, reply.Rule, reply.CpuNum, isRanked ? null : room));
    }

    private async Task Comeback(RoomUser joiner)
    {
        var reply = await InTime(joiner.Comeback());
        joiner.roomMember = reply.RoomMember;
        Log($"ComebackSuccess\n{reply.RoomMember}");
        comebackSubject.OnNext(reply);
    }

    private async Task<bool> TryCall(Func<RoomUser, Task> call)
    {
        if (user is not { } caller)
            return false;
        try
        {
            await call(caller);
            return true;
        }
        catch (Exception error) when (IsConnectionFailure(error))
        {
            return false;
        }
    }

    private async Task WaitForDisconnect(RoomUser watched)
    {
        await watched.client.WaitForDisconnect();

        // The join decides what a connection that ends during it means. A connection may also drop before the
        // reconnect that opened it is over; it then needs another.
        await watched.JoinEnded;
        await reconnection;
        if (watched.IsClosed)
            return;
        watched.IsClosed = true;
        Log("Reconnect from WaitForDisconnect");
        Reconnect();
    }

    private void Reconnect()
    {
        if (!reconnecting && !IsQuit)
            (reconnection = ReconnectAsync()).Forget();
    }

    private async Task ReconnectAsync()
    {
        var thisVisit = visit;
        reconnecting = true;
        try
        {
            disconnectedSubject.OnNext(DisconnectType.Reconnect);
            if (!autoReconnecting)
                return;
            await Connect();
            if (visit == thisVisit)
                await RunJoin(comeback: true);
            reconnectedSubject.OnNext(0);
        }
        finally
        {
            reconnecting = false;
        }
    }

    private void WatchSilence()
    {
        var (limit, silence) = (OnlineGameParameter.FRCheckAlive, Runtime.Calendar.GetUtcNow() - lastCheckAliveDate);
        if (IsConnectEnd && limit > 0 && silence?.TotalSeconds > limit)
            disconnectedSubject.OnNext(DisconnectType.CheckAliveDelay);
    }

    private void OnNetworkChange(NetworkChange change)
    {
        networkChengeSubject.OnNext(change);
        if (change.Old != NetworkReachability.NotReachable)
            Reconnect();
    }
}
