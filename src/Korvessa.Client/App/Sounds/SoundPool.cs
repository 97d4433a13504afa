using Korvessa.Engine.Audio;

namespace Korvessa.Client.App.Sounds;

/// <summary>The catalogue of clips. The table music joins it when the asset catalogue has delivered it.</summary>
public sealed class SoundPool
{
    private readonly AudioClip[] builtInBgm;
    private AudioClip[] downLoadBgm = [];

    internal SoundPool(IAudioDevice device)
    {
        // Effects first: clips are decoded in this order, and a click may come before the title does.
        Se =
        [
            .. Enum.GetValues<Sound.Name>().Where(name => !name.IsMusic()).Select(name => device.Load(name.FilePath())),
        ];
        builtInBgm = [device.Load(Sound.Name.title2.FilePath())];
    }

    public IReadOnlyList<AudioClip> Se { get; }

    public IReadOnlyList<AudioClip> Bgm => [.. builtInBgm, .. downLoadBgm];

    /// <summary>Null stands for a clip that did not arrive.</summary>
    public void SetDownLoadBGM(params IEnumerable<AudioClip?> clips) => downLoadBgm = [.. clips.OfType<AudioClip>()];
}
