/*
 * Checks which music and effects SoundManager really plays, and how loudly. The test game's audio
 * device makes no sound but lists each play with its name and gain, and the tests compare that
 * list. Game music has to be delivered to the pool before it can play.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Engine.Audio;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Client.Tests.App.Sounds;

public sealed class SoundManagerTests : IDisposable
{
    private readonly ScriptedGame game = new();

    private static IEnumerable<PlayedSound> Played => ((SilentAudioDevice)Runtime.Audio).Played;

    public void Dispose() => game.Dispose();

    private static void Deliver(params Sound.Name[] music) =>
        SoundManager.SoundPool.SetDownLoadBGM(music.Select(name => Runtime.Audio.Load(name.FilePath())));

    [Fact]
    public void MusicChangesOnlyToAnotherClipThatIsThere()
    {
        Deliver(Sound.Name.bgm);
        SoundManager.PlayBgm(Sound.Name.title2);
        SoundManager.PlayBgm(Sound.Name.title2);
        // Only bgm was delivered, so this request finds no clip and title2 plays on. The repeated
        // title2 above does not start again either, which leaves one entry so far.
        PlaySound.PlayGameBGM(1);
        Assert.True(SoundManager.BgmSource.IsPlaying);

        PlaySound.PlayGameBGM(0);
        SoundManager.StopBgm();
        // After a stop, asking for the same clip again neither adds a play nor starts the source.
        PlaySound.PlayGameBGM(0);

        Assert.Equal(["title2", "bgm"], Played.Select(sound => sound.Name));
        Assert.False(SoundManager.BgmSource.IsPlaying);
    }

    [Fact]
    public void AnEffectsOwnVolumeLastsForOnePlayAndNeverBeatsTheMute()
    {
        SoundManager.Volume.Se = 0.8f;
        SoundManager.PlaySe(Sound.Name.Normal, 0.5f);
        SoundManager.PlaySe(Sound.Name.Normal);
        SoundManager.PlaySe("no such clip");
        SoundManager.Mute.Se = true;
        SoundManager.PlaySe(Sound.Name.Normal, 0.5f);

        // The call's 0.5 replaces the general 0.8 instead of scaling it to 0.4, and the next play
        // is back at 0.8. The unknown name adds no entry, while the muted play is listed with gain
        // 0.
        Assert.Equal([0.5f, 0.8f, 0], Played.Select(sound => sound.Gain));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvertisementSilencesTheMusicAndGivesBackThePlayersChoice(bool isMuted)
    {
        SoundManager.Mute.Bgm = isMuted;
        SoundManager.Mute.ForceMuteBGM(true);
        Assert.True(SoundManager.BgmSource.Mute);

        // Lifting the forced mute must return to the player's own setting and not simply to sound.
        SoundManager.Mute.ForceMuteBGM(false);
        Assert.Equal(isMuted, SoundManager.BgmSource.Mute);
    }

    [Fact]
    public void TheTablePlaysTheChosenMusicOnFromHandToHand()
    {
        Deliver(Sound.Name.bgm, Sound.Name.bgm2);
        SaveData.GameBGM = 2;
        // Every scene asks for title2, but in Game the chosen piece plays instead. The second Game
        // scene wants the clip that is already playing, so no third entry appears.
        foreach (var scene in new[] { "Title", "Game", "Game" })
        {
            Stage.Register(scene, () => new PlaySound(Sound.Name.title2));
            Stage.Load(scene);
            game.Step();
        }

        Assert.Equal(["title2", "bgm2"], Played.Select(sound => sound.Name));
    }
}
