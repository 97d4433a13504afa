namespace Korvessa.Client.Ui;

/// <summary>A pair of whole numbers.</summary>
public readonly record struct Point(int X, int Y)
{
    public static Point Zero => new(0, 0);

    public static Point One => new(1, 1);

    /// <summary>Drops the fractions, towards zero.</summary>
    public static Point Of(Vector2 vector) => new((int)vector.X, (int)vector.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");

    public override int GetHashCode() => X + Y ^ X - Y;
}
