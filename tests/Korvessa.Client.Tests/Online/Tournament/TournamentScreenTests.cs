/*
 * Drives the tournament ranking page through a scripted game whose server replies are staged. A
 * test puts an event state in place with Hold, queues a ranking with Answer, and then opens the
 * page or clicks a tab inside Act, which returns once the replies have arrived. What the page
 * asked for is read back from the tournament's request log as form text, and what it shows is read
 * from the nodes and texts of the running game. The last tests leave the page alone and check the
 * player name and rank helpers that its rows rely on.
 */
using Korvessa.Client.App.Languages;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Online.Tournament;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Wording;
using static Korvessa.Client.Online.Tournament.GetsureiKaiRankingManager;

namespace Korvessa.Client.Tests.Online.Tournament;

public sealed class TournamentScreenTests : IDisposable
{
    private readonly StagedTournament tournament = new();
    private readonly ScriptedGame game;
    private readonly GetsureiKaiRankingManager page;

    public TournamentScreenTests()
    {
        // The field initializer of tournament has run before this body, so its server already
        // exists when the game is built on it.
        game = new ScriptedGame(new() { Server = tournament.Service.Server });
        (SaveData.UserName, AccountState.Current.UserIcon) = ("Akira", 4);
        page = game.Show(new GetsureiKaiRankingManager());
    }

    [Fact]
    public void Without_a_tournament_the_page_stays_closed_and_asks_nothing()
    {
        // No event state is held here, so the page has nothing to open for and must not send a
        // request to find out.
        Act(() => page.Open(OnlineRankingType.TotalTensu, tofuMode: true));

        Assert.False(page.Active);
        Assert.Empty(tournament.Service.Received);
    }

    [Fact]
    public void Only_players_with_points_are_ranked_and_only_everyone_counts_those_short_of_games()
    {
        StagedTournament.Hold(StagedTournament.State());
        var ranking = StagedTournament.Ranking(4, myRank: 3, myKyoku: 2);
        // One of the four rows loses its points. The three that remain must be ranked 1st to 3rd
        // without a gap where it stood.
        ranking.rankingDtoList![1].totalTensu = 0;
        tournament.Answer(ranking);

        Act(() => page.Open(OnlineRankingType.TotalTensu, tofuMode: false));

        // The page opens on everyone, which is currentAll=1; clicking ThisMonth below asks again
        // with currentAll=0. The hanchan=1 at the end goes with tofuMode being false.
        Assert.EndsWith("eventId=156&currentAll=1&ver=3.3.0&platform=6&type=14&pickUp=0&hanchan=1", Single());
        // The pinned own row is a node of the same type, so it is left out by reference. Rows that
        // hold no entry or are hidden are left out too.
        Assert.Equal(
            ["1st", "2nd", "3rd"],
            Ranks(
                page.FindAll<GetsureiKaiRankingNode>()
                    .Where(row => row != Own && row.Dto is not null && row.ActiveInHierarchy)
            )
        );
        Assert.DoesNotContain("嶺上開花の使い手", game.Texts);
        Assert.True(game.Shows(RankingTexts.OwnStanding));
        Assert.Equal("Akira", Own.Dto!.name);

        // The player has two hands (myKyoku: 2). Among everyone that still earns a standing, while
        // this narrower ranking answers the same player with the message about too few games.
        Act(() => game.ClickText(RankingTexts.ThisMonth));
        Assert.Contains("currentAll=0", tournament.Requests[^1]);
        Assert.True(game.Shows(RankingTexts.NotEnoughGames));
    }

