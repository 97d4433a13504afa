using System.Numerics;
using System.Runtime.InteropServices;
using Korvessa.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>Draws quads, and pastes pictures of the window, into the device's present target.</summary>
internal sealed class QuadDrawer : IDisposable
{
    private const int BatchSize = 512;

    private static readonly short[] Indices = QuadIndices();

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice device;
    private readonly TextureCache<Texture2D> textures;
    private readonly IReadOnlyList<WorldRenderer> worlds;
    private readonly BasicEffect effect;
    private readonly SpriteBatch paster;

    /// <param name="worlds">The renderers of the worlds that quads may show, by the world's number less one.</param>
    public QuadDrawer(GraphicsDevice device, TextureCache<Texture2D> textures, IReadOnlyList<WorldRenderer> worlds)
    {
        (this.device, this.textures, this.worlds) = (device, textures, worlds);
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        paster = new SpriteBatch(device);
    }

    /// <summary>A quad of the backdrop's colour that covers the area.</summary>
    public static Quad Cover(Rect area) =>
        new(
            default,
            area.Position,
            new(area.Right, area.Y),
            new(area.Right, area.Bottom),
            new(area.X, area.Bottom),
            Rect.Unit,
            Stage.Backdrop,
            area
        );

    /// <param name="isCovering">Whether the first quad is plain colour that takes the place of what lies under it.</param>
    public void Draw(List<Quad> list, bool isCovering)
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            0,
            device.Viewport.Width,
            device.Viewport.Height,
            0,
            -1,
            1
        );
        var quads = CollectionsMarshal.AsSpan(list);
        if (DrawingWork.IsCounting)
            CountQuads(quads, isCovering);
        if (isCovering)
        {
            device.BlendState = BlendState.Opaque;
            quads = quads[DrawBatch(quads[..1])..];
        }

        device.BlendState = BlendState.AlphaBlend;
        while (quads.Length > 0)
            quads = quads[DrawBatch(quads)..];
    }

    /// <summary>Copies an area of a picture of the window to the same place in the present target.</summary>
    public void Paste(RenderTarget2D picture, Rect area, BlendState blend)
    {
        paster.Begin(SpriteSortMode.Immediate, blend, SamplerState.PointClamp, DepthStencilState.None);
        var pixels = new Xna.Rectangle((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        paster.Draw(picture, new Vector2(area.X, area.Y), pixels, Xna.Color.White);
        paster.End();
    }

    /// <summary>Blends the whole of a picture of the window over the present target, at this opacity.</summary>
    public void Blend(RenderTarget2D picture, float opacity)
    {
        paster.Begin(SpriteSortMode.Immediate, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None);
        paster.Draw(picture, Vector2.Zero, new Xna.Color(opacity, opacity, opacity, opacity));
        paster.End();
    }

    public void Dispose()
    {
        effect.Dispose();
        paster.Dispose();
        scissored.Dispose();
    }

    private static void CountQuads(ReadOnlySpan<Quad> quads, bool isCovering)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            var pixels = Renderer.Pixels(Damage.BoundsOf(quads[i]));
            DrawingWork.Count(new(Quads: pixels, Blended: isCovering && i == 0 ? 0 : pixels));
        }
    }

    /// <summary>Draws the leading quads that share a texture and a clip, and returns how many they were.</summary>
    private int DrawBatch(ReadOnlySpan<Quad> quads)
    {
        var (texture, clip) = (quads[0].Texture, quads[0].Clip);
        var count = 0;
        for (
            ;
            count < Math.Min(quads.Length, BatchSize) && quads[count].Texture == texture && quads[count].Clip == clip;
            count++
        )
            Write(quads[count], vertices.AsSpan(count * 4));
        var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y));
        device.ScissorRectangle = new Xna.Rectangle(
            left,
            top,
            (int)MathF.Round(clip.Right) - left,
            (int)MathF.Round(clip.Bottom) - top
        );
        effect.TextureEnabled = texture != default;
        effect.Texture = texture.World > 0 ? worlds[texture.World - 1].Texture : textures[texture.Raster];
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, Indices, 0, count * 2);
        return count;
    }

    private static void Write(in Quad quad, Span<VertexPositionColorTexture> corners)
    {
        var (color, source) = (quad.Tint.Premultiplied(), quad.Source);
        corners[0] = new(new Vector3(quad.A, 0), color, new(source.X, source.Y));
        corners[1] = new(new Vector3(quad.B, 0), color, new(source.Right, source.Y));
        corners[2] = new(new Vector3(quad.C, 0), color, new(source.Right, source.Bottom));
        corners[3] = new(new Vector3(quad.D, 0), color, new(source.X, source.Bottom));
    }

    /// <summary>Two triangles for each quad of a batch. A plain loop, since this is made while the first frame waits.</summary>
    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[BatchSize * corners.Length];
        for (var quad = 0; quad < BatchSize; quad++)
        for (var i = 0; i < corners.Length; i++)
            indices[quad * corners.Length + i] = (short)(quad * 4 + corners[i]);
        return indices;
    }
}
