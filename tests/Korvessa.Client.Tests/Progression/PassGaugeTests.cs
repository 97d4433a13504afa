/*
 * Follows one ranked match from the server's ladder to the lobby's pass gauge. Each visit enters
 * the lobby and takes the gauge from the strip found there, and the first one has to animate the
 * new points while the second must not.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Tests.Online.Lobby;

namespace Korvessa.Client.Tests.Progression;

public sealed class PassGaugeTests : LobbyTest
{
    [Fact]
    public void A_ranked_match_runs_the_gauge_up_once_and_a_visit_with_nothing_new_leaves_it_still()
    {
        // Marks the introduction as seen, so its dialog does not open over the gauge.
        SaveData.BattlePassHelp = true;
        Ladder.Finish(Ladder.Player, 2);

        var gauge = Visit();
        // A match played out gives 30 points, which the gauge runs up by in a second, from the total before it.
        Assert.Matches("^[0-9]/50$", Progress(gauge));
        var popUp = Game.RunUntil<BattlePassPopUp>();
        Assert.Contains("TP:30", TextsOf(popUp));
        // The pop-up is up while the gauge is still climbing to 30.
        Assert.NotEqual("30/50", Progress(gauge));
        Game.RunUntil(() => Game.Find<BattlePassPopUp>() is null, seconds: 4);
        Assert.Equal("30/50", Progress(gauge));
        Assert.Equal(30, BattlePassManager.BattlePassJson!.userData!.rate);

        gauge = Visit();
        Game.RunFor(3);
        Assert.Null(Game.Find<BattlePassPopUp>());
        Assert.Equal("30/50", Progress(gauge));
    }

    private static IEnumerable<string> TextsOf(Node node) => node.FindAll<Label>().Select(label => label.Text);

    /// <summary>
    /// Single demands exactly one text with a slash.
    /// </summary>
    private static string Progress(BattlePassGauge gauge) => TextsOf(gauge).Single(text => text.Contains('/'));

    private BattlePassGauge Visit()
    {
        Game.EnterLobby();
        return Game.Find<PassStrip>()!.Pass.Gauge;
    }
}
