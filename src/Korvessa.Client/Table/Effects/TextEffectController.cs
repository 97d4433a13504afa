/*
 * Turns calls and wins into a sound and an animation, and hands back routines that last until the
 * animation ends. `Naki` maps a meld to a word for `Execute`, which plays it on one of two
 * reusable word effects. `Win` grades the hand and builds a one-off effect, or falls back to
 * `Execute` when there is no score or the effect option is off.
 */
using System.Collections;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku.Situational;

namespace Korvessa.Client.Table.Effects;

/// <summary>Picks the sound and the effect for whatever a seat calls out, by the player's effect option.</summary>
public sealed class TextEffectController : Node
{
    private const float QuietTsumoVolume = 0.5f;

    private static readonly Sound.Name[] RonSounds = [Sound.Name.Ron_1, Sound.Name.Ron_2, Sound.Name.Ron_3];
    private static readonly Sound.Name[] TsumoSounds = [Sound.Name.Tumo_1, Sound.Name.Tumo_2, Sound.Name.Tumo_3];

    private readonly TextEffect textEffect = new(isPlain: false);
    private readonly TextEffect textEffectOld = new(isPlain: true);

    public TextEffectController() => Add([textEffect, textEffectOld]);

    /// <summary>
    /// The limit is tested first, so a baiman won with ippatsu is grand, not lucky.
    /// </summary>
    public static WinGrade GradeOf(TensuInfo win) =>
        win.ManganType >= ManganType.BaiMan ? WinGrade.Grand
        : win.MatchiYakuList.Any(yaku => yaku is Ippatsu or RinshanKaiho or Haitei or Houtei) ? WinGrade.Lucky
        : WinGrade.Ordinary;

    public IEnumerator Naki(IMentsu mentsu, Caller caller) =>
        Execute(
            mentsu switch
            {
                Shuntsu => "chi",
                Kotsu => "pon",
                Kantsu => "kan",
                _ => "",
            },
            caller
        );

    /// <summary>Shows the word picture of this name.</summary>
    public IEnumerator Execute(string spriteName, Caller caller)
    {
        if (SaveData.GameEffect)
            SoundManager.PlaySe(Sound.Name.Normal);
        yield return (SaveData.GameEffect ? textEffect : textEffectOld).Execute(spriteName, caller);
    }

    public IEnumerator Win(AgariType agariType, TensuInfo? win, Caller winner)
    {
        SoundManager.PlaySe(Sound.Name.win1);
        // `win1` has already sounded at this point, so the plain word is accompanied by it too.
        if (win is null || !SaveData.GameEffect)
        {
            yield return Execute(agariType == AgariType.Ron ? "ron" : "tsumo", winner);
            yield break;
        }

        var grade = GradeOf(win);
        // The grade is the index, so both arrays need one sound per `WinGrade` value in the enum's
        // order: a grand ron takes index 2, `Ron_3`.
        var sound = (agariType == AgariType.Ron ? RonSounds : TsumoSounds)[(int)grade];
        SoundManager.PlaySe(sound, sound == Sound.Name.Tumo_1 ? QuietTsumoVolume : -1);
        var animation = Add(new MultiAnimationEffect(agariType, grade, win.ManganType, winner));
        yield return animation.Play();
        // Each graded win adds a new node, which has to go once played or they would pile up under
        // this one.
        animation.Destroy();
    }
}
