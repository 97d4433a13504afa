using System.Runtime.CompilerServices;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>
/// Painted sprites on the graphics device. What the window shows stays; of the rest, a sprite's textures last as long as
/// the sprite, so they outlive scenes but not the texts and pictures that nothing keeps any more, and those longest
/// unshown go sooner when they fill more than <see cref="SpareBytes"/>.
/// </summary>
internal sealed class TextureCache<TTexture>(Func<Raster, TTexture> paint) : IDisposable
    where TTexture : class, IDisposable
{
    private const int MostTextures = 3000;

    /// <summary>Frames between looks for textures whose sprite has gone; a sprite goes only when the collector finds it.</summary>
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<Sprite, Dictionary<(PixelSize, float), Entry>> bySprite = [];
    private readonly List<Entry> entries = [];
    private TTexture? plain;
    private long bytes;
    private long frame;
    private long made;

    public int Count => entries.Count;

    /// <summary>Room for the textures that the window does not show now, for the screens that come back.</summary>
    public long SpareBytes { get; set; } = 64L << 20;

    /// <summary>What the textures of every cache hold on the device, in bytes, for a measurement to report.</summary>
    public static long AllBytes { get; private set; }

    /// <summary>The texture of a raster; for one without a sprite, a white pixel.</summary>
    public TTexture this[Raster raster]
    {
        get
        {
            if (raster.Sprite is not { } sprite)
                return plain ??= paint(raster);
            var sizes = bySprite.GetOrCreateValue(sprite);
            if (!sizes.TryGetValue((raster.Size, raster.Density), out var entry))
            {
                var size = raster.TextureSize;
                sizes[(raster.Size, raster.Density)] = entry = new Entry(
                    new WeakReference<Sprite>(sprite),
                    (raster.Size, raster.Density),
                    paint(raster),
                    size.Width * size.Height * 4L,
                    made++
                );
                entries.Add(entry);
                bytes += entry.Bytes;
                AllBytes += entry.Bytes;

                // The collector does not see the device's memory, and would let the sprites of gone texts pile up.
                GC.AddMemoryPressure(entry.Bytes);
            }

            entry.LastUsed = frame;
            return entry.Texture;
        }
    }

    public bool Contains(Raster raster) => Find(raster) is not null;

    /// <summary>Marks a raster's texture as shown in this frame, though the frame need not draw it again.</summary>
    public void Keep(Raster raster)
    {
        if (Find(raster) is { } entry)
            entry.LastUsed = frame;
    }

    public void EndFrame()
    {
        if (frame % FramesBetweenSweeps == 0)
            DropWhere(entry => !entry.Sprite.TryGetTarget(out _));
        if (entries.Count > MostTextures || bytes > SpareBytes && UnshownBytes() > SpareBytes)
            DropLeastUsed();
        frame++;
    }

    public void Dispose()
    {
        entries.ForEach(entry => entry.Texture.Dispose());
        entries.Clear();
        plain?.Dispose();
        if (bytes > 0)
            GC.RemoveMemoryPressure(bytes);
        AllBytes -= bytes;
        bytes = 0;
    }

    private void DropLeastUsed()
    {
        var (overBytes, overCount) = (UnshownBytes() - SpareBytes * 3 / 4, entries.Count - MostTextures * 3 / 4);
        HashSet<Entry> gone = [];

        // Sorted in place, with code compiled ahead: ordering by a numeric key was compiled in the first frame to drop any.
        var unshown = entries.Where(entry => entry.LastUsed != frame).ToList();
        unshown.Sort(
            static (a, b) => a.LastUsed != b.LastUsed ? a.LastUsed.CompareTo(b.LastUsed) : a.Made.CompareTo(b.Made)
        );
        foreach (var entry in unshown)
        {
            if (overBytes <= 0 && overCount <= 0)
                break;
            gone.Add(entry);
            (overBytes, overCount) = (overBytes - entry.Bytes, overCount - 1);
        }

        DropWhere(gone.Contains);
    }

    private Entry? Find(Raster raster) =>
        raster.Sprite is { } sprite
        && bySprite.TryGetValue(sprite, out var sizes)
        && sizes.TryGetValue((raster.Size, raster.Density), out var entry)
            ? entry
            : null;

    private long UnshownBytes() => bytes - entries.Where(entry => entry.LastUsed == frame).Sum(entry => entry.Bytes);

    private void DropWhere(Predicate<Entry> isGone)
    {
        entries.RemoveAll(entry =>
        {
            if (!isGone(entry))
                return false;
            if (entry.Sprite.TryGetTarget(out var sprite) && bySprite.TryGetValue(sprite, out var sizes))
                sizes.Remove(entry.Size);
            bytes -= entry.Bytes;
            AllBytes -= entry.Bytes;
            GC.RemoveMemoryPressure(entry.Bytes);
            entry.Texture.Dispose();
            return true;
        });
    }

    /// <param name="Made">How many textures the cache had made before this one, which breaks ties of age.</param>
    private sealed record Entry(
        WeakReference<Sprite> Sprite,
        (PixelSize, float) Size,
        TTexture Texture,
        long Bytes,
        long Made
    )
    {
        public long LastUsed { get; set; }
    }
}
