using Microsoft.Xna.Framework.Audio;

namespace Korvessa.Engine.Audio;

/// <summary>
/// The machine's sound output. Clips are decoded whole, one after another, off the main thread, so a loop is a
/// single buffer that no slow frame can starve. A source that is played before its clip is ready starts when it is.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    private readonly Action<string> report;
    private readonly Queue<(AudioClip Clip, Task<SoundEffect?> Effect)> decoding = new();
    private readonly HashSet<AudioClip> requested = [];
    private readonly Dictionary<AudioClip, SoundEffect> ready = [];
    private readonly List<Source> sources = [];
    private readonly List<SoundEffect> uploaded = [];
    private readonly Lock uploadLock = new();
    private Task lastDecode = Task.CompletedTask;
    private volatile bool isDisposed;

    private MonoGameAudioDevice(Action<string> report) => this.report = report;

    /// <summary>Opens the sound output. Without one it says so in a line and gives a silent device.</summary>
    public static IAudioDevice Open(Action<string> report)
    {
        try
        {
            AlsaMessages.HideDuring(SoundEffect.Initialize);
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
            var effect = lastDecode.ContinueWith(
                _ => isDisposed ? null : Upload(PcmSound.Decode(path)),
                TaskScheduler.Default
            );
            decoding.Enqueue((clip, effect));
            lastDecode = effect;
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
        while (decoding.TryPeek(out var next) && next.Effect.IsCompleted)
        {
            decoding.Dequeue();
            if (next.Effect.Exception?.InnerException is { } error)
                report($"The sound {next.Clip.Name} cannot be played: {error.Message}");
            else if (next.Effect.Result is { } effect)
                ready[next.Clip] = effect;
            sources.ForEach(source => source.StartIfReady());
        }
    }

    public void Dispose()
    {
        sources.ForEach(source => source.Release());
        lock (uploadLock)
        {
            isDisposed = true;
            uploaded.ForEach(effect => effect.Dispose());
        }
        ready.Clear();
        decoding.Clear();
    }

    /// <summary>Also off the main thread: handing a piece of music to the device takes longer than a frame.</summary>
    private SoundEffect? Upload(PcmSound sound)
    {
        lock (uploadLock)
        {
            if (isDisposed)
                return null;
            uploaded.Add(new SoundEffect(sound.Bytes, sound.SampleRate, (AudioChannels)sound.Channels));
            return uploaded[^1];
        }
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
