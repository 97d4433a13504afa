using System.Numerics;

namespace Korvessa.Engine.Graphics.Rendering;

internal readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The whole pixels, at least one each way, that a size in canvas units takes at a density.</summary>
    public static PixelSize Of(Vector2 size, float density) =>
        new(Math.Max(1, (int)MathF.Round(size.X * density)), Math.Max(1, (int)MathF.Round(size.Y * density)));
}

/// <summary>A sprite at one size in pixels, with <paramref name="Density"/> pixels to the canvas unit.</summary>
internal readonly record struct Raster(Sprite? Sprite, PixelSize Size, float Density)
{
    /// <summary>The pixels added on each side for what the sprite paints outside its rectangle.</summary>
    public int Margin => (int)MathF.Ceiling((Sprite?.Bleed ?? 0) * Density);

    public PixelSize TextureSize => new(Size.Width + Margin * 2, Size.Height + Margin * 2);

    public Picture Paint()
    {
        var (sprite, margin, density, size) = (Sprite, Margin, Density, Size);
        return Picture.Painted(
            TextureSize.Width,
            TextureSize.Height,
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.Scale(density);
                sprite?.Paint(canvas, new Rect(Vector2.Zero, size.Vector / density));
            }
        );
    }
}