    [Fact]
    public void The_first_event_has_no_last_one_and_the_earlier_ones_are_listed_newest_first()
    {
        // Event ids run one ahead of the numbers shown: id 2 is listed as No. 1. With id 2 as the
        // current event there is therefore nothing before it.
        StagedTournament.Hold(StagedTournament.State(eventId: 2));
        tournament.Answer(StagedTournament.Ranking(4, myRank: 1));
        Act(() => page.Open(OnlineRankingType.TotalTensu, tofuMode: true));

        Act(() => game.ClickText(RankingTexts.LastMonth));
        Assert.True(game.Shows(RankingTexts.NoEarlierPeriods));
        // Kaede is a name from the staged ranking, so finding it here would mean that rows of the
        // current event were left standing under the message.
        Assert.DoesNotContain("Kaede", game.Texts);
        Act(() => game.ClickText(RankingTexts.Earlier));
        Assert.True(game.Shows(RankingTexts.NoEarlierPeriods));

        // The state is replaced while the page is open, so the tabs are clicked again to build the
        // list anew. With event 5 current, the events with ids 4, 3 and 2 are listed as No. 3, No.
        // 2 and No. 1.
        StagedTournament.Hold(StagedTournament.State(eventId: 5));
        Act(() => game.ClickText(RankingTexts.ThisMonth));
        Act(() => game.ClickText(RankingTexts.Earlier));
        string[] events = ["No. 3 · 2017/10", "No. 2 · 2017/09", "No. 1 · 2017/08"];
        Assert.Equal(events, game.Texts.Where(text => text.StartsWith("No. ", StringComparison.Ordinal)).Take(3));
        // The last entry reads No. 1, and the request must carry its id, 2, and not the number on
        // the label.
        Act(() => game.Click(events[2]));
        Assert.Contains("eventId=2&currentAll=0", tournament.Requests[^1]);
        Assert.Contains("Kaede", game.Texts);
    }

    [Fact]
    public void The_pinned_row_shows_a_reward_only_where_the_ranking_pays_one()
    {
        StagedTournament.Hold(StagedTournament.State());
        Runtime.Preferences.SetFlag(FirstOpenPickUp_GetsureiKaiSave, false);
        tournament.Answer(StagedTournament.Ranking(6, myRank: 2, withRewards: true));
        Act(() => page.OpenPickUp(tofuMode: true));
        Assert.True(IsShowingReward(Own, "×1,500"));

        // This reply pays nothing, so the row has to drop the reward that the previous reply put
        // there, while the ranking type stays at Top.
        tournament.Answer(StagedTournament.Ranking(6, myRank: 2));
        Act(() => game.ClickText(RankingTexts.LastMonth));
        Assert.Equal(OnlineRankingType.Top, page.RankingType);
        Assert.False(IsShowingReward(Own, "×1,500"));

        // The reply has rewards again, yet the total points ranking must not show them: the
        // ranking type decides as well as the data.
        tournament.Answer(StagedTournament.Ranking(6, myRank: 2, withRewards: true));
        Act(() => page.Open(OnlineRankingType.TotalTensu, tofuMode: true));
        Assert.False(IsShowingReward(Own, "×1,500"));
    }

    [Fact]
    public void A_due_reward_is_claimed_once_from_the_last_event_and_a_claim_without_one_closes_the_page()
    {
        StagedTournament.Hold(StagedTournament.State(lc: 1));
        // Read before the page opens, because the claim changes the stored coins at once.
        var coins = SaveData.Coin;
        var ranking = StagedTournament.Ranking(6, myRank: 2, withRewards: true);
        ranking.pr!.pr = new()
        {
            r = 3,
            rt = Korvessa.Protocol.Progression.RewardType.Coin,
            rn = 1500,
        };
        tournament.Answer(ranking);

        Act(() => page.OpenPickUp(tofuMode: true));

        // Single also proves that the claim and the ranking came with one request.
        Assert.Contains("pickUp=1", Single());
        Assert.Equal(
            (RankingTabType.lastTime, 0),
            (page.rankingTabType, GetsureiKaiManager.GetsureiKaiJsonData!.Get(true)!.lc)
        );
        Assert.Equal(coins + 1500, SaveData.Coin);
        Assert.NotNull(game.Find<RankingRewardViewDialog>(dialog => dialog.Active));

        // Puts the state back to what it was before the first claim, so that the second opening
        // differs just in its reply, which has no reward to claim. The page must close and the
        // coins must stay at one payment of 1,500.
        GetsureiKaiManager.GetsureiKaiJsonData!.Get(true)!.lc = 1;
        tournament.Answer(StagedTournament.Ranking(6, myRank: 2));
        Act(() => page.OpenPickUp(tofuMode: true));
        Assert.False(page.Active);
        Assert.Equal(coins + 1500, SaveData.Coin);
    }

