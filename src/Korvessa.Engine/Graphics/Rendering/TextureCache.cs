using Microsoft.Xna.Framework.Graphics;

namespace Korvessa.Engine.Graphics.Rendering;

/// <summary>Painted sprites on the graphics device. They outlive scenes; those longest unused go when room runs out.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const long MostBytes = 64L << 20;
    private const int MostTextures = 3000;

    private readonly Dictionary<Raster, Entry> entries = [];
    private long bytes;
    private long frame;

    /// <summary>The texture of a raster; for one without a sprite, a white pixel.</summary>
    public Texture2D this[Raster raster]
    {
        get
        {
            if (!entries.TryGetValue(raster, out var entry))
            {
                var picture = raster.Sprite is null ? new Picture(1, 1, [255, 255, 255, 255]) : raster.Paint();
                entries[raster] = entry = new Entry(
                    new Texture2D(device, picture.Width, picture.Height),
                    picture.Bytes.Length
                );
                entry.Texture.SetData(picture.Bytes);
                bytes += entry.Bytes;
            }

            entry.LastUsed = frame;
            return entry.Texture;
        }
    }

    public void EndFrame()
    {
        if (bytes > MostBytes || entries.Count > MostTextures)
        {
            foreach (var (raster, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (entry.LastUsed == frame || bytes < MostBytes * 3 / 4 && entries.Count < MostTextures * 3 / 4)
                    break;
                entries.Remove(raster);
                bytes -= entry.Bytes;
                entry.Texture.Dispose();
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Texture.Dispose();
    }

    private sealed record Entry(Texture2D Texture, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
