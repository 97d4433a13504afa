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
    private readonly Matrix4x4 viewProjection;

    /// <param name="meshes">How many meshes the world is likely to hold.</param>
    public WorldView(World world, PixelSize size, float density, int meshes = 0)
    {
        (Camera, Lighting, Size, this.density) = (world.Camera, world.Lighting, size, density);
        Meshes = new List<MeshDraw>(meshes);
        viewProjection = Camera.View * Camera.Projection(size.Vector);
        Collect(world, Matrix4x4.Identity, alpha: 1);
    }

    public Camera Camera { get; }

    public Lighting Lighting { get; }

    public PixelSize Size { get; }

    public List<MeshDraw> Meshes { get; }

    private Rect Whole => new(Vector2.Zero, Size.Vector);

    public bool Matches(WorldView other) =>
        IsSeenLike(other) && CollectionsMarshal.AsSpan(Meshes).SequenceEqual(CollectionsMarshal.AsSpan(other.Meshes));

    /// <summary>
    /// Rectangles of whole pixels that cover all that may look different than in an earlier view, each inside one square
    /// of a grid of <paramref name="patchSize"/> from the picture's corner, at most one in each.
    /// </summary>
    public IEnumerable<Rect> PatchesChangedSince(WorldView? earlier, int patchSize)
    {
        List<Rect> changes =
            earlier is null || !IsSeenLike(earlier) ? [Whole]
            : Meshes.Count == earlier.Meshes.Count ? ChangedInPlace(earlier)
            :
            [
                .. Meshes
                    .Except(earlier.Meshes)
                    .Concat(earlier.Meshes.Except(Meshes))
                    .Select(RectOf)
                    .Where(rect => !rect.IsEmpty),
            ];
        var columns = (Size.Width + patchSize - 1) / patchSize;
        var inCells = new Rect[columns * ((Size.Height + patchSize - 1) / patchSize)];
        foreach (var change in changes)
        {
            var pixels = change.Outward().Intersect(Whole);
            if (pixels.IsEmpty)
                continue;
            for (var row = (int)pixels.Y / patchSize; row * patchSize < pixels.Bottom; row++)
            {
                for (var column = (int)pixels.X / patchSize; column * patchSize < pixels.Right; column++)
                {
                    var part = pixels.Intersect(new Rect(column * patchSize, row * patchSize, patchSize, patchSize));
                    ref var cell = ref inCells[row * columns + column];
                    cell = cell.IsEmpty ? part : cell.Union(part);
                }
            }
        }

        return inCells.Where(cell => !cell.IsEmpty);
    }

    /// <summary>
    /// Where the meshes differ from those at the same places in an earlier view of as many. Most frames move a piece or
    /// two among the same meshes, and this needs no sets of them; a change of order alone counts too, as it may change
    /// what shows through what.
    /// </summary>
    private List<Rect> ChangedInPlace(WorldView earlier)
    {
        List<Rect> changes = [];
        for (var i = 0; i < Meshes.Count; i++)
        {
            if (Meshes[i] == earlier.Meshes[i])
                continue;
            foreach (var rect in (ReadOnlySpan<Rect>)[RectOf(Meshes[i]), RectOf(earlier.Meshes[i])])
            {
                if (!rect.IsEmpty)
                    changes.Add(rect);
            }
        }

        return changes;
    }

    /// <summary>The pixels that a mesh may touch.</summary>
    public Rect RectOf(MeshDraw draw)
    {
        var matrix = draw.Matrix * viewProjection;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in draw.Mesh.BoxCorners)
        {
            var seen = Vector4.Transform(corner, matrix);
            if (seen.W <= 0)
                return Whole;
            var pixel = new Vector2(1 + seen.X / seen.W, 1 - seen.Y / seen.W) / 2 * Size.Vector;
            (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
        }

        return new Rect(least, most - least).Inflate(1).Intersect(Whole);
    }

    /// <summary>The camera's projection, narrowed so that these pixels fill the target.</summary>
    public Matrix4x4 ProjectionOnto(Rect area)
    {
        var middle = area.Center / Size.Vector * 2 - Vector2.One;
        return Camera.Projection(Size.Vector)
            * Matrix4x4.CreateTranslation(-middle.X, middle.Y, 0)
            * Matrix4x4.CreateScale(new Vector3(Size.Vector / area.Size, 1));
    }

    private bool IsSeenLike(WorldView other) => (Camera, Lighting, Size) == (other.Camera, other.Lighting, other.Size);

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
                var texture = mesh.Texture is null
                    ? default
                    : new Raster(mesh.Texture, PixelSize.Of(mesh.TextureSize, density), density);
                var tint = mesh.Tint.WithAlpha(mesh.Tint.A * alpha * node.Alpha);
                Meshes.Add(new MeshDraw(mesh.Mesh, matrix, texture, tint, mesh.IsLit, mesh.IsSeeThrough));
            }

            Collect(node, matrix, alpha * node.Alpha);
        }
    }
}
