using Korvessa.Client.Services.Ads.Local;
using BannerPosition = Korvessa.Client.Services.Ads.Local.LocalMax.BannerPosition;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's banner, always placed by its position.</summary>
public sealed class MaxBannerView(AdId appId, string sdkKey, BannerPosition bannerPosition = BannerPosition.TopLeft)
    : AdViewBase
{
    private static LocalMax Sdk => LocalMax.Sdk;

    public BannerPosition BannerPosition { get; private set; } = bannerPosition;

    public override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        AdStatus = AdStatus.Loading;
        Sdk.BannerLoaded -= OnBannerAdLoadedEvent;
        Sdk.BannerLoaded += OnBannerAdLoadedEvent;
        Sdk.BannerLoadFailed -= OnBannerAdLoadFailedEvent;
        Sdk.BannerLoadFailed += OnBannerAdLoadFailedEvent;
        MaxStart.WhenReady(sdkKey, LoadBanner);
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        base.ShowAd(iAdEventArray);
        AdStatus = AdStatus.Show;
        if (Sdk.IsInitialized)
            Sdk.ShowBanner(appId.Id);
    }

    public override void HideAd(IAdEvent[] iAdEventArray)
    {
        if (!Sdk.IsInitialized)
            return;
        Sdk.HideBanner(appId.Id);
        if (AdStatus == AdStatus.Show)
            AdStatus = AdStatus.Loaded;
    }

    public override void CloseAd(IAdEvent[] iAdEventArray)
    {
        base.CloseAd(iAdEventArray);
        AdStatus = AdStatus.None;
        if (Sdk.IsInitialized)
            Sdk.DestroyBanner(appId.Id);
    }

    public void SetAdPosition(bool horizontal)
    {
        if (!Sdk.IsInitialized)
            return;
        BannerPosition = horizontal ? BannerPosition.TopRight : BannerPosition.TopCenter;
        Sdk.UpdateBannerPosition(appId.Id, BannerPosition);
    }

    private void LoadBanner() => Sdk.CreateBanner(appId.Id, BannerPosition);

    private void OnBannerAdLoadedEvent(string adUnitId)
    {
        if (adUnitId != appId.Id)
            return;
        AdStatus = AdStatus.Loaded;
        OnAdLoaded([]);
    }

    private void OnBannerAdLoadFailedEvent(string adUnitId, int errorCode)
    {
        if (adUnitId != appId.Id)
            return;
        AdStatus = AdStatus.FailedToLoad;
        OnAdFailedToLoad([adUnitId, errorCode]);
        LoadBanner();
    }
}
