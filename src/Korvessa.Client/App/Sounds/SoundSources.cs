/*
 * Builds the clip pool, then a source per effect clip name, and copies the stored levels onto them
 * whenever SoundManager calls for it.
 */
using Korvessa.Engine.Audio;

namespace Korvessa.Client.App.Sounds;

/// <summary>One looping source for music and one source for each effect, set to the stored volumes and mutes.</summary>
internal sealed class SoundSources
{
    public SoundSources(IAudioDevice device)
    {
        Pool = new SoundPool(device);
        Bgm = device.CreateSource();
        Bgm.Loop = true;
        foreach (var clip in Pool.Se)
        {
            Se[clip.Name] = device.CreateSource();
            Se[clip.Name].Clip = clip;
        }
        // The getters read here go straight to the store; one that used SoundManager's sources
        // would re-enter this constructor, as that field is still unset.
        ApplyStoredLevels();
    }

    public SoundPool Pool { get; }

    public AudioSource Bgm { get; }

    public Dictionary<string, AudioSource> Se { get; } = [];

    public bool IsBgmForcedSilent { get; set; }

    public void ApplyStoredLevels()
    {
        Bgm.Volume = SoundManager.Volume.Bgm;
        // Forced silence is only combined with the stored mute, so lifting it restores the
        // player's own choice.
        Bgm.Mute = SoundManager.Mute.Bgm || IsBgmForcedSilent;
        foreach (var source in Se.Values)
        {
            source.Volume = SoundManager.Volume.Se;
            source.Mute = SoundManager.Mute.Se;
        }
    }
}
