/*
 * Loads and shows one rewarded video unit and turns the SDK's events into the base class's
 * notifications. Listen attaches the handlers, Request loads the first video, and each dismissal
 * or failed display loads another. The reward arrives as its own event, separate from the
 * dismissal, so closing a video does not by itself report a reward.
 */
using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's rewarded video. It asks for the next one as soon as one is gone.</summary>
public sealed class MaxRewardedAdView(AdId adId, string sdkKey) : MaxAdView(adId, sdkKey)
{
    protected override void Listen()
    {
        // Each handler is removed before it is added, so a repeated Listen does not make one
        // reward or dismissal count twice.
        Sdk.RewardedLoaded -= OnRewardedAdLoadedEvent;
        Sdk.RewardedLoaded += OnRewardedAdLoadedEvent;
        Sdk.RewardedLoadFailed -= OnRewardedAdLoadFailedEvent;
        Sdk.RewardedLoadFailed += OnRewardedAdLoadFailedEvent;
        Sdk.RewardedDisplayed -= OnRewardedAdDisplayedEvent;
        Sdk.RewardedDisplayed += OnRewardedAdDisplayedEvent;
        Sdk.RewardedHidden -= OnRewardedAdDismissedEvent;
        Sdk.RewardedHidden += OnRewardedAdDismissedEvent;
        Sdk.RewardedDisplayFailed -= RewardedAdFailedToDisplayEvent;
        Sdk.RewardedDisplayFailed += RewardedAdFailedToDisplayEvent;
        Sdk.RewardedReceivedReward -= RewardedAdReceivedRewardEvent;
        Sdk.RewardedReceivedReward += RewardedAdReceivedRewardEvent;
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        // Leaves before the base class and the status are touched, so a video that is not ready
        // leaves the view as it was.
        if (!Sdk.IsInitialized || !Sdk.IsRewardedAdReady(Unit))
            return;
        base.ShowAd(iAdEventArray);
        AdStatus = AdStatus.Show;
        ShowRewardedAd();
    }

    protected override void Request() => LoadRewardedAd();

    private void LoadRewardedAd() => Sdk.LoadRewardedAd(Unit);

    private void ShowRewardedAd()
    {
        if (Sdk.IsRewardedAdReady(Unit))
            Sdk.ShowRewardedAd(Unit);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId) => Loaded(adUnitId);

    private void OnRewardedAdLoadFailedEvent(string adUnitId, int errorCode) => LoadFailed(adUnitId, []);

    private void OnRewardedAdDisplayedEvent(string adUnitId)
    {
        // The event names the unit it concerns; one for another unit is ignored.
        if (adUnitId == Unit)
            OnAdOpening([adUnitId]);
    }

    private void OnRewardedAdDismissedEvent(string adUnitId)
    {
        if (adUnitId != Unit)
            return;
        // The status is cleared before the close is reported, so code run by OnAdClosed already
        // sees None. The next load is requested only after that.
        AdStatus = AdStatus.None;
        OnAdClosed([]);
        LoadRewardedAd();
    }

    private void RewardedAdFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        if (adUnitId == Unit)
            LoadRewardedAd();
    }

    private void RewardedAdReceivedRewardEvent(string adUnitId, LocalAdMob.Reward reward)
    {
        // Passes on the SDK's reward unchanged, after the unit id.
        if (adUnitId == Unit)
            OnAdRewarded([adUnitId, reward]);
    }
}
