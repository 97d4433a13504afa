/*
 * Show sets the content and OnEnabled runs the motion, so content swapped while the showcase is
 * already visible does not replay it. Two tweens start together in real time: one springs the
 * picture's scale, the other drives Burst, which places rays, sparks and amount from a single
 * progress value.
 */
using Korvessa.Client.Ui.Effects;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>Presents a reward: its picture springs up before turning rays, sparks fly, and the amount lands below.</summary>
public sealed class RewardShowcase : Column
{
    private const int SparkCount = 14;
    private const float BurstSeconds = 0.9f;

    private readonly Sunburst rays = new(radius: 160);
    private readonly Image picture = new() { Anchor = Anchor.Center };
    private readonly Label amount = new("", Theme.Display) { Align = Align.Center };
    private readonly Image[] sparks = [.. Enumerable.Range(0, SparkCount).Select(Spark)];

    public RewardShowcase()
    {
        var stage = new Node { Height = 180 };
        stage.Add([rays, .. sparks, picture]);
        Add([stage, amount]);
    }

    /// <summary>The show starts each time that this becomes visible.</summary>
    public void Show(Sprite sprite, string amountText)
    {
        // The smaller ratio fits the sprite into 264 by 124 with its proportions kept, enlarging
        // small ones too: 50 by 50 gives min(5.28, 2.48) and becomes 124 by 124.
        var scale = Math.Min(264 / sprite.Size.X, 124 / sprite.Size.Y);
        (picture.Sprite, picture.Width, picture.Height) = (sprite, sprite.Size.X * scale, sprite.Size.Y * scale);
        (amount.Text, amount.Active) = (amountText, amountText.Length > 0);
    }

    protected override void OnEnabled()
    {
        this.Tween(0.45f, t => picture.Scale = new Vector2(t), Ease.OutBack, realTime: true);
        this.Tween(BurstSeconds, Burst, Ease.Out, realTime: true);
    }

    private static Image Spark(int index)
    {
        var size = 10 + index % 3 * 5;
        return new(Glyphs.Star)
        {
            Width = size,
            Height = size,
            Anchor = Anchor.Center,
            Tint = index % 2 == 0 ? Theme.Gold : Theme.Ivory,
        };
    }

    private void Burst(float t)
    {
        (rays.Alpha, rays.Scale) = (t, new Vector2(0.4f + 0.6f * t));
        var landed = Ease.Between(0.45f, 0.95f, t);
        (amount.Alpha, amount.Scale) = (landed, new Vector2(1.6f - 0.6f * landed));
        foreach (var (index, spark) in sparks.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / SparkCount);
            // Reach cycles through 90, 104, 118 and 132, stretched 1.3 times sideways into an
            // ellipse. Alpha stays full until t = 0.8, then falls to 0 at t = 1, so no spark is
            // left over.
            spark.Offset = new Vector2(cos * 1.3f, sin) * (90 + index % 4 * 14) * t;
            (spark.Alpha, spark.Rotation) = (Math.Min(1, 5 * (1 - t)), 200 * t);
        }
    }
}
