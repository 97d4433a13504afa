using Microsoft.Xna.Framework.Audio;

namespace Korvessa.Engine.Audio;

/// <summary>
/// The machine's sound output. Clips are decoded whole, one after another, off the main thread, so a loop is a
/// single buffer that no slow frame can starve. A source that is played before its clip is ready starts when it is.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    private readonly Action<string> report;
    private readonly Queue<(AudioClip Clip, Task<PcmSound> Sound)> decoding = new();
    private readonly HashSet<AudioClip> requested = [];
    private readonly Dictionary<AudioClip, SoundEffect> ready = [];
    private readonly List<Source> sources = [];
    private Task lastDecode = Task.CompletedTask;

    private MonoGameAudioDevice(Action<string> report) => this.report = report;

    /// <summary>Opens the sound output. Without one it says so in a line and gives a silent device.</summary>
    public static IAudioDevice Open(Action<string> report)
    {
        try
        {
            SoundEffect.Initialize();
            return new MonoGameAudioDevice(report);
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            report("No sound device was found; the game plays without sound.");
            return new SilentAudioDevice();
        }
    }

    public AudioClip Load(string path)
    {
        var clip = new AudioClip(path);
        if (requested.Add(clip))
        {
            var sound = lastDecode.ContinueWith(_ => PcmSound.Decode(path), TaskScheduler.Default);
            decoding.Enqueue((clip, sound));
            lastDecode = sound;
        }
        return clip;
    }

    public AudioSource CreateSource()
    {
        var source = new Source(ready);
        sources.Add(source);
        return source;
    }

    public void Update()
    {
        while (decoding.TryPeek(out var next) && next.Sound.IsCompleted)
        {
            decoding.Dequeue();
            if (next.Sound.Exception?.InnerException is { } error)
                report($"The sound {next.Clip.Name} cannot be played: {error.Message}");
            else
                Upload(next.Clip, next.Sound.Result);
        }
    }

    public void Dispose()
    {
        sources.ForEach(source => source.Release());
        foreach (var effect in ready.Values)
            effect.Dispose();
        ready.Clear();
        decoding.Clear();
    }

    private void Upload(AudioClip clip, PcmSound sound)
    {
        ready[clip] = new SoundEffect(sound.Bytes, sound.SampleRate, (AudioChannels)sound.Channels);
        sources.ForEach(source => source.StartIfReady());
    }

    private sealed class Source(Dictionary<AudioClip, SoundEffect> ready) : AudioSource
    {
        private AudioClip? awaited;
        private SoundEffectInstance? voice;

        public override bool IsPlaying => awaited is not null || voice?.State == SoundState.Playing;

        public override void Play()
        {
            Release();
            awaited = Clip;
            StartIfReady();
        }

        public override void Stop() => Release();

        public void StartIfReady()
        {
            if (awaited is null || !ready.TryGetValue(awaited, out var effect))
                return;
            awaited = null;
            voice = effect.CreateInstance();
            voice.IsLooped = Loop;
            voice.Volume = Gain;
            voice.Play();
        }

        public void Release()
        {
            voice?.Stop();
            voice?.Dispose();
            voice = null;
            awaited = null;
        }

        protected override void OnGainChanged() => voice?.Volume = Gain;
    }
}
