/*
 * Shows two lines of text on a band for 1.3 seconds. `Play` fills in the captions and starts the
 * base class's run, during which `Pose` opens the band and slides both lines in; one banner can be
 * played again with other words.
 */
using System.Collections;
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Table.Effects;

/// <summary>A band that opens across the table before play begins, with a heading and a line under it.</summary>
public sealed class StartBanner : TableEffect
{
    private readonly Image band = new(Artwork.Load("table/band"))
    {
        Anchor = Anchor.MiddleBand,
        Height = 176,
        Fit = ImageFit.Stretch,
    };
    private readonly CaptionLabel heading = new("", Theme.Display with { Size = 44 })
    {
        Align = Align.Center,
        Wraps = false,
    };
    private readonly CaptionLabel note = new("", Theme.Body with { Size = 18 }) { Align = Align.Center, Wraps = false };

    public StartBanner()
        : base(seconds: 1.3f)
    {
        Add(band);
        var words = Add(new Column { heading, note });
        (words.Anchor, words.Margin) = (Anchor.MiddleBand, (24, 0, 24, 4));
        Offset = At(Surface.TableWorld.Middle);
    }

    /// <summary>
    /// Not an iterator itself, so the captions change as soon as it is called, while the animation
    /// starts only when the result is run.
    /// </summary>
    public IEnumerator Play(Caption heading, Caption note)
    {
        (this.heading.Caption, this.note.Caption) = (heading, note);
        return Run();
    }

    protected override void Pose(float time)
    {
        band.Scale = new Vector2(1, Ease.Out(Ease.Between(0, 0.2f, time)));
        // The opposite signs bring the lines in from opposite sides: the heading starts 40 to the
        // right, the note 40 to the left and a little later.
        Enter(heading, Ease.Between(0.08f, 0.4f, time), from: 40);
        Enter(note, Ease.Between(0.2f, 0.5f, time), from: -40);

        static void Enter(Node line, float t, float from) =>
            (line.Alpha, line.Offset) = (t, new Vector2(from * (1 - Ease.Out(t)), 0));
    }
}
