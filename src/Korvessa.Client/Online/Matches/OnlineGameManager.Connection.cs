/*
 * Handles what the room reports of its connection. A loss marks a gap and may raise the reconnect
 * sign, a reconnect takes the sign down, and a comeback asks for the hand state, from which the
 * table takes what it missed. Errors leave through ErrorReturn.
 */
using System.Globalization;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// What the table does as the connection to the match server is lost, replaced, rejoined or moves network.
/// </summary>
public sealed partial class OnlineGameManager
{
    private void OnDisconnected(Room.DisconnectType type)
    {
        switch (type)
        {
            case Room.DisconnectType.Reconnect:
                Note($"disconnectedSubject type:{type}");
                // Until a hand state clears this, actions that arrive are kept out of a running
                // replay, since some before them may be missing.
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
        // Counts only a move straight from one network to another: mobile data to none and back
        // adds nothing. StartHand uses the count to judge the connection unsteady.
        if (change.Old != NetworkReachability.NotReachable && change.New != NetworkReachability.NotReachable)
            OnlineLog.AddWifiDisconnectCount();
    }
}
