/*
 * Runs one banner ad unit through the SDK client. A request creates the banner at the stored
 * position, showing and hiding toggle it, and closing destroys it. Load results come back through
 * the handlers that Listen attaches and go on to the base class with their unit id.
 */
using Korvessa.Client.Services.Ads.Local;
using BannerPosition = Korvessa.Client.Services.Ads.Local.LocalMax.BannerPosition;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's banner, always placed by its position.</summary>
public sealed class MaxBannerView(AdId appId, string sdkKey, BannerPosition bannerPosition = BannerPosition.TopLeft)
    : MaxAdView(appId, sdkKey)
{
    public BannerPosition BannerPosition { get; private set; } = bannerPosition;

    protected override void Listen()
    {
        // Removing a handler that is not attached does nothing, so Listen can run repeatedly and
        // each event still calls its handler once.
        Sdk.BannerLoaded -= OnBannerAdLoadedEvent;
        Sdk.BannerLoaded += OnBannerAdLoadedEvent;
        Sdk.BannerLoadFailed -= OnBannerAdLoadFailedEvent;
        Sdk.BannerLoadFailed += OnBannerAdLoadFailedEvent;
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        base.ShowAd(iAdEventArray);
        // Set before the check, so the status becomes Show even when no SDK call is made.
        AdStatus = AdStatus.Show;
        if (Sdk.IsInitialized)
            Sdk.ShowBanner(Unit);
    }

    public override void HideAd(IAdEvent[] iAdEventArray)
    {
        if (!Sdk.IsInitialized)
            return;
        Sdk.HideBanner(Unit);
        // Only a shown banner drops back to Loaded; a status such as None after CloseAd is kept.
        if (AdStatus == AdStatus.Show)
            AdStatus = AdStatus.Loaded;
    }

    public override void CloseAd(IAdEvent[] iAdEventArray)
    {
        base.CloseAd(iAdEventArray);
        AdStatus = AdStatus.None;
        if (Sdk.IsInitialized)
            Sdk.DestroyBanner(Unit);
    }

    public void SetAdPosition(bool horizontal)
    {
        if (!Sdk.IsInitialized)
            return;
        // Stored as well as sent, so a banner created later starts at the same place.
        BannerPosition = horizontal ? BannerPosition.TopRight : BannerPosition.TopCenter;
        Sdk.UpdateBannerPosition(Unit, BannerPosition);
    }

    protected override void Request() => LoadBanner();

    private void LoadBanner() => Sdk.CreateBanner(Unit, BannerPosition);

    private void OnBannerAdLoadedEvent(string adUnitId) => Loaded(adUnitId);

    private void OnBannerAdLoadFailedEvent(string adUnitId, int errorCode) =>
        LoadFailed(adUnitId, [adUnitId, errorCode]);
}
