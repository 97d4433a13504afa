using System.Numerics;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

internal sealed class ComposedSprite(Vector2 size, Layer[] layers, Insets? border = null) : Sprite
{
    public override Vector2 Size => size;

    internal override Insets? Border => border;

    /// <summary>
    /// A sliced sprite keeps its edges wherever it is painted, also as a layer of a larger picture. Within a unit of its
    /// own size, as when the window paints it whole to slice the pixels, it is painted whole.
    /// </summary>
    internal override void Paint(SKCanvas canvas, Rect rect)
    {
        if (border is { } edges && Vector2.Abs(rect.Size - size) is not { X: < 1, Y: < 1 })
            PaintSliced(canvas, rect, edges);
        else
            PaintLayers(canvas, rect);
    }

    /// <summary>
    /// Paints each of the nine parts on its own: the corners at their size, the edges stretched along and the middle
    /// both ways. Edges that do not fit shrink together.
    /// </summary>
    private void PaintSliced(SKCanvas canvas, Rect rect, Insets edges)
    {
        Span<(float Shown, float Source)> xs = stackalloc (float, float)[4];
        Span<(float Shown, float Source)> ys = stackalloc (float, float)[4];
        Cut(xs, rect.X, rect.Width, size.X, edges.Left, edges.Right);
        Cut(ys, rect.Y, rect.Height, size.Y, edges.Top, edges.Bottom);
        for (var part = 0; part < Slices.Count; part++)
        {
            var (shown, source) = Slices.Part(xs, ys, part);
            if (shown.IsEmpty || source.IsEmpty)
                continue;
            var scale = shown.Size / source.Size;
            canvas.Save();
            canvas.ClipRect(shown.ToSkia(), antialias: false);
            PaintLayers(canvas, new Rect(shown.Position - source.Position * scale, size * scale));
            canvas.Restore();
        }

        static void Cut(Span<(float, float)> cuts, float start, float length, float natural, float before, float after)
        {
            var fit = Math.Min(1, length / Math.Max(before + after, float.Epsilon));
            cuts[0] = (start, 0);
            cuts[1] = (start + before * fit, before);
            cuts[2] = (start + length - after * fit, natural - after);
            cuts[3] = (start + length, natural);
        }
    }

    private void PaintLayers(SKCanvas canvas, Rect rect)
    {
        foreach (var layer in layers)
        {
            var place = layer.Rect ?? new Rect(Vector2.Zero, size);
            var saved = canvas.Save();
            canvas.Translate(rect.X, rect.Y);
            canvas.Scale(rect.Width / size.X, rect.Height / size.Y);
            canvas.RotateDegrees(layer.Rotation, place.Center.X, place.Center.Y);
            if (layer.Tint is { } tint)
            {
                using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(paint);
            }

            layer.Sprite.Paint(canvas, place);
            canvas.RestoreToCount(saved);
        }
    }
}
