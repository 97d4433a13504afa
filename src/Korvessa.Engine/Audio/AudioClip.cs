namespace Korvessa.Engine.Audio;

/// <summary>A sound that a device has loaded, named after its file.</summary>
public sealed record AudioClip
{
    internal AudioClip(string path) => Path = path;

    public string Path { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}
