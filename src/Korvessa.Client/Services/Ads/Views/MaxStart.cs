using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Client.Services.Ads.Views;

/// <summary>Each of the second network's views starts its client itself when it is first asked to load.</summary>
internal static class MaxStart
{
    public static void WhenReady(string sdkKey, Action request)
    {
        var sdk = LocalMax.Sdk;
        if (sdk.IsInitialized)
        {
            request();
            return;
        }
        sdk.Initialized += request;
        sdk.SdkKey = sdkKey;
        sdk.Initialize();
    }
}
