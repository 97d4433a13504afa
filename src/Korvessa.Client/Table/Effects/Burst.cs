using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Table.Effects;

/// <summary>A ring and sparks that fly out from the node's middle.</summary>
internal sealed class Burst : Node
{
    /// <summary>Turning by the golden angle spreads any number of sparks evenly.</summary>
    private const float GoldenAngle = 2.39996f;
    private const float RingSize = 160;

    private readonly Image ring = new(Artwork.Load("table/ring")) { Width = RingSize, Height = RingSize };
    private readonly Image[] sparks;
    private readonly float reach;

    public Burst(int sparkCount, float reach)
    {
        this.reach = reach;
        sparks =
        [
            .. Enumerable
                .Range(0, sparkCount)
                .Select(_ => new Image(Artwork.Load("table/spark")) { Width = 26, Height = 26 }),
        ];
        Add([ring, .. sparks]);
    }

    /// <param name="t">From 0 to 1. Nothing shows at either end.</param>
    public void Pose(float t)
    {
        Alpha = t is > 0 and < 1 ? 1 : 0;
        var spread = Ease.Out(Math.Min(1, t * 1.6f));
        (ring.Scale, ring.Alpha) = (new Vector2(1, 0.7f) * spread * reach * 2 / RingSize, 1 - spread);
        foreach (var (index, spark) in sparks.Index())
        {
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            var vigour = 0.4f + 0.6f * (index * 7 % 11) / 10;
            spark.Offset =
                new Vector2(cos, sin * 0.7f) * reach * vigour * Ease.Out(t) + Vector2.UnitY * reach * 0.2f * t * t;
            spark.Scale = new Vector2((1.5f - vigour) * (1 - t * t));
            spark.Rotation = index * 40 + t * 160;
        }
    }
}
