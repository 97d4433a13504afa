/*
 * Gives a Node3D world and local setters and adders for position and angles, and local ones for
 * scale, which all end in Position, Orientation or Stretch. Single-axis setters read the whole
 * vector, replace one component and write it back. Angles have no storage of their own: a read
 * decodes them from the quaternion through AnglesOf, a write rebuilds it through Turn, and the
 * world forms also go through OuterTurn. The angles read may therefore differ from those last set
 * while describing the same orientation.
 */
using System.Numerics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary>Sets, or adds to, single axes of a node's placement. Angles are degrees, applied about Z, then X, then Y.</summary>
public static class TransformExtensions
{
    extension(Node3D node)
    {
        public Vector3 LocalEulerAngles
        {
            get => AnglesOf(node.Orientation);
            set => node.Orientation = Turn(value);
        }

        public Vector3 EulerAngles
        {
            get => AnglesOf(OuterTurn(node) * node.Orientation);
            // Solves OuterTurn * Orientation = Turn(value) for Orientation, so the inverse has to
            // stand on the left. Under a parent turned 30 about Y, setting (0, 90, 0) stores a
            // local turn of 60 about Y.
            set => node.Orientation = Quaternion.Inverse(OuterTurn(node)) * Turn(value);
        }

        public void SetPosition(float x, float y, float z) => node.WorldPosition = new(x, y, z);

        public void SetPositionX(float x) => node.WorldPosition = node.WorldPosition with { X = x };

        public void SetPositionY(float y) => node.WorldPosition = node.WorldPosition with { Y = y };

        public void SetPositionZ(float z) => node.WorldPosition = node.WorldPosition with { Z = z };

        public void AddPosition(float x, float y, float z) => node.WorldPosition += new Vector3(x, y, z);

        // Moves along the world's axis, which a turned parent maps to other local axes: under an
        // unstretched parent turned 90 about Y, adding 2 raises Position.Z by 2.
        public void AddPositionX(float x) => node.WorldPosition += Vector3.UnitX * x;

        public void AddPositionY(float y) => node.WorldPosition += Vector3.UnitY * y;

        public void AddPositionZ(float z) => node.WorldPosition += Vector3.UnitZ * z;

        public void SetLocalPosition(float x, float y, float z) => node.Position = new(x, y, z);

        public void SetLocalPositionX(float x) => node.Position = node.Position with { X = x };

        public void SetLocalPositionY(float y) => node.Position = node.Position with { Y = y };

        public void SetLocalPositionZ(float z) => node.Position = node.Position with { Z = z };

        // Counts in the parent's axes and units: under a parent stretched by 2, adding 1 moves the
        // node 2 in the world.
        public void AddLocalPosition(float x, float y, float z) => node.Position += new Vector3(x, y, z);

        public void AddLocalPositionX(float x) => node.Position += Vector3.UnitX * x;

        public void AddLocalPositionY(float y) => node.Position += Vector3.UnitY * y;

        public void AddLocalPositionZ(float z) => node.Position += Vector3.UnitZ * z;

        public void SetLocalScale(float x, float y, float z) => node.Stretch = new(x, y, z);

        public void SetLocalScaleX(float x) => node.Stretch = node.Stretch with { X = x };

        public void SetLocalScaleY(float y) => node.Stretch = node.Stretch with { Y = y };

        public void SetLocalScaleZ(float z) => node.Stretch = node.Stretch with { Z = z };

        // Adds to the factors instead of multiplying them: 0.5 added twice to a Stretch of 1 gives
        // 2, not 2.25.
        public void AddLocalScale(float x, float y, float z) => node.Stretch += new Vector3(x, y, z);

        public void AddLocalScaleX(float x) => node.Stretch += Vector3.UnitX * x;

        public void AddLocalScaleY(float y) => node.Stretch += Vector3.UnitY * y;

        public void AddLocalScaleZ(float z) => node.Stretch += Vector3.UnitZ * z;

        public void SetEulerAngles(float x, float y, float z) => node.EulerAngles = new(x, y, z);

        public void SetEulerAnglesX(float x) => node.EulerAngles = node.EulerAngles with { X = x };

        public void SetEulerAnglesY(float y) => node.EulerAngles = node.EulerAngles with { Y = y };

        public void SetEulerAnglesZ(float z) => node.EulerAngles = node.EulerAngles with { Z = z };

        public void AddEulerAngles(float x, float y, float z) => node.EulerAngles += new Vector3(x, y, z);

        public void AddEulerAnglesX(float x) => node.EulerAngles += Vector3.UnitX * x;

        public void AddEulerAnglesY(float y) => node.EulerAngles += Vector3.UnitY * y;

        public void AddEulerAnglesZ(float z) => node.EulerAngles += Vector3.UnitZ * z;

        public void SetLocalEulerAngles(float x, float y, float z) => node.LocalEulerAngles = new(x, y, z);

        public void SetLocalEulerAnglesX(float x) => node.LocalEulerAngles = node.LocalEulerAngles with { X = x };

        public void SetLocalEulerAnglesY(float y) => node.LocalEulerAngles = node.LocalEulerAngles with { Y = y };

        public void SetLocalEulerAnglesZ(float z) => node.LocalEulerAngles = node.LocalEulerAngles with { Z = z };

        public void AddLocalEulerAngles(float x, float y, float z) => node.LocalEulerAngles += new Vector3(x, y, z);

        public void AddLocalEulerAnglesX(float x) => node.LocalEulerAngles += Vector3.UnitX * x;

        // Y is decoded between -180 and 180, so with X and Z at 0, adding 20 to 170 reads back as
        // -170.
        public void AddLocalEulerAnglesY(float y) => node.LocalEulerAngles += Vector3.UnitY * y;

        public void AddLocalEulerAnglesZ(float z) => node.LocalEulerAngles += Vector3.UnitZ * z;
    }

    /// <summary>
    /// Multiplies from the outermost node inwards, because the right-hand quaternion acts first.
    /// Stretch is left out, so it affects WorldMatrix but not the world angles.
    /// </summary>
    private static Quaternion OuterTurn(Node3D node) =>
        node.Parent?.FindAbove<Node3D>() is { } outer ? OuterTurn(outer) * outer.Orientation : Quaternion.Identity;

    private static Quaternion Turn(Vector3 degrees)
    {
        var angles = Vector3.DegreesToRadians(degrees);
        // The parameters are yaw, pitch, roll, hence Y, X, Z; AnglesOf relies on this order to
        // undo the turn.
        return Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
    }

    /// <summary>
    /// Undoes Turn, in whose matrix M32 is -sin(X). X comes back within -90 to 90, so (120, 0, 0)
    /// reads as 60 with Y and Z half a turn round. At X = 90 only the difference of Y and Z
    /// survives: (90, 30, 10) reads as (90, 20, 0).
    /// </summary>
    private static Vector3 AnglesOf(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        // Rounding can carry M32 slightly beyond 1 in size, where Asin would return NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Pointing straight up or down, yaw and roll turn about one axis, and it all counts as yaw.
        var angles =
            Math.Abs(m.M32) > 0.99999f
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(angles);
    }
}
