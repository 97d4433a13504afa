using System.Diagnostics;
using System.Numerics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Draws a <see cref="DrawList"/> with the graphics device: the worlds first, then the pictures that the frame shows for
/// the first time, painted ahead, and then the quads, into the kept picture of the window and from it into the window.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How many windowfuls of pixels the textures that the window does not show may fill.</summary>
    private const int SpareWindows = 2;

    /// <summary>
    /// How often the native memory that painting and dropping pictures freed is given back, when some was: freed in
    /// small blocks, it stayed with the allocator and grew by some 9 MB over 30 hands.
    /// </summary>
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private readonly List<WorldRenderer> worlds = [];
    private readonly GraphicsDevice device;
    private readonly TextureCache<Texture2D> textures;
    private readonly QuadDrawer drawer;
    private readonly KeptPicture kept;
    private readonly List<Raster> fresh = [];
    private readonly PaintingAhead ahead = new(raster => raster.Paint());
    private readonly DrawList alone = new();
    private readonly Framebuffers? copy;
    private long lastTrim = Stopwatch.GetTimestamp();
    private bool hasPainted;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache<Texture2D>(Upload);
        drawer = new QuadDrawer(device, textures, worlds);
        copy = Framebuffers.Open();
        kept = new KeptPicture(device, drawer, copy);
    }

    /// <summary>
    /// Draws into the window a frame that follows <paramref name="before"/>, the last one shown, or none when the window
    /// must be drawn whole. The frame is kept, and only what differs is drawn again.
    /// </summary>
    public void Show(DrawList list, DrawList? before)
    {
        var began = Stopwatch.GetTimestamp();
        var changes = RenderWorlds(list);
        var worldsDone = Stopwatch.GetTimestamp();
        var size = new PixelSize(
            device.PresentationParameters.BackBufferWidth,
            device.PresentationParameters.BackBufferHeight
        );
        var frame = kept.Begin(list, before, changes, size);
        fresh.Clear();
        PaintAhead(frame.Scene[Math.Max(0, frame.Hidden)..], frame.Damage);
        if (frame.Scene.Length < frame.Quads.Length)
            PaintAhead(frame.Quads[(frame.Scene.Length + 1)..], [frame.Window]);
        foreach (var raster in fresh)
            _ = textures[raster];
        kept.Show(frame, changes);
        KeepShown(list, size);
        textures.EndFrame();
        DrawingWork.Count(new(WorldTicks: worldsDone - began, DrawTicks: Stopwatch.GetTimestamp() - worldsDone));
        if (hasPainted && Stopwatch.GetElapsedTime(lastTrim) > TrimEvery)
        {
            (hasPainted, lastTrim) = (false, Stopwatch.GetTimestamp());
            NativeAllocator.TrimSoon();
        }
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
        kept.Forget();
        device.SetRenderTarget(target);
        device.Clear(Stage.Backdrop.Premultiplied());
        drawer.Draw(list.Quads, isCovering: false);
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
        kept.Dispose();
        drawer.Dispose();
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

    internal static long Pixels(Rect area) => (long)(area.Width * area.Height);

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
}
