using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Lobby;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>The server's result of a hand and of the match, and the ways out of a match that is over.</summary>
public sealed partial class OnlineGameManager
{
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
}
