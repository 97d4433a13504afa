namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// Dims and blocks the whole screen but for a hole around one node, which the player is to press. Until the node is
/// there, nothing can be pressed.
/// </summary>
internal sealed class LessonMask : Node
{
    private const float Room = 6;
    private static readonly Box Shade = new(Theme.Night.WithAlpha(0.62f));
    private static readonly Box Ring = new(Color.Clear, 10) { Stroke = Theme.Gold, StrokeWidth = 3 };

    private readonly Func<Node?> target;
    private readonly Node[] shades;
    private readonly Node ring = new()
    {
        IsFloating = true,
        Anchor = Anchor.TopLeft,
        Background = Ring,
        IgnoresPointer = true,
    };
    private (Rect Hole, Vector2 Room) placed;
    private Rect hole;

    public LessonMask(Func<Node?> target)
    {
        this.target = target;
        (IsFloating, Anchor) = (true, Anchor.Fill);
        shades = [.. Enumerable.Range(0, 4).Select(_ => Piece())];
        Add([.. shades, ring]);
    }

    /// <summary>The node in the hole, once it has been seen.</summary>
    public Node? Seen { get; private set; }

    protected override void OnLateUpdate()
    {
        var node = target();
        if (node is { ActiveInHierarchy: true })
            Seen = node;
        var area = LocalRect;
        var wanted = node is { ActiveInHierarchy: true }
            ? LocalOf(node.CanvasRect).Inflate(Room)
            : new Rect(area.Center, default);
        ring.Active = !wanted.IsEmpty;
        if (placed == (wanted, area.Size))
            return;

        (hole, placed) = (wanted, (wanted, area.Size));
        Place(shades[0], Rect.FromEdges(0, 0, area.Width, hole.Y));
        Place(shades[1], Rect.FromEdges(0, hole.Bottom, area.Width, area.Height));
        Place(shades[2], Rect.FromEdges(0, hole.Y, hole.X, hole.Bottom));
        Place(shades[3], Rect.FromEdges(hole.Right, hole.Y, area.Width, hole.Bottom));
        Place(ring, hole);
    }

    private Rect LocalOf(Rect onCanvas)
    {
        var (from, to) = (ToLocal(onCanvas.Position), ToLocal(onCanvas.Position + onCanvas.Size));
        return Rect.FromEdges(from.X, from.Y, to.X, to.Y);
    }

    private static Node Piece() =>
        new()
        {
            IsFloating = true,
            Anchor = Anchor.TopLeft,
            Background = Shade,
            BlocksPointer = true,
        };

    private static void Place(Node node, Rect rect)
    {
        (node.Margin, node.Width, node.Height) = (
            (rect.X, rect.Y, 0, 0),
            Math.Max(rect.Width, 0),
            Math.Max(rect.Height, 0)
        );
        node.InvalidateLayout();
    }
}
