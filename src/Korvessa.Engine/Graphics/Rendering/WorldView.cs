using System.Numerics;
using System.Runtime.InteropServices;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Graphics.Rendering;

internal readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 Matrix,
    Raster Texture,
    Color Tint,
    bool IsLit,
    bool IsSeeThrough
);

/// <summary>A <see cref="World"/> as it stood in one frame.</summary>
internal sealed class WorldView
{
    private readonly float density;

    public WorldView(World world, PixelSize size, float density)
    {
        (Camera, Lighting, Size, this.density) = (world.Camera, world.Lighting, size, density);
        Collect(world, Matrix4x4.Identity, alpha: 1);
    }

    public Camera Camera { get; }

    public Lighting Lighting { get; }

    public PixelSize Size { get; }

    public List<MeshDraw> Meshes { get; } = [];

    public bool Matches(WorldView other) =>
        (Camera, Lighting, Size) == (other.Camera, other.Lighting, other.Size)
        && CollectionsMarshal.AsSpan(Meshes).SequenceEqual(CollectionsMarshal.AsSpan(other.Meshes));

    private void Collect(Node parent, in Matrix4x4 outer, float alpha)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (!node.Active || node.Alpha <= 0)
                continue;
            var matrix = node is Node3D spatial ? spatial.LocalMatrix * outer : outer;
            if (node is MeshNode mesh)
            {
                var pixels = Vector2.Max(Vector2.Round(mesh.TextureSize * density), Vector2.One);
                var texture = mesh.Texture is null
                    ? default
                    : new Raster(mesh.Texture, new((int)pixels.X, (int)pixels.Y), density);
                var tint = mesh.Tint.WithAlpha(mesh.Tint.A * alpha * node.Alpha);
                Meshes.Add(new MeshDraw(mesh.Mesh, matrix, texture, tint, mesh.IsLit, mesh.IsSeeThrough));
            }

            Collect(node, matrix, alpha * node.Alpha);
        }
    }
}
