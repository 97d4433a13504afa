using Korvessa.Client.App.Download;
using Korvessa.Engine.Audio;

namespace Korvessa.Testing.Scripted;

/// <summary>The bundled catalogue, made to lack some bytes or to fail.</summary>
public sealed class ScriptedCatalogue : IAssetCatalogue
{
    private readonly BundledCatalogue bundled = new();

    /// <summary>Null fails the question.</summary>
    public long? MissingBytes { get; init; } = 0;

    /// <summary>The label that cannot be listed, or the address that cannot be loaded.</summary>
    public string? Broken { get; init; }

    public List<string> ListedLabels { get; } = [];

    /// <summary>A download stands at 45.67% until this is completed.</summary>
    public TaskCompletionSource Download { get; } = new();

    public Task<IReadOnlyList<string>?> ListAsync(string label)
    {
        ListedLabels.Add(label);
        return label == Broken ? Task.FromResult<IReadOnlyList<string>?>(null) : bundled.ListAsync(label);
    }

    public Task<long?> GetDownloadSizeAsync(IReadOnlyList<string> addresses) => Task.FromResult(MissingBytes);

    public Task DownloadAsync(IReadOnlyList<string> addresses, Action<float> progress)
    {
        progress(0.4567f);
        return Download.Task;
    }

    public Task<AudioClip?> LoadClipAsync(string address) =>
        address == Broken ? Task.FromException<AudioClip?>(new IOException("Damaged")) : bundled.LoadClipAsync(address);
}
