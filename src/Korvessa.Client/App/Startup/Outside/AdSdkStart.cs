namespace Korvessa.Client.App.Startup.Outside;

/// <summary>Starts the ad networks. They count as started once enough have reported, or after a few seconds anyway.</summary>
internal sealed class AdSdkStart : Behaviour
{
    private const int AdaptersAwaited = 3;
    private const float FallbackSeconds = 5;

    public bool IsInitialized { get; private set; }

    public void Begin(IAdSdk? sdk)
    {
        this.After(FallbackSeconds, () => IsInitialized = true, realTime: true);
        if (sdk is not null)
            CountAdaptersAsync(sdk).Forget();
    }

    private async Task CountAdaptersAsync(IAdSdk sdk)
    {
        var adapters = await sdk.InitializeAsync();
        foreach (var (name, isReady) in adapters)
            Log.Info(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.");
        IsInitialized |= adapters.Count >= AdaptersAwaited;
    }
}
