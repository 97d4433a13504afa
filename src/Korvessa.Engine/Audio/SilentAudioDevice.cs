namespace Korvessa.Engine.Audio;

/// <summary>One start of a clip, with the gain it would have been heard at (0 when muted).</summary>
public readonly record struct PlayedSound(string Name, float Gain);

/// <summary>The device for tests and for machines without sound: it reads no files and notes what was played.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int HistoryLength = 4096;

    private readonly Queue<PlayedSound> played = new();

    /// <summary>The latest sounds, oldest first.</summary>
    public IReadOnlyCollection<PlayedSound> Played => played;

    public AudioClip Load(string path) => new(path);

    public AudioSource CreateSource() => new Source(this);

    public void Update() { }

    public void Dispose() { }

    private void Note(PlayedSound sound)
    {
        if (played.Count == HistoryLength)
            played.Dequeue();
        played.Enqueue(sound);
    }

    /// <summary>A sound takes no time here, so only a loop counts as playing.</summary>
    private sealed class Source(SilentAudioDevice device) : AudioSource
    {
        private bool isLooping;

        public override bool IsPlaying => isLooping;

        public override void Play()
        {
            isLooping = Loop && Clip is not null;
            if (Clip is not null)
                device.Note(new PlayedSound(Clip.Name, Gain));
        }

        public override void Stop() => isLooping = false;
    }
}
