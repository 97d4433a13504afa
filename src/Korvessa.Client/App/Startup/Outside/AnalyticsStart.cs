/*
 * Enables analytics after a login and turns the server's time in the reply into a running clock,
 * by adding the real time that has passed since.
 */
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.App.Startup.Outside;

/// <summary>Sets analytics up after a login, and with them the server's clock, by which they count days.</summary>
internal sealed class AnalyticsStart
{
    private const string SignUpMethod = "Google";

    private (DateTime ServerTime, double RealTime)? loginInfo;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A login at 12:00:00 with RealTime 40 reads 12:01:00 at RealTime 100.
    /// </summary>
    public DateTime? ServerTime => loginInfo?.ServerTime.AddSeconds(Clock.RealTime - loginInfo.Value.RealTime);

    public async Task BeginAsync(IAnalyticsSdk? sdk, UserJson login, Action started)
    {
        if (sdk is not null && await sdk.CheckAndFixDependenciesAsync() is { } status)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        sdk?.Enable(User.Current.PublicId, SignUpMethod);
        sdk?.LogLogin();
        IsInitialized = true;
        if (WireDate.Parse(login.serverDateTime) is { } serverTime)
            loginInfo = (serverTime, Clock.RealTime);
        // Comes last, so that handlers can already read ServerTime.
        started();
    }
}
