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
/// <remarks>
/// Where the device copies between framebuffers, a patch is rendered into a multisampled square of its own making and
/// resolved straight into its place in the picture. The framework resolves its own multisampled targets into their
/// textures whenever another target is set, and a software renderer finishes all that it was given each time: the
/// patch, its resolving and its pasting into the picture made the frame wait three times for each patch, and now twice.
/// </remarks>
internal sealed class WorldRenderer(GraphicsDevice device, TextureCache<Texture2D> textures, Framebuffers? copies)
    : IDisposable
{
    private const int Samples = 4;
    private const int PatchSize = 192;
    private const int SmallestPatch = 48;

    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true, SpecularPower = 24 };
    private readonly SpriteBatch paster = new(device);
    private readonly RasterizerState trimmed = new()
    {
        CullMode = CullMode.CullClockwiseFace,
        ScissorTestEnable = true,
    };
    private readonly ConditionalWeakTable<Mesh, Buffers> meshes = [];

    /// <summary>
    /// Squares to render a patch into, by size: that of the cell of the grid that holds it, so that a pixel is always
    /// rendered as when the picture was rendered whole.
    /// </summary>
    private readonly SortedDictionary<int, RenderTarget2D> patches = [];
    private readonly SortedDictionary<int, Framebuffers.SampledFramebuffer?> sampled = [];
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
        var into = 0;
        if (copies is not null)
        {
            // The framework takes the picture for the target throughout, which its state and the drawing suit.
            device.SetRenderTarget(picture);
            into = copies.Bound;
        }

        foreach (var area in areas)
        {
            var cell = CellOf(area, view.Size);
            var size = SizeFor(cell);
            if (SampledOf(size) is not { } square)
            {
                PastePatch(view, area, cell, size);
                continue;
            }

            copies!.Bind(square.Name);
            DrawPatch(view, area, cell, size);
            copies.ResolveInto(square.Name, area.Position - cell.Position, into, area);
            DrawingWork.Count(new(Copied: Renderer.Pixels(area), Patches: 1, Targets: 2));
        }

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
        foreach (var square in sampled.Values)
            square?.Dispose();
        picture?.Dispose();
    }

    /// <summary>Renders a patch into the framework's multisampled target of its size, and pastes it into the picture.</summary>
    private void PastePatch(WorldView view, Rect area, Rect cell, int size)
    {
        if (!patches.TryGetValue(size, out var patch))
        {
            patches[size] = patch = new RenderTarget2D(
                device,
                size,
                size,
                false,
                SurfaceFormat.Color,
                DepthFormat.Depth24,
                Samples,
                RenderTargetUsage.DiscardContents
            );
        }

        device.SetRenderTarget(patch);
        DrawPatch(view, area, cell, size);
        DrawingWork.Count(new(Copied: Renderer.Pixels(area), Patches: 1, Targets: 2));
        device.SetRenderTarget(picture);
        paster.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        var corner = area.Position - cell.Position;
        paster.Draw(
            patch,
            area.Position,
            new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)area.Width, (int)area.Height),
            Xna.Color.White
        );
        paster.End();
    }

    /// <summary>The multisampled square of this size of our own making, or nothing where the device cannot make one.</summary>
    private Framebuffers.SampledFramebuffer? SampledOf(int size)
    {
        if (copies is not null && !sampled.TryGetValue(size, out var square))
            sampled[size] = square = copies.CreateSampled(size, Samples);
        return sampled.GetValueOrDefault(size);
    }

    /// <summary>The square of the grid of patches that holds an area of the picture, as much of it as lies inside.</summary>
    private static Rect CellOf(Rect area, PixelSize picture)
    {
        var (x, y) = ((int)area.X / PatchSize * PatchSize, (int)area.Y / PatchSize * PatchSize);
        return Rect.FromEdges(x, y, Math.Min(x + PatchSize, picture.Width), Math.Min(y + PatchSize, picture.Height));
    }

    /// <summary>The side of the square that a cell is rendered in: the smallest of a few that holds it.</summary>
    private static int SizeFor(Rect area)
    {
        var size = SmallestPatch;
        while (size < Math.Max(area.Width, area.Height))
            size *= 2;
        return Math.Min(size, PatchSize);
    }

    /// <summary>
    /// Renders into the square that is bound, its cell at its corner, the meshes that may touch the area. Where the device
    /// is ours to call, only the area is cleared: a cell's square is larger than most of the patches in it.
    /// </summary>
    private void DrawPatch(WorldView view, Rect area, Rect cell, int size)
    {
        var inSquare = new Rect(area.Position - cell.Position, area.Size);
        device.Viewport = new Viewport(0, 0, size, size);
        if (copies is null)
        {
            DrawingWork.Count(new(Samples: (long)size * size * Samples));
            device.Clear(Xna.Color.Transparent);
        }
        else
        {
            DrawingWork.Count(new(Samples: Renderer.Pixels(area) * Samples));
            copies.Clear(inSquare);
        }

        device.RasterizerState = trimmed;
        device.ScissorRectangle = new Xna.Rectangle(
            (int)inSquare.X,
            (int)inSquare.Y,
            (int)inSquare.Width,
            (int)inSquare.Height
        );
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // Every patch of a cell is projected as the whole cell's square, so that each pixel comes out the same whatever
        // else changed with it, and as when the picture was rendered whole; the scissor keeps what lies beyond the area
        // from costing anything.
        effect.Projection = view.ProjectionOnto(new Rect(cell.Position, new Vector2(size)));
        foreach (var (draw, rect) in inOrder)
        {
            if (rect.Overlaps(area))
                Draw(draw);
        }
    }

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
