/*
 * Offers the mutes and a list of pieces in which choosing and listening are separate. The choice
 * lives in SaveData.GameBGM and the piece being heard in previewed, and ShowPieces draws both from
 * there. Every change of preview goes through Preview, which switches the music and then redraws.
 * When nothing is previewed, the callback given by the owner supplies the music.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.App.Settings.Options;

/// <summary>The two mutes, and the table's music, which can be heard before it is chosen.</summary>
public sealed class SoundOptions : Column
{
    private const int NoPreview = -1;

    private readonly Action playOwnMusic;
    /// <summary>
    /// Kept in a field because starting a preview can lift the mute, and the toggle must then show
    /// it.
    /// </summary>
    private readonly Toggle soundBGM = new(!SoundManager.Mute.Bgm, on => SoundManager.Mute.Bgm = !on);
    private readonly List<(Image Check, Button Preview)> pieces = [];
    private int previewed = NoPreview;

    /// <param name="playOwnMusic">Plays what the screen plays when nothing is previewed.</param>
    public SoundOptions(Action playOwnMusic)
        : base(spacing: 12)
    {
        this.playOwnMusic = playOwnMusic;
        Add([
            new SectionHeading(SettingTexts.Sound),
            new ListCard
            {
                new FormRow(
                    SettingTexts.SoundEffects,
                    new Toggle(!SoundManager.Mute.Se, SoundChengeSE) { ClickSound = null }
                ),
                new FormRow(SettingTexts.Music, soundBGM),
            },
            new SectionHeading(SettingTexts.TableMusic),
            new ListCard { Piece(SettingTexts.FirstPiece), Piece(SettingTexts.SecondPiece) },
        ]);
        ShowPieces();
    }

    /// <summary>
    /// Leaving the tab or closing the screen during a preview brings the screen's own music back.
    /// </summary>
    protected override void OnDisabled()
    {
        if (previewed != NoPreview)
            Preview(NoPreview);
    }

    // The click sounds after the change, so that switching on is heard and switching off is not.
    private static void SoundChengeSE(bool isOn)
    {
        SoundManager.Mute.Se = !isOn;
        SoundManager.PlaySe(Sound.Name.button);
    }

    private Row Piece(Caption name)
    {
        // Taken before the piece is added, so the first call gets 0 and the second 1. This number
        // is what is saved and played, so the order of the Piece calls matters.
        var index = pieces.Count;
        var check = Glyphs.Check.Show(24);
        var preview = new Button(SettingTexts.Listen, () => UpdateGameBGMPlay(index)) { Width = 112, TextSize = 14 };
        (check.Padding, preview.MinHeight) = (4, Theme.Target);
        pieces.Add((check, preview));

        var choose = new Control(() => UpdateGameBGM(index)) { Style = Theme.Quiet, Grow = 1 };
        (choose.Margin, choose.Padding) = ((-10, 0, 0, 0), (10, 0));
        choose.Add(new Row(12) { check, new CaptionLabel(name) });
        var row = new Row(12) { choose, preview };
        row.Padding = (0, 7);
        return row;
    }

    private void UpdateGameBGM(int index)
    {
        SaveData.GameBGM = index;
        // The preview itself does not change, but the music is requested again after the save, so
        // a callback that reads GameBGM picks up the new piece. It also redraws the check marks.
        Preview(previewed);
    }

    private void UpdateGameBGMPlay(int index)
    {
        // Asking to listen lifts the music mute, as the preview would otherwise be silent.
        if (SoundManager.Mute.Bgm)
            (SoundManager.Mute.Bgm, soundBGM.IsOn) = (false, true);
        // Pressing the button of the piece being heard stops it: with 1 previewed, pressing 1
        // gives NoPreview, and pressing 0 switches over to piece 0.
        Preview(index == previewed ? NoPreview : index);
    }

    private void Preview(int index)
    {
        previewed = index;
        if (index == NoPreview)
            playOwnMusic();
        else
            PlaySound.PlayGameBGM(index);
        ShowPieces();
    }

    /// <summary>
    /// The check follows the saved piece and the button follows the preview, so one row can be
    /// ticked while another is playing.
    /// </summary>
    private void ShowPieces()
    {
        foreach (var (index, (check, preview)) in pieces.Index())
        {
            (check.Tint, check.Background) =
                index == SaveData.GameBGM
                    ? (Theme.Ink, Theme.GoldFace(12))
                    : (Color.Clear, new Box(Theme.Night, 12) { Stroke = Theme.Line });
            (preview.Icon, preview.Caption, preview.Style) =
                index == previewed
                    ? (Glyphs.Pause, SettingTexts.StopListening, Theme.Golden)
                    : (Glyphs.Play, SettingTexts.Listen, Theme.Secondary);
        }
    }
}
