using System.Numerics;

namespace Korvessa.Engine.Scenes;

/// <summary>A place along one axis. A node of fixed size that is told to fill is centred.</summary>
public enum Align
{
    Fill,
    Start,
    Center,
    End,
}

/// <summary>Where a node sits in the room that it is given.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Fill, Align.Fill);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);

    /// <summary>The full width, at the top.</summary>
    public static readonly Anchor TopEdge = new(Align.Fill, Align.Start);

    /// <summary>The full width, half-way down.</summary>
    public static readonly Anchor MiddleBand = new(Align.Fill, Align.Center);

    /// <summary>The full width, at the bottom.</summary>
    public static readonly Anchor BottomEdge = new(Align.Fill, Align.End);

    /// <summary>The share of the spare room that lies before the node, on each axis.</summary>
    public Vector2 Fraction => new(FractionOf(X), FractionOf(Y));

    public static float FractionOf(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}
