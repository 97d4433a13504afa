using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>
/// One of the second network's views. Its client speaks to every view at once, so each view hears only the events of
/// its own ad unit.
/// </summary>
public abstract class MaxAdView(AdId adId, string sdkKey) : AdViewBase
{
    protected static LocalMax Sdk => LocalMax.Sdk;

    /// <summary>The ad unit by which every call names this view's ads.</summary>
    protected string Unit => adId.Id;

    /// <summary>
    /// Listens to the client, each handler once however often the view loads, and asks for an ad as soon as the client is
    /// ready, starting it if no view has yet.
    /// </summary>
    public sealed override void LoadAd(IAdEvent[] iAdEventArray)
    {
        base.LoadAd(iAdEventArray);
        AdStatus = AdStatus.Loading;
        Listen();
        MaxStart.WhenReady(sdkKey, Request);
    }

    /// <summary>Takes the view's handlers off the client's events, and puts them on again.</summary>
    protected abstract void Listen();

    /// <summary>Asks the client for an ad of the view's kind.</summary>
    protected abstract void Request();

    /// <summary>An ad has come for some unit.</summary>
    protected void Loaded(string adUnitId)
    {
        if (adUnitId != Unit)
            return;
        AdStatus = AdStatus.Loaded;
        OnAdLoaded([]);
    }

    /// <summary>
    /// No ad has come for some unit. For the view's own, it tells its listeners, with <paramref name="args"/>, and asks
    /// again.
    /// </summary>
    /// <returns>Whether the unit was the view's own.</returns>
    protected bool LoadFailed(string adUnitId, object[] args)
    {
        if (adUnitId != Unit)
            return false;
        AdStatus = AdStatus.FailedToLoad;
        OnAdFailedToLoad(args);
        Request();
        return true;
    }
}
