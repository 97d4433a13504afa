/*
 * Checks that a server with no room for new tables is reported to the player without leaving them
 * stuck. With MostTables at 0, both a ranked match and a new friend room are refused with the busy
 * note. After each refusal the note can be closed and the player goes on from where they were.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Rules;

namespace Korvessa.Client.Tests.Online.Lobby;

/// <summary>Aki's server holds as many tables as it may, so it opens no new one.</summary>
public sealed class BusyServerTests()
    : LobbyTest(options => options with { Limits = options.Limits with { MostTables = 0 } })
{
    [Fact]
    public void A_busy_server_is_told_in_the_lobby_and_in_the_friend_room_form_and_the_player_may_try_again()
    {
        Game.EnterLobby();
        Game.Play(GameType.Tonpu);
        Game.RunUntilAnswered(() => Game.Shows(LobbyTexts.BusyNote));
        Assert.True(Game.Shows(LobbyTexts.Busy));
        // The matching dialog must be gone, or it would stay in the way behind the note.
        Assert.Null(Game.Find<MatchingDialog>());
        Game.ClickText(CommonTexts.Close);

        Game.ClickText(LobbyTexts.FriendRoom);
        Game.RunFor(0.3f);
        Game.NameFriendRoom("Friday", "dragon");
        Game.Click(Game.LabelOf(FriendTexts.Create));
        Game.RunUntilAnswered(() => Game.Shows(LobbyTexts.BusyNote));
        Game.ClickText(CommonTexts.Close);

        // The form stays open after the refusal, so the player can submit it again.
        Assert.NotNull(Game.Find<FriendGameDialog>());
        Assert.Equal(SceneName.OnlineHome, SceneChange.Current);
    }
}
