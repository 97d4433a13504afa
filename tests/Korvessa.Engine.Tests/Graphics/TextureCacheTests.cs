/*
 * Checks when a texture cache disposes of what it holds: when the sprite is gone, when there are
 * too many textures, and when the spare bytes run out. Looking up a raster paints its texture if
 * need be, and EndFrame does the clearing out. Paint notes the textures in the order of their
 * making, so a test can tell by index which have been disposed of.
 */
using System.Runtime.CompilerServices;
using Korvessa.Engine.Graphics.Rendering;

namespace Korvessa.Engine.Tests.Graphics;

public class TextureCacheTests
{
    private readonly List<Texture> painted = [];

    [Fact]
    public void Textures_of_sprites_that_nothing_holds_any_more_are_let_go()
    {
        var cache = new TextureCache<Texture>(Paint);
        var kept = Tiny();
        var keptTexture = cache[At(kept)];
        for (var hand = 0; hand < 20; hand++)
            ShowOnce(cache);

        // The sprites must be collected before the frame ends, since EndFrame can only drop
        // textures whose sprites are already gone.
        Collect();
        cache.EndFrame();

        Assert.Equal(1, cache.Count);
        Assert.Same(keptTexture, cache[At(kept)]);
        Assert.All(painted.Where(texture => texture != keptTexture), texture => Assert.True(texture.IsDisposed));
    }

    [Fact]
    public void When_room_runs_out_the_textures_longest_unused_go()
    {
        var cache = new TextureCache<Texture>(Paint);
        var sprites = Enumerable.Range(0, 3001).Select(_ => Tiny()).ToList();
        foreach (var sprite in sprites[..3000])
        {
            _ = cache[At(sprite)];
            cache.EndFrame();
        }

        // Sprite 0 is the oldest, but using it again puts it among the newest, so the clearing
        // starts at sprite 1.
        _ = cache[At(sprites[0])];
        _ = cache[At(sprites[3000])];
        cache.EndFrame();

        // Of 3,001 textures 751 go, those at 1 to 751, which leaves 2,250.
        Assert.Equal(2250, cache.Count);
        Assert.Equal(
            [false, true, true, false, false],
            new[] { 0, 1, 751, 752, 3000 }.Select(i => painted[i].IsDisposed)
        );
        // Without this the sprites could be collected early, and their textures would go for that
        // reason instead of their age.
        GC.KeepAlive(sprites);
    }

    [Fact]
    public void What_the_window_shows_stays_and_the_rest_keeps_to_the_spare_room()
    {
        // A texture of one pixel takes 4 bytes, so there is room for three spare ones.
        var cache = new TextureCache<Texture>(Paint) { SpareBytes = 3 * 4 };
        var shown = Tiny();
        List<Picture> others = [];
        _ = cache[At(shown)];
        for (var frame = 0; frame < 6; frame++)
        {
            others.Add(Tiny());
            _ = cache[At(others[^1])];
            cache.Keep(At(shown));
            cache.EndFrame();
        }

        // Left are the shown texture, the one used in the last frame and three spare ones; the
        // first two of the six others are gone.
        Assert.Equal(5, cache.Count);
        Assert.Equal([false, true, true, false, false, false, false], painted.Select(texture => texture.IsDisposed));
        GC.KeepAlive(shown);
        GC.KeepAlive(others);
    }

    private static Picture Tiny() => new(1, 1, new byte[4]);

    private static Raster At(Sprite sprite) => new(sprite, new PixelSize(1, 1), Density: 1);

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still holds the sprite
    /// when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowOnce(TextureCache<Texture> cache) => _ = cache[At(Tiny())];

    /// <summary>
    /// The second collection takes what the finalizers of the first have released.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private Texture Paint(Raster raster)
    {
        var texture = new Texture();
        painted.Add(texture);
        return texture;
    }

    public sealed class Texture : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
