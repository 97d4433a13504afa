using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>Draws a <see cref="DrawList"/> with the graphics device.</summary>
internal sealed class Renderer : IDisposable
{
    private const int BatchSize = 512;

    /// <summary>The share of the window that a frame must change before what lies under the change is kept apart.</summary>
    private const float ShareWorthAnUnderlay = 0.3f;

    /// <summary>How many windowfuls of pixels the textures that the window does not show may fill.</summary>
    private const int SpareWindows = 2;

    /// <summary>
    /// How often the native memory that painting and dropping pictures freed is given back, when some was: freed in
    /// small blocks, it stayed with the allocator and grew by some 9 MB over 30 hands.
    /// </summary>
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private static readonly short[] Indices = QuadIndices();

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<WorldRenderer> worlds = [];
    private readonly List<Quad> part = [];
    private readonly GraphicsDevice device;
    private readonly TextureCache<Texture2D> textures;
    private readonly BasicEffect effect;
    private readonly SpriteBatch paster;
    private readonly List<Quad> underlaid = [];

    /// <summary>The quads of the underlay that the kept picture of the window was last made from.</summary>
    private readonly List<Quad> restoredFrom = [];
    private readonly List<Raster> fresh = [];
    private readonly PaintingAhead ahead = new(raster => raster.Paint());
    private readonly DrawList alone = new();
    private readonly Framebuffers? copy;
    private long lastTrim = Stopwatch.GetTimestamp();
    private bool hasPainted;
    private RenderTarget2D? kept;
    private RenderTarget2D? underlay;

    /// <summary>How many of the last frame's quads the kept picture of the window shows: those under its veil, if any.</summary>
    private int keptCount;

