/*
 * Keeps one full-screen ad unit loaded and shows it on demand. Listen attaches the SDK's events; a
 * load result goes to the base class, while a dismissal or a failed display starts the next load
 * here. Showing depends on the SDK reporting the unit ready, so a call that comes too early
 * changes nothing.
 */
namespace Korvessa.Client.Services.Ads.Views;

/// <summary>The second network's full-screen ad between hands. It asks for the next one as soon as one is gone.</summary>
public sealed class MaxInterstitialView(AdId adId, string sdkKey) : MaxAdView(adId, sdkKey)
{
    protected override void Listen()
    {
        Sdk.InterstitialLoaded -= OnInterstitialLoadedEvent;
        Sdk.InterstitialLoaded += OnInterstitialLoadedEvent;
        Sdk.InterstitialLoadFailed -= OnInterstitialFailedEvent;
        Sdk.InterstitialLoadFailed += OnInterstitialFailedEvent;
        Sdk.InterstitialDisplayFailed -= InterstitialFailedToDisplayEvent;
        Sdk.InterstitialDisplayFailed += InterstitialFailedToDisplayEvent;
        Sdk.InterstitialHidden -= OnInterstitialDismissedEvent;
        Sdk.InterstitialHidden += OnInterstitialDismissedEvent;
    }

    public override void ShowAd(IAdEvent[] iAdEventArray)
    {
        if (!IsInterstitialLoaded())
            return;
        base.ShowAd(iAdEventArray);
        AdStatus = AdStatus.Show;
        Sdk.ShowInterstitial(Unit);
    }

    /// <summary>
    /// The checks run left to right, so the SDK is asked about readiness only with a unit id and
    /// after initialization.
    /// </summary>
    public override bool IsInterstitialLoaded() =>
        Unit.Length > 0 && Sdk.IsInitialized && Sdk.IsInterstitialReady(Unit);

    protected override void Request() => LoadInterstitial();

    private void LoadInterstitial() => Sdk.LoadInterstitial(Unit);

    private void OnInterstitialLoadedEvent(string adUnitId) => Loaded(adUnitId);

    private void OnInterstitialFailedEvent(string adUnitId, int errorCode)
    {
        // The failure is logged only when the base class returns true for this unit id.
        if (LoadFailed(adUnitId, []))
            Log.Info($"FaildInterStitial:{errorCode}  {adUnitId}");
    }

    private void InterstitialFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        if (adUnitId == Unit)
            LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent(string adUnitId)
    {
        if (adUnitId != Unit)
            return;
        // The next load is requested before the close is reported, so it has already been asked
        // for when OnAdClosed runs.
        LoadInterstitial();
        OnAdClosed([]);
    }
}
