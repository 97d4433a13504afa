using System.Numerics;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Engine.Routines;

namespace Korvessa.Engine.Scenes;

/// <summary>Moving, copying and retiring nodes.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Puts the node under <paramref name="parent"/> with no offset, scale or rotation of its own.</summary>
    public static void MoveUnder(this Node node, Node parent)
    {
        if (node.Parent != parent)
            parent.Add(node);
        (node.Offset, node.Scale, node.Rotation) = (Vector2.Zero, Vector2.One, 0);
    }

    /// <summary>A new node from <paramref name="build"/>, placed under its parent as the source is under its own.</summary>
    public static T Clone<T>(this T source, Func<T> build, bool? active = null, Node? parent = null)
        where T : Node
    {
        var copy = build();
        (copy.Name, copy.Active) = (source.Name, active ?? source.Active);
        (copy.Offset, copy.Scale, copy.Rotation) = (source.Offset, source.Scale, source.Rotation);
        if (source is Node3D from && copy is Node3D to)
            (to.Position, to.Stretch, to.Orientation) = (from.Position, from.Stretch, from.Orientation);
        return (parent ?? source.Parent ?? Stage.Scene).Add(copy);
    }

    /// <summary>Takes the node out of sight and out of its parent now, and destroys it after <paramref name="time"/> seconds.</summary>
    public static void Destroy(this Node node, float time)
    {
        if (node.IsDestroyed)
            return;
        (node.Active, node.Name) = (false, "__DestroySceneObject");
        Stage.Scene.Add(node);
        Stage.Scene.After(time, node.Destroy);
    }
}
