namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// Dims and blocks the whole screen but for a hole around one node, which the player is to press. Until the node is
/// there, nothing can be pressed.
/// </summary>
internal sealed class LessonMask : Node
{
    private const float Room = 6;
    private static readonly Box Shade = new(Theme.Night.WithAlpha(0.62f));

    private readonly Func<Node?> target;
    private readonly Node[] shades;
    private readonly LessonRings ring;
    private (Rect Hole, Vector2 Room) placed;

    public LessonMask(Func<Node?> target)
    {
        this.target = target;
        (IsFloating, Anchor) = (true, Anchor.Fill);
        shades = [.. Enumerable.Range(0, 4).Select(_ => Piece())];
        ring = new LessonRings(
            () => target() is { ActiveInHierarchy: true } node ? [node.CanvasRect] : [],
            LessonRings.MoveRing
        )
        {
            Room = Room,
        };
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
        var hole = node is { ActiveInHierarchy: true }
            ? ring.LocalOf(node.CanvasRect).Inflate(Room)
            : new Rect(area.Center, default);
        if (placed == (hole, area.Size))
            return;

        placed = (hole, area.Size);
        LessonRings.Place(shades[0], Rect.FromEdges(0, 0, area.Width, hole.Y));
        LessonRings.Place(shades[1], Rect.FromEdges(0, hole.Bottom, area.Width, area.Height));
        LessonRings.Place(shades[2], Rect.FromEdges(0, hole.Y, hole.X, hole.Bottom));
        LessonRings.Place(shades[3], Rect.FromEdges(hole.Right, hole.Y, area.Width, hole.Bottom));
    }

    private static Node Piece() =>
        new()
        {
            IsFloating = true,
            Anchor = Anchor.TopLeft,
            Background = Shade,
            BlocksPointer = true,
        };
}
