/*
 * Wires the ads into the client. Compose puts the banner and the rewarded video on the shell once,
 * while each game scene that opens gets an interstitial manager and launcher of its own. The
 * table's events then drive that manager: HandStarted has an interstitial loaded where the
 * schedule may want one, and HandEnded makes the draw and asks for it to be shown. Rows of general
 * settings set the timeout and chances, and Keep stores the schedules that both steps consult.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Services.Ads.Local;
using Korvessa.Client.Services.Ads.Views;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Services.Ads;

/// <summary>Puts the ads together: the networks' views, the three launchers and who listens to them.</summary>
public static class AdServices
{
    internal static void Compose(ClientApp app)
    {
        var config = AdManager.Instance;
        var shell = MainManager.Instance;
        // A placement row's type is the index into this list, so the order matters: 0 picks the
        // AdMob view and 1 the MAX view. The other two lists follow the same order.
        var banner = shell.Add(
            new AdLauncher(
                config.BannerSpot,
                [
                    new AdMobMediationBannerView(config.UnitOf("banner")),
                    new MaxBannerView(config.UnitOf("maxBanner"), config.MaxSdkKey),
                ],
                isBanner: true
            )
        );
        var rewarded = shell.Add(
            new AdLauncher(
                config.RewardedSpot,
                [
                    new AdMobRewardBasedVideoView(config.UnitOf("rewarded")),
                    new MaxRewardedAdView(config.UnitOf("maxRewarded"), config.MaxSdkKey),
                ]
            )
        );
        // These views are built once and shared by the launchers of all scenes, while each
        // launcher makes its own choice among them.
        AdViewBase[] interstitials =
        [
            new AdMobMediationInterstitialView(config.UnitOf("interstitial")),
            new MaxInterstitialView(config.UnitOf("maxInterstitial"), config.MaxSdkKey),
        ];

        MainManager.Services.AdSdk = new LocalAdSdk();
        MainManager.Services.Banner = banner;
        MainManager.Services.Video = shell.Add(new AdVideo(rewarded));
        app.Shell.Starting += AdManager.Initialize;

        app.Table.SceneOpened += director =>
            director.Add(new AdInterstitialLoadManager(new AdLauncher(config.InterstitialSpot, interstitials)));
        app.Table.HandStarted += HandStarted;
        app.Table.HandEnded += HandEnded;

        app.GeneralRow(GeneralRow.Tunables, row => ServicesRun.Current.InterstitialTimeOut = row.int1);
        app.GeneralRow(GeneralRow.TvInterstitial, row => AdInterstitialLoadManager.adtvStartPercent = row.int2);
        app.GeneralRow(GeneralRow.EastOnlyInterstitials, row => Keep(AdInterstitialLoadManager.AdInfo_Tofu, row));
        app.GeneralRow(GeneralRow.HalfGameInterstitials, row => Keep(AdInterstitialLoadManager.AdInfo_Hanso, row));
    }

    /// <summary>
    /// Finds the manager that was added when the scene opened; null if the scene has none, and the
    /// callers then do nothing.
    /// </summary>
    private static AdInterstitialLoadManager? ManagerOf(MahjongManager director) =>
        director.Children.OfType<AdInterstitialLoadManager>().FirstOrDefault();

    private static void HandStarted(MahjongManager director)
    {
        var hand = director.Hand.Table.Match;
        if (
            ManagerOf(director) is { } manager
            && AdInterstitialLoadManager.AdActiveCheck(director.ThisMatch, (int)hand.Ba, hand.Kyoku, hand.IsOras())
        )
            manager.LoadResultInterstitial();
    }

    private static void HandEnded(MahjongManager director, HandOutcome outcome)
    {
        var match = director.ThisMatch;
        if (match.IsOnline || match.IsWaitingGame || ManagerOf(director) is not { } manager)
            return;
        // A replayed hand draws after every hand; a live one only when the deal moves on.
        var replayed = match.IsPlaying;
        // In a live match, a hand after which the dealer stays brings no draw, unless it also ends
        // the match.
        if (match.IsTutorial || !replayed && outcome.DealerRepeats && !outcome.IsShukyoku)
            return;
        // The draw goes by the position of the hand just played, not the one that follows.
        var hand = director.Hand.Table.Match;
        if (!AdInterstitialLoadManager.AdStartJudgment(match, (int)hand.Ba, hand.Kyoku, outcome.IsShukyoku))
            return;

        // A defect report tells which hand an interstitial followed: a replayed one, or the one that the deal moved to.
        var (where, shown) = replayed ? (2, hand) : (1, outcome.Next);
        match.AddTrace(
            FormattableString.Invariant(
                $"AdStart{where} Ba:{shown.Ba} Kyoku:{shown.Kyoku} shukyoku{outcome.IsShukyoku}"
            )
        );
        // This shows something only if an interstitial has loaded by now; otherwise play goes on
        // without one.
        manager.ShowResultInterstitial();
    }

    /// <summary>
    /// Stores a row as one length's schedule. A missing text becomes empty, which makes SetContent
    /// use the start index and percent of the same row.
    /// </summary>
    private static void Keep(AdInfo info, Protocol.Accounts.GeneralDto row)
    {
        (info.AdStartIndex, info.AdStartPercent) = (row.int1, row.int2);
        (info.AdStartIndexOnline, info.AdStartPercentOnline, info.AdBannerPercentOnline) = (
            row.int3,
            row.int4,
            row.int5
        );
        (info.AdFormatNormal, info.AdFormatOnline) = (row.string1 ?? "", row.string2 ?? "");
    }
}
