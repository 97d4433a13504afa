namespace Korvessa.Client.Table;

/// <summary>
/// A side of the table as the viewer sees it, and where its things go. The lengths leave room for a river of 24 tiles
/// beside four melds on every side.
/// </summary>
/// <param name="Index">0 is the viewer's own; the others follow in turn order.</param>
/// <param name="RiverDistance">From the middle of the table to the river's first row.</param>
/// <param name="Line">Null for the viewer, whose tiles are flat pictures.</param>
/// <param name="Voice">Where on the canvas its calls appear.</param>
/// <param name="PlateCorner">
/// The top corner of its name plate on the side it is pinned to. A plate grows with a long title away from that side:
/// the right chair's is pinned by its right edge, so that it stays on the cloth.
/// </param>
public sealed record Chair(int Index, float RiverDistance, HandLine? Line, Vector2 Voice, Vector2 PlateCorner)
{
    public static IReadOnlyList<Chair> All { get; } =
    [
        new(0, 84, null, Voice: new(225, 610), PlateCorner: new(8, 630)),
        new(1, 72, new(205, -136, 235, 0.88f), Voice: new(346, 385), PlateCorner: new(442, 562)),
        new(2, 84, new(318, -160, 204, 1), Voice: new(225, 205), PlateCorner: new(230, 166)),
        new(3, 72, new(205, -136, 196, 0.88f), Voice: new(104, 385), PlateCorner: new(34, 180)),
    ];

    public Anchor PlateAnchor => Index == 1 ? Anchor.TopRight : Anchor.TopLeft;

    /// <summary>On the canvas, the way from the middle of the table to the chair.</summary>
    public Vector2 Outward =>
        Index switch
        {
            0 => Vector2.UnitY,
            1 => Vector2.UnitX,
            2 => -Vector2.UnitY,
            _ => -Vector2.UnitX,
        };
}

/// <summary>The strip of cloth for a hand and its melds, measured from the middle of the table as its owner sees it.</summary>
/// <param name="Distance">To the strip's outer edge.</param>
/// <param name="Scale">The size of its tiles against those of the rivers.</param>
public sealed record HandLine(float Distance, float Left, float Right, float Scale);
