/*
 * Places a node by Position, Orientation and Stretch relative to the Node3D that FindAbove finds
 * from its parent; world values are recomputed up that chain at each read.
 */
using System.Numerics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary>A node inside a <see cref="World"/>. Space is right-handed with Y up.</summary>
public class Node3D : Node
{
    public Node3D() => (IsFloating, IgnoresPointer) = (true, true);

    public Vector3 Position { get; set; }

    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    public Vector3 Stretch { get; set; } = Vector3.One;

    /// <summary>
    /// Row vectors meet the leftmost factor first: stretch, then turn, then move.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Stretch)
        * Matrix4x4.CreateFromQuaternion(Orientation)
        * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldMatrix => LocalMatrix * ParentMatrix;

    public Vector3 WorldPosition
    {
        get => Vector3.Transform(Position, ParentMatrix);
        // Without an inverse, as when an outer Stretch has a zero axis, the value is stored
        // unconverted as the local Position.
        set => Position = Matrix4x4.Invert(ParentMatrix, out var inverse) ? Vector3.Transform(value, inverse) : value;
    }

    private Matrix4x4 ParentMatrix => Parent?.FindAbove<Node3D>()?.WorldMatrix ?? Matrix4x4.Identity;
}
