/*
 * Once per late update the rings ask a callback for canvas rects, turn them into local ones and
 * compare them with the last set, so layout is redone only when something has moved. Ring nodes
 * sit in a list that grows on demand and never shrinks. LessonMask uses the same conversion and
 * placing helpers for its shades.
 */
namespace Korvessa.Client.Help.Tutorials;

/// <summary>Gold rings around places on the canvas, which follow them as they move.</summary>
internal sealed class LessonRings : Node
{
    private const float DefaultRoom = 3;

    /// <summary>Around what the words name.</summary>
    private static readonly Box Ring = new(Color.Clear, 8) { Stroke = Theme.Gold, StrokeWidth = 3 };

    /// <summary>Around what the player is to press: brighter and bolder than a named thing.</summary>
    internal static readonly Box MoveRing = new(Color.Clear, 10) { Stroke = Theme.GoldLight, StrokeWidth = 5 };

    private readonly Func<IEnumerable<Rect>> places;
    private readonly Box look;
    private readonly List<Node> rings = [];
    private List<Rect> placed = [];

    public LessonRings(Func<IEnumerable<Rect>> places, Box? look = null)
    {
        this.look = look ?? Ring;
        this.places = places;
        (IsFloating, Anchor, IgnoresPointer) = (true, Anchor.Fill, true);
    }

    /// <summary>Extra room around each place.</summary>
    public float Room { get; init; } = DefaultRoom;

    protected override void OnLateUpdate()
    {
        // Empty rects go before the inflating, since the added room would give them a size and
        // draw a ring round nothing.
        var wanted = places().Where(rect => !rect.IsEmpty).Select(rect => LocalOf(rect).Inflate(Room)).ToList();
        if (wanted.SequenceEqual(placed))
            return;
        placed = wanted;
        while (rings.Count < wanted.Count)
            rings.Add(
                Add(
                    new Node
                    {
                        IsFloating = true,
                        Anchor = Anchor.TopLeft,
                        Background = look,
                        IgnoresPointer = true,
                    }
                )
            );
        foreach (var (index, ring) in rings.Index())
        {
            // With three rings made and one place wanted, ring 0 is placed and rings 1 and 2 are
            // hidden, ready for reuse.
            ring.Active = index < wanted.Count;
            if (ring.Active)
                Place(ring, wanted[index]);
        }
    }

    internal Rect LocalOf(Rect onCanvas)
    {
        var (from, to) = (ToLocal(onCanvas.Position), ToLocal(onCanvas.Position + onCanvas.Size));
        return Rect.FromEdges(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>
    /// Negative sizes become 0, as when a mask's hole reaches past the screen edge: a height of -6
    /// gives 0.
    /// </summary>
    internal static void Place(Node node, Rect rect)
    {
        (node.Margin, node.Width, node.Height) = (
            (rect.X, rect.Y, 0, 0),
            Math.Max(rect.Width, 0),
            Math.Max(rect.Height, 0)
        );
        node.InvalidateLayout();
    }
}
