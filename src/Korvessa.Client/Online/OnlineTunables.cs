using System.Globalization;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Online;

/// <summary>
/// The tunables of an online match, which the general settings may replace. Times are in seconds. A settings row
/// brings a whole new set; the defaults stand until the first one comes.
/// </summary>
public sealed record OnlineTunables
{
    public const char SplitChar = '_';
    public const char ArraySplitChar = '|';

    public static OnlineTunables Default { get; } = new();

    /// <summary>How long a tracked action may stay unanswered before a forced reconnect; 0 for any time.</summary>
    public float FRDahai { get; init; } = 2;

    /// <summary>How long the keep-alive exchange may be silent before that is reported; 0 for any time.</summary>
    public float FRCheckAlive { get; init; } = 10;

    /// <summary>How long a reconnect may take before the player is told of it.</summary>
    public float ReconnectDialogWait { get; init; } = 1;

    /// <summary>How long the user's connection state must be steady before it is shown.</summary>
    public float ConnectStateThrottleTime { get; init; } = 0.5f;

    /// <summary>How long a table waits, at least, without any sign of progress.</summary>
    public float ClientTimeOut { get; init; } = 25;

    /// <summary>The user's actions whose echo is tracked.</summary>
    public IReadOnlyList<NakiType> ActionReciveCheckType { get; init; } = [NakiType.Dahai];

    /// <summary>The thinking time left at which the gauge warns.</summary>
    public int LifeTimeAttentionTime { get; init; } = 5;

    /// <summary>From this many changes of network in one match, the player is warned about the connection.</summary>
    public int WifiDisconnectMax { get; init; } = 3;

    /// <summary>The longest turn times this is how long a silence may last before a forced reconnect.</summary>
    public float ClientTimeForceReconectRate { get; init; } = 1.2f;

    /// <summary>The least time between two forced reconnects.</summary>
    public float ForceReconnectIntervalTime { get; init; } = 20;

    public int RunJoinRetryMax { get; init; } = 2;

    /// <summary>0 closes an old channel in the background, any other value at once. 1 also logs each time-out's start.</summary>
    public int ShutdownType { get; init; }

    /// <summary>The text that this set was read from, for defect reports.</summary>
    public string? SettingString { get; init; } = "";

    /// <summary>
    /// This set as a text such as <c>3_10_1_0.5_30_10|6</c> changes it. A missing or unreadable number keeps the value
    /// that this set has.
    /// </summary>
    public OnlineTunables Read(string? text)
    {
        var pieces = string.IsNullOrEmpty(text) ? [] : text.Split(SplitChar);
        string? At(int position) => pieces.ElementAtOrDefault(position);
        return this with
        {
            SettingString = text,
            FRDahai = Decimal(At(0)) ?? FRDahai,
            FRCheckAlive = Decimal(At(1)) ?? FRCheckAlive,
            ReconnectDialogWait = Decimal(At(2)) ?? ReconnectDialogWait,
            ConnectStateThrottleTime = Decimal(At(3)) ?? ConnectStateThrottleTime,
            ClientTimeOut = Decimal(At(4)) ?? ClientTimeOut,
            ActionReciveCheckType = At(5) is { } types ? Types(types) : ActionReciveCheckType,
            LifeTimeAttentionTime = Whole(At(6)) ?? LifeTimeAttentionTime,
            WifiDisconnectMax = Whole(At(7)) ?? WifiDisconnectMax,
            ClientTimeForceReconectRate = Decimal(At(8)) ?? ClientTimeForceReconectRate,
            ForceReconnectIntervalTime = Decimal(At(9)) ?? ForceReconnectIntervalTime,
            RunJoinRetryMax = Whole(At(10)) ?? RunJoinRetryMax,
            ShutdownType = Whole(At(11)) ?? ShutdownType,
        };
    }

    private static NakiType[] Types(string text) =>
        [.. text.Split(ArraySplitChar).Select(RecordNumbers.Read).OfType<int>().Select(type => (NakiType)type)];

    private static int? Whole(string? text) => text is null ? null : RecordNumbers.Read(text);

    private static float? Decimal(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}

/// <summary>Holds the online tunables of the run, each set replaced whole by the next settings row.</summary>
public sealed class OnlineTuning
{
    public OnlineTunables Current { get; private set; } = OnlineTunables.Default;

    public void Take(string? text) => Current = Current.Read(text);
}
