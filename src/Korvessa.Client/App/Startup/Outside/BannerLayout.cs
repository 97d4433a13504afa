/*
 * Turns a screen's request into one place for the banner and runs a single routine that keeps
 * applying it. Request stops the old routine before it starts the next, so two never compete over
 * the banner.
 */
using System.Collections;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Game;

namespace Korvessa.Client.App.Startup.Outside;

/// <summary>Keeps the banner where the screen last asked for it. The online scenes never have one.</summary>
internal sealed class BannerLayout : Behaviour
{
    private const float RefreshSeconds = 2;

    private Place? requested;
    private Routine? keeping;

    private enum Place
    {
        Hidden,
        Top,
        TopRight,
    }

    private static bool IsOnline =>
        SceneChange.Current == SceneName.OnlineHome
        || SceneChange.Current == SceneName.Game && MahjongManager.OnlineMode;

    public void Request(bool top, bool topRight)
    {
        // Being online overrules both flags, and top wins over topRight.
        var place =
            IsOnline ? Place.Hidden
            : top ? Place.Top
            : topRight ? Place.TopRight
            : Place.Hidden;
        // The first request passes even for Hidden, as requested starts as null. Without a banner
        // nothing is remembered, so the same request can take effect later.
        if (place == requested || MainManager.Services.Banner is not { } banner)
            return;

        requested = place;
        keeping?.Stop();
        keeping = StartRoutine(place == Place.Hidden ? KeepHidden(banner) : KeepShown(banner, place));
    }

    // Both repeat, since a banner may finish loading, or fail, at any time.
    private static IEnumerator KeepHidden(IAdBanner banner)
    {
        while (true)
        {
            banner.HideBanner();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private static IEnumerator KeepShown(IAdBanner banner, Place place)
    {
        banner.SetUpBanner();
        yield return Wait.While(() => banner.IsAwaitingLoad);
        while (true)
        {
            // Repeated each round, so a banner that was not loaded gets another try.
            banner.SetUpBanner();
            banner.SetBannerPosition(horizontal: place == Place.TopRight);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
