using Korvessa.Client.App.Title;
using Korvessa.Client.Online.Lobby;

namespace Korvessa.Client.Services.Promotions;

/// <summary>Where the game's own promotions may pop up. The web service names these numbers.</summary>
public static class PromotionSpots
{
    public const int Title = 0;
    public const int OnlineHome = 1;

    /// <summary>The title asks for the list at each visit, until one has come with something in it.</summary>
    public static void Install()
    {
        TitleManager.Opened += title =>
        {
            Incentive.SetDefaultIncentive();
            title.AddPart(new IncentiveManager2(Title));
        };
        LobbyEvents.Opened += home => home.AddPart(new IncentiveManager2(OnlineHome));
    }
}
