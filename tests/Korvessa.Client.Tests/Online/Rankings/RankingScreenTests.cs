/*
 * Drives the ranking pages as a player would, by clicks and keys, against a server that the tests
 * can stop, restart and move on in time. The constructor puts results for Kaede and the player on
 * the ladder, loads the lobby and shows the page that the tests share. Each step goes through Act,
 * so that the replies are in before anything is checked. Tests that need a finished month call
 * NextMonth first.
 */
using Korvessa.Client.App.Languages;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Engine.Input;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;

namespace Korvessa.Client.Tests.Online.Rankings;

public sealed class RankingScreenTests : IDisposable
{
    /// <summary>
    /// Labels keep their markup in Text, so the size tag belongs to the text compared.
    /// </summary>
    private const string AkisScore = "28,700<size=18> pts</size>";

    private readonly ScriptedGame game = new(new() { WithServer = true });
    private readonly StagedLadder ladder;
    private readonly OnlineRankingManager page;

    public RankingScreenTests()
    {
        ladder = new StagedLadder(game);
        ladder.Finish(ladder.Rival("Kaede"), 1, 1);
        ladder.Finish(ladder.Player, 2);
        ladder.LoadLobby();
        page = game.Show(new OnlineRankingManager());
    }

    [Fact]
    public void A_player_goes_from_the_list_of_rankings_to_a_profile_and_back()
    {
        var types = game.Show(new OnlineRankingTypeManager(page));
        // Stands in for the name entry: pressing the button sets the new name at once.
        page.Profile.ChangeName = () => SaveData.UserName = "Akira";
        Act(() => types.Open(GameType.Tonpu));
        Act(() => game.ClickText(RankingTexts.TotalScore));

        Act(() => game.Click("Kaede"));
        Assert.Contains("2", TextsOf(page.Profile));
        // The button belongs to the player's own profile, so Kaede's must not offer it.
        Assert.False(game.Shows(RankingTexts.ChangeName));

        Act(() => game.Press(Key.Escape));
        Act(() => game.Click(game.Find<RankingBoard<OnlineRankingNode>>()!.OwnRow));
        Act(() => game.ClickText(RankingTexts.ChangeName));
        Assert.Contains("Akira", TextsOf(page.Profile));
        Act(() => game.Press(Key.Escape));
        // The profile is closed by now, so the ranking behind it has to have taken over the new
        // name too.
        Assert.Equal(2, game.Texts.Count(text => text == "Akira"));

        Act(() => game.Press(Key.Escape));
        Assert.Equal((false, true), (page.Active, types.Active));
    }

    [Fact]
    public void Each_tab_shows_its_own_months()
    {
        NextMonth();
        Act(() => page.Open(OnlineRankingType.TotalTensu, GameType.Tonpu));
        // The results were made before the clock moved, so the new month starts empty.
        Assert.True(game.Shows(RankingTexts.NobodyRanked) && game.Shows(RankingTexts.NotEnoughGames));

        foreach (var tab in (string[])[RankingTexts.LastMonth, RankingTexts.AllTime])
        {
            Act(() => game.ClickText(tab));
            Assert.Equal(2, game.Texts.Count(text => text == AkisScore));
        }

        Act(() => game.ClickText(RankingTexts.Earlier));
        // The score lies in No. 142, the month in which the set-up played, so the month before it
        // has nobody.
        Act(() => game.Click("No. 141 · 2030/03"));
        Assert.True(game.Shows(RankingTexts.NobodyRanked));
        Act(() => game.ClickText(RankingTexts.OtherPeriod));
        Act(() => game.Click("No. 142 · 2030/04"));
        Assert.Contains(AkisScore, game.Texts);

        // Looking at last month's featured ranking in the ordinary way must not use up its reward unseen.
        ladder.LoadLobby();
        Assert.Equal(1, OnlineHomeManager.OnlineJsonData!.lc);
    }

