using System.Numerics;
using System.Runtime.CompilerServices;
using Korvessa.Engine.Graphics.Spatial;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Keeps the picture of one world, and renders again only the patches of it in which something has changed. A whole
/// multisampled frame for one moving piece is more than a software renderer can afford.
/// </summary>
internal sealed class WorldRenderer(GraphicsDevice device, TextureCache<Texture2D> textures) : IDisposable
{
    private const int Samples = 4;
    private const int PatchSize = 192;
    private const int SmallestPatch = 48;

    /// <summary>
    /// How many patches are rendered at once, side by side. Each more doubles the memory of the largest target, which
    /// the driver keeps in full.
    /// </summary>
    private const int MostCells = 2;

    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true, SpecularPower = 24 };
    private readonly SpriteBatch paster = new(device);
    private readonly RasterizerState trimmed = new()
    {
        CullMode = CullMode.CullClockwiseFace,
        ScissorTestEnable = true,
    };
    private readonly ConditionalWeakTable<Mesh, Buffers> meshes = [];

    /// <summary>
    /// Targets to render patches into, by the size of a cell and how many cells they hold in a row. Clearing and
    /// resolving a target costs by its size, not the patches'.
    /// </summary>
    private readonly Dictionary<(int Size, int Cells), RenderTarget2D> patches = [];
    private readonly List<(MeshDraw Draw, Rect Rect)> inOrder = [];
    private RenderTarget2D? picture;
    private WorldView? rendered;

    public Texture2D? Texture => picture;

    /// <summary>Brings the picture up to date, and returns the areas of it that changed.</summary>
    public IReadOnlyList<Rect> Render(WorldView view)
    {
        if (rendered is not null && view.Matches(rendered))
            return [];
        if (picture is null || rendered?.Size != view.Size)
        {
            picture?.Dispose();
            picture = new RenderTarget2D(
                device,
                view.Size.Width,
                view.Size.Height,
                false,
                SurfaceFormat.Color,
                DepthFormat.None,
                0,
                RenderTargetUsage.PreserveContents
            );
        }

        Light(view);
        // What can be seen through goes last, over what it shows.
        inOrder.Clear();
        foreach (var isSeeThrough in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var draw in view.Meshes)
            {
                if (draw.IsSeeThrough == isSeeThrough)
                    inOrder.Add((draw, view.RectOf(draw)));
            }
        }

        List<Rect> areas = [.. view.PatchesChangedSince(rendered, PatchSize)];
        for (var first = 0; first < areas.Count; first += MostCells)
            RenderPatches(view, areas.GetRange(first, Math.Min(MostCells, areas.Count - first)));

        rendered = view;
        return areas;
    }

    public void Dispose()
    {
        effect.Dispose();
        paster.Dispose();
        trimmed.Dispose();
        foreach (var patch in patches.Values)
            patch.Dispose();
        picture?.Dispose();
    }

    /// <summary>
    /// Renders the patches side by side into one row of cells, then copies each into the picture. The device finishes
    /// its work whenever the target changes, and it did so three times for each patch in turn.
    /// </summary>
    private void RenderPatches(WorldView view, List<Rect> areas)
    {
        var size = SmallestPatch;
        while (size < areas.Max(area => Math.Max(area.Width, area.Height)))
            size *= 2;
        size = Math.Min(size, PatchSize);
        if (!patches.TryGetValue((size, areas.Count), out var cells))
        {
            patches[(size, areas.Count)] = cells = new RenderTarget2D(
                device,
                size * areas.Count,
                size,
                false,
                SurfaceFormat.Color,
                DepthFormat.Depth24,
                Samples,
                RenderTargetUsage.DiscardContents
            );
        }

        DrawingWork.Count(new(Samples: (long)cells.Width * cells.Height * Samples, Patches: areas.Count, Targets: 2));
        device.SetRenderTarget(cells);
        device.Clear(Xna.Color.Transparent);
        device.RasterizerState = trimmed;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        for (var i = 0; i < areas.Count; i++)
        {
            var (area, cell) = (areas[i], CellAt(i, size));
            device.Viewport = new Viewport(cell.X, cell.Y, size, size);
            device.ScissorRectangle = new Xna.Rectangle(cell.X, cell.Y, (int)area.Width, (int)area.Height);

            // A patch is projected as a whole square wherever it lies, so that every pixel comes out as when it was
            // rendered with others, and the scissor keeps what lies beyond the area from costing anything.
            effect.Projection = view.ProjectionOnto(new Rect(area.Position, new Vector2(size)));
            foreach (var (draw, rect) in inOrder)
            {
                if (rect.Overlaps(area))
                    Draw(draw);
            }
        }

        device.SetRenderTarget(picture);
        paster.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        for (var i = 0; i < areas.Count; i++)
        {
            var (area, cell) = (areas[i], CellAt(i, size));
            DrawingWork.Count(new(Copied: Renderer.Pixels(area)));
            paster.Draw(
                cells,
                area.Position,
                new Xna.Rectangle(cell.X, cell.Y, (int)area.Width, (int)area.Height),
                Xna.Color.White
            );
        }

        paster.End();
    }

    /// <summary>The corner of the cell of the patch at <paramref name="index"/>.</summary>
    private static Xna.Point CellAt(int index, int size) => new(index * size, 0);

    private void Light(WorldView view)
    {
        effect.View = view.Camera.View;
        effect.AmbientLightColor = view.Lighting.Ambient.Rgb();
        effect.DirectionalLight0.Enabled = true;
        effect.DirectionalLight0.Direction = Xna.Vector3.Normalize(view.Lighting.Direction);
        effect.DirectionalLight0.DiffuseColor = view.Lighting.Lamp.Rgb();
        effect.DirectionalLight0.SpecularColor = view.Lighting.Gloss.Rgb();
    }

    private void Draw(MeshDraw draw)
    {
        // Blending reads every sample back, so only what may be partly clear pays for it.
        var mayBeClear = draw.IsSeeThrough || draw.Tint.A < 1;
        device.BlendState = mayBeClear ? BlendState.AlphaBlend : BlendState.Opaque;
        device.DepthStencilState = draw.IsSeeThrough ? DepthStencilState.DepthRead : DepthStencilState.Default;
        effect.World = draw.Matrix;
        effect.LightingEnabled = draw.IsLit;
        effect.DiffuseColor = draw.Tint.Rgb();
        effect.Alpha = draw.Tint.A;
        effect.TextureEnabled = draw.Texture.Sprite is not null;
        effect.Texture = textures[draw.Texture];
        effect.CurrentTechnique.Passes[0].Apply();
        var buffers = meshes.GetValue(draw.Mesh, Upload);
        device.SetVertexBuffer(buffers.Vertices);
        device.Indices = buffers.Indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, draw.Mesh.Triangles.Count / 3);
    }

    private Buffers Upload(Mesh mesh)
    {
        var vertices = new VertexBuffer(
            device,
            VertexPositionColorNormalTexture.VertexDeclaration,
            mesh.Vertices.Count,
            BufferUsage.WriteOnly
        );
        vertices.SetData(
            mesh.Vertices.Select(v => new VertexPositionColorNormalTexture(
                    v.Position,
                    v.Color.Premultiplied(),
                    v.Normal,
                    v.Uv
                ))
                .ToArray()
        );
        var indices = new IndexBuffer(
            device,
            IndexElementSize.SixteenBits,
            mesh.Triangles.Count,
            BufferUsage.WriteOnly
        );
        indices.SetData(mesh.Triangles.Select(index => checked((ushort)index)).ToArray());
        return new Buffers(vertices, indices);
    }

    private sealed record Buffers(VertexBuffer Vertices, IndexBuffer Indices);
}
