using Microsoft.Xna.Framework.Audio;

namespace Korvessa.Engine.Audio;

/// <summary>
/// The machine's sound output. Clips are decoded whole, one after another, off the main thread, so a loop is a
/// single buffer that no slow frame can starve. A source that is played before its clip is ready starts when it is.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    private readonly Action<string> _report;
    private readonly Queue<(AudioClip Clip, Task<PcmSound> Sound)> _decoding = new();
    private readonly HashSet<AudioClip> _requested = [];
    private readonly Dictionary<AudioClip, SoundEffect> _ready = [];
    private readonly List<Source> _sources = [];
    private Task _lastDecode = Task.CompletedTask;

    private MonoGameAudioDevice(Action<string> report) => _report = report;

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
        if (_requested.Add(clip))
        {
            var sound = _lastDecode.ContinueWith(_ => PcmSound.Decode(path), TaskScheduler.Default);
            _decoding.Enqueue((clip, sound));
            _lastDecode = sound;
        }
        return clip;
    }

    public AudioSource CreateSource()
    {
        var source = new Source(_ready);
        _sources.Add(source);
        return source;
    }

    public void Update()
    {
        while (_decoding.TryPeek(out var next) && next.Sound.IsCompleted)
        {
            _decoding.Dequeue();
            if (next.Sound.Exception?.InnerException is { } error)
                _report($"The sound {next.Clip.Name} cannot be played: {error.Message}");
            else
                Upload(next.Clip, next.Sound.Result);
        }
    }

    public void Dispose()
    {
        _sources.ForEach(source => source.Release());
        foreach (var effect in _ready.Values)
            effect.Dispose();
        _ready.Clear();
        _decoding.Clear();
    }

    private void Upload(AudioClip clip, PcmSound sound)
    {
        _ready[clip] = new SoundEffect(sound.Bytes, sound.SampleRate, (AudioChannels)sound.Channels);
        _sources.ForEach(source => source.StartIfReady());
    }

    private sealed class Source(Dictionary<AudioClip, SoundEffect> ready) : AudioSource
    {
        private AudioClip? _awaited;
        private SoundEffectInstance? _voice;

        public override bool IsPlaying => _awaited is not null || _voice?.State == SoundState.Playing;

        public override void Play()
        {
            Release();
            _awaited = Clip;
            StartIfReady();
        }

        public override void Stop() => Release();

        public void StartIfReady()
        {
            if (_awaited is null || !ready.TryGetValue(_awaited, out var effect))
                return;
            _awaited = null;
            _voice = effect.CreateInstance();
            _voice.IsLooped = Loop;
            _voice.Volume = Gain;
            _voice.Play();
        }

        public void Release()
        {
            _voice?.Stop();
            _voice?.Dispose();
            _voice = null;
            _awaited = null;
        }

        protected override void OnGainChanged() => _voice?.Volume = Gain;
    }
}
