using System.Numerics;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary><paramref name="FieldOfView"/> is the vertical angle, in degrees.</summary>
public readonly record struct Camera(Vector3 Position, Vector3 Target, float FieldOfView)
{
    internal Matrix4x4 View => Matrix4x4.CreateLookAt(Position, Target, Vector3.UnitY);

    internal Matrix4x4 Projection(Vector2 viewSize)
    {
        var distance = Vector3.Distance(Position, Target);
        var aspect = Math.Max(viewSize.X, 1) / Math.Max(viewSize.Y, 1);
        return Matrix4x4.CreatePerspectiveFieldOfView(
            float.DegreesToRadians(FieldOfView),
            aspect,
            distance / 8,
            distance * 4
        );
    }
}

/// <summary>A lamp far away, shining along <paramref name="Direction"/>, and the light that comes from everywhere.</summary>
public readonly record struct Lighting(Vector3 Direction, Color Lamp, Color Ambient)
{
    /// <summary>The colour of highlights; black for none.</summary>
    public Color Gloss { get; init; }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the level plane at <paramref name="height"/>, if it does.</summary>
    public Vector3? HitLevel(float height = 0) =>
        (height - Origin.Y) / Direction.Y is >= 0 and < float.PositiveInfinity and var along
            ? Origin + Direction * along
            : null;
}
