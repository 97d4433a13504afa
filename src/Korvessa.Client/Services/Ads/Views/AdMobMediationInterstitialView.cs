/*
 * Loads, shows and drops one interstitial at a time, turning the ad's events into the base class's
 * notifications. The load's answer comes on a later frame and stores the ad; ShowAd opens it, and
 * its closing clears the field. IsInterstitialLoaded turns false as soon as the ad is shown,
 * though it is held until it closes.
 */
using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The first network's full-screen ad between hands.</summary>
public sealed class AdMobMediationInterstitialView(AdId appId) : AdViewBase
{
    private LocalAdMob.FullScreenAd? ad;

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        if (ad is not null)
        {
            DestroyAd();
            OnAdClosed([EventArgs.Empty]);
        }
        Log.Info("Loading the interstitial ad.");
        LocalAdMob.FullScreenAd.Load(
            appId.Id,
            rewarded: false,
            (loaded, error) =>
            {
                if (loaded is null || error is not null)
                {
                    DestroyAd();
                    OnAdFailedToLoad([error ?? ""]);
                    Log.Error($"interstitial ad failed to load an ad with error : {error}");
                    return;
                }
                Log.Info($"Interstitial ad loaded with response : {loaded.ResponseInfo}");
                // Stored before the listeners are told, so one may show the ad from its handler.
                // The handlers registered afterwards still miss nothing, because showing raises
                // its events on a later frame.
                ad = loaded;
                OnAdLoaded([EventArgs.Empty]);
                RegisterEventHandlers(loaded);
            }
        );
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        base.ShowAd(iAdEventArray);
        ad?.Show();
    }

    public override bool IsInterstitialLoaded() => ad?.CanShowAd() == true;

    private void RegisterEventHandlers(LocalAdMob.FullScreenAd loaded)
    {
        // This network reports what an interstitial earned as a reward; its owner pays it no heed.
        loaded.Paid += (value, currency) =>
        {
            // Paid is raised as the card opens, just after FullScreenOpened, so this does not mean
            // that the player stayed to the end.
            OnAdRewarded([EventArgs.Empty]);
            Log.Info($"Interstitial ad paid {value} {currency}.");
        };
        loaded.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        loaded.FullScreenOpened += () =>
        {
            OnAdOpening([EventArgs.Empty]);
            Log.Info("Interstitial ad full screen content opened.");
        };
        loaded.FullScreenClosed += () =>
        {
            // Only the ad that closed is dropped, not a newer one. Clearing it before OnAdClosed
            // lets a listener load again at once without hearing a second close.
            if (ad == loaded)
                DestroyAd();
            OnAdClosed([EventArgs.Empty]);
            Log.Info("Interstitial ad full screen content closed.");
        };
        loaded.FullScreenFailed += error =>
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
    }

    private void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }
}
