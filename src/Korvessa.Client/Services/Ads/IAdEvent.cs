namespace Korvessa.Client.Services.Ads;

/// <summary>
/// Whatever hears the events of an ad. The arguments are the network's own, and nothing of the game reads them.
/// </summary>
public interface IAdEvent
{
    void OnAdLoaded(object[] args);

    void OnAdFailedToLoad(object[] args);

    void OnAdOpening(object[] args);

    void OnAdClosed(object[] args);

    void OnAdLeavingApplication(object[] args);

    void OnAdRewarded(object[] args);
}

/// <summary>A part of a scene that listens to an ad launcher.</summary>
public abstract class AdEventBase : Node, IAdEvent
{
    public abstract void OnAdLoaded(object[] args);

    public abstract void OnAdFailedToLoad(object[] args);

    public abstract void OnAdOpening(object[] args);

    public abstract void OnAdClosed(object[] args);

    public abstract void OnAdLeavingApplication(object[] args);

    public abstract void OnAdRewarded(object[] args);
}

internal static class AdEvents
{
    /// <summary>
    /// Tells each receiver, from the last to the first. One that is gone is dropped from the list, and one that fails
    /// does not keep the event from the others.
    /// </summary>
    public static void ExecuteEvent<T>(List<T>? receivers, Action<IAdEvent> action)
        where T : IAdEvent
    {
        if (receivers is null)
            return;
        for (var i = receivers.Count - 1; i >= 0; i--)
        {
            if (i >= receivers.Count)
                continue;
            if (receivers[i] is null or Node { IsDestroyed: true })
            {
                receivers.RemoveAt(i);
                continue;
            }
            try
            {
                action(receivers[i]);
            }
            catch (Exception)
            {
                // A listener's fault stays its own.
            }
        }
    }
}
