using System.Numerics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary>
/// A window onto the <see cref="Node3D"/>s below it, clear where they leave it empty. It is rendered again only where
/// something in it has changed.
/// </summary>
public class World : Node
{
    public Camera Camera { get; set; } = new(new Vector3(0, 10, 10), Vector3.Zero, 30);

    public Lighting Lighting { get; set; } =
        new(new Vector3(0.3f, -1, -0.4f), new Color(0.45f, 0.45f, 0.45f), new Color(0.6f, 0.6f, 0.6f));

    private Matrix4x4 ViewProjection => Camera.View * Camera.Projection(Size);

    /// <summary>Where on the canvas a point of the world is seen.</summary>
    public Vector2 Project(Vector3 point)
    {
        var seen = Vector4.Transform(point, ViewProjection);
        return ToCanvas(new Vector2(1 + seen.X / seen.W, 1 - seen.Y / seen.W) / 2 * Size);
    }

    /// <summary>The ray from the camera through a point of the canvas.</summary>
    public Ray RayThrough(Vector2 onCanvas)
    {
        var across = ToLocal(onCanvas) / Size * 2 - Vector2.One;
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var far = Vector4.Transform(new Vector3(across.X, -across.Y, 1), inverse);
        return new Ray(Camera.Position, Vector3.Normalize(far.AsVector3() / far.W - Camera.Position));
    }

    protected internal override void Draw(Canvas canvas) => canvas.DrawWorld(this);
}
