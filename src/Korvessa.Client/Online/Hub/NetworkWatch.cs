using Korvessa.Client.Net;

namespace Korvessa.Client.Online.Hub;

public enum NetworkReachability
{
    NotReachable = 0,
    MobileData = 1,
    LocalNetwork = 2,
}

public readonly record struct NetworkChange(NetworkReachability Old, NetworkReachability New);

/// <summary>Reports each change in how the server can be reached, for as long as it is active.</summary>
public sealed class NetworkWatch(Action<NetworkChange> changed) : Behaviour
{
    /// <summary>Asking the system takes too long to do in every frame.</summary>
    private const float PollSeconds = 0.5f;

    private NetworkReachability lastNetwork;
    private double nextPoll;

    public static NetworkReachability Current => AskSystem();

    protected override void OnEnabled() => lastNetwork = Current;

    protected override void OnUpdate()
    {
        if (Clock.RealTime < nextPoll)
            return;
        nextPoll = Clock.RealTime + PollSeconds;
        var change = new NetworkChange(lastNetwork, Current);
        lastNetwork = change.New;
        if (change.Old != change.New)
            changed(change);
    }

    /// <summary>A desktop does not say whether its network is a mobile one, so none is.</summary>
    private static NetworkReachability AskSystem() =>
        WebService.IsReachable ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable;
}
