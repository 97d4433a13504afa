using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Client.Table.Surface;

/// <summary>
/// The camera and the lamp over the table. At the table's middle, which is the origin, a unit of the world is a unit of
/// the canvas. The cloth, the rim and the centre panel are flat pictures drawn for this very view.
/// </summary>
public sealed class TableWorld : World
{
    /// <summary>Where on the canvas the middle of the table is.</summary>
    public static readonly Vector2 Middle = new(225, 385);

    private const float ViewHeight = 610;
    private const float CameraDistance = 1300;
    private const float CameraPitch = 64;

    public TableWorld()
    {
        (Anchor, Height, Margin) = (Anchor.TopEdge, ViewHeight, (0, Middle.Y - ViewHeight / 2, 0, 0));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(CameraPitch));
        var fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(ViewHeight / 2 / CameraDistance));
        Camera = new Camera(new Vector3(0, sin, cos) * CameraDistance, Vector3.Zero, fieldOfView);
        Lighting = new Lighting(
            new Vector3(0.25f, -1, -0.5f),
            Lamp: new(0.42f, 0.42f, 0.43f),
            Ambient: new(0.63f, 0.63f, 0.62f)
        );
    }

    /// <summary>The rectangle of the canvas in which a tile's face is seen.</summary>
    public Rect RectOf(Hai3D tile)
    {
        Vector2[] corners = [.. tile.FaceCorners.Select(Project)];
        var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(least, most - least);
    }
}
