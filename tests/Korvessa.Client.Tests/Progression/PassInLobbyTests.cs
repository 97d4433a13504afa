/*
 * Checks the battle pass as the lobby shows it: the gauge after a match, the one-time introduction
 * and the claiming of a reward. Points and matches are put on the server first, and entering the
 * lobby then fetches them. Most steps compare the screen with SaveData, with BattlePassManager's
 * loaded season or with the server's wallet, so a change that is only drawn does not pass.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Client.Tests.Online.Lobby;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Wallets;

namespace Korvessa.Client.Tests.Progression;

public sealed class PassInLobbyTests : LobbyTest
{
    [Fact]
    public void A_ranked_match_runs_the_gauge_up_once_and_a_visit_with_nothing_new_leaves_it_still()
    {
        // With the introduction marked as seen, no help dialog stands in the way of the gauge.
        SaveData.BattlePassHelp = true;
        Ladder.Finish(Ladder.Player, 2);

        var gauge = Visit();
        // A match played out gives 30 points, which the gauge runs up by in a second, from the total before it.
        Assert.Matches("^[0-9]/50$", Progress(gauge));
        var popUp = Game.RunUntil<BattlePassPopUp>();
        Assert.Contains("TP:30", TextsOf(popUp));
        Assert.NotEqual("30/50", Progress(gauge));
        Game.RunUntil(() => Game.Find<BattlePassPopUp>() is null, seconds: 4);
        Assert.Equal("30/50", Progress(gauge));
        Assert.Equal(30, BattlePassManager.BattlePassJson!.userData!.rate);

        gauge = Visit();
        Game.RunFor(3);
        Assert.Null(Game.Find<BattlePassPopUp>());
        Assert.Equal("30/50", Progress(gauge));
    }

    [Fact]
    public void The_first_visit_of_a_running_season_introduces_the_pass_and_later_visits_do_not()
    {
        // The greetings are kept here, since the introduction under test is one of them. The visit
        // itself sets BattlePassHelp, and that is why the second one shows neither the dialog nor
        // the pass screen.
        Game.PressOnline();
        Game.AwaitLobby(keepsGreetings: true);
        Assert.NotNull(Game.Find<BattlePassHelpDialog>());
        Assert.True(Game.Find<PassStrip>()!.Pass.Screen.Active);
        Assert.True(SaveData.BattlePassHelp);

        Game.PressOnline();
        Game.AwaitLobby(keepsGreetings: true);
        Assert.Null(Game.Find<BattlePassHelpDialog>());
        Assert.False(Game.Find<PassStrip>()!.Pass.Screen.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_shows_at_once_and_only_what_the_server_booked(bool isBooked)
    {
        // 120 points are above the 50 that the first level asks for, so its reward can be claimed.
        Game.Grant(Ladder.Player, RewardType.BattlePassRate, 120);
        SaveData.BattlePassHelp = true;
        Game.Click(Visit());
        Game.RunFor(0.3f);
        // Both balances are read before the press, so the checks below measure only the claim's 50
        // coins.
        var coins = SaveData.Coin;
        var booked = ServerCoins();
        // The server stops after the pass has loaded, so the press is possible but its claim can
        // never be booked.
        if (!isBooked)
            Game.Server.Stop();

        Game.PressReward(1, RewardType.Coin);

        if (isBooked)
        {
            Assert.True(Game.Shows(RewardTexts.Received));
            Assert.Equal(coins + 50, SaveData.Coin);
            Game.ClickText(CommonTexts.Ok);
            Game.RunFor(0.3f);
            var cell = Game.Find<BattlePassRewardNode>(cell => cell.Reward is { get_level: 1, paid: 0 })!;
            Assert.Equal(RewardState.Acquired, cell.Status);
            Assert.Equal(booked + 50, ServerCoins());
        }
        else
        {
            AssertErrorLeadsToTitle();
            // Without the server's answer the client must not add coins or note the reward as
            // taken, or it would show something the account lacks.
            Assert.Equal(coins, SaveData.Coin);
            Assert.Empty(BattlePassManager.BattlePassJson!.battlePassGetRewardList!);
        }
    }

    private int ServerCoins() => Game.Server.Transact(db => new Wallet(db, Ladder.Player).Coins);

    private static IEnumerable<string> TextsOf(Node node) => node.FindAll<Label>().Select(label => label.Text);

    private static string Progress(BattlePassGauge gauge) => TextsOf(gauge).Single(text => text.Contains('/'));

    private BattlePassGauge Visit()
    {
        Game.EnterLobby();
        return Game.Find<PassStrip>()!.Pass.Gauge;
    }
}