    [Fact]
    public void A_reward_survives_a_failed_request_and_is_presented_once()
    {
        NextMonth();
        var coins = SaveData.Coin;
        // Stopped only after the month has turned and the lobby is loaded, so that the page's own
        // request is the one that fails.
        game.Server.Stop();
        Act(() => page.OpenPickUp(GameType.Tonpu));
        Assert.True(game.Shows(RankingTexts.LoadFailed));

        game.Server.Start();
        Act(() => game.ClickText(CommonTexts.Retry));
        // The coins are there as soon as the retry succeeds, before the dialogs are closed.
        Assert.Equal(coins + 1200, SaveData.Coin);
        Act(() => game.ClickText(CommonTexts.Ok));
        Act(() => game.ClickText(CommonTexts.Close));
        Assert.Contains("×1,200", game.Texts);

        Act(() => game.ClickText(RankingTexts.ThisMonth));
        Assert.DoesNotContain("×1,200", game.Texts);
        Assert.Null(game.Find<RankingRewardViewDialog>());

        // As when another device has collected it meanwhile.
        OnlineHomeManager.OnlineJsonData!.Get(GameType.Tonpu)!.lc = 1;
        Act(() => page.OpenPickUp(GameType.Tonpu));
        Assert.False(page.Active);
        Assert.Equal(coins + 1200, SaveData.Coin);
        ladder.LoadLobby();
        // Loading the lobby again must neither pay the reward a second time nor take it back.
        Assert.Equal(coins + 1200, SaveData.Coin);
    }

    [Fact]
    public void A_month_without_a_pick_up_asks_nothing_of_the_server()
    {
        OnlineHomeManager.OnlineJsonData!.pt = OnlineRankingType.None;
        OnlineHomeManager.OnlineJsonData.Init();
        // A request would now fail and show LoadFailed, so NoPickUp proves that the page decided
        // without one.
        game.Server.Stop();

        Act(() => page.OpenPickUp(GameType.Tonpu));

        Assert.True(game.Shows(RankingTexts.NoPickUp));
        Assert.False(game.Shows(RankingTexts.Rewards));
    }

    [Fact]
    public void A_figure_in_which_the_player_is_listed_leads_to_its_ranking()
    {
        // Starts at another ranking than the one expected at the end, so that Top can only come
        // from the click on the figure.
        Act(() => page.Open(OnlineRankingType.TotalTensu, GameType.Tonpu));
        var profile = new UserOnlineJson
        {
            userOnline = new() { total_top = 3 },
            rankInList = [0, 1],
        };
        Act(() => page.Profile.SetInfo(profile, "Kaede", isUser: false, GameType.Tonpu));
        Act(page.Profile.Open);

        // Finds the figure by its label but clicks the centre of its node. The page changes only
        // after Yes.
        Act(() =>
            game.Click(
                game.Find<OnlineUserProfileNode>(node => TextsOf(node).Contains("First Places"))!.CanvasRect.Center
            )
        );
        Act(() => game.ClickText(CommonTexts.Yes));

        Assert.Equal((OnlineRankingType.Top, false), (page.RankingType, page.Profile.Active));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Contains on this list matches a label's whole text, so "2" is not met by "12".
    /// </summary>
    private static List<string> TextsOf(Node node) => [.. node.FindAll<Label>().Select(label => label.Text)];

    /// <summary>
    /// The set-up plays in April, as No. 142 shows, so thirty days lead into May from any day of
    /// it. The lobby is loaded again so that the client learns of the new month.
    /// </summary>
    private void NextMonth()
    {
        game.Server.Clock.Advance(TimeSpan.FromDays(30));
        ladder.LoadLobby();
    }

    /// <summary>
    /// The order matters: replies come first, then 0.3 seconds of frames in which the page can show
    /// them.
    /// </summary>
    private void Act(Action act)
    {
        act();
        game.AwaitReplies();
        game.RunFor(0.3f);
    }
}
