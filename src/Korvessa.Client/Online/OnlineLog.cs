using System.Globalization;
using System.Text;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Matches;

namespace Korvessa.Client.Online;

/// <summary>
/// The journal of the current online match, which a defect report attaches, and the match's counters. The journal is
/// safe on any thread; the counters are the match's own and are read on the game's thread.
/// </summary>
public static class OnlineLog
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Static because the hub's threads write to it as well as the game's, where no scope may be asked for; it is
    /// cleared as each online match is set up.
    /// </summary>
    private static readonly StringBuilder Journal = new();

    /// <summary>The player's wins in this match.</summary>
    public static int HoraCount => OnlineMatchNotes.Current.HoraCount;

    /// <summary>The changes between a local network and mobile data in this match.</summary>
    public static int WifiDisconnectCount => OnlineMatchNotes.Current.WifiDisconnectCount;

    /// <summary>Empties the journal. The counters start anew with the match's scope.</summary>
    public static void Reset()
    {
        lock (Journal)
            Journal.Clear();
    }

    /// <param name="text">What happened.</param>
    /// <param name="spot">Where it happened, unless 0.</param>
    /// <param name="date">A dated entry ends its line; after any other the next one runs on.</param>
    public static void Add(string text, int spot = 0, bool date = true)
    {
        var place = spot == 0 ? "" : FormattableString.Invariant($" spot{spot}");
        var time = date ? Runtime.Calendar.GetLocalNow().ToString(DateFormat, CultureInfo.InvariantCulture) + "\n" : "";
        lock (Journal)
            Journal.Append(CultureInfo.InvariantCulture, $"{text}{place} {time}");
    }

    public static string GetLogText()
    {
        lock (Journal)
            return Journal.ToString();
    }

    public static void AddHoraCount() => OnlineMatchNotes.Current.HoraCount++;

    public static void AddWifiDisconnectCount() => OnlineMatchNotes.Current.WifiDisconnectCount++;

    public static string NetworkReachabilityJp(NetworkReachability state) =>
        state switch
        {
            NetworkReachability.NotReachable => "未接続",
            NetworkReachability.MobileData => "モバイル通信",
            NetworkReachability.LocalNetwork => "Wi-Fi",
            _ => "不明",
        };

    internal static void ResetStatics() => Reset();
}
