using System.Collections.Specialized;
using System.Globalization;
using System.Web;
using Korvessa.Client.App;
using Korvessa.Client.Net;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Tells the web service, once for the profile, what led to this copy of the game being installed.</summary>
public static class InstallReferrer
{
    private const string IsRegisteredKey = "nH7yiCTsE5WzvdWGNff2UxFydZKwSvUH";
    private const string ReferrerKey = "iPBEs5bbE7pqDZwhw4wDH2WpyVn2tzZT";
    private const string ClickKey = "H22WCdCpXHHTq9y8iqYv6RyyYwtVYqjp";
    private const string BeginKey = "fWufWGvjkfQmqc3XRWytbms3PxzBm9GY";
    private const string QueryKey = "z6KMJqLMr8fECuZHMFux2TqATnjC6aHP";

    /// <summary>Whether an attempt has been started. A failed one is not repeated.</summary>
    public static bool IsRegistered => Runtime.Preferences.GetFlag(IsRegisteredKey);

    public static string? Referrer =>
        Runtime.Preferences.HasKey(ReferrerKey) ? Runtime.Preferences.GetString(ReferrerKey) : null;

    public static long Click => Time(Runtime.Preferences.GetString(ClickKey)) ?? 0;

    public static long Begin => Time(Runtime.Preferences.GetString(BeginKey)) ?? 0;

    public static NameValueCollection? Query =>
        Runtime.Preferences.GetString(QueryKey) is { Length: > 0 } text ? HttpUtility.ParseQueryString(text) : null;

    public static void Initialize(string generateId)
    {
        if (IsRegistered || !WebService.IsReachable)
            return;
        Runtime.Preferences.SetFlag(IsRegisteredKey, true);

        // No store installs the game, so the answer is what its publisher configured, and it comes on the next frame.
        MainThread.Post(() =>
        {
            if (Store(GameApp.Config.InstallReferrer) && generateId.Length > 0)
                Register();
        });
    }

    /// <summary>Keeps a message of the referrer and two times, with commas between. The referrer may hold commas too.</summary>
    private static bool Store(string message)
    {
        if (message.Split(',') is not [_, .., var click, var begin] fields)
            return false;
        var referrer = string.Join(',', fields[..^2]);
        Runtime.Preferences.SetString(ReferrerKey, referrer);
        if (!StoreTime(ClickKey, click) || !StoreTime(BeginKey, begin))
            return false;
        if (HttpUtility.ParseQueryString(referrer).AllKeys.Any(name => !string.IsNullOrEmpty(name)))
            Runtime.Preferences.SetString(QueryKey, referrer);
        return true;
    }

    private static bool StoreTime(string key, string text)
    {
        if (Time(text) is not { } time)
            return false;
        Runtime.Preferences.SetString(key, time.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    private static long? Time(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;

    private static void Register() =>
        new InstallReferrerRequest(Referrer ?? "", Click, Begin).Post(reply =>
        {
            if (reply is null)
                Log.Error("通信失敗");
            else
                Log.Info("リファラ登録成功");
        });
}
