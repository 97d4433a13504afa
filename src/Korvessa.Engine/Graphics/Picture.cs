/*
 * Keeps a picture as one byte array that Skia can both draw into and read from. Of, Decode and
 * Crop each pass a drawing step to Painted, which makes the array and lets Skia write straight
 * into it. Paint and EncodePng go the other way and hand Skia a copy of the pixels.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

/// <summary>Pixels in memory, top row first, four bytes each: red, green, blue and alpha, premultiplied.</summary>
public sealed class Picture(int width, int height, byte[] pixels) : Sprite
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => pixels;

    public override Vector2 Size => new(width, height);

    /// <summary>
    /// The array itself, not a copy, so writing to it changes the picture.
    /// </summary>
    internal byte[] Bytes => pixels;

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// In a picture 10 wide, pixel (3, 2) starts at byte 92. The pattern matches every time and
    /// only names the slice.
    /// </summary>
    public Color this[int x, int y] =>
        Pixels.Slice((y * width + x) * 4, 4) is var p ? Color.Bytes(p[0], p[1], p[2], p[3]) : default;

    /// <summary>Paints a sprite at a size in pixels.</summary>
    public static Picture Of(Sprite sprite, int width, int height) =>
        Painted(width, height, canvas => sprite.Paint(canvas, new Rect(0, 0, width, height)));

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Picture? Decode(byte[] file)
    {
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        return image is null
            ? null
            : Painted(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>The pixels inside <paramref name="rect"/>, as far as the picture reaches.</summary>
    public Picture Crop(Rect rect)
    {
        var part = rect.Intersect(new Rect(Vector2.Zero, Size));
        // Shifts the whole picture so that the part begins at 0, by whole pixels to avoid blending
        // neighbours.
        var whole = new Rect(-MathF.Round(part.X), -MathF.Round(part.Y), width, height);
        // A rectangle that misses the picture gives one pixel, not an empty picture.
        return Painted(Math.Max(1, (int)part.Width), Math.Max(1, (int)part.Height), canvas => Paint(canvas, whole));
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Info, pixels);
        using var raster = image.PeekPixels();
        using var file = raster.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        return file!.ToArray();
    }

    internal static Picture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new Picture(width, height, new byte[width * height * 4]);
        // Skia writes through a raw address, so the array must not move until the surface is gone.
        // The surface is declared later and therefore disposed first.
        using var pin = new PinnedGCHandle<byte[]>(picture.Bytes);
        using var surface = SKSurface.Create(picture.Info, Marshal.UnsafeAddrOfPinnedArrayElement(picture.Bytes, 0));
        paint(surface.Canvas);
        return picture;
    }

    internal override void Paint(SKCanvas canvas, Rect rect)
    {
        using var image = SKImage.FromPixelCopy(Info, pixels);
        canvas.DrawImage(image, rect.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
