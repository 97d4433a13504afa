/*
 * Holds the status and listeners that the networks' views share. A view calls the base method for
 * each request, then reports its client's events through the OnAd methods, which relay them to the
 * listeners. LoadAd starts a new list, showing and hiding add to it, and CloseAd empties it.
 */
namespace Korvessa.Client.Services.Ads.Views;

/// <summary>One ad format of one network, behind the contract that every launcher speaks.</summary>
public abstract class AdViewBase : IAdEvent
{
    private List<IAdEvent>? iAdEventList = [];

    public AdStatus AdStatus { get; protected set; }

    public virtual void LoadAd(IAdEvent[] iAdEventArray)
    {
        AdStatus = AdStatus.Loading;
        iAdEventList = [.. iAdEventArray];
    }

    public virtual void ShowAd(IAdEvent[] iAdEventArray)
    {
        AdStatus = AdStatus.Show;
        // Duplicates are not checked: a listener given to both LoadAd and ShowAd is in the list
        // twice.
        Append(iAdEventArray);
    }

    public virtual void CloseAd(IAdEvent[] iAdEventArray)
    {
        Append(iAdEventArray);
        // Sent after the append and before the list is dropped, so listeners passed to this very
        // call hear the close too.
        OnAdClosed([]);
        iAdEventList = null;
    }

    public virtual void HideAd(IAdEvent[] iAdEventArray) => Append(iAdEventArray);

    public virtual bool IsInterstitialLoaded() => false;

    public virtual void OnAdLoaded(object[] args)
    {
        // Set before notifying, so listeners read the new status, and one that calls ShowAd from
        // its handler does not have Show overwritten.
        AdStatus = AdStatus.Loaded;
        Notify(listener => listener.OnAdLoaded(args));
    }

    public virtual void OnAdFailedToLoad(object[] args)
    {
        AdStatus = AdStatus.FailedToLoad;
        Notify(listener => listener.OnAdFailedToLoad(args));
    }

    public virtual void OnAdOpening(object[] args) => Notify(listener => listener.OnAdOpening(args));

    public virtual void OnAdClosed(object[] args)
    {
        AdStatus = AdStatus.None;
        Notify(listener => listener.OnAdClosed(args));
    }

    public virtual void OnAdLeavingApplication(object[] args) =>
        Notify(listener => listener.OnAdLeavingApplication(args));

    public virtual void OnAdRewarded(object[] args) => Notify(listener => listener.OnAdRewarded(args));

    private void Append(IAdEvent[] iAdEventArray) => (iAdEventList ??= []).AddRange(iAdEventArray);

    private void Notify(Action<IAdEvent> action) => AdEvents.ExecuteEvent(iAdEventList, action);
}
