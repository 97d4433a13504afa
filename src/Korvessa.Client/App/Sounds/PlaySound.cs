using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Engine.Scenes;

namespace Korvessa.Client.App.Sounds;

/// <summary>The sound or the music of the node that it is added to.</summary>
public sealed class PlaySound(Sound.Name name) : Behaviour
{
    /// <summary>Whether it plays each time its node appears. At the table, music is always the player's choice.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public static void PlayGameBGM(int setting) =>
        SoundManager.PlayBgm(setting == 0 ? Sound.Name.bgm : Sound.Name.bgm2);

    public void Play()
    {
        if (name.IsMusic())
            SoundManager.PlayBgm(name);
        else
            SoundManager.PlaySe(name);
    }

    public void Stop()
    {
        if (name.IsMusic())
            SoundManager.StopBgm();
        else
            SoundManager.StopSe(name.ToString());
    }

    protected override void OnEnabled()
    {
        if (!PlaysOnEnable)
            return;
        if (name.IsMusic() && SceneChange.Current == SceneName.Game)
            PlayGameBGM(SaveData.GameBGM);
        else
            Play();
    }
}
