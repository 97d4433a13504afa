/*
 * Shows a change of grade in one of two stagings, chosen by comparing the grade before with the
 * one after. The constructor lays out the old badge, an arrow, the new badge, a line of words and
 * the closing button, then queues their entrance step by step. Both stagings share the first and
 * last steps; only the middle, where the new badge arrives, differs.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Ui.Effects;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>A new grade. One that was won is struck like a seal under a shower of gold; a lower one arrives quietly.</summary>
public sealed class GradeChangeDialog : StagedDialog
{
    private const float StampSeconds = 0.3f;
    private const int Flakes = 120;

    public GradeChangeDialog(int before, int after)
        : base(after > before ? MatchTexts.GradeUp : MatchTexts.GradeDown)
    {
        // Equal grades would count as a loss here, so the caller opens the dialog only when the
        // grade has changed.
        var rose = after > before;
        (Card.Margin, Card.Padding) = (28, 20);
        var old = Add(new Image(SpriteManager.GetGradeSprite(before)) { Width = 76, Anchor = Anchor.Center });
        var arrow = Add(Glyphs.ChevronDown.Show(22, rose ? Theme.Gold : Theme.Mist));
        arrow.Anchor = Anchor.Center;
        var rays = new Sunburst(radius: 135) { Active = rose };
        var badge = new Image(SpriteManager.GetGradeSprite(after)) { Width = rose ? 190 : 130, Anchor = Anchor.Center };
        Add(new Node { rays, badge }).Height = rose ? 190 : 90;
        var words = Caption.Format(rose ? MatchTexts.GradeReached : MatchTexts.GradeLost, GradeName.Of(after));
        var line = Add(new CaptionLabel(words, Theme.Prose) { Align = Align.Center });
        var close = Add(BackButton(CommonTexts.Close));

        // The old badge fades to half, not to nothing: its alpha runs from 1 to 0.5 as t goes from
        // 0 to 1.
        Entrance.Pause(0.5f).Play(StampSeconds, t => old.Alpha = 1 - t / 2).SlideIn(arrow, from: new(0, -10));
        if (rose)
        {
            (TitleLabel.Style, close.Style) = (Theme.Display, Theme.Golden);
            Entrance
                .Stamp(badge, StampSeconds, fromScale: 3)
                .Pause(StampSeconds)
                .Cue(Sound.Name.start)
                .Cue(Sound.Name.win1)
                .Do(() => AddPart(new GoldShower(Flakes)))
                .Play(0.4f, t => (rays.Alpha, rays.Scale) = (t, new Vector2(Ease.OutBack(t))));
        }
        else
            Entrance.SlideIn(badge, from: new(0, -16)).Cue(Sound.Name.putout2);
        // Queued after the branch, so the words follow the new badge in both stagings.
        Entrance.SlideIn(line, from: new(0, 8));
    }
}
