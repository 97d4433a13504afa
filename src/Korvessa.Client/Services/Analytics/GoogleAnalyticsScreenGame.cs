using Korvessa.Client.App.Flow;
using Korvessa.Client.Game.Match;
using Korvessa.Rules;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Reports each hand as a view of the kind of game that it belongs to.</summary>
public static class GoogleAnalyticsScreenGame
{
    private static string ScreenNameOf(MatchSession match) =>
        !match.IsOnline
            ? match.IsWatched
                ? "TVGame"
                : "NormalGame"
            : (match.IsFriendRoom ? "FriendGame" : "OnlineGame") + LengthOf(match.Rules.GameType);

    private static string LengthOf(GameType length) =>
        length switch
        {
            GameType.SanmaHanchan => "SanmaHanchan",
            GameType.Hanchan => "Hanchan",
            _ => "",
        };

    /// <summary>Reports the hand that the table has just laid out.</summary>
    public static void LogScreen(MatchSession match)
    {
        if (SceneChange.Current == SceneName.Game)
            GoogleAnalytics.LogScreen(ScreenNameOf(match));
    }
}
