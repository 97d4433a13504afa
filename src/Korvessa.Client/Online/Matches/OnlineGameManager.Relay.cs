using Korvessa.Client.Game;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Records;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// The relay of the server's broadcasts to the seats, the tiles that it shows, and the players' clocks and states.
/// </summary>
public sealed partial class OnlineGameManager
{
    private void ActionReceive(ActResponse response)
    {
        if (!director.HasStarted)
            early.Add(response);
        else if (!NoResponseCheck(response.Members, director.ThisMatch.UserIndex))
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

    private void Take(ReproductionAction action)
    {
        watchdog.NoteReceived(action);
        Inbox.Add(action);

        // The replay of a comeback runs on through what arrives meanwhile. It would take a gap for passes.
        var match = director.ThisMatch;
        var replayed = match.Record.recordReproductionList;
        if (match.IsPlaying && !hasGap && !replayed.Exists(action.Equal))
            replayed.Add(action);
    }

    private void LifeTimeUpdate(RoomMember[]? members)
    {
        if (!HandStateReader.IsWhole(members, director.AllPlayer.Count))
            return;
        lastUserGameStatus = members[director.ThisMatch.UserIndex].gameStatus!;
        director.User.Player.SetHaveTime(lastUserGameStatus, usedTime: 0);
        foreach (var (seat, member) in director.AllPlayer.Zip(members))
        {
            seat.OnlineUserStateChenge(member.gameStatus!.connectType, Manager.ActiveRuder);
            seat.SetOnlineGrade(member.Grade);
            seat.SetOnlinePaid(member.Paid);
        }
        catchUp.ReportConnection(!director.ThisMatch.IsPlaying && lastUserGameStatus.IsConnect());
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
}
