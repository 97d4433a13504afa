using System.Globalization;
using Korvessa.Client.App.Startup;

namespace Korvessa.Client.Services.Analytics;

/// <summary>Reports, once, that the game was started again within a window of time after its first start.</summary>
/// <param name="next">From the first start to the opening of the window.</param>
/// <param name="period">The length of the window. Both its ends count.</param>
public sealed class ContinuousMeasurement(TimeSpan next, TimeSpan period, string eventName, string? saveKey = null)
{
    private readonly string firstTimeKey = $"{saveKey ?? eventName}.FirstTime";
    private readonly string isFinishKey = $"{saveKey ?? eventName}.IsFinish";

    private DateTime FirstTime => MainManager.ParseDateTime(Runtime.Preferences.GetString(firstTimeKey));

    public void Measure()
    {
        var store = Runtime.Preferences;
        if (store.GetFlag(isFinishKey))
            return;
        var now = Runtime.Calendar.GetLocalNow().DateTime;
        if (FirstTime == default)
            store.SetString(firstTimeKey, now.ToString(MainManager.DateTimeStringFormat, CultureInfo.InvariantCulture));
        if (now - FirstTime >= next && now - FirstTime <= next + period)
        {
            EventAnalytics.LogEvent(eventName);
            store.SetFlag(isFinishKey, true);
        }

        store.Save();
    }

    public void Delete()
    {
        Runtime.Preferences.DeleteKey(firstTimeKey);
        Runtime.Preferences.DeleteKey(isFinishKey);
    }
}
