using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using R3;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>
/// Watches the room while the player passes the wait in a game against the computer. It decides at once, but whatever
/// shows or changes the scene is queued until one of that game's hands is running.
/// </summary>
public sealed class MatchingGameWaitController : Behaviour, IMatchingWait
{
    /// <summary>Static because the controller is a node kept on the stage across the waiting game's scenes.</summary>
    private static MatchingGameWaitController? instance;

    private readonly Queue<Action<MahjongManager>> update = [];
    private MahjongManager? director;
    private bool returnFlag;
    private bool matchingEnd;

    private MatchingGameWaitController() { }

    private static Room Room => Room.Instance;

    private bool Ignore => matchingEnd || returnFlag;

    internal static void Compose(ClientApp app) =>
        app.Table.SceneOpened += director =>
        {
            if (MahjongManager.OnlineMatchingWaitMode && instance is { } waiter)
                (director.MatchingWait, waiter.director) = (waiter, director);
        };

    /// <summary>Begins to watch.</summary>
    public static void SetUp() => instance ??= Stage.Keep(new MatchingGameWaitController());

    public static void Destory()
    {
        instance?.Destroy();
        instance = null;
    }

    public void MatchingWaitCancel() => Leave().Forget();

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated()
    {
        Own(Room.onJoinSubject.Subscribe(OnJoin));
        Own(Room.disconnectedSubject.Subscribe(_ => update.Enqueue(ErrorReturn)));
        Own(Room.joinSubject.Subscribe(OnJoinResult));
        Own(Room.onActSubject.Subscribe(OnAct));
    }

    protected override void OnUpdate()
    {
        while (!IsDestroyed && director is { IsDestroyed: false, HasStarted: true } && update.TryDequeue(out var step))
            step(director);
    }

    private static void End(Action changeScene)
    {
        changeScene();
        Destory();
    }

    private void OnJoin(JoinResponse broadcast)
    {
        if (Ignore || !MatchStart.IsFull(broadcast.Members ?? []))
            return;
        Decide();
        update.Enqueue(table =>
        {
            table.OnlineMatchingWaitComp();
            EndAfter(MatchStart.MatchingEndWait, () => MatchStart.GameStart(broadcast.Members));
        });
    }

    private void OnJoinResult(JoinOutcome result)
    {
        var hasRoom = !string.IsNullOrEmpty(result.RoomMember.RoomId);
        if (hasRoom)
            FriendRule.SetCustamRule(result.Rule, result.CpuNum);
        if (!hasRoom || result.RoomMember.PlayerId == 0)
            update.Enqueue(ErrorReturn);
    }

    /// <summary>Play has begun on the server, so the player has a seat there even if they were about to leave.</summary>
    private void OnAct(ActResponse broadcast) =>
        this.After(
            MatchStart.MatchingEndWaitForce,
            () =>
                update.Enqueue(_ =>
                {
                    Decide();
                    End(() => MatchStart.GameStart(broadcast.Members));
                }),
            realTime: true
        );

    private void Decide()
    {
        if (!matchingEnd)
            MatchStart.GameSetUp();
        matchingEnd = true;
    }

    private void ErrorReturn(MahjongManager table)
    {
        if (Ignore)
            return;
        returnFlag = true;
        table.OnlineMatchingWaitError(Localization.GetText(MatchingTexts.Failed));
        EndAfter(OnlineHomeManager.ErrorSeconds, MahjongManager.Title);
    }

    private async Task Leave()
    {
        if (Ignore)
            return;
        returnFlag = true;
        await Room.RunLeave();
        update.Enqueue(_ => End(MahjongManager.OnlineHome));
    }

    private void EndAfter(float seconds, Action changeScene) =>
        this.After(seconds, () => End(changeScene), realTime: true);
}
