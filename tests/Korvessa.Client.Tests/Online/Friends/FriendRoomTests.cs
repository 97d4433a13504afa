/*
 * Drives the friend room form against a real match server: making a room, joining one, and the
 * warnings for bad input. The constructor leaves each test in the lobby with the form open and
 * filled in with "Friday" and "dragon". Submit presses a button of the form, Peer brings in
 * another player, and AwaitSeats waits for the seats in the matching dialog. What stays behind in
 * SaveData and Room.Instance is checked as well as what is on screen.
 */
using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Tests.Online.Lobby;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.Online.Friends;

public sealed class FriendRoomTests : LobbyTest
{
    public FriendRoomTests()
    {
        Game.EnterLobby();
        Game.ClickText(LobbyTexts.FriendRoom);
        Game.RunFor(0.3f);
        Game.NameFriendRoom("Friday", "dragon");
    }

    [Fact]
    public void Two_friends_meet_under_the_hosts_own_rules_with_two_computers()
    {
        Game.ClickText(FriendTexts.Custom);
        Game.ClickText(FriendTexts.EditRules);
        // Switches Kuitan off, the one change from the default rules that the guest must receive
        // later.
        Game.ScrollAndClick(RuleRow(SettingType.Kuitan).FindAll<Toggle>().Single());
        Game.Press(Key.Escape);
        Game.Click("2");
        Submit(FriendTexts.Create);
        // With "2" chosen, one seat stays open for a friend and computers take the other two.
        AwaitSeats("Aki", "", "CPU", "CPU");
        Assert.Contains("dragon", Game.Texts);

        Game.ClickText(MatchingTexts.Rules);
        // Once the room exists its rules can be read but not changed, so the row has no toggle.
        Assert.Empty(RuleRow(SettingType.Kuitan).FindAll<Toggle>());
        Game.Press(Key.Escape);

        var guest = Peer("Ren", peer => peer.EnterAsync("Friday", "dragon"));
        AwaitSeats("Aki", "Ren", "CPU", "CPU");
        Game.RunUntil(() => SceneChange.Current == SceneName.Game, seconds: 3);

        // The guest's copy came through the server, so this shows that the edited rule reached the
        // other player and not just the host's screen.
        Assert.Equal(
            RuleValues.DefaultOnline.With(SettingType.Kuitan, on: false),
            FriendGameSettingData.Convert(guest.Rule)!.Rules
        );
        Assert.Equal(guest.Rule, SaveData.FriendSettingRuleSave);
        Assert.True(MahjongManager.OnlineMode && MahjongManager.FriendOnlineMode);
        // Decided is filled by RankedMatchDecided, which a friend match must not raise.
        Assert.Empty(Decided);
    }

    [Fact]
    public void A_guest_takes_the_rooms_size_from_the_server_and_leaves_it_behind()
    {
        // Aki's form never names a size; the three seats awaited below can only come from Ren's
        // room.
        Peer("Ren", peer => peer.CreateAsync("Friday", "dragon", OnlineRules.Of(GameType.SanmaHanchan)));
        Game.ClickText(FriendTexts.JoinTab);
        Submit(FriendTexts.Join);
        AwaitSeats("Ren", "Aki", "");

        Game.ClickText(CommonTexts.Cancel);
        Game.AwaitLobby();
        Game.Play(GameType.Tonpu);

        // Four seats show that the size of the room Aki left does not carry over into the next
        // match.
        AwaitSeats("Aki", "", "", "");
    }

    [Fact]
    public void A_taken_pair_and_a_wrong_passphrase_bring_the_form_back_with_the_reason()
    {
        Peer("Ren", peer => peer.CreateAsync("Friday", "dragon", RuleValues.DefaultOnline));
        Submit(FriendTexts.Create);
        Game.RunUntilAnswered(() => Game.Shows(FriendTexts.RoomExists));
        Game.ClickText(CommonTexts.Close);
        // The form returns with its text kept, so the player can change the pair without typing it
        // again.
        Assert.Equal(["Friday", "dragon"], Stage.Root.FindAll<TextField>().Select(field => field.Text));

        Game.ClickText(FriendTexts.JoinTab);
        Game.NameFriendRoom("Friday", "tiger");
        Submit(FriendTexts.Join);
        Game.RunUntilAnswered(() => Game.Shows(FriendTexts.NoSuchRoom));
        Game.ClickText(CommonTexts.Close);

        Assert.Null(Game.Find<Dialog>());
        // The same wrong pair sent again at once is answered with TryLater instead of NoSuchRoom.
        Submit(FriendTexts.Join);
        Game.RunUntilAnswered(() => Game.Shows(FriendTexts.TryLater));
    }

    [Fact]
    public void A_room_is_not_made_with_a_short_passphrase_but_one_can_still_be_joined_with_it()
    {
        var tooShort = string.Format(
            CultureInfo.InvariantCulture,
            Localization.GetText(FriendTexts.TooShort),
            Passphrases.Shortest
        );
        // "sun" has three characters, fewer than Passphrases.Shortest allows for a new room.
        Game.NameFriendRoom("Friday", "sun");
        Submit(FriendTexts.Create);

        Assert.Contains(tooShort, Game.Texts);
        // A null user means that the form was stopped before any connection to the match server
        // was made.
        Assert.Null(Room.Instance.user);
        Game.ClickText(FriendTexts.JoinTab);
        // The length rule applies only to making a room, so the warning goes away on the join tab.
        Assert.DoesNotContain(tooShort, Game.Texts);
    }

    [Fact]
    public void The_three_player_preset_seats_three_people_at_most()
    {
        Game.Click(GameType.SanmaHanchan.GetNameWithoutBattle());
        // A three-player game cannot seat four, so the form must not offer that number.
        Assert.DoesNotContain("4", Game.Find<FriendGameDialog>()!.FindAll<Label>().Select(label => label.Text));
        Submit(FriendTexts.Create);

        AwaitSeats("Aki", "", "");
        Assert.Equal(OnlineRules.Of(GameType.SanmaHanchan), FriendRule.CustamRule!.Rules);
    }

    /// <summary>
    /// The second name consists of an ideographic and an ordinary space: it counts as entered, but
    /// not as allowed.
    /// </summary>
    [Theory]
    [InlineData("", FriendTexts.NotEntered)]
    [InlineData("　 ", FriendTexts.NotAllowed)]
    [InlineData("a$b", FriendTexts.NotAllowed)]
    public void An_unusable_name_is_neither_sent_nor_kept(string name, string warning)
    {
        Game.NameFriendRoom(name, "dragon");
        Submit(FriendTexts.Create);
        Assert.True(Game.Shows(warning));
        Assert.Null(Room.Instance.user);

        Game.Press(Key.Escape);
        Assert.Null(Game.Find<FriendGameDialog>());
        // The passphrase was fine by itself, yet it is not saved when the name is refused.
        Assert.Equal("", SaveData.FriendPasswordSave);
    }

    /// <summary>
    /// Waits until the settings panel exists before searching it; Single fails if the type has no
    /// row or more than one.
    /// </summary>
    private SettingNode RuleRow(SettingType type) =>
        Game.RunUntil<FriendGameSettingManager>().FindAll<SettingNode>().Single(row => row.Type == type);

    private void Submit(string button)
    {
        Game.Click(Game.LabelOf(button));
        Game.AwaitLobby();
    }
}
