using System.Numerics;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

internal sealed class ComposedSprite(Vector2 size, Layer[] layers, Insets? border = null) : Sprite
{
    public override Vector2 Size => size;

    internal override Insets? Border => border;

    internal override void Paint(SKCanvas canvas, Rect rect)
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
