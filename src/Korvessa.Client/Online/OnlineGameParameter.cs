using System.Globalization;
using Korvessa.Client.Net.Settings;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Online;

/// <summary>The tunables of an online match, which the general settings may replace. Times are in seconds.</summary>
public static class OnlineGameParameter
{
    public const char SplitChar = '_';
    public const char ArraySplitChar = '|';

    /// <summary>What each piece of a settings text sets, in order.</summary>
    private static readonly Action<string>[] Positions =
    [
        text => FRDahai = Decimal(text) ?? FRDahai,
        text => FRCheckAlive = Decimal(text) ?? FRCheckAlive,
        text => ReconnectDialogWait = Decimal(text) ?? ReconnectDialogWait,
        text => connectStateThrottleTime = Decimal(text) ?? connectStateThrottleTime,
        text => ClientTimeOut = Decimal(text) ?? ClientTimeOut,
        text =>
            ActionReciveCheckType = [
                .. text.Split(ArraySplitChar).Select(RecordNumbers.Read).OfType<int>().Select(type => (NakiType)type),
            ],
        text => LifeTimeAttentionTime = RecordNumbers.Read(text) ?? LifeTimeAttentionTime,
        text => WifiDisconnectMax = RecordNumbers.Read(text) ?? WifiDisconnectMax,
        text => ClientTimeForceReconectRate = Decimal(text) ?? ClientTimeForceReconectRate,
        text => ForceReconnectIntervalTime = Decimal(text) ?? ForceReconnectIntervalTime,
        text => RunJoinRetryMax = RecordNumbers.Read(text) ?? RunJoinRetryMax,
        text => ShutdownType = RecordNumbers.Read(text) ?? ShutdownType,
    ];

    static OnlineGameParameter() => ResetStatics();

    /// <summary>How long a tracked action may stay unanswered before a forced reconnect; 0 for any time.</summary>
    public static float FRDahai { get; set; }

    /// <summary>How long the keep-alive exchange may be silent before that is reported; 0 for any time.</summary>
    public static float FRCheckAlive { get; set; }

    /// <summary>How long a reconnect may take before the player is told of it.</summary>
    public static float ReconnectDialogWait { get; set; }

    /// <summary>How long the user's connection state must be steady before it is shown.</summary>
    public static float connectStateThrottleTime { get; set; }

    /// <summary>How long a table waits, at least, without any sign of progress.</summary>
    public static float ClientTimeOut { get; set; }

    /// <summary>The user's actions whose echo is tracked.</summary>
    public static IReadOnlyList<NakiType> ActionReciveCheckType { get; set; } = [];

    /// <summary>The thinking time left at which the gauge warns.</summary>
    public static int LifeTimeAttentionTime { get; set; }

    /// <summary>From this many changes of network in one match, the player is warned about the connection.</summary>
    public static int WifiDisconnectMax { get; set; }

    /// <summary>The longest turn times this is how long a silence may last before a forced reconnect.</summary>
    public static float ClientTimeForceReconectRate { get; set; }

    /// <summary>The least time between two forced reconnects.</summary>
    public static float ForceReconnectIntervalTime { get; set; }

    public static int RunJoinRetryMax { get; set; }

    /// <summary>0 closes an old channel in the background, any other value at once. 1 also logs each time-out's start.</summary>
    public static int ShutdownType { get; set; }

    /// <summary>The last text given to <see cref="SetInfo"/>, for defect reports.</summary>
    public static string? SettingString { get; private set; }

    /// <summary>Applies a text such as <c>3_10_1_0.5_30_10|6</c>. A missing or unreadable number changes nothing.</summary>
    public static void SetInfo(string? value)
    {
        SettingString = value;
        if (string.IsNullOrEmpty(value))
            return;
        foreach (var (set, piece) in Positions.Zip(value.Split(SplitChar)))
            set(piece);
    }

    internal static void ResetStatics()
    {
        (FRDahai, FRCheckAlive, ReconnectDialogWait, connectStateThrottleTime, ClientTimeOut) = (2, 10, 1, 0.5f, 25);
        ActionReciveCheckType = [NakiType.Dahai];
        (LifeTimeAttentionTime, WifiDisconnectMax) = (5, 3);
        (ClientTimeForceReconectRate, ForceReconnectIntervalTime) = (1.2f, 20);
        (RunJoinRetryMax, ShutdownType, SettingString) = (2, 0, "");
    }

    private static float? Decimal(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
