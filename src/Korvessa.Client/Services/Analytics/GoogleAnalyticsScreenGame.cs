using Korvessa.Client.App.Flow;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Rules;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Reports each hand as a view of the kind of game that it belongs to.</summary>
public static class GoogleAnalyticsScreenGame
{
    private static string ScreenName =>
        !MahjongManager.OnlineMode
            ? ReproductionManager.TVMode()
                ? "TVGame"
                : "NormalGame"
            : (MahjongManager.FriendOnlineMode ? "FriendGame" : "OnlineGame") + Length;

    private static string Length =>
        MahjongManager.Rules.GameType switch
        {
            GameType.SanmaHanchan => "SanmaHanchan",
            GameType.Hanchan => "Hanchan",
            _ => "",
        };

    public static void LogScreen()
    {
        if (SceneChange.Current == SceneName.Game)
            GoogleAnalytics.LogScreen(ScreenName);
    }
}
