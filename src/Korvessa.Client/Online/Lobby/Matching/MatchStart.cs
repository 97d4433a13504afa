using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using static Korvessa.Client.Services.Analytics.FirebaseMahjongEvents;
using Milestone = Korvessa.Client.Services.Analytics.FirebaseMahjongEvents.Type;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>The end of a wait, whether it was spent in the lobby or in a game against the computer.</summary>
public static class MatchStart
{
    /// <summary>Seconds from a full table to the match.</summary>
    public const float MatchingEndWait = 2;

    /// <summary>Seconds from the server's first action to the match, for a player who missed the full table.</summary>
    public const float MatchingEndWaitForce = 3;

    /// <summary>The server does not list a friend room's computer seats among the members.</summary>
    public static bool IsFull(RoomMember[] members) =>
        members.Count(member => member.PlayerId >= 0) + (FriendRule.CPUCount ?? 0) >= Room.MemberMax;

    /// <summary>Counts a match that is about to begin, if it is a ranked one.</summary>
    public static void GameSetUp()
    {
        OnlineLog.Reset();
        if (Room.Instance.gameMode is not { } mode || !Room.IsNormalGame(mode))
            return;

        var gameType = Room.ConvertGameType(mode);
        ClientHost.Running.Lobby.RaiseRankedMatchDecided(gameType);
        Event(gameType == GameType.Tonpu ? Milestone.play_free_tonpu_〇 : Milestone.play_free_hanchan_〇);
        Event(gameType == GameType.Tonpu ? Milestone.day_free_tonpu_〇 : Milestone.day_free_hanchan_〇);
    }

    /// <summary>Remembers the room, for a comeback, and goes to the table.</summary>
    public static void GameStart(RoomMember[]? members)
    {
        string?[] roomIds = [Room.Instance.user?.roomMember.RoomId, .. (members ?? []).Select(member => member.RoomId)];
        SaveData.RoomIdSave = roomIds.FirstOrDefault(id => !string.IsNullOrEmpty(id)) ?? "";
        MahjongManager.Start(MatchContext.Online(FriendRule.CustamRule));
        SceneChange.FadeIn(SceneName.Game);
    }
}
