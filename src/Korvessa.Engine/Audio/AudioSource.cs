namespace Korvessa.Engine.Audio;

/// <summary>Plays one clip at a time. Volume and mute act at once; the clip and looping at the next play.</summary>
public abstract class AudioSource
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            OnGainChanged();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            OnGainChanged();
        }
    }

    public abstract bool IsPlaying { get; }

    protected float Gain => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start, also when it is already playing.</summary>
    public abstract void Play();

    public abstract void Stop();

    protected virtual void OnGainChanged() { }
}
