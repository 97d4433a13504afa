using Korvessa.Client.App;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Net;

namespace Korvessa.Client.Services.Analytics;

/// <summary>
/// Reports screen views and button presses as measurement hits. Nothing is sent unless a host is configured, and nothing
/// waits for a hit or repeats it.
/// </summary>
public static class GoogleAnalytics
{
    private const string DeviceUniqueIdentifierKey = "ZN.GoogleAnalytics.DeviceUniqueIdentifier";
    private const string ProductName = "Korvessa";
    private const string ApplicationId = "korvessa.desktop";

    /// <summary>A random id, fixed for the profile from the first hit on.</summary>
    public static string DeviceUniqueIdentifier
    {
        get
        {
            if (Runtime.Preferences.GetString(DeviceUniqueIdentifierKey) is { Length: > 0 } stored)
                return stored;
            var id = Guid.NewGuid().ToString("N");
            Runtime.Preferences.SetString(DeviceUniqueIdentifierKey, id);
            Runtime.Preferences.Save();
            return id;
        }
    }

    public static void LogScreen(string screenName) =>
        Send("appview", $"cd={Escape(screenName)}", ("title", screenName));

    public static void LogEvent(string eventName, string description) =>
        Send(
            "event",
            $"ec={Escape(eventName)}&ea={Escape(description)}",
            ("eventName", eventName),
            ("description", description)
        );

    private static void Send(string type, string subject, params (string Key, string Value)[] details)
    {
        if (!WebService.CanReach(GameApp.Config.MeasurementHost))
            return;
        var (width, height) = Runtime.Display.Size;
        var url =
            $"{GameApp.Config.MeasurementHost.TrimEnd('/')}/collect?v=1&ul={Escape(DeviceInfo.SystemLanguage)}"
            + $"&t={type}&sr={width}x{height}&an={Escape(ProductName)}&a=448166238&tid={GameApp.Config.TrackingId}"
            + $"&aid={ApplicationId}&cid={Escape(DeviceUniqueIdentifier)}&_u=.sB&av={ApplicationExtensions.Version}"
            + $"&_v=ma1b3&qt=2500&z=185&{subject}";
        SendAsync(url, details).Forget();
    }

    private static async Task SendAsync(string url, (string Key, string Value)[] details)
    {
        var reply = await HttpTransport.SendAsync(
            new HttpRequestMessage(HttpMethod.Get, url),
            GameApp.Options.RequestTimeout
        );
        (string, string)[] outcome = [("url", url), ("www.text", reply.Text)];
        if (reply.Error is { } error)
            Log.Error(Joint([.. outcome, ("www.error", error), .. details]));
        else
            Log.Info(Joint([.. outcome, .. details]));
    }

    private static string Joint((string Key, string Value)[] pairs) =>
        string.Concat(pairs.Select(pair => $"{pair.Key}:{pair.Value}\n"));

    private static string Escape(string value) => System.Net.WebUtility.UrlEncode(value);
}

/// <summary>Added to a screen, reports a view each time that it is shown.</summary>
public sealed class GoogleAnalyticsScreen(string title = "Title", bool onEnable = true) : Behaviour
{
    protected override void OnEnabled()
    {
        if (onEnable)
            GoogleAnalytics.LogScreen(title);
    }
}

/// <summary>Added to a button, reports each press, and with <paramref name="onEnable"/> each time that it is shown.</summary>
public sealed class GoogleAnalyticsEvent(string eventName = "Click", string description = "", bool onEnable = false)
    : Behaviour
{
    public void OnClick() => GoogleAnalytics.LogEvent(eventName, description);

    protected override void OnCreated() => this.FindAbove<Pressable>()?.Clicked += OnClick;

    protected override void OnEnabled()
    {
        if (onEnable)
            OnClick();
    }
}
