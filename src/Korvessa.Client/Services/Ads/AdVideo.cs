/*
 * Turns the events of the rewarded ad launcher into a simple load, show and call back cycle. The
 * event methods only set flags, and OnUpdate later runs the callbacks that ShowAd stored. A caller
 * loads first, waits for IsReady, then shows; after a close or a failure it must load again.
 */
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.Services.Ads.Views;

namespace Korvessa.Client.Services.Ads;

/// <summary>
/// Keeps one rewarded video loaded and shows it on request. The network's reward and close become two callbacks, each
/// run once on a later frame; the reward itself is always asked of the game's own server by the caller.
/// </summary>
public sealed class AdVideo : AdEventBase, IAdVideo
{
    private const float StartDelay = 3;

    private readonly AdLauncher adLancher;
    private bool init;
    private bool load;
    private bool adReady;
    private bool adReward;
    private bool adClose;
    private Action? adRewardAction;
    private Action? adCloseAction;

    public AdVideo(AdLauncher adLancher)
    {
        this.adLancher = adLancher;
        adLancher.Listen(this);
    }

    /// <summary>
    /// True from an accepted request until the ad fails or closes, so it stays true while a loaded
    /// video waits.
    /// </summary>
    public bool IsLoadBegun => load;

    public bool IsReady => adReady;

    /// <summary>
    /// Reading the launcher's view may itself draw one, if none has been chosen yet.
    /// </summary>
    public bool IsAdMob() => adLancher.CurrenrtAdView is AdMobRewardBasedVideoView;

    public void LoadAd()
    {
        // Requests in the first StartDelay seconds are dropped, not queued; IsLoadBegun then stays
        // false.
        if (!init)
            return;
        (load, adReady) = (true, false);
        adLancher.LoadAd([]);
    }

    public void ShowAd(Action adRewardAction, Action adCloseAction)
    {
        if (!adReady)
        {
            // With nothing to show, the close callback runs at once, within this call, and no
            // reward follows.
            adCloseAction();
            return;
        }
        adLancher.ShowAd([]);
        (this.adRewardAction, this.adCloseAction) = (adRewardAction, adCloseAction);
    }

    public override void OnAdLoaded(object[] args) => adReady = true;

    public override void OnAdFailedToLoad(object[] args) => (load, adReady) = (false, false);

    public override void OnAdOpening(object[] args) { }

    public override void OnAdClosed(object[] args) => (load, adReady, adClose) = (false, false, true);

    public override void OnAdLeavingApplication(object[] args) { }

    public override void OnAdRewarded(object[] args) => adReward = true;

    protected override void OnStart() => this.After(StartDelay, () => init = true);

    protected override void OnUpdate()
    {
        // The reward is checked before the close, so it runs first when both arrived since the
        // last frame. Flag and callback are cleared before the call, so the callback may start
        // another show.
        if (adReward && adRewardAction is { } reward)
        {
            (adReward, adRewardAction) = (false, null);
            reward();
        }
        if (adClose && adCloseAction is { } close)
        {
            (adClose, adCloseAction) = (false, null);
            close();
        }
    }
}
