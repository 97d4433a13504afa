using System.Numerics;
using Korvessa.Engine.Text;
using SkiaSharp;

namespace Korvessa.Engine.Graphics;

/// <summary>
/// A picture that can be painted at any size. The renderer paints it once for each size at which it is shown and keeps
/// the result across scenes, so a sprite never changes, and one that is composed should be kept and used again.
/// </summary>
public abstract class Sprite
{
    private protected Sprite() { }

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the edges keep their size while the middle stretches.</summary>
    public bool IsSliced => Border is not null;

    internal virtual Insets? Border => null;

    /// <summary>How far outside its rectangle the sprite paints.</summary>
    internal virtual float Bleed => 0;

    /// <summary>The SVG file at <paramref name="path"/> under the assets folder, such as <c>art/logo.svg</c>.</summary>
    public static Sprite Load(string path) => SvgSprite.At(path);

    /// <summary>Sprites painted over each other in order, each stretched into its rectangle.</summary>
    public static Sprite Compose(Vector2 size, params IEnumerable<Layer> layers) =>
        new ComposedSprite(size, [.. layers]);

    /// <summary>Words centred in a sprite of the given size, made smaller if they would not fit.</summary>
    public static Sprite Lettering(string text, TextStyle style, Vector2 size)
    {
        var block = TextBlock.Of(text, style);
        var shrink = Math.Min(size.X / block.Size.X, size.Y / block.InkHeight);
        if (shrink < 1)
            block = TextBlock.Of(text, style, shrink: shrink);
        if (block.MissingGlyphs.Length > 0)
            Hosting.Log.MissingAsset($"No font has \"{block.MissingGlyphs}\".");
        var lines = block.Place(new Rect(Vector2.Zero, size), Scenes.Anchor.Center);
        return Compose(size, lines.Select(line => new Layer(line.Line, line.Rect)));
    }

    /// <summary>This sprite with edges of <paramref name="border"/> that keep their size when it is stretched.</summary>
    public Sprite Sliced(Insets border) => new ComposedSprite(Size, [this], border);

    /// <summary>For a sliced sprite, the size to paint so that it can be stretched to <paramref name="shown"/>.</summary>
    internal virtual Vector2 SizeToPaint(Vector2 shown) => Size;

    internal abstract void Paint(SKCanvas canvas, Rect rect);
}

/// <summary>One sprite of a composed sprite. Without a rectangle it covers the whole.</summary>
public readonly record struct Layer(Sprite Sprite, Rect? Rect = null)
{
    public Color? Tint { get; init; }

    /// <summary>Degrees, clockwise about the middle of the rectangle.</summary>
    public float Rotation { get; init; }

    public static implicit operator Layer(Sprite sprite) => new(sprite);
}
