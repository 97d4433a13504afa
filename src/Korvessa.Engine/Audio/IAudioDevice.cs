namespace Korvessa.Engine.Audio;

/// <summary>Where sound goes. Clips and sources live as long as the device, outside any scene. Main thread only.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>The clip in an Ogg Vorbis file. Returns at once; clips are decoded in the order they were asked for.</summary>
    AudioClip Load(string path);

    AudioSource CreateSource();

    /// <summary>Called by the host once a frame.</summary>
    void Update();
}
