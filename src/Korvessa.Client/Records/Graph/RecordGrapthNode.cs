/*
 * Draws one result as a bar above a foot that holds its score. ResultChart calls Rise with a
 * growing t, which sets both the fill and the number, and Draw turns the fill into a rectangle.
 */
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Records.Graph;

/// <summary>One match's bar, standing on its score.</summary>
public sealed class RecordGrapthNode : Node
{
    public const float FootHeight = 22;

    private const float MinPoint = 10000;
    private const float MaxPoint = 70000;
    private const float Gap = 6;

    private readonly Label point = new(style: Theme.Small)
    {
        Height = FootHeight,
        Margin = (1.5f, 0),
        Anchor = new Anchor(Align.Fill, Align.End),
        Align = Align.Center,
        Wraps = false,
    };

    public RecordGrapthNode(RecordGrapthData data)
    {
        Data = data;
        Add(point);
    }

    public RecordGrapthData Data { get; }

    /// <summary>How much of the full height the bar has reached.</summary>
    public float FillAmount { get; private set; }

    /// <param name="t">From 0 for nothing to 1 for the whole score.</param>
    public void Rise(float t)
    {
        // A score of 40,000 fills (40,000 - 10,000) / 60,000 = 0.5 at t = 1. Scores of 10,000 or
        // less stay empty, and 70,000 or more end full.
        FillAmount = Math.Clamp((Data.Point - MinPoint) / (MaxPoint - MinPoint) * t, 0, 1);
        point.Text = NumberText.Whole(MahjongUtil.UpperCut((int)(Data.Point * t), 100));
    }

    protected override void Draw(Canvas canvas)
    {
        var floor = Size.Y - FootHeight;
        var bar = new Rect(Gap, floor * (1 - FillAmount), Size.X - 2 * Gap, floor * FillAmount);
        canvas.Fill(bar, Theme.Felt.WithAlpha(0.7f));
        // The bright top edge is never taller than the bar, so an empty bar shows none.
        canvas.Fill(bar with { Height = Math.Min(2, bar.Height) }, Theme.Gain);
    }
}
