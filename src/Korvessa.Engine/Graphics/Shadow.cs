using SkiaSharp;

namespace Korvessa.Engine.Graphics;

/// <summary>A soft copy of a shape behind it. With a light colour and no offset it is a glow.</summary>
public sealed record Shadow(Color Color, float Blur, float X = 0, float Y = 0)
{
    /// <summary>How far beyond the shape it can be seen.</summary>
    internal float Reach => Blur * 1.5f + Math.Max(Math.Abs(X), Math.Abs(Y));

    internal SKPaint CreatePaint()
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = Color.ToSkia(),
            MaskFilter = blur,
        };
    }
}
