using System.Numerics;

namespace Korvessa.Engine.Graphics;

/// <summary>A rectangle. X grows to the right and Y downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) =>
        FromEdges(
            Math.Max(X, other.X),
            Math.Max(Y, other.Y),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom)
        );

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) =>
        FromEdges(
            Math.Min(X, other.X),
            Math.Min(Y, other.Y),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );

    /// <summary>The edges moved out to whole numbers.</summary>
    public Rect Outward() => FromEdges(MathF.Floor(X), MathF.Floor(Y), MathF.Ceiling(Right), MathF.Ceiling(Bottom));

    public Rect Deflate(Insets by) => FromEdges(X + by.Left, Y + by.Top, Right - by.Right, Bottom - by.Bottom);

    public Rect Inflate(Insets by) => FromEdges(X - by.Left, Y - by.Top, Right + by.Right, Bottom + by.Bottom);

    /// <summary>The part of this rectangle that <paramref name="fraction"/> names, in fractions of its size.</summary>
    public Rect Part(Rect fraction) => new(Position + fraction.Position * Size, fraction.Size * Size);

    /// <summary>The largest rectangle with the proportions of <paramref name="size"/> that fits, centred.</summary>
    public Rect Fit(Vector2 size) => Centered(size * Math.Min(Width / size.X, Height / size.Y));

    /// <summary>The smallest rectangle with the proportions of <paramref name="size"/> that covers this one.</summary>
    public Rect Cover(Vector2 size) => Centered(size * Math.Max(Width / size.X, Height / size.Y));

    public Rect Centered(Vector2 size) => new(Center - size / 2, size);

    /// <summary>The upright rectangle around this one after <paramref name="transform"/>.</summary>
    public Rect Transform(in Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        var size = new Vector2(
            Math.Abs(transform.M11) * Width + Math.Abs(transform.M21) * Height,
            Math.Abs(transform.M12) * Width + Math.Abs(transform.M22) * Height
        );
        return new Rect(center - size / 2, size);
    }

    internal SkiaSharp.SKRect ToSkia() => new(X, Y, Right, Bottom);
}
