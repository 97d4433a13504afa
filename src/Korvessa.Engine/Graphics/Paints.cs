using SkiaSharp;

namespace Korvessa.Engine.Graphics;

internal static class Paints
{
    /// <summary>Makes the paint one colour, or a fade from that colour at <paramref name="top"/> to another.</summary>
    public static void Fill(this SKPaint paint, Color color, Color? below, float top, float bottom)
    {
        if (below is not { } end)
        {
            paint.Color = color.ToSkia();
            return;
        }

        SKColor[] colors = [color.ToSkia(), end.ToSkia()];
        using var fade = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
        paint.Shader = fade;
    }
}
