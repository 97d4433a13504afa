/*
 * Holds a colour as four floats and converts it from bytes and to Skia's colour; no method here
 * clamps a channel.
 */
namespace Korvessa.Engine.Graphics;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>
    /// Dividing by 255 maps 255 to exactly 1, and 128 to about 0.502.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// A t outside 0 to 1 runs past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Tints channel by channel, alpha included: White changes nothing and Clear gives Clear.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SkiaSharp.SKColor ToSkia() => (SkiaSharp.SKColor)new SkiaSharp.SKColorF(R, G, B, A);
}
