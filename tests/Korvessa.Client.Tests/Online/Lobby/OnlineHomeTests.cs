/*
 * Checks the lobby's home screen: the order in which it loads, which name it keeps, what happens
 * at the month's end, and what its buttons and dialogs tell. Tests that need special server data
 * write it with Arrange or move the server's clock before entering. Others load the lobby and then
 * change OnlineHomeManager.OnlineJsonData in place, which the screen reads. TextsOf collects the
 * label texts below a node, so that a panel or a row can be compared as a whole.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Client.Online.Lobby.Home;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Engine.Input;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Lobby;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class OnlineHomeTests : LobbyTest
{
    /// <summary>The basic and the premium reward of the pass's first level, which one first place reaches.</summary>
    private const int FirstPassLevelCoins = 50 + 100;

    /// <summary>
    /// The instant April ends in UTC. Tests set the server's clock a few seconds before it and then
    /// exactly to it.
    /// </summary>
    private static readonly DateTimeOffset MonthEnd = new(2030, 5, 1, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Other_features_load_in_their_places_and_a_new_name_only_refreshes()
    {
        List<string> steps = [];
        ClientHost.Running.Lobby.BeforeState.Add(Step("before"));
        ClientHost.Running.Lobby.Loaded += _ => steps.Add("loaded");
        ClientHost.Running.Lobby.AfterState.Add(Step("after"));
        ClientHost.Running.Lobby.Ready += _ => steps.Add("ready");
        var lobby = Game.EnterLobby();
        // Saved after the lobby has loaded, so the panel can show 1623 only if the rename fetches
        // the state anew.
        Arrange(db => new Rating { Rate = 1623 }.Save(db, Ladder.Player, GameType.Hanchan));

        Game.Do(lobby.OpenNameChengeDialog);
        Rename("Haru");

        // The first load runs all four steps, with state present only after "loaded". The rename
        // runs just the steps before the state, which now find the old state still there.
        Assert.Equal(["before False", "loaded", "after True", "ready", "before True"], steps);
        Assert.Contains("1623", TextsOf(Game.Panel(GameType.Hanchan)));

        LobbyStep Step(string name) =>
            (home, finish) =>
            {
                // The load goes on only when a step calls finish, and the loading display stays up
                // until then. Passing false instead of true ends at the title, as the next test
                // shows.
                Assert.True(home.Loading.Active);
                steps.Add($"{name} {home.HasState}");
                finish(true);
            };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_that_fails_leads_to_the_title(bool isOwnLoad)
    {
        ClientHost.Running.Lobby.Ready += _ => Assert.Fail("The lobby went on.");
        if (isOwnLoad)
            Game.Server.Stop();
        else
            ClientHost.Running.Lobby.AfterState.Add((_, finish) => finish(false));

        Game.Do(() => SceneChange.FadeIn(SceneName.OnlineHome));

        AssertErrorLeadsToTitle();
    }

    [Theory]
    [InlineData("", "Local")]
    [InlineData("Remote", "Remote")]
    public void The_servers_name_wins_unless_it_has_none(string onServer, string kept)
    {
        Arrange(db => AccountTable.Rename(db, Ladder.Player, onServer));
        SaveData.UserName = "Local";

        Game.EnterLobby();
        // Loads once more, so that the name compared is the server's after the visit. In the first
        // case it can be "Local" only if the client sent its own name up.
        Ladder.LoadLobby();

        Assert.Equal((kept, kept), (SaveData.UserName, OnlineHomeManager.OnlineJsonData!.name));
    }

    [Fact]
    public void A_name_that_the_server_refuses_must_be_changed_before_playing()
    {
        Game.Manage(LobbyScript.Open() with { RefusedNames = ["Aki"] });
        Game.EnterLobby();
        // Escape must not get past the request, as the refused name has to be replaced first.
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Assert.True(Game.Shows(NameTexts.RenameRequest));

        Game.Click(Game.Find<TextField>()!);
        Rename("Haru");
        Game.Enter(SceneName.OnlineHome);
        Game.AwaitLobby();
        Game.Play(GameType.Tonpu);

        AwaitSeats("Haru", "", "", "");
    }

    [Fact]
    public void The_months_end_closes_the_lobby_and_its_reward_is_paid_at_the_next_visit_only()
    {
        Ladder.Finish(Ladder.Player, 1);
        Game.Server.Clock.SetUtcNow(MonthEnd.AddSeconds(-50));
        Game.EnterLobby();
        var coins = SaveData.Coin;
        Assert.Contains(Game.Texts, text => text.Contains("· 00:00:", StringComparison.Ordinal));
        // 50 seconds are left on entry, so 51 are enough for the countdown to run out and close
        // the lobby.
        Game.RunUntil(() => SceneChange.Current == SceneName.Title, seconds: 51);

        Game.Server.Clock.SetUtcNow(MonthEnd);
        Game.EnterLobby();
        Game.AwaitReplies();
        Assert.NotNull(Game.Find<RankingRewardDialog>());
        // The win also reached the battle pass's first level, whose coins the ended season pays out unclaimed.
        Assert.NotNull(Game.Find<BattlePassSeasonEndRewardDialog>());

        // A further visit in the new month must bring neither dialog again, and the sum below
        // would show a second payment.
        Game.EnterLobby();
        Assert.Null(Game.Find<OnlineRankingManager>());
        Assert.Null(Game.Find<BattlePassSeasonEndRewardDialog>());
        // The new month is also a new day, the third with a login (the staged match and the first visit each paid a
        // day's bonus), whose bonus the title paid on the way.
        const int ThirdDayLoginCoins = 150;
        // The balance was read on the first visit, so the first two days' bonuses are already in
        // it. What is added is 2000 for the ranking, 150 for the pass and 150 for the third day,
        // 2300 in all.
        Assert.Equal(coins + 2000 + FirstPassLevelCoins + ThirdDayLoginCoins, SaveData.Coin);
    }

    [Fact]
    public void A_month_that_ended_between_two_visits_does_not_turn_the_player_away()
    {
        Game.Server.Clock.SetUtcNow(MonthEnd.AddSeconds(-5));
        Ladder.LoadLobby();
        // The state loaded above had 5 seconds left, so after 6 its countdown has run out.
        // Entering must go by the new answer and not by that old one.
        Game.RunFor(6);
        Game.Server.Clock.SetUtcNow(MonthEnd);

        Game.EnterLobby();
        Game.RunFor(1);

        Assert.Equal(SceneName.OnlineHome, SceneChange.Current);
    }

    /// <summary>
    /// Grade 0 plays free, and from there a daily ticket or running free time spares the cost of 30
    /// coins. The last two rows sit on either side of that price: 30 coins enter, 29 do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "Free", true)]
    [InlineData(3, 2, 0, 0, "2 free today", true)]
    [InlineData(3, 0, 10, 0, "Free", true)]
    [InlineData(3, 0, 0, 30, "30", true)]
    [InlineData(3, 0, 0, 29, "30", false)]
    public void The_play_button_tells_the_cost_that_is_then_asked(
        int grade,
        int tickets,
        int freeMinutes,
        int coins,
        string cost,
        bool enters
    )
    {
        Arrange(db => new Rating { Rate = 1500, Grade = grade }.Save(db, Ladder.Player, GameType.Tonpu));
        Game.EnterLobby();
        var state = OnlineHomeManager.OnlineJsonData!;
        (state.dailyTicket, state.timeTicket!.battleFreeEndTime, AccountState.Current.Coin) = (
            tickets,
            TimeSpan.FromMinutes(freeMinutes),
            coins
        );
        // The values were set on a state already loaded, so Init and one frame have to come before
        // the button is read.
        state.Init();
        Game.Step();

        Assert.Equal(["Play", cost], TextsOf(Game.Panel(GameType.Tonpu).FindAll<PlayButton>().Single()));
        Game.Play(GameType.Tonpu);
        Assert.Equal((enters, !enters), (Room.Instance.IsConnectEnd, Game.Shows(LobbyTexts.CoinsShort)));
    }

    [Fact]
    public void A_time_ticket_counts_down_in_place_of_the_name_and_is_then_zeroed()
    {
        Game.EnterLobby();
        var tickets = OnlineHomeManager.OnlineJsonData!.timeTicket!;
        // The end is given on the same scale as restData's Span, so 2.5 seconds remain. They show
        // as 00:02 because the fraction is dropped.
        tickets.tpUpEndTime = TimeSpan.FromSeconds(OnlineHomeManager.OnlineJsonData!.restData!.Span + 2.5);
        Game.Step();
        Assert.Contains("00:02", Game.Texts);
        Assert.DoesNotContain("Aki", Game.Texts);

        Game.RunFor(3);

        Assert.Contains("Aki", Game.Texts);
        Assert.Equal(TimeSpan.Zero, tickets.tpUpEndTime);
        // 3725.9 seconds are 62 minutes and 5.9 seconds: minutes are not carried over into hours,
        // and the fraction is cut off.
        Assert.Equal("62:05", TimeTickets.TicketRestTimeString(3725.9f));
    }

    [Fact]
    public void A_grades_row_shows_the_points_that_lead_to_it()
    {
        // Opened before any lobby data is loaded. Three-player rows end in three point changes,
        // one for each place, and the four-player rows below in four.
        Game.Do(new OnlineHelpGradeDialog(GameType.SanmaHanchan).Open);
        Assert.Equal(["0 +3 +2 +1", "200 +2 +1 -1", "None  -   -   - "], Rows(0, 9, 10));

        Ladder.LoadLobby();
        Game.Do(new OnlineHelpGradeDialog(GameType.Tonpu).Open);
        Assert.Equal(["150 +2 +1 0 -1", "300 +4 +2 -1 -4"], Rows(8, 10));

        IEnumerable<string> Rows(params int[] grades) =>
            grades.Select(grade =>
                string.Join(
                    ' ',
                    TextsOf(Game.Find<OnlineHelpGradeDialog>()!.FindAll<OnlineHelpGradeNode>().ElementAt(grade))
                )
            );
    }

    [Fact]
    public void A_closed_room_is_listed_as_in_preparation_unless_it_is_the_dan_room()
    {
        Ladder.LoadLobby();
        // Two rooms are closed, yet the text may appear only once, because the dan room is listed
        // without it.
        foreach (var room in OnlineHomeManager.OnlineJsonData!.mstRoomDtoList!.Where(room => room.id <= 2))
            (room.active, room.deses) = (0, null);

        Game.Do(new MatchingInfoDialog(GameType.Tonpu).Open);

        Assert.Single(Game.Texts, Localization.GetText(MatchingTexts.InPreparation));
        Assert.Equal(["1550"], Game.Texts.Intersect(["1550", "1650", "1750"]));
    }

    private static IEnumerable<string> TextsOf(Node node) => node.FindAll<Label>().Select(label => label.Text);

    /// <summary>
    /// Types into whatever has the focus, so the name field must have it already. The second click
    /// closes the dialog that follows the confirmation.
    /// </summary>
    private void Rename(string name)
    {
        Game.Type(name);
        Game.ClickAndWait(CommonTexts.Confirm);
        Game.ClickAndWait(CommonTexts.Close);
    }
}