    [Fact]
    public void A_failed_load_says_so_and_a_retry_brings_the_ranking()
    {
        StagedTournament.Hold(StagedTournament.State());
        // A null answer plays the part of a load that failed. The good answer is queued before
        // Retry is clicked, since the click sends the next request.
        tournament.Answer(null);
        Act(() => page.Open(OnlineRankingType.Top, tofuMode: true));
        Assert.True(game.Shows(RankingTexts.LoadFailed));

        tournament.Answer(StagedTournament.Ranking(3, myRank: 0));
        Act(() => game.ClickText(CommonTexts.Retry));
        Assert.Contains("18", game.Texts);
        // With myRank 0 the player is unranked, and the pinned row shows a dash in place of a
        // rank.
        Assert.Contains("-", Ranks([Own]));
    }

    [Fact]
    public void Names_that_players_typed_are_drawn_as_they_are()
    {
        StagedTournament.Hold(StagedTournament.State());
        SaveData.UserName = "";
        tournament.Answer(StagedTournament.Ranking(8, myRank: 0));

        Act(() => page.Open(OnlineRankingType.TotalTensu, tofuMode: true));

        // The tags are part of the name. Were the label to read markup, the name would turn bold
        // and lose them.
        var name = game.Find<Label>(label => label.Text == "<b>Tobias</b>");
        Assert.False(name!.IsMarkup);
        Assert.Contains(PlayerNames.DefaultRankingUserName, game.Texts);
        // A player without a name is offered the name input, once a run.
        Assert.True(game.Shows(Korvessa.Client.Help.Names.NameTexts.Title));
        Assert.False(nameRecommendFlag);
    }

    /// <summary>
    /// Null and the empty string give way to the default, but a single space counts as a name and
    /// is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "Player", "Player")]
    [InlineData("", "Player", "Player")]
    [InlineData(" ", "Player", " ")]
    public void A_player_without_a_name_has_the_default_one(string? name, string defaultName, string shown) =>
        Assert.Equal(shown, PlayerNames.GetUserNameFormat(name, defaultName));

    [Fact]
    public void The_default_name_and_the_rank_follow_the_language_at_once()
    {
        Assert.Equal("Player", PlayerNames.DefaultRankingUserName);
        // Neither value may be cached: both are read again straight after the switch, without
        // reopening anything.
        game.Do(() => Localization.Initialize(LANGUAGE.Japanese));

        Assert.Equal("プレイヤー", PlayerNames.DefaultRankingUserName);
        Assert.Equal("5<size=16>位</size>", RankingFormat.GetRankString(5));
    }

    [Fact]
    public void A_refused_name_reaches_only_the_failure_step()
    {
        tournament.Service.Answer(Endpoints.TVGetsureiKai.UpdateUserName, new MessagePackObjectBase("taken"));
        List<string> heard = [];

        game.Do(() => PlayerNames.ChengeUserNameCall("Aki", _ => heard.Add("success"), () => heard.Add("failure")));
        // The same refusal without callbacks must pass quietly. The list still holds one entry
        // afterwards, the one from the first call.
        game.Do(() => PlayerNames.ChengeUserNameCall("Aki"));
        game.AwaitReplies();

        Assert.Equal(["failure"], heard);
    }

    public void Dispose()
    {
        // The game goes first because it still talks to the tournament's server.
        game.Dispose();
        tournament.Dispose();
    }

    /// <summary>
    /// Looked up again at each use, so it follows the board that is on the stage at that moment. It
    /// fails if no board is there.
    /// </summary>
    private GetsureiKaiRankingNode Own => game.Find<RankingBoard<GetsureiKaiRankingNode>>()!.OwnRow;

    /// <summary>
    /// The text alone is not enough: a hidden label may still hold an old amount, so it must also
    /// be active along with its parents.
    /// </summary>
    private static bool IsShowingReward(Node row, string amount) =>
        row.FindAll<Label>().Any(label => label.Text == amount && label.ActiveInHierarchy);

    /// <summary>
    /// The rank is the first label of a row. Its size tags are cut out, so that
    /// "5&lt;size=16&gt;位&lt;/size&gt;" would read "5位".
    /// </summary>
    private static List<string> Ranks(IEnumerable<GetsureiKaiRankingNode> rows) =>
        [.. rows.Select(row => row.FindAll<Label>().First().Text.Replace("<size=16>", "").Replace("</size>", ""))];

    private string Single() => Assert.Single(tournament.Requests);

    /// <summary>
    /// Runs a step, waits for the replies it caused, and lets the game go on for 0.3 more, so that
    /// assertions see the page after loading and not in the middle of it.
    /// </summary>
    private void Act(Action act)
    {
        game.Do(act);
        game.AwaitReplies();
        game.RunFor(0.3f);
    }
}
