/*
 * Checks the prompt for a newer version with and without a store address in the configuration.
 * With one, the player is sent to the store and the prompt stays. Without one, it says so and
 * offers to quit or to play offline, even when the update is forced.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Progression.Daily;
using Korvessa.Engine.Hosting;

namespace Korvessa.Client.Tests.Progression;

public sealed class UpdatePromptTests
{
    private const string Store = "https://store.example/korvessa";

    [Theory]
    [InlineData(Store, true)]
    [InlineData("", true)]
    [InlineData("", false)]
    public void A_newer_version_leads_to_the_store_or_says_there_is_none_and_lets_the_player_go_on(
        string store,
        bool isForced
    )
    {
        using var game = new ScriptedGame(new() { Options = new() { Config = new AppConfig { MarketUrl = store } } });
        game.Enter(SceneName.Title);
        // 99.0.0 is meant to be above the running version, and the last argument is the forced
        // flag.
        game.Do(() => MarketInduction.DataSet("99.0.0", "", "Please update.", "", "", 1, 0, isForced ? 1 : 0));
        game.Step();
        Assert.True(MarketInduction.IsShowing);

        if (store.Length > 0)
        {
            Assert.False(MarketInduction.LeadsNowhere || MarketInduction.CanClose);
            game.ClickText(DailyTexts.Update);
            Assert.Equal([new Uri(Store)], game.OpenedLinks);
            Assert.True(MarketInduction.IsShowing);
            return;
        }
        Assert.True(MarketInduction.LeadsNowhere && game.Shows(DailyTexts.NoStore));
        Assert.False(game.Shows(DailyTexts.Update));
        game.ClickText(TitleTexts.Quit);
        // Quitting only sets a request here, so the same game can go on to try the other button.
        Assert.True(Runtime.IsQuitRequested);
        game.ClickText(DailyTexts.PlayOffline);
        Assert.False(MarketInduction.IsShowing);
        Assert.Empty(game.OpenedLinks);
    }
}
