using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Sounds;

/// <summary>All of the game's sound. It lives outside the scenes, so music plays on from one to the next.</summary>
public static class SoundManager
{
    // The engine host's audio, set up once per host: it is no state of the game's.
    private static SoundSources? sources;

    public static SoundPool SoundPool => Sources.Pool;

    public static AudioSource BgmSource => Sources.Bgm;

    public static IReadOnlyCollection<AudioSource> SeSources => Sources.Se.Values;

    private static SoundSources Sources => sources ??= new SoundSources(Runtime.Audio);

    /// <summary>Applies the stored volumes and mutes. The first call also starts loading the clips.</summary>
    public static void Initialize() => Sources.ApplyStoredLevels();

    /// <summary>Switches the music. A clip that is missing, or already set (even if stopped), changes nothing.</summary>
    public static void PlayBgm(string name)
    {
        if (SoundPool.Bgm.FirstOrDefault(clip => clip.Name == name && clip != BgmSource.Clip) is not { } next)
            return;
        BgmSource.Clip = next;
        BgmSource.Play();
    }

    public static void PlayBgm(Sound.Name name) => PlayBgm(name.ToString());

    public static void StopBgm() => BgmSource.Stop();

    /// <summary>Plays an effect from its start, at the stored volume unless another of 0 or more is given.</summary>
    public static void PlaySe(string name, float overwriteVolume = -1)
    {
        if (!Sources.Se.TryGetValue(name, out var source))
            return;
        source.Volume = overwriteVolume >= 0 ? overwriteVolume : Volume.Se;
        source.Play();
    }

    public static void PlaySe(Sound.Name name, float overwriteVolume = -1) => PlaySe(name.ToString(), overwriteVolume);

    public static void StopSe()
    {
        foreach (var source in SeSources)
            source.Stop();
    }

    public static void StopSe(string name) => Sources.Se.GetValueOrDefault(name)?.Stop();

    internal static void ResetStatics() => sources = null;

    /// <summary>The stored mutes.</summary>
    public static class Mute
    {
        private const string BgmKey = "SoundManager.Mute.BgmKey";
        private const string SeKey = "SoundManager.Mute.SeKey";

        public static bool Bgm
        {
            get => Store.GetFlag(BgmKey);
            set
            {
                Store.SetFlag(BgmKey, value);
                Initialize();
            }
        }

        public static bool Se
        {
            get => Store.GetFlag(SeKey);
            set
            {
                Saving.SetFlag(SeKey, value);
                Initialize();
            }
        }

        /// <summary>Silences the music while an advertisement plays, leaving the player's choice as it is.</summary>
        public static void ForceMuteBGM(bool forceMute)
        {
            Sources.IsBgmForcedSilent = forceMute;
            Initialize();
        }
    }

    /// <summary>The stored volumes, from 0 to 1.</summary>
    public static class Volume
    {
        private const string BgmKey = "SoundManager.Volume.BgmKey";
        private const string SeKey = "SoundManager.Volume.SeKey";

        public static float Bgm
        {
            get => Store.GetFloat(BgmKey, 1);
            set => Set(BgmKey, value);
        }

        public static float Se
        {
            get => Store.GetFloat(SeKey, 1);
            set => Set(SeKey, value);
        }

        private static void Set(string key, float volume)
        {
            Saving.SetFloat(key, volume);
            Initialize();
        }
    }
}
