using System.Diagnostics.CodeAnalysis;
using Microsoft.Xna.Framework.Audio;

namespace Korvessa.Engine.Audio;

/// <summary>
/// The machine's sound output. Short clips are decoded whole, one after another, off the main thread, so an effect
/// starts at once; long ones, the music, are decoded as they play. A source that is played before its clip is ready
/// starts when it is.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    /// <summary>Clips longer than this are decoded as they play: a minute of music would hold 10 MB.</summary>
    private static readonly TimeSpan LongestWhole = TimeSpan.FromSeconds(10);

    private readonly Action<string> report;
    private readonly Queue<(AudioClip Clip, Task<Decoded?> Sound)> decoding = new();
    private readonly HashSet<AudioClip> requested = [];
    private readonly Dictionary<AudioClip, Decoded> ready = [];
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
            var effect = lastDecode.ContinueWith(_ => isDisposed ? null : Prepare(path), TaskScheduler.Default);
            decoding.Enqueue((clip, effect));
            lastDecode = effect;
        }
        return clip;
    }

    public AudioSource CreateSource()
    {
        var source = new Source(ready, report);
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
            else if (next.Sound.Result is { } sound)
                ready[next.Clip] = sound;
            sources.ForEach(source => source.StartIfReady());
        }

        sources.ForEach(source => source.Feed());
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

    /// <summary>Off the main thread: decoding and handing a clip to the device can take longer than a frame.</summary>
    private Decoded? Prepare(string path)
    {
        using var stream = new PcmStream(path);
        if (stream.Duration > LongestWhole)
            return new Decoded(path, Whole: null);
        var sound = PcmSound.Decode(stream);
        lock (uploadLock)
        {
            if (isDisposed)
                return null;
            uploaded.Add(new SoundEffect(sound.Bytes, sound.SampleRate, (AudioChannels)sound.Channels));
            return new Decoded(path, uploaded[^1]);
        }
    }

    /// <summary>A clip ready to play: held whole on the device, or, without <paramref name="Whole"/>, read as it plays.</summary>
    private sealed record Decoded(string Path, SoundEffect? Whole);

    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "The device releases every source it made when it is disposed."
    )]
    private sealed class Source(Dictionary<AudioClip, Decoded> ready, Action<string> report) : AudioSource
    {
        private AudioClip? awaited;
        private SoundEffectInstance? voice;
        private StreamedVoice? streamed;

        public override bool IsPlaying =>
            awaited is not null || voice?.State == SoundState.Playing || streamed?.IsPlaying == true;

        public override void Play()
        {
            Release();
            awaited = Clip;
            StartIfReady();
        }

        public override void Stop() => Release();

        public void StartIfReady()
        {
            if (awaited is null || !ready.TryGetValue(awaited, out var sound))
                return;
            awaited = null;
            if (sound.Whole is { } effect)
            {
                voice = effect.CreateInstance();
                voice.IsLooped = Loop;
                voice.Volume = Gain;
                voice.Play();
                return;
            }

            try
            {
                streamed = new StreamedVoice(sound.Path, Loop, report) { Volume = Gain };
            }
            catch (Exception error) when (error is IOException or ArgumentException)
            {
                report($"The sound {Path.GetFileNameWithoutExtension(sound.Path)} cannot be played: {error.Message}");
            }
        }

        public void Feed() => streamed?.Feed();

        public void Release()
        {
            voice?.Stop();
            voice?.Dispose();
            voice = null;
            streamed?.Dispose();
            streamed = null;
            awaited = null;
        }

        protected override void OnGainChanged()
        {
            voice?.Volume = Gain;
            streamed?.Volume = Gain;
        }
    }
}