    /// <summary>Whether the kept pictures may not show what the last frame drew.</summary>
    private bool isStale;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache<Texture2D>(Upload);
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        paster = new SpriteBatch(device);
        copy = Framebuffers.Open();
    }

    /// <summary>
    /// Draws into the window a frame that follows <paramref name="before"/>, the last one shown, or none when the window
    /// must be drawn whole. The frame is kept, and only what differs is drawn again.
    /// </summary>
    /// <remarks>
    /// While a veil of plain colour over the whole window changes, as a fade does in each of its frames, the kept picture
    /// holds what lies under the veil, and the window is made of it, the veil and what lies over the veil: the veil then
    /// costs one pass over the window in place of drawing all of it again. Once the veil stays as it is, it is laid over
    /// the kept picture, and what lies under it is kept apart in the underlay, from which the kept picture starts again
    /// when the veil next changes. What lies under an opaque cover of the whole window is not drawn at all.
    /// </remarks>
    public void Show(DrawList list, DrawList? before)
    {
        var began = Stopwatch.GetTimestamp();
        var changes = RenderWorlds(list);
        var worldsDone = Stopwatch.GetTimestamp();
        var size = new PixelSize(
            device.PresentationParameters.BackBufferWidth,
            device.PresentationParameters.BackBufferHeight
        );
        if (kept is null || kept.Width != size.Width || kept.Height != size.Height)
            (kept, underlay, isStale) = (Target(kept, size), Target(underlay, size), true);
        if (isStale)
        {
            (before, isStale) = (null, false);
            underlaid.Clear();
        }

        var window = new Rect(Vector2.Zero, size.Vector);
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        // What lies under an opaque cover of the whole window does not show, and is not drawn.
        var hidden = Veil.Hiding(quads, window);
        var veil = Veil.Changing(quads, before is null ? null : before.Quads, window);
        var stilled = veil < 0 ? Stilled(quads, before, window) : -1;
        (veil, stilled) = (veil > hidden ? veil : -1, stilled > hidden ? stilled : -1);
        var scene =
            veil >= 0 ? quads[..veil]
            : stilled >= 0 ? quads[..stilled]
            : quads;
        var old = before is null
            ? default
            : CollectionsMarshal.AsSpan(before.Quads)[..Math.Min(keptCount, before.Quads.Count)];
        var damage = before is null ? [window] : Damage.Between(old, scene, list.Worlds, changes, window);
        KeepUnderlayTrue(changes);
        if (before is not null && Restores(scene, list.Worlds, changes, damage, window) is { } restored)
        {
            old = CollectionsMarshal.AsSpan(restoredFrom);
            damage = restored;
        }
        fresh.Clear();
        PaintAhead(scene[Math.Max(0, hidden)..], damage);
        if (scene.Length < quads.Length)
            PaintAhead(quads[(scene.Length + 1)..], [window]);
        foreach (var raster in fresh)
            _ = textures[raster];
        var isUnderKept = false;
        var under = hidden > 0 ? hidden : Underlay(scene, old, changes, damage, window, out isUnderKept);
        device.SetRenderTarget(kept);
        foreach (var area in damage)
        {
            var isPasted = under > 0 && under != hidden && !isUnderKept;
            if (DrawingWork.IsCounting)
                DrawingWork.Count(new(Window: Pixels(area), Copied: isPasted ? Pixels(area) : 0));
            part.Clear();
            if (isPasted)
                Paste(underlay!, area, BlendState.Opaque);
            else if (under == 0)
                part.Add(Cover(area));
            for (var i = under; i < scene.Length; i++)
            {
                if (Damage.BoundsOf(scene[i]).Overlaps(area))
                    part.Add(scene[i] with { Clip = scene[i].Clip.Intersect(area) });
            }

            DrawQuads(part, isCovering: under == 0 || under == hidden);
        }

        keptCount = scene.Length;
        if (stilled >= 0)
            LayStill(quads, stilled, window);
        var keptFramebuffer = copy?.Bound ?? 0;
        device.SetRenderTarget(null);
        DrawingWork.Count(new(Copied: veil >= 0 ? 0 : Pixels(window), Targets: 2));
        if (veil >= 0)
            ShowVeiled(quads[veil], quads[(veil + 1)..], window);
        else if (keptFramebuffer != 0)
            copy!.ToWindow(keptFramebuffer, size);
        else
            Paste(kept, window, BlendState.Opaque);
        KeepShown(list, size);
        textures.EndFrame();
        DrawingWork.Count(new(WorldTicks: worldsDone - began, DrawTicks: Stopwatch.GetTimestamp() - worldsDone));
        if (hasPainted && Stopwatch.GetElapsedTime(lastTrim) > TrimEvery)
        {
            (hasPainted, lastTrim) = (false, Stopwatch.GetTimestamp());
            NativeAllocator.TrimSoon();
        }
    }

    /// <summary>
    /// Makes the window of the kept picture under <paramref name="veil"/>, in one pass: the veil's colour, and over it
    /// the picture at the opacity that the veil leaves it, which blends the two as drawing the veil over it does. Then
    /// draws what lies over the veil.
    /// </summary>
    private void ShowVeiled(in Quad veil, ReadOnlySpan<Quad> over, Rect window)
    {
        var seen = 1 - veil.Tint.A;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, (int)window.Width, (int)window.Height);
        device.Clear(veil.Tint.WithAlpha(1).Premultiplied());
        paster.Begin(SpriteSortMode.Immediate, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None);
        paster.Draw(kept, Vector2.Zero, new Xna.Color(seen, seen, seen, seen));
        paster.End();
        DrawingWork.Count(new(Blended: Pixels(window)));
        part.Clear();
        part.AddRange(over);
        DrawQuads(part, isCovering: false);
    }

    /// <summary>
    /// Where a veil lies that changed until the last frame and stays as it was in this one, as a fade over the table does
    /// when it ends, or -1. The kept picture still shows only what lies under it.
    /// </summary>
    private int Stilled(ReadOnlySpan<Quad> quads, DrawList? before, Rect window)
    {
        if (before is null || keptCount >= before.Quads.Count)
            return -1;
        var veil = Veil.Find(quads, window);
        return veil >= 0 && quads[veil] == before.Quads[keptCount] ? veil : -1;
    }

    /// <summary>
    /// Keeps apart the kept picture of what lies under a veil that stopped changing, for when it changes again, and lays
    /// the veil and what lies over it on the kept picture: one pass over the window, where drawing all of it again cost
    /// two or more.
    /// </summary>
    private void LayStill(ReadOnlySpan<Quad> quads, int veil, Rect window)
    {
        underlaid.Clear();
        underlaid.AddRange(quads[..veil]);
        CopyWhole(kept!, underlay!, window);
        device.SetRenderTarget(kept);
        part.Clear();
        part.AddRange(quads[veil..]);
        DrawQuads(part, isCovering: false);
        keptCount = quads.Length;
    }

    /// <summary>
    /// The areas to draw again after the kept picture takes the underlay's place, when the underlay shows much more of the
    /// frame than the kept picture does: as when a veil that stood still over the table fades out again.
    /// </summary>
    private List<Rect>? Restores(
        ReadOnlySpan<Quad> scene,
        IReadOnlyList<WorldView> views,
        List<IReadOnlyList<Rect>> changes,
        List<Rect> damage,
        Rect window
    )
    {
        if (underlaid.Count == 0 || AreaOf(damage) < window.Width * window.Height * ShareWorthAnUnderlay)
            return null;
        var fromUnderlay = Damage.Between(CollectionsMarshal.AsSpan(underlaid), scene, views, changes, window);
        if (AreaOf(fromUnderlay) >= AreaOf(damage))
            return null;
        CopyWhole(underlay!, kept!, window);
        restoredFrom.Clear();
        restoredFrom.AddRange(underlaid);
        return fromUnderlay;
    }

    private static float AreaOf(List<Rect> areas) => areas.Sum(area => area.Width * area.Height);

    /// <summary>
    /// Forgets the underlay once a world that it shows has changed, or is no longer drawn, as on a screen without the
    /// table: until then it shows its quads as they would be drawn now, whether or not the frame still begins with them.
    /// </summary>
    private void KeepUnderlayTrue(List<IReadOnlyList<Rect>> changes)
    {
        if (
            !underlaid.TrueForAll(quad =>
                quad.Texture.World == 0
                || quad.Texture.World <= changes.Count && changes[quad.Texture.World - 1].Count == 0
            )
        )
            underlaid.Clear();
    }

    /// <summary>Whether the underlay shows the frame's first quads.</summary>
    private bool IsUnderlayFor(ReadOnlySpan<Quad> quads) =>
        underlaid.Count > 0
        && underlaid.Count <= quads.Length
        && quads[..underlaid.Count].SequenceEqual(CollectionsMarshal.AsSpan(underlaid));

    /// <summary>Copies one picture of the window into the other, which is the target afterwards.</summary>
    private void CopyWhole(RenderTarget2D from, RenderTarget2D into, Rect window)
    {
        if (copy is null)
        {
            device.SetRenderTarget(into);
            Paste(from, window, BlendState.Opaque);
        }
        else
        {
            // Copying rows of memory costs a software renderer a fraction of drawing the quads again.
            device.SetRenderTarget(from);
            var source = copy.Bound;
            device.SetRenderTarget(into);
            copy.Copy(source, copy.Bound, new PixelSize((int)window.Width, (int)window.Height));
        }

        DrawingWork.Count(new(Copied: Pixels(window), Targets: 2));
    }

    /// <summary>Has the device start on the frame drawn last, which the window shows when it is next presented.</summary>
    public void Submit() => copy?.Submit();

    /// <summary>
    /// Paints, side by side on other threads, the pictures that the frame is about to draw for the first time, so that a
    /// frame that shows many new texts waits for the slowest of them rather than for each in turn, and puts them on the
    /// device before the frame draws anything. The device finishes all that it was given to draw whenever it takes a
    /// texture, so a texture taken between draws made the frame wait for the drawing before it, once for each.
    /// </summary>
    private void PaintAhead(ReadOnlySpan<Quad> quads, List<Rect> damage)
    {
        foreach (var quad in quads)
        {
            var raster = quad.Texture.Raster;
            if (quad.Texture.World == 0 && raster.Sprite is not null && !textures.Contains(raster))
            {
                var bounds = Damage.BoundsOf(quad);
                foreach (var area in damage)
                {
                    if (bounds.Overlaps(area))
                    {
                        ahead.Start(raster);
                        fresh.Add(raster);
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Keeps on the device what the frame shows, with room for a few windowfuls of what it does not.</summary>
    private void KeepShown(DrawList list, PixelSize window)
    {
        textures.SpareBytes = SpareWindows * window.Width * window.Height * 4L;
        foreach (var quad in list.Quads)
        {
            if (quad.Texture.World == 0)
                textures.Keep(quad.Texture.Raster);
        }

        foreach (var world in list.Worlds)
        {
            foreach (var mesh in world.Meshes)
                textures.Keep(mesh.Texture);
        }
    }

    /// <summary>Draws the whole of a frame into <paramref name="target"/>.</summary>
    public void Render(DrawList list, RenderTarget2D target)
    {
        // The worlds may change here, where the kept picture of the window does not see it.
        RenderWorlds(list);
        isStale = true;
        device.SetRenderTarget(target);
        device.Clear(Stage.Backdrop.Premultiplied());
        DrawQuads(list.Quads, isCovering: false);
        textures.EndFrame();
    }

    /// <summary>Paints a raster on another thread, so that it is ready when it is first drawn; the task ends then.</summary>
    public Task Prepare(Raster raster) => ahead.StartForLater(raster, isOnDevice: textures.Contains(raster));

    /// <summary>Paints ahead, on other threads, the pictures that <paramref name="node"/> shows where it lies now.</summary>
    public Task Prepare(Node node, Rect area)
    {
        alone.RecordAlone(area, node);
        List<Task> paintings = [];
        foreach (var quad in alone.Quads)
        {
            if (quad.Texture.World == 0 && quad.Texture.Raster.Sprite is not null)
                paintings.Add(Prepare(quad.Texture.Raster));
        }

        return Task.WhenAll(paintings);
    }

    /// <summary>The stage as it is now, drawn at <paramref name="size"/>.</summary>
    public Picture Capture(PixelSize size)
    {
        var list = new DrawList();
        list.Record(new Rect(Vector2.Zero, size.Vector));
        using var target = new RenderTarget2D(device, size.Width, size.Height);
        Render(list, target);
        device.SetRenderTarget(null);
        var pixels = new byte[size.Width * size.Height * 4];
        target.GetData(pixels);
        return new Picture(size.Width, size.Height, pixels);
    }

    public void Dispose()
    {
        worlds.ForEach(world => world.Dispose());
        textures.Dispose();
        effect.Dispose();
        paster.Dispose();
        kept?.Dispose();
        underlay?.Dispose();
        scissored.Dispose();
    }

    /// <summary>
    /// How many of the frame's first quads <see cref="underlay"/> holds drawn. While a fade or a dialog changes much of
    /// the window, what lies under it stays the same, and is drawn once instead of in every frame.
    /// </summary>
    /// <param name="isKept">
    /// Whether the kept picture of the window shows those quads and no others, as when a new screen's content comes in
    /// over its background: the underlay is then a copy of it, and the frame draws only the rest, over it, in the damaged
    /// areas, which do not overlap.
    /// </param>
    private int Underlay(
        ReadOnlySpan<Quad> quads,
        ReadOnlySpan<Quad> before,
        List<IReadOnlyList<Rect>> changes,
        List<Rect> damage,
        Rect window,
        out bool isKept
    )
    {
        isKept = false;
        bool IsStill(in Quad quad) => quad.Texture.World == 0 || changes[quad.Texture.World - 1].Count == 0;
        var shared = 0;
        while (
            shared < quads.Length && shared < before.Length && quads[shared] == before[shared] && IsStill(quads[shared])
        )
            shared++;
        var isWorthIt =
            !before.IsEmpty
            && damage.Sum(area => area.Width * area.Height) >= window.Width * window.Height * ShareWorthAnUnderlay;

        // A kept underlay of the screen's first few quads would have all that lies over them drawn again, where the
        // kept picture of the window may show many more of them, and is copied at a fraction of the cost: as when a
        // shade over the table stops fading, and the table under it is kept apart for when the shade fades out.
        var isKeptLonger = isWorthIt && copy is not null && shared == before.Length && shared > underlaid.Count;
        if (!isKeptLonger && IsUnderlayFor(quads))
            return underlaid.Count;
        if (!isWorthIt || shared == 0)
            return 0;

        underlaid.Clear();
        underlaid.AddRange(quads[..shared]);
        if (shared == before.Length && copy is not null)
        {
            CopyWhole(kept!, underlay!, window);
            isKept = true;
            return shared;
        }

        DrawingWork.Count(new(Targets: 1));

        device.SetRenderTarget(underlay);
        part.Clear();
        part.Add(Cover(window));
        part.AddRange(underlaid);
        DrawQuads(part, isCovering: true);
        return shared;
    }

    private static Quad Cover(Rect area) =>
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

    /// <summary>Copies an area of a picture of the window to the same place in the present target.</summary>
    private void Paste(RenderTarget2D picture, Rect area, BlendState blend)
    {
        paster.Begin(SpriteSortMode.Immediate, blend, SamplerState.PointClamp, DepthStencilState.None);
        var pixels = new Xna.Rectangle((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        paster.Draw(picture, new Vector2(area.X, area.Y), pixels, Xna.Color.White);
        paster.End();
    }

    private RenderTarget2D Target(RenderTarget2D? old, PixelSize size)
    {
        old?.Dispose();
        return new RenderTarget2D(
            device,
            size.Width,
            size.Height,
            false,
            SurfaceFormat.Color,
            DepthFormat.None,
            0,
            RenderTargetUsage.PreserveContents
        );
    }

    /// <summary>For each world, the areas of its picture that were rendered again.</summary>
    private List<IReadOnlyList<Rect>> RenderWorlds(DrawList list)
    {
        List<IReadOnlyList<Rect>> changes = [];
        for (var i = 0; i < list.Worlds.Count; i++)
        {
            if (i == worlds.Count)
                worlds.Add(new WorldRenderer(device, textures, copy));
            changes.Add(worlds[i].Render(list.Worlds[i]));
        }

        return changes;
    }

    /// <param name="isCovering">Whether the first quad is plain colour that takes the place of what lies under it.</param>
    private void DrawQuads(List<Quad> list, bool isCovering)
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

    private static void CountQuads(ReadOnlySpan<Quad> quads, bool isCovering)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            var pixels = Pixels(Damage.BoundsOf(quads[i]));
            DrawingWork.Count(new(Quads: pixels, Blended: isCovering && i == 0 ? 0 : pixels));
        }
    }

    internal static long Pixels(Rect area) => (long)(area.Width * area.Height);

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

    private Texture2D Upload(Raster raster)
    {
        var began = Stopwatch.GetTimestamp();
        var (picture, isHere) = raster.Sprite is null
            ? (new Picture(1, 1, [255, 255, 255, 255]), false)
            : Paint(raster);
        var texture = new Texture2D(device, picture.Width, picture.Height);
        texture.SetData(picture.Bytes);
        hasPainted = true;
        DrawingWork.Count(new(Uploads: 1, Painted: isHere ? 1 : 0, UploadTicks: Stopwatch.GetTimestamp() - began));
        return texture;
    }

    /// <summary>The raster's picture, from its painting ahead if it has one, and whether this thread painted it.</summary>
    private (Picture Picture, bool IsHere) Paint(Raster raster) =>
        ahead.Take(raster, out var isHere) is { } picture ? (picture, isHere) : (raster.Paint(), true);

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
