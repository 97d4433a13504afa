using System.Numerics;

namespace Korvessa.Engine.Graphics;

/// <summary>Distances from the four edges of a rectangle. Write <c>12</c>, <c>(16, 8)</c> or <c>(l, t, r, b)</c>.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) by) =>
        new(by.Horizontal, by.Vertical, by.Horizontal, by.Vertical);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) by) =>
        new(by.Left, by.Top, by.Right, by.Bottom);

    public static Insets operator *(Insets by, float factor) =>
        new(by.Left * factor, by.Top * factor, by.Right * factor, by.Bottom * factor);
}
