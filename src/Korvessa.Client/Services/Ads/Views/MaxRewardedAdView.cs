using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's rewarded video. It asks for the next one as soon as one is gone.</summary>
public sealed class MaxRewardedAdView(AdId adId, string sdkKey) : AdViewBase
{
    private static LocalMax Sdk => LocalMax.Sdk;

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        AdStatus = AdStatus.Loading;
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
        MaxStart.WhenReady(sdkKey, LoadRewardedAd);
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        if (!Sdk.IsInitialized || !Sdk.IsRewardedAdReady(adId.Id))
            return;
        base.ShowAd(iAdEventArray);
        AdStatus = AdStatus.Show;
        ShowRewardedAd();
    }

    private void LoadRewardedAd() => Sdk.LoadRewardedAd(adId.Id);

    private void ShowRewardedAd()
    {
        if (Sdk.IsRewardedAdReady(adId.Id))
            Sdk.ShowRewardedAd(adId.Id);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId)
    {
        if (adUnitId != adId.Id)
            return;
        AdStatus = AdStatus.Loaded;
        OnAdLoaded([]);
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, int errorCode)
    {
        if (adUnitId != adId.Id)
            return;
        AdStatus = AdStatus.FailedToLoad;
        OnAdFailedToLoad([]);
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId)
    {
        if (adUnitId == adId.Id)
            OnAdOpening([adUnitId]);
    }

    private void OnRewardedAdDismissedEvent(string adUnitId)
    {
        if (adUnitId != adId.Id)
            return;
        AdStatus = AdStatus.None;
        OnAdClosed([]);
        LoadRewardedAd();
    }

    private void RewardedAdFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        if (adUnitId == adId.Id)
            LoadRewardedAd();
    }

    private void RewardedAdReceivedRewardEvent(string adUnitId, LocalAdMob.Reward reward)
    {
        if (adUnitId == adId.Id)
            OnAdRewarded([adUnitId, reward]);
    }
}
