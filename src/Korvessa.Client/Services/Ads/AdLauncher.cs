using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.Services.Ads.Views;

namespace Korvessa.Client.Services.Ads;

/// <summary>
/// Stands at one ad spot. It chooses once which view serves the spot, passes the game's requests to it and the view's
/// events to its listeners.
/// </summary>
public class AdLauncher(int spot, IReadOnlyList<AdViewBase> adViewList, bool isBanner = false)
    : Node,
        IAdEvent,
        IAdBanner
{
    private readonly List<AdEventBase> adEventList = [];
    private AdViewBase? adViewBase;

    public int Spot => spot;

    public bool IsBanner => isBanner;

    /// <summary>The row of the last draw.</summary>
    public Protocol.Services.AdDto? AdParameter { get; private set; }

    /// <summary>The chosen view, drawn for when there is none yet and the list has arrived.</summary>
    public AdViewBase? CurrenrtAdView
    {
        get
        {
            if (adViewBase is not null || IsRefused)
                return adViewBase;
            AdParameter = AdManager.Judge(spot);
            if (AdParameter is { type: var type } && type >= 0 && type < adViewList.Count)
                adViewBase = adViewList[type];
            return adViewBase;
        }
        set => adViewBase = value;
    }

    /// <summary>A MAX banner must first have loaded before it is placed.</summary>
    public bool IsAwaitingLoad => adViewBase is MaxBannerView { AdStatus: not (AdStatus.Loaded or AdStatus.Show) };

    private static bool IsRefused => AdManager.AdStatus is AdStatus.Loading or AdStatus.FailedToLoad;

    public void Listen(AdEventBase listener) => adEventList.Add(listener);

    public virtual void LoadAd(IAdEvent[] iAdEventArray)
    {
        if (IsRefused)
        {
            OnAdFailedToLoad([]);
            return;
        }
        CurrenrtAdView?.LoadAd([this, .. iAdEventArray]);
    }

    public virtual void ShowAd(IAdEvent[] iAdEventArray)
    {
        if (IsRefused)
            OnAdFailedToLoad([]);
        else
            CurrenrtAdView?.ShowAd(iAdEventArray);
    }

    public virtual void CloseAd(IAdEvent[] iAdEventArray)
    {
        if (IsRefused)
            OnAdFailedToLoad([]);
        else
            CurrenrtAdView?.CloseAd(iAdEventArray);
    }

    public bool IsInterstitialLoaded() => CurrenrtAdView?.IsInterstitialLoaded() == true;

    public void SetUpBanner()
    {
        if (!isBanner || CurrenrtAdView is not { } view)
            return;
        if (view.AdStatus is AdStatus.None or AdStatus.FailedToLoad)
            LoadAd([.. adEventList]);
        else if (view.AdStatus == AdStatus.Loaded)
            ShowAd([.. adEventList]);
    }

    public void HideBanner()
    {
        if (isBanner)
            CurrenrtAdView?.HideAd([]);
    }

    /// <summary>At the top: in the centre, or with <paramref name="horizontal"/> in the right corner.</summary>
    public void SetBannerPosition(bool horizontal)
    {
        switch (CurrenrtAdView)
        {
            case AdMobMediationBannerView banner:
                banner.SetAdPosition(horizontal);
                break;
            case MaxBannerView banner:
                banner.SetAdPosition(horizontal);
                break;
        }
    }

    public virtual void OnAdLoaded(object[] args) => ExecuteEvent(listener => listener.OnAdLoaded(args));

    public virtual void OnAdFailedToLoad(object[] args) => ExecuteEvent(listener => listener.OnAdFailedToLoad(args));

    public virtual void OnAdOpening(object[] args) => ExecuteEvent(listener => listener.OnAdOpening(args));

    public virtual void OnAdClosed(object[] args) => ExecuteEvent(listener => listener.OnAdClosed(args));

    public virtual void OnAdLeavingApplication(object[] args) =>
        ExecuteEvent(listener => listener.OnAdLeavingApplication(args));

    public virtual void OnAdRewarded(object[] args) => ExecuteEvent(listener => listener.OnAdRewarded(args));

    protected virtual void ExecuteEvent(Action<IAdEvent> action) => AdEvents.ExecuteEvent(adEventList, action);

    protected override void OnEnabled() => SetUpBanner();
}
