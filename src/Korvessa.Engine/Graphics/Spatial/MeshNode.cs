using System.Numerics;

namespace Korvessa.Engine.Graphics.Spatial;

/// <summary>Shows a mesh.</summary>
public class MeshNode(Mesh mesh) : Node3D
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Its clear parts count only on a mesh that <see cref="IsSeeThrough"/>.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The size in canvas units at which the texture is painted: a little more than it covers on screen.</summary>
    public Vector2 TextureSize { get; set; } = new(64);

    public Color Tint { get; set; } = Color.White;

    public bool IsLit { get; set; } = true;

    /// <summary>A see-through mesh, such as a shadow, is drawn after the solid ones and hides nothing.</summary>
    public bool IsSeeThrough { get; set; }
}
