using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Client.Table.Surface;

/// <summary>
/// The body of a tile, lying face up about the origin: an ivory slab on an amber back, bevelled all round. The face's
/// picture is spread over the whole body, whose sides take its blank margin, so that a tile is drawn in one go.
/// </summary>
internal static class TileMesh
{
    public const float Width = 23;
    public const float Height = Width * 4 / 3;
    public const float Thickness = 15;

    private const float CornerRadius = 2.8f;
    private const float Bevel = 1.3f;
    private const float BackThickness = 5.6f;
    private const int PointsPerCorner = 3;
    private const int RingPoints = PointsPerCorner * 4;

    /// <summary>Keeps a dark seam between tiles that lie edge to edge.</summary>
    private const float Seam = 0.3f;

    private static readonly Color IvorySide = Color.Hex(0xF1EADA);
    private static readonly Color Amber = Color.Hex(0xF6B03F);

    public static Mesh Body { get; } = Build();

    private static Mesh Build()
    {
        const float Top = Thickness / 2;
        const float Joint = BackThickness - Top;
        Vertex[][] rings =
        [
            Ring(Top, inset: Bevel, upward: 1, Color.White),
            Ring(Top - Bevel, inset: 0, upward: 0, IvorySide),
            Ring(Joint, inset: 0, upward: 0, IvorySide),
            Ring(Joint, inset: 0, upward: 0, Amber),
            Ring(Bevel - Top, inset: 0, upward: 0, Amber),
            Ring(-Top, inset: Bevel, upward: -1, Amber),
        ];
        int[] triangles = [.. Cap(0), .. Band(0), .. Band(1), .. Band(3), .. Band(4), .. Cap(5).Reverse()];
        return new Mesh(rings.SelectMany(ring => ring), triangles);
    }

    /// <summary>A level outline of the body, anticlockwise from above.</summary>
    private static Vertex[] Ring(float level, float inset, int upward, Color color)
    {
        var reach = new Vector2(Width, Height) / 2 - new Vector2(CornerRadius + Seam);
        return [.. Enumerable.Range(0, RingPoints).Select(Point)];

        Vertex Point(int index)
        {
            var (corner, step) = Math.DivRem(index, PointsPerCorner);
            var (sin, cos) = float.SinCosPi((corner + step / (PointsPerCorner - 1f)) / 2);
            var outward = new Vector2(sin, cos);
            var place =
                reach * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1) + outward * (CornerRadius - inset);
            return new Vertex(
                new Vector3(place.X, level, place.Y),
                upward == 0 ? new Vector3(outward.X, 0, outward.Y) : Vector3.UnitY * upward,
                color == Amber ? Vector2.Zero : place / new Vector2(Width, Height) + new Vector2(0.5f),
                color
            );
        }
    }

    private static IEnumerable<int> Cap(int ring) =>
        from point in Enumerable.Range(1, RingPoints - 2)
        from corner in new[] { 0, point, point + 1 }
        select ring * RingPoints + corner;

    /// <summary>The wall between a ring and the one below it.</summary>
    private static IEnumerable<int> Band(int ring) =>
        from point in Enumerable.Range(0, RingPoints)
        let next = (point + 1) % RingPoints
        from corner in new[] { point, point + RingPoints, next + RingPoints, point, next + RingPoints, next }
        select ring * RingPoints + corner;
}
