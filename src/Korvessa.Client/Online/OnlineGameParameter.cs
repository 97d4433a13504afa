using Korvessa.Client.App.Hosting;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Online;

/// <summary>The online tunables of the running client, by the names that the match code reads them by.</summary>
public static class OnlineGameParameter
{
    /// <inheritdoc cref="OnlineTunables.FRDahai"/>
    public static float FRDahai => Tunables.FRDahai;

    /// <inheritdoc cref="OnlineTunables.FRCheckAlive"/>
    public static float FRCheckAlive => Tunables.FRCheckAlive;

    /// <inheritdoc cref="OnlineTunables.ReconnectDialogWait"/>
    public static float ReconnectDialogWait => Tunables.ReconnectDialogWait;

    /// <inheritdoc cref="OnlineTunables.ConnectStateThrottleTime"/>
    public static float connectStateThrottleTime => Tunables.ConnectStateThrottleTime;

    /// <inheritdoc cref="OnlineTunables.ClientTimeOut"/>
    public static float ClientTimeOut => Tunables.ClientTimeOut;

    /// <inheritdoc cref="OnlineTunables.ActionReciveCheckType"/>
    public static IReadOnlyList<NakiType> ActionReciveCheckType => Tunables.ActionReciveCheckType;

    /// <inheritdoc cref="OnlineTunables.LifeTimeAttentionTime"/>
    public static int LifeTimeAttentionTime => Tunables.LifeTimeAttentionTime;

    /// <inheritdoc cref="OnlineTunables.WifiDisconnectMax"/>
    public static int WifiDisconnectMax => Tunables.WifiDisconnectMax;

    /// <inheritdoc cref="OnlineTunables.ClientTimeForceReconectRate"/>
    public static float ClientTimeForceReconectRate => Tunables.ClientTimeForceReconectRate;

    /// <inheritdoc cref="OnlineTunables.ForceReconnectIntervalTime"/>
    public static float ForceReconnectIntervalTime => Tunables.ForceReconnectIntervalTime;

    /// <inheritdoc cref="OnlineTunables.RunJoinRetryMax"/>
    public static int RunJoinRetryMax => Tunables.RunJoinRetryMax;

    /// <inheritdoc cref="OnlineTunables.ShutdownType"/>
    public static int ShutdownType => Tunables.ShutdownType;

    /// <inheritdoc cref="OnlineTunables.SettingString"/>
    public static string? SettingString => Tunables.SettingString;

    private static OnlineTunables Tunables => ClientHost.Running.Services.Get<OnlineTuning>().Current;
}
