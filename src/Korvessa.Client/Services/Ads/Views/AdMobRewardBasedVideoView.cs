/*
 * Loads a rewarded ad, shows it, and passes the reward to the listeners when its timed card has
 * run out. The reward comes from the callback given to Show, not from Paid, which is only logged.
 * A shown ad stays in the field, spent, until the next LoadAd replaces it.
 */
using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The first network's video that rewards the player who watches it to its end.</summary>
public sealed class AdMobRewardBasedVideoView(AdId appId) : AdViewBase
{
    private LocalAdMob.FullScreenAd? rewardedAd;

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        // An ad still held is dropped without OnAdClosed, unlike in the interstitial view.
        rewardedAd?.Destroy();
        rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        LocalAdMob.FullScreenAd.Load(
            appId.Id,
            rewarded: true,
            (loaded, error) =>
            {
                if (loaded is null || error is not null)
                {
                    OnAdFailedToLoad([error ?? ""]);
                    Log.Error($"Rewarded ad failed to load an ad with error : {error}");
                    return;
                }
                Log.Info($"Rewarded ad loaded with response : {loaded.ResponseInfo}");
                rewardedAd = loaded;
                OnAdLoaded([EventArgs.Empty]);
                RegisterEventHandlers(loaded);
            }
        );
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        base.ShowAd(iAdEventArray);
        // With no ad, or one already shown, no card opens and no event follows, although the base
        // call has already set AdStatus to Show.
        if (rewardedAd is not { } ad || !ad.CanShowAd())
            return;
        // Runs before OnAdClosed, since the reward is queued when the countdown ends; a card
        // closed early skips it.
        ad.Show(reward =>
        {
            OnAdRewarded([reward]);
            Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        });
    }

    private void RegisterEventHandlers(LocalAdMob.FullScreenAd loaded)
    {
        loaded.Paid += (value, currency) => Log.Info($"Rewarded ad paid {value} {currency}.");
        loaded.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        loaded.FullScreenOpened += () =>
        {
            OnAdOpening([EventArgs.Empty]);
            Log.Info("Rewarded ad full screen content opened.");
        };
        loaded.FullScreenClosed += () =>
        {
            OnAdClosed([EventArgs.Empty]);
            Log.Info("Rewarded ad full screen content closed.");
        };
        loaded.FullScreenFailed += error =>
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
    }
}
