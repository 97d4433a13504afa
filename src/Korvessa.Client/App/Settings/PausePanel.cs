using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings.Options;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.App.Settings;

/// <summary>
/// The settings at the table: those that need no new scene, over the ways out of this kind of match. It is hidden
/// until it is opened, and the match goes on beneath it.
/// </summary>
public sealed class PausePanel : Dialog
{
    private PausePanel(Caption note, bool isOnline, params Button?[] ways)
        : base(CommonTexts.Settings)
    {
        var options = new TabPages(
            (SettingTexts.Display, Scrolling(new DisplayOptions(withTimeGauge: isOnline))),
            (SettingTexts.Sound, Scrolling(new SoundOptions(() => PlaySound.PlayGameBGM(SaveData.GameBGM))))
        );
        options.Margin = (-12, -8, -12, -12);
        var resume = BackButton(SettingTexts.BackToGame);
        resume.Style = Theme.Primary;
        (Card.Anchor, Card.Spacing, Card.Margin, Card.Padding) = (Anchor.Fill, 12, (8, 24), 16);
        Add([
            options,
            new Divider { Margin = (-12, 0) },
            new CaptionLabel(note, Theme.Muted) { Align = Align.Center, Active = note.Text.Length > 0 },
            ways.Any(way => way is not null) ? new ButtonRow { ways } : null,
            resume,
        ]);
    }

    /// <summary>For a match against the computer. Both ways out ask first, since they drop the match.</summary>
    public static PausePanel Offline(Action restart, Action quit) =>
        new(
            note: default,
            isOnline: false,
            WayOut(SettingTexts.Restart, Glyphs.Replay, SettingTexts.RestartQuestion, restart),
            WayOut(SettingTexts.ToTitle, Glyphs.Exit, SettingTexts.ToTitleQuestion, quit)
        );

    public static PausePanel Online() =>
        new(
            SettingTexts.OnlineGoesOn,
            isOnline: true,
            ClientHost.Running.Services.Find<IOnlineRules>() is { } rules
                ? new Button(SettingTexts.TableRules, rules.OpenForTable) { Icon = Glyphs.Book }
                : null
        );

    /// <summary>For the match against the computer that fills the wait for online players.</summary>
    public static PausePanel Waiting(Action cancelMatching) =>
        new(
            SettingTexts.StillMatching,
            isOnline: false,
            WayOut(SettingTexts.StopMatching, Glyphs.Exit, SettingTexts.StopMatchingQuestion, cancelMatching)
        );

    private static ScrollView Scrolling(Node content)
    {
        content.Padding = (12, 8);
        return new ScrollView(content);
    }

    private static Button WayOut(Caption caption, Sprite glyph, Caption question, Action go) =>
        new(caption, () => Ask(caption, question, CommonTexts.Yes, go, refuse: CommonTexts.No)) { Icon = glyph };
}
