using Korvessa.Engine.Audio;

namespace Korvessa.Client.App.Download;

/// <summary>The content that need not be on the device from the start. A null answer is a failure.</summary>
public interface IAssetCatalogue
{
    /// <summary>The addresses of what carries a label: "Default", or the name of a language.</summary>
    Task<IReadOnlyList<string>?> ListAsync(string label);

    /// <summary>How many bytes of these are not on the device.</summary>
    Task<long?> GetDownloadSizeAsync(IReadOnlyList<string> addresses);

    /// <summary>Fetches what is missing, and reports the share that is done. A failure shows when it is loaded.</summary>
    Task DownloadAsync(IReadOnlyList<string> addresses, Action<float> progress);

    Task<AudioClip?> LoadClipAsync(string address);
}
