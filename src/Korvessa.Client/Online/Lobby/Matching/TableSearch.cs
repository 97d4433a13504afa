using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Home;
using Korvessa.Protocol.Hub;
using R3;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>The way from a play button to a full table: the checks, the join, and the wait in the matching dialog.</summary>
internal sealed class TableSearch : Behaviour
{
    private readonly OnlineHomeManager lobby;
    private Room.GameMode selectGameMode;
    private bool isLeaving;

    /// <summary>As of the last broadcast.</summary>
    private RoomMember[] members = [];

    public TableSearch(OnlineHomeManager lobby)
    {
        this.lobby = lobby;
        Dialog = new MatchingDialog(cancel: () => RunLeave().Forget(), playMeanwhile: MatchingGameWait);
    }

    public MatchingDialog Dialog { get; }

    private static Room Room => Room.Instance;

    public void SubscribeSetUp()
    {
        Own(Room.onJoinSubject.Subscribe(OnJoin));
        Own(Room.disconnectedSubject.Subscribe(OnDisconnected));
        Own(Room.joinSubject.Subscribe(OnJoinResult));
        Own(Room.onActSubject.Subscribe(OnAct));
    }

    public void Enter(Room.GameMode mode, FriendGameSettingData? friendRoom)
    {
        if (!Room.SetGameMode(mode) || !Room.IsNormalGame(mode) && friendRoom is null)
            lobby.ErrorReturn();
        else if (OnlineHomeManager.Restore)
            Log.Error("Restore = True");
        else
            OnlineGate.Pass(this, () => CheckEntry(mode, friendRoom));
    }

    private void CheckEntry(Room.GameMode mode, FriendGameSettingData? friendRoom)
    {
        if (EntryCost.Of(Room.ConvertGameType(mode)) is not { } cost)
            return;
        if (!OnlineTitleManager.OnlineActive)
        {
            lobby.ErrorReturn();
            return;
        }

        if (OnlineGate.RefuseBanned())
            return;
        if (Room.IsNormalGame(mode) && !cost.CanPay(SaveData.Coin))
            TempDialog.Show(
                LobbyTexts.CoinsShort,
                Caption.Format(LobbyTexts.CoinsShortNote, NumberText.Whole(cost.Fee), NumberText.Whole(SaveData.Coin))
            );
        else
            Join(mode, friendRoom).Forget();
    }

    private async Task Join(Room.GameMode mode, FriendGameSettingData? friendRoom)
    {
        (selectGameMode, members) = (mode, []);
        Dialog.Open(mode);
        lobby.Loading.Active = true;
        await Room.SetUp();
        if (!IsDestroyed)
            await Room.RunJoin(comeback: false, mode, friendRoom);
        lobby.Loading.Active = false;
    }

    private void OnJoin(JoinResponse broadcast)
    {
        members = broadcast.Members ?? [];
        ShowTable();
    }

    private void OnJoinResult(JoinOutcome result)
    {
        if (string.IsNullOrEmpty(result.RoomMember.RoomId))
        {
            if (result.friendGameSettingData is { } refused)
                ReopenFriendRooms(refused.create, result.Rule).Forget();
            else if (result.Rule == JoinResult.Busy)
                TurnedAway().Forget();
            else
                lobby.ErrorReturn();
            return;
        }

        FriendRule.SetCustamRule(result.Rule, result.CpuNum);
        ShowTable();

        // No seat means that the player already has one, in a match that is running.
        if (result.RoomMember.PlayerId == 0)
        {
            SaveData.RoomIdSave = result.RoomMember.RoomId;
            lobby.ComeBack().Forget();
        }
    }

    /// <summary>A friend room's broadcast may overtake the reply that tells its size, and then waits for that.</summary>
    private void ShowTable()
    {
        if (lobby.MatchingEnd || !Room.IsNormalGame(selectGameMode) && !FriendRule.FriendActive)
            return;
        Dialog.SetData(members);
        if (!MatchStart.IsFull(members))
            return;

        Dialog.HideCancelButton();
        Decide();
        var table = members;
        this.After(MatchStart.MatchingEndWait, () => MatchStart.GameStart(table), realTime: true);
    }

    private void OnAct(ActResponse broadcast) =>
        this.After(
            MatchStart.MatchingEndWaitForce,
            () =>
            {
                if (MahjongManager.OnlineMode)
                    return;
                Decide();
                MatchStart.GameStart(broadcast.Members);
            },
            realTime: true
        );

    private void Decide()
    {
        if (!lobby.MatchingEnd)
            MatchStart.GameSetUp();
        lobby.MatchingEnd = true;
    }

    private void OnDisconnected(Room.DisconnectType type)
    {
        if (!isLeaving && (type != Room.DisconnectType.Reconnect || Room.IsConnectEnd))
            lobby.ErrorReturn();
    }

    private async Task ReopenFriendRooms(bool wasCreating, string? rule)
    {
        if (!await EndSearch())
            return;
        lobby.FriendRooms.OpenAndError(
            rule == JoinResult.TryLater ? FriendTexts.TryLater
            : !wasCreating ? FriendTexts.NoSuchRoom
            : rule == JoinResult.RoomExists ? FriendTexts.RoomExists
            : rule == JoinResult.Busy ? LobbyTexts.BusyNote
            : FriendTexts.CreateFailed
        );
    }

    /// <summary>The server has no table to spare, so the player stays in the lobby and may try again.</summary>
    private async Task TurnedAway()
    {
        if (await EndSearch())
            TempDialog.Show(LobbyTexts.Busy, LobbyTexts.BusyNote);
    }

    /// <returns>False when the lobby has gone meanwhile.</returns>
    private async Task<bool> EndSearch()
    {
        await Room.ContextDispose(Room.user);
        if (IsDestroyed)
            return false;
        Dialog.Close();
        return true;
    }

    private async Task RunLeave()
    {
        lobby.Loading.Active = isLeaving = true;
        await Room.RunLeave();
        lobby.Loading.Active = isLeaving = false;
        if (lobby.MatchingEnd)
        {
            // The table filled first, and the match needs the connection that the leave has ended.
            await Room.RunJoin(comeback: true);
            return;
        }

        // Also after a leave that failed, or the room's size and computer seats would hold for the next table.
        FriendRule.ResetCustamRule();
        Dialog.Close();
    }

    /// <summary>Hands the wait over for good, so that the lobby cannot start the match a second time.</summary>
    private void MatchingGameWait()
    {
        if (lobby.MatchingEnd)
            return;
        Destroy();
        MatchingGameWaitController.SetUp();
        TitleManager.DeleteRestartData();
        MahjongManager.InitializeOnlineMatchingWait();
        SceneChange.FadeIn(SceneName.Game);
    }
}
