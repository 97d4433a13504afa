/*
 * Follows the way from the online button to the lobby and on to a seat, with what can hold it up:
 * a missing name, the server's management entries, penalties, bans and an unfinished match. The
 * tests stage the server's side through Game.Manage, Arrange or a replaced master table, press the
 * button and read the texts on screen. Watched wraps the login bonus service and passes its calls
 * on, so the first test can place the bonus among the lobby's events while the real one still
 * runs.
 */
using System.Text.Json;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Rules;
using Korvessa.Server.Lobby;
using static Korvessa.Testing.Scripted.LobbyScript;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class OnlineEntryTests() : LobbyTest(features: StandIn.Among<ILoginBonus>(bonus => new Watched(bonus)))
{
    [Fact]
    public void A_player_without_a_name_gives_one_and_passes_the_other_features_on_the_way_in()
    {
        // The events below and the wrapper add to this one list, so it records their order
        // relative to each other. The handlers must be in place before the button is pressed.
        var passed = ((Watched)Game.Host.App.Services.Get<ILoginBonus>()).Passed;
        Game.Host.App.Lobby.UserLoaded += () => passed.Add("user");
        Game.Host.App.Lobby.TitleReady += _ => passed.Add("title");
        Game.Host.App.Lobby.Entering += () => passed.Add("entering");
        SaveData.UserName = "";

        Game.PressOnline();
        // Confirming the empty name neither shows the refusal nor closes the dialog, as the text
        // field is still there to be clicked.
        Game.ClickText(CommonTexts.Confirm);
        Assert.False(Game.Shows(NameTexts.Refused));
        Game.Click(Game.Find<TextField>()!);
        Game.Type("Haru");
        Game.ClickAndWait(CommonTexts.Confirm);
        Game.ClickText(CommonTexts.Close);
        Game.AwaitLobby();

        // The last entry carries the name at the time of the call, so the new name was already
        // saved when the bonus was asked for.
        Assert.Equal(["user", "title", "entering", "bonus of Haru"], passed);
        Assert.Equal("Haru", OnlineHomeManager.OnlineJsonData!.name);
        Assert.Contains("Haru", Game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_several_refusals_the_first_is_shown(bool inLobby)
    {
        if (inLobby)
            Game.EnterLobby();
        else
            Game.Enter(SceneName.Title);
        Arrange(db =>
        {
            // The 45 seconds are told as 1 minute, rounded up. After the clock moves on by 60
            // seconds that penalty is over, and the other has 121 - 60 = 61 seconds left, told as
            // 2.
            Penalties.Impose(db, Ladder.Player, Offence.Absence, TimeSpan.FromSeconds(45));
            Penalties.Impose(db, Ladder.Player, Offence.Delay, TimeSpan.FromSeconds(121));
        });
        var hours = Entry(ManagerType.Period, "Evenings only", "20:00", "23:00");
        var floor = Entry(ManagerType.Version, "99.0");
        var maintenance = Entry(ManagerType.Maintenance, "");
        var management = Open(
            hours,
            floor,
            Entry(ManagerType.Version, "Too old"),
            Entry(ManagerType.Version, "https://example.org/a,https://example.org/b"),
            maintenance
        );

        // From here one obstacle is removed at a time, so each text must come from the next in
        // rank: opening hours, version, maintenance, then penalties.
        management.Entries[0].active = false;
        AssertRefused(Localization.GetText(CommonTexts.NetworkError));
        management.Entries[0].active = true;
        AssertRefused("Evenings only");
        hours.active = false;
        AssertRefused("Too old", EntryTexts.Update);
        // The version entry lists two links separated by a comma, and the update button opens the
        // first.
        Assert.Equal([new Uri("https://example.org/a")], Game.OpenedLinks);
        // Only the entry with the version number is switched off. The message and link entries
        // stay active, yet refuse nobody without it.
        floor.active = false;
        AssertRefused(Localization.GetText(EntryTexts.Closed));
        maintenance.active = false;
        AssertRefused(Localization.Format(EntryTexts.Penalty, 1));
        Game.Server.Clock.Advance(TimeSpan.FromSeconds(60));
        AssertRefused(Localization.Format(EntryTexts.Penalty, 2));

        Assert.Equal(inLobby ? SceneName.OnlineHome : SceneName.Title, SceneChange.Current);
        Assert.Null(Room.Instance.user);

        // Hands the management over again after each change to its entries. The dialog is closed
        // at the end so that the next round can press the button again.
        void AssertRefused(string words, string button = CommonTexts.Close)
        {
            Game.Manage(management);
            Game.ClickAndWait(inLobby ? LobbyTexts.Play : TitleTexts.Online);
            Assert.Contains(words, Game.Texts);
            Assert.False(OnlineTitleManager.OnlineActive);
            Game.ClickText(button);
        }
    }

    [Fact]
    public void The_server_can_label_the_online_button_and_switch_it_off()
    {
        var management = Open(Entry(ManagerType.TitleLabel, "Back on Friday"));
        management.Entries[1].active = false;
        Game.Manage(management);

        Game.PressOnline();
        Game.RunFor(1);

        Assert.Contains("Back on Friday", Game.Texts);
        Assert.Equal(SceneName.Title, SceneChange.Current);
    }

    [Fact]
    public void An_interrupted_match_is_offered_until_the_lobby_finds_it_gone()
    {
        SaveData.RoomIdSave = "gone";
        Game.Enter(SceneName.Title);
        // Putting the offer off at the title keeps the saved id, so the online button offers the
        // rejoin a second time.
        Game.ClickText(EntryTexts.Later);
        Game.ClickAndWait(TitleTexts.Online);
        Game.ClickText(EntryTexts.Rejoin);
        Game.AwaitLobby();

        Assert.True(Game.Shows(LobbyTexts.ComebackFailed));
        Assert.Equal("", SaveData.RoomIdSave);
    }

    [Theory]
    [InlineData(true, "BANユーザー")]
    [InlineData(false, "端末BANユーザー")]
    public void A_banned_player_or_device_is_reported_and_given_no_seat(bool isPlayerBanned, string report)
    {
        // The device is listed as banned in both cases, so the first case also shows that a
        // player's ban is reported ahead of a device's. The device id stands second in its list,
        // behind another entry.
        Game.Manage(Open() with { BannedUsers = isPlayerBanned ? [Ladder.Player] : [] });
        Game.Server.ReplaceMaster(
            "general",
            $$"""[{ "id": {{(int)GeneralRow.Tunables}}, "string4": "other,{{SaveData.DeviceId}}" }]"""
        );

        Game.EnterLobby();
        Game.Play(GameType.Tonpu);

        Assert.True(Game.Shows(EntryTexts.Banned));
        Assert.Null(Room.Instance.user);
        var sent = Game.Server.Transact(db => db.Single<string>("SELECT content FROM reports WHERE kind = 'defect'"));
        Assert.Equal(report, JsonElement.Parse(sent).GetProperty("description").GetString());
        Assert.Contains(SaveData.DeviceId, sent);
    }

    /// <summary>Notes when the way to the lobby asks for its bonus, and the player's name at that moment.</summary>
    private sealed class Watched(ILoginBonus bonus) : ILoginBonus
    {
        public List<string> Passed { get; } = [];

        public void BeforeLobby(Action goOn)
        {
            // Notes the name before passing the call on; the wrapped bonus then decides when goOn
            // lets the way to the lobby continue.
            Passed.Add($"bonus of {SaveData.UserName}");
            bonus.BeforeLobby(goOn);
        }

        public ILoginBonusDialog Open(CoinJson daily) => bonus.Open(daily);
    }
}
