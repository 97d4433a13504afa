/*
 * Connects analytics to the client's events and writes named events to the log. Compose installs
 * the service and subscribes to login, analytics start, each new hand and the title's opening; the
 * handlers pass the work to the other analytics classes.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Accounts;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Where named events go: into the log, and no further.</summary>
public sealed class EventAnalytics : IAnalyticsSdk
{
    internal static void Compose(ClientApp app)
    {
        MainManager.Services.Analytics = new EventAnalytics();
        app.Shell.LoggedIn += _ => InstallReferrer.Initialize(User.Current.GenerateId);
        app.Shell.AnalyticsStarted += ReportReturn;
        app.Table.HandStarted += director => GoogleAnalyticsScreenGame.LogScreen(director.ThisMatch);
        app.Title.Opened += title => title.AddPart(new GoogleAnalyticsScreen());
    }

    /// <summary>
    /// For example, the name "x" with the pair ("a", 1) logs "Analytics event: x a=1".
    /// </summary>
    public static void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"Analytics event: {name}{string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value}"))}");

    public Task<string?> CheckAndFixDependenciesAsync() => Task.FromResult<string?>(null);

    public void Enable(string userId, string signUpMethod) => Log.Info($"Analytics user: {userId} ({signUpMethod})");

    public void LogLogin() => LogEvent("login");

    private static void ReportReturn()
    {
        // Reports a start 8 to 32 hours after the first measured one. The state is in the
        // preferences, so a new instance each time is enough.
        new ContinuousMeasurement(TimeSpan.FromHours(8), TimeSpan.FromHours(24), "Login_8_24").Measure();
        Log.Info("Firebase: ContinuousMeasurement");
        FirebaseMahjongEvents.Event(FirebaseMahjongEvents.Type.loginbonus_〇);
        // An absence is rounded down to a listed threshold: 6 days away gives After_5days.
        FirebaseMahjongEvents.Event(FirebaseMahjongEvents.Type.After_〇days);
    }
}
