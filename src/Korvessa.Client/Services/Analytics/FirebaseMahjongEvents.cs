using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Korvessa.Client.App.Startup;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Counts logins, games and absences, and reports each threshold once for the profile.</summary>
public static class FirebaseMahjongEvents
{
    private const string CountPlace = "〇";
    private const float LongestWaitSeconds = 10;

    private static readonly int[] Counts = [1, 3, 5, 7, 10];
    private static readonly int[] DaysAway = [3, 5, 7, 14, 21, 30];

    /// <summary>Each name is the key of its counter, and with the count in place of 〇, the name of its events.</summary>
    [SuppressMessage(
        "Naming",
        "CA1707",
        Justification = "Each name is sent as the key of its counter and the name of its events."
    )]
    public enum Type
    {
        loginbonus_〇 = 0,
        play_getsurei_tonpu_〇 = 1,
        play_getsurei_hanchan_〇 = 2,
        play_free_tonpu_〇 = 3,
        play_free_hanchan_〇 = 4,
        day_getsurei_tonpu_〇 = 5,
        day_getsurei_hanchan_〇 = 6,
        day_free_tonpu_〇 = 7,
        day_free_hanchan_〇 = 8,
        After_〇days = 14,
    }

    /// <summary>Counts, and at a threshold reports. A milestone that goes wrong is logged and never stops the game.</summary>
    public static void Event(Type type)
    {
        try
        {
            Count(type);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>Days are the server's, so nothing is counted before a login has told its time.</summary>
    private static void Count(Type type)
    {
        if (!Enum.IsDefined(type) || MainManager.ServerTime is not { } now)
            return;
        if (type is >= Type.play_getsurei_tonpu_〇 and <= Type.play_free_hanchan_〇)
        {
            CountCall(type);
            return;
        }

        var dateKey = $"{type}Date";
        var nowText = now.ToString(MainManager.DateTimeStringFormat, CultureInfo.InvariantCulture);
        var last = MainManager.ParseDateTime(Runtime.Preferences.GetString(dateKey, nowText));
        if (type == Type.After_〇days)
            SendEvent(type, DaysAway.LastOrDefault(days => days <= (now - last).Days), DaysAway);
        else if (!Runtime.Preferences.HasKey(type.ToString()) || last.Date < now.Date)
            CountCall(type);
        Runtime.Preferences.SetString(dateKey, nowText);
    }

    private static void CountCall(Type type)
    {
        var count = Runtime.Preferences.GetInt(type.ToString()) + 1;
        Runtime.Preferences.SetInt(type.ToString(), count);
        SendEvent(type, count, Counts);
    }

    private static void SendEvent(Type type, int count, int[] thresholds)
    {
        var name = type.ToString().Replace(CountPlace, count.ToString(CultureInfo.InvariantCulture));
        if (thresholds.Contains(count) && !Runtime.Preferences.GetFlag(SentKey(name)))
            MainManager.Instance.StartRoutine(Send(name));
    }

    private static IEnumerator Send(string eventName)
    {
        var limit = Clock.Time + LongestWaitSeconds;
        yield return Wait.Until(() => MainManager.FirebaseAnalyticsInitialized || Clock.Time >= limit);
        if (!MainManager.FirebaseAnalyticsInitialized)
        {
            Log.Error("Firebaseの初期化ができなかったよ");
            yield break;
        }

        Log.Info($"FirebaseAnalytics:{eventName}");
        EventAnalytics.LogEvent(eventName);
        Runtime.Preferences.SetFlag(SentKey(eventName), true);
    }

    private static string SentKey(string eventName) => $"{eventName}_Send";
}
