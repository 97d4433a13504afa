using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Lobby;

namespace Korvessa.Client.Services.Promotions;

/// <summary>Where the game's own promotions may pop up. The web service names these numbers.</summary>
public static class PromotionSpots
{
    public const int Title = 0;
    public const int OnlineHome = 1;

    /// <summary>The final results of a game against the computer.</summary>
    public const int Settlement = 2;

    /// <summary>The video offered at the end of a game against the computer.</summary>
    public const int MatchEndVideo = 3;

    /// <summary>The title asks for the list at each visit, until one has come with something in it.</summary>
    internal static void Compose(ClientApp app)
    {
        app.Title.Opened += title =>
        {
            Incentive.SetDefaultIncentive();
            title.AddPart(new IncentiveManager2(Title));
        };
        app.Lobby.Opened += home => home.AddPart(new IncentiveManager2(OnlineHome));
        app.Table.MatchEnded += (director, _) => AfterMatch(director);
    }

    /// <summary>A game against the computer ends with the settlement's spot, once its results are all there.</summary>
    private static void AfterMatch(MahjongManager director)
    {
        if (!director.ThisMatch.IsComputerOnly || director.Results?.Seisan is not { } seisan)
            return;
        var video = seisan.AddPart(new IncentiveManagerVideo(MatchEndVideo));
        video.StartRoutine(video.Load());
        var isShown = false;
        seisan.Revealed += () =>
        {
            if (isShown)
                return;
            isShown = true;
            seisan.AddPart(new IncentiveManager2(Settlement));
            video.Show().Forget();
        };
    }
}
