/*
 * Describes a rounded rectangle by its look and paints it with Skia. Canvas asks IsPlain first and
 * fills a plain box as one quad. For other boxes it paints the size that SizeToPaint gives, then
 * stretches the result between the borders from Edge.
 */
using System.Numerics;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

/// <summary>A rounded rectangle: the face of a card, a button or a bar. Boxes that look alike are equal.</summary>
public sealed class Box(Color fill, float radius = 0) : Sprite
{
    public Color Fill => fill;

    /// <summary>Anything above half the shorter side makes a pill.</summary>
    public float Radius => radius;

    /// <summary>When set, the face fades from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBelow { get; init; }

    public Color? Stroke { get; init; }

    public float StrokeWidth { get; init; } = 1;

    public Shadow? Shadow { get; init; }

    public override Vector2 Size => Vector2.One;

    internal override Insets? Border => Edge;

    internal override float Bleed => Shadow?.Reach ?? 0;

    internal bool IsPlain => radius == 0 && FillBelow is null && Stroke is null && Shadow is null;

    /// <summary>
    /// Radius 12, a stroke of 1 and no shadow give 13: the larger of the two, plus one unit to
    /// spare.
    /// </summary>
    private float Edge => MathF.Ceiling(Math.Max(radius, StrokeWidth) + Bleed + 1);

    private (Color, float, Color?, Color?, float, Shadow?) Look =>
        (fill, radius, FillBelow, Stroke, StrokeWidth, Shadow);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || obj is Box box && box.Look == Look;

    /// <summary>
    /// Leaves out some of Look, which is allowed: equal boxes still hash alike, and Equals tells
    /// the rest apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(fill, radius, Stroke);

    internal override Vector2 SizeToPaint(Vector2 shown)
    {
        // With an Edge of 13 at most 30 units are painted, as the middle is uniform and can
        // stretch. A fade changes all the way down, so it needs the full height.
        var height = FillBelow is null ? Math.Min(shown.Y, Edge * 2 + 4) : shown.Y;
        return new Vector2(Math.Min(shown.X, Edge * 2 + 4), height);
    }

    internal override void Paint(SKCanvas canvas, Rect rect)
    {
        var corner = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow is { } shadow)
        {
            using var blurred = shadow.CreatePaint();
            canvas.DrawRoundRect(
                rect.X + shadow.X,
                rect.Y + shadow.Y,
                rect.Width,
                rect.Height,
                corner,
                corner,
                blurred
            );
        }

        using var face = new SKPaint { IsAntialias = true };
        face.Fill(fill, FillBelow, rect.Y, rect.Bottom);
        canvas.DrawRoundRect(rect.ToSkia(), corner, corner, face);
        if (Stroke is not { } stroke)
            return;
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = StrokeWidth,
            Color = stroke.ToSkia(),
        };
        // The line is centred half its width inside the edge, so its radius shrinks as much:
        // corner 10 and width 2 give 9.
        var inner = Math.Max(0, corner - StrokeWidth / 2);
        canvas.DrawRoundRect(rect.Deflate(StrokeWidth / 2).ToSkia(), inner, inner, line);
    }
}
