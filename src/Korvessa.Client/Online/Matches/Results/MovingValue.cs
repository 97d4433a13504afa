/*
 * Lays out one row of the ranked result and counts its figure from the old value to the new. The
 * row has no timer: its owner calls Step at intervals until HasArrived is true.
 */
using Korvessa.Client.Table.Results;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>A figure as it was before the match, and beside it the same figure counting towards what it is now.</summary>
public sealed class MovingValue : Row
{
    private const int Steps = 25;

    private readonly Label haveText;
    private readonly int before;
    private readonly int change;
    private int counted;

    public MovingValue(Sprite icon, Caption name, int after, int change)
        : base(spacing: 10)
    {
        (before, this.change) = (after - change, change);
        // The sign of the change sets the colour of both the change and the counting figure.
        var color = change == 0 ? Theme.Ivory : Points.ColorOf(change);
        haveText = new Label(Points.Grouped(before), Theme.Title with { Size = 24, Color = color })
        {
            Width = 84,
            Align = Align.End,
            Wraps = false,
        };
        var heading = new Column
        {
            new CaptionLabel(name, Theme.Strong with { Size = 15 }) { Wraps = false },
            new Label(change == 0 ? "±0" : Points.Signed(change), Theme.Muted with { Color = color }),
        };
        (heading.Grow, heading.Justify) = (1, Align.Center);
        (Background, Padding, Height) = (Theme.Well, (12, 6), 60);
        Add([
            new Image(icon) { Width = 48, Height = 38 },
            heading,
            new Label(Points.Grouped(before), Theme.Muted) { Wraps = false },
            Glyphs.Forward.Show(14, Theme.Mist),
            haveText,
        ]);
    }

    /// <summary>
    /// A change of 0 has arrived from the start and needs no step.
    /// </summary>
    public bool HasArrived => counted == change;

    public void Step()
    {
        // The division drops the fraction, so the count can take more than 25 steps: a change of
        // 60 moves by 2 and takes 30. A change below 25 would give 0 and never arrive, hence the
        // minimum of 1.
        var stride = Math.Max(1, Math.Abs(change / Steps));
        // The clamp serves gains and losses alike and shortens the last step, so the count ends
        // exactly on the change.
        counted += Math.Clamp(change - counted, -stride, stride);
        haveText.ChangesEveryFrame = !HasArrived;
        haveText.Text = Points.Grouped(before + counted);
    }
}
