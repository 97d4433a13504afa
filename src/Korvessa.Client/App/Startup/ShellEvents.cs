using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.App.Startup;

/// <summary>How the rest of the game takes part in the start-up; in the order in which they come.</summary>
public sealed class ShellEvents
{
    /// <summary>The start-up is about to log in. It is not raised for a player who has asked for deletion.</summary>
    public event Action? Starting;

    /// <summary>A registration or a login has succeeded.</summary>
    public event Action<UserDto>? LoggedIn;

    /// <summary>Analytics are set up, and <see cref="MainManager.ServerTime"/> is known if the server told it.</summary>
    public event Action? AnalyticsStarted;

    /// <summary>A scene has begun: whatever an ad was holding back is released.</summary>
    public event Action? SceneBegun;

    internal void RaiseStarting() => Starting?.Invoke();

    internal void RaiseLoggedIn(UserDto user) => LoggedIn?.Invoke(user);

    internal void RaiseAnalyticsStarted() => AnalyticsStarted?.Invoke();

    internal void RaiseSceneBegun() => SceneBegun?.Invoke();
}
