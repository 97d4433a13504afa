using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Progression.Shops;
using Korvessa.Protocol.Economy;
using Korvessa.Rules.Match;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Progression.Videos;

/// <summary>Where the rewarded videos are offered: on the title, in the icon shop, and after a game against the computer.</summary>
public static class VideoOffers
{
    /// <summary>The preference that is 1 once the video table has come at least once on this installation.</summary>
    public const string MstVideoLoadInitKey = "MstVideoLoadInitKey";

    private static bool IsOfflineGame(MatchSession match) =>
        !match.IsOnline && !match.IsWaitingGame && !match.IsTutorial && !match.IsPlaying;

    internal static void Compose(ClientApp app)
    {
        app.Title.Opened += title => title.Add(new TicketVideoManager(title.Menu.LeftCorner, isGameScreen: false));
        // The table is loaded afresh at each visit, since the game-end reward needs it and it holds the cool-down.
        app.Title.GeneralLoaded += (title, _) =>
        {
            title.FindAll<TicketVideoManager>().FirstOrDefault()?.OpenVideoIcon(null, VideoPlace.Normal);
            // Only a table that came marks the first load as done, so after a failure the next title asks again.
            if (Store.GetInt(MstVideoLoadInitKey) == 0)
                TicketVideoManager.GetMstTicket(_ =>
                {
                    Store.SetInt(MstVideoLoadInitKey, 1);
                    Store.Save();
                });
        };
        app.Table.MatchEnded += OfferAfterGame;
    }

    /// <summary>Once the final results are all there, asks what the place earned, and then offers a video.</summary>
    private static void OfferAfterGame(MahjongManager director, IReadOnlyList<Standing> standings)
    {
        var match = director.ThisMatch;
        if (
            !IsOfflineGame(match)
            || TicketVideoManager.TicketJson is null
            || director.Results?.Seisan is not { } seisan
        )
            return;
        var rank = standings.First(standing => standing.Seat == match.UserIndex).Rank;
        var videos = director.Add(new TicketVideoManager(seisan, isGameScreen: true));
        videos.SetUserRank(rank);
        var tofuMode = match.Rules.IsTonpu;
        var isAsked = false;
        seisan.Revealed += () =>
        {
            if (isAsked)
                return;
            isAsked = true;
            TicketVideoManager.GetTicket(
                rank,
                video: 0,
                getsureikai: false,
                tofuMode,
                reply =>
                {
                    if (!videos.IsDestroyed && (reply.getTicket > 0 || reply.getCoin > 0))
                        videos.OpenGetTicketDialog(reply, () => videos.OpenVideoIcon(null, VideoPlace.Normal));
                }
            );
        };
    }
}
