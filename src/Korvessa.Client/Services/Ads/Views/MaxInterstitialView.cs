using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's full-screen ad between hands. It asks for the next one as soon as one is gone.</summary>
public sealed class MaxInterstitialView(AdId adId, string sdkKey) : AdViewBase
{
    private static LocalMax Sdk => LocalMax.Sdk;

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        AdStatus = AdStatus.Loading;
        Sdk.InterstitialLoaded -= OnInterstitialLoadedEvent;
        Sdk.InterstitialLoaded += OnInterstitialLoadedEvent;
        Sdk.InterstitialLoadFailed -= OnInterstitialFailedEvent;
        Sdk.InterstitialLoadFailed += OnInterstitialFailedEvent;
        Sdk.InterstitialDisplayFailed -= InterstitialFailedToDisplayEvent;
        Sdk.InterstitialDisplayFailed += InterstitialFailedToDisplayEvent;
        Sdk.InterstitialHidden -= OnInterstitialDismissedEvent;
        Sdk.InterstitialHidden += OnInterstitialDismissedEvent;
        MaxStart.WhenReady(sdkKey, LoadInterstitial);
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        if (!IsInterstitialLoaded())
            return;
        base.ShowAd(iAdEventArray);
        AdStatus = AdStatus.Show;
        Sdk.ShowInterstitial(adId.Id);
    }

    public override bool IsInterstitialLoaded() =>
        adId.Id.Length > 0 && Sdk.IsInitialized && Sdk.IsInterstitialReady(adId.Id);

    private void LoadInterstitial() => Sdk.LoadInterstitial(adId.Id);

    private void OnInterstitialLoadedEvent(string adUnitId)
    {
        if (adUnitId != adId.Id)
            return;
        AdStatus = AdStatus.Loaded;
        OnAdLoaded([]);
    }

    private void OnInterstitialFailedEvent(string adUnitId, int errorCode)
    {
        if (adUnitId != adId.Id)
            return;
        AdStatus = AdStatus.FailedToLoad;
        OnAdFailedToLoad([]);
        Log.Info($"FaildInterStitial:{errorCode}  {adUnitId}");
        LoadInterstitial();
    }

    private void InterstitialFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        if (adUnitId == adId.Id)
            LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent(string adUnitId)
    {
        if (adUnitId != adId.Id)
            return;
        LoadInterstitial();
        OnAdClosed([]);
    }
}
