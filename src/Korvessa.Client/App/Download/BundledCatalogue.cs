using Korvessa.Client.App.Sounds;
using Korvessa.Engine.Audio;

namespace Korvessa.Client.App.Download;

/// <summary>
/// The catalogue of what ships with the game, so that nothing is ever missing. It lists the table's music. No language
/// has content of its own: fonts are the system's, and words on pictures are lettered from the text table.
/// </summary>
public sealed class BundledCatalogue : IAssetCatalogue
{
    public Task<IReadOnlyList<string>?> ListAsync(string label) =>
        Task.FromResult<IReadOnlyList<string>?>(label == AssetDownLoad.DefaultLabel ? AssetDownLoad.Music : []);

    public Task<long?> GetDownloadSizeAsync(IReadOnlyList<string> addresses) => Task.FromResult<long?>(0);

    public Task DownloadAsync(IReadOnlyList<string> addresses, Action<float> progress) => Task.CompletedTask;

    public Task<AudioClip?> LoadClipAsync(string address)
    {
        var file = Enum.Parse<Sound.Name>(address).FilePath();
        return Task.FromResult(File.Exists(file) ? Runtime.Audio.Load(file) : null);
    }
}
