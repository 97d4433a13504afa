/*
 * Runs the lobby's start-up as chains of asynchronous steps. OnCreated raises Opened and calls
 * DataCheck, which loads the state and then starts Connect. Connect either asks for the seat in an
 * interrupted match, with the result handled in OnComeback, or goes on to FinishLoading, which
 * raises Loaded, runs the AfterState steps and raises Ready. Run drives each chain and sends a
 * failed step to ErrorReturn. Run, Connect and ComeBack check IsDestroyed after waiting, because
 * the scene may be gone by then.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using R3;

namespace Korvessa.Client.Online.Lobby;

/// <summary>Brings the lobby from an empty scene to ready, or back into a match that the server still holds.</summary>
internal sealed class LobbyLoader(OnlineHomeManager lobby) : Node
{
    private const float ComebackLimitSeconds = 15;

    private readonly LoadingCover comebackLoading = new(LobbyTexts.Rejoining);
    private Task shutdown = Task.CompletedTask;

    private static Room Room => Room.Instance;

    /// <summary>
    /// With start false the state is only loaded and shown again, without connecting a second time.
    /// </summary>
    public void DataCheck(bool start) =>
        Run(
            [.. ClientHost.Running.Lobby.BeforeState, (_, finish) => OnlineHomeManager.GetOnline(finish)],
            then: () =>
            {
                lobby.ShowState();
                if (start)
                    Connect().Forget();
            }
        );

    /// <summary>Asks the match server for the player's seat.</summary>
    public async Task ComeBack()
    {
        comebackLoading.Active = true;
        comebackLoading.After(ComebackLimitSeconds, lobby.ErrorReturn, realTime: true);
        await Room.SetUp();
        if (!IsDestroyed)
            await Room.RunJoin(comeback: true);
    }

    protected override void OnCreated()
    {
        Add(comebackLoading);
        // Kept as a task, so that the state can load while the old connection closes; Connect
        // awaits it.
        shutdown = OnlineHomeManager.ForgetLastMatch();
        // Raised before DataCheck copies BeforeState, so a step that a handler adds here still
        // runs in the first load.
        ClientHost.Running.Lobby.RaiseOpened(lobby);
        DataCheck(start: true);
    }

    private static void ComebackError()
    {
        TempDialog.Show(CommonTexts.Notice, LobbyTexts.ComebackFailed);
        // Emptied so that the next visit does not report the same lost match again.
        SaveData.RoomIdSave = "";
        FriendRule.ResetCustamRule();
        if (OnlineHomeManager.OnlineJsonData is { } state)
            state.server_no = state.server_no_result = 0;
    }

    private static void AskForNewNameIfRefused()
    {
        if (
            !OnlineTitleManager.OnlineActive
            || OnlineTitleManager.OnlineUserJson?.onlineUserDto is not { ban_name_check: > 0 } user
        )
            return;
        // The flag is cleared only in the dialog's callback, so until then a later check asks
        // again.
        NameChengeDialog.OpenInputDialog(_ => user.ban_name_check = 0, forceNameInput: true, requestRename: true);
    }

    /// <summary>Runs the steps in turn under the loading cover.</summary>
    private void Run(LobbyStep[] steps, Action then)
    {
        lobby.Loading.Active = steps.Length > 0;
        // Takes one step off the front and calls itself with the rest: [a, b] runs a, then [b],
        // then [], where the cover goes off and then() is called. A step must call finish, or the
        // cover stays up; passing false drops the remaining steps.
        if (steps is not [var step, .. var rest])
        {
            then();
            return;
        }

        step(
            lobby,
            isDone =>
            {
                if (!isDone)
                    lobby.ErrorReturn();
                else if (!IsDestroyed)
                    Run(rest, then);
            }
        );
    }

    private async Task Connect()
    {
        // The end of the last connection must not be taken for the loss of the next.
        lobby.Loading.Active = true;
        await shutdown;
        if (IsDestroyed)
            return;

        lobby.Loading.Active = false;
        lobby.Search.SubscribeSetUp();
        // Subscribed before ComeBack sends its join, so that the result is not missed.
        Own(Room.comebackSubject.Subscribe(OnComeback));
        // MatchStart.GameStart saves the room id, so one still saved when no comeback is tried
        // stands for a match that was entered and lost.
        if (OnlineHomeManager.Restore && Room.SetGameMode(null))
            await ComeBack();
        else
            FinishLoading(hasLostMatch: SaveData.RoomIdSave.Length > 0);
    }

    private void OnComeback(ComebackResult result)
    {
        // Set below once a comeback succeeds, so a second result cannot start the match again.
        if (lobby.MatchingEnd)
            return;
        comebackLoading.Active = false;
        OnlineLog.Add("ComeBack : OnlineHome");
        if (string.IsNullOrEmpty(result.RoomMember.RoomId))
        {
            GiveUpComeback().Forget();
            return;
        }

        lobby.MatchingEnd = true;
        FriendRule.SetCustamRule(result.Rule, result.CpuNum);
        MatchStart.GameStart([result.RoomMember]);
    }

    private async Task GiveUpComeback()
    {
        lobby.Loading.Active = true;
        lobby.Search.Dialog.Close();
        await Room.ContextDispose(Room.user);

        // The match may have been settled meanwhile. If its outcome cannot be had, the state from before will do.
        Run(
            [(_, finish) => OnlineHomeManager.GetOnline(_ => finish(true))],
            then: () =>
            {
                lobby.ShowState();
                FinishLoading(hasLostMatch: true);
            }
        );
    }

    private void FinishLoading(bool hasLostMatch)
    {
        if (hasLostMatch)
            ComebackError();
        ClientHost.Running.Lobby.RaiseLoaded(lobby);
        AskForNewNameIfRefused();
        Run(
            [.. ClientHost.Running.Lobby.AfterState],
            then: () =>
            {
                PickUpRankingRewardCheck();
                ClientHost.Running.Lobby.RaiseReady(lobby);
            }
        );
    }

    /// <summary>One reward a visit, of the first game type that has one waiting.</summary>
    private void PickUpRankingRewardCheck()
    {
        // Types come in the order of their enum values, and one without a state is passed over.
        var waiting = Enum.GetValues<GameType>().Where(type => OnlineHomeManager.OnlineJsonData?.Get(type)?.lc == 1);
        foreach (var gameType in waiting.Take(1))
            lobby.Rankings.OpenPickUp(gameType);
    }
}
