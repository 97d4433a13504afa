using System.Numerics;
using Korvessa.Engine.Graphics;

namespace Korvessa.Engine.Scenes;

/// <summary>
/// The visible side of a <see cref="Node"/>: the room it asks for, the rectangle it is given, and how it is drawn
/// there. All lengths are canvas units.
/// </summary>
public abstract class Element
{
    private Vector2? measuredFor;
    private Vector2 measured;
    private Rect? arrangedIn;

    private protected Element() { }

    /// <summary>A fixed width. Without one the node fills its room or takes its content's, as its anchor says.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    public Insets Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the node sits in the room that its parent gives it.</summary>
    public Anchor Anchor
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>In a row or column, the node's share of the room that is left over.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>A floating node is anchored over its whole parent, and adds nothing to the parent's size or flow.</summary>
    public bool IsFloating
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Moves the node from where the layout put it. Like scale and rotation, it disturbs no other node.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that stays still under scale and rotation, in fractions of the node's size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what lies outside the node's rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn over the node's whole rectangle, under everything else. Usually a <see cref="Box"/>.</summary>
    public Sprite? Background { get; set; }

    /// <summary>Whether the pointer stops here even though the node handles none of its events.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through the node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The rectangle from the latest layout, in the parent's space.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect LocalRect => new(Vector2.Zero, Size);

    /// <summary>From the node's own space to its parent's.</summary>
    public Matrix3x2 LocalTransform
    {
        get
        {
            var position = Bounds.Position + Offset;
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(position);
            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * Matrix3x2.CreateTranslation(position);
        }
    }

    /// <summary>From the node's own space to the canvas.</summary>
    public Matrix3x2 CanvasTransform =>
        Container is { } parent ? LocalTransform * parent.CanvasTransform : LocalTransform;

    public Rect CanvasRect => LocalRect.Transform(CanvasTransform);

    private protected abstract Element? Container { get; }

    private protected abstract List<Node> Items { get; }

    /// <summary>The children that take part in this node's layout.</summary>
    protected IEnumerable<Node> Flow => Items.Where(child => child.Active && !child.IsFloating);

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasTransform);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(CanvasTransform, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>The room that the node wants, margin included, when offered <paramref name="room"/> (maybe infinite).</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measuredFor == room)
            return measured;
        var offered = Constrain(room - Margin.Total);
        var content = MeasureContent(Vector2.Max(offered - Padding.Total, Vector2.Zero));
        measuredFor = room;
        return measured = Constrain(content + Padding.Total) + Margin.Total;
    }

    /// <summary>Places the node in <paramref name="slot"/>, given in the parent's space, and then its children.</summary>
    public void Arrange(Rect slot)
    {
        if (arrangedIn == slot)
            return;
        arrangedIn = slot;
        var room = slot.Deflate(Margin);
        var size = room.Size;
        if (Anchor.X != Align.Fill || Anchor.Y != Align.Fill)
        {
            var wanted = Vector2.Min(Measure(slot.Size) - Margin.Total, size);
            size = new(Anchor.X == Align.Fill ? size.X : wanted.X, Anchor.Y == Align.Fill ? size.Y : wanted.Y);
        }

        size = Constrain(size);
        Bounds = new Rect(room.Position + (room.Size - size) * Anchor.Fraction, size);
        ArrangeContent(LocalRect.Deflate(Padding));
        foreach (var child in Items)
        {
            if (child.Active && child.IsFloating)
                child.Arrange(LocalRect);
        }
    }

    /// <summary>Asks for a new layout before the next drawing or hit test.</summary>
    public void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Container)
        {
            element.measuredFor = null;
            element.arrangedIn = null;
        }
    }

    /// <summary>The size of what lies inside the padding.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room) =>
        Flow.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(room)));

    /// <summary>Arranges the children of <see cref="Flow"/> in the rectangle inside the padding.</summary>
    protected virtual void ArrangeContent(Rect content)
    {
        foreach (var child in Flow)
            child.Arrange(content);
    }

    /// <summary>Draws the node in its own space, over its background and under its children.</summary>
    protected internal virtual void Draw(Canvas canvas) { }

    /// <summary>Sets a property on which the layout depends.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    private Vector2 Constrain(Vector2 size) =>
        new(
            Width ?? Math.Max(MinWidth, Math.Min(size.X, MaxWidth)),
            Height ?? Math.Max(MinHeight, Math.Min(size.Y, MaxHeight))
        );
}
