/*
 * Paints a varied set of sprites one at a time, then many times over on several threads at once,
 * and demands the same bytes from both. The sprites cover lettering, a drawing loaded from disk,
 * boxes with shadows, a sliced box and compositions of these. At turns a sprite into a raster for
 * a given density, and the rasters are shared by both passes. The host and the temporary folder
 * live as long as the test object and go in Dispose.
 */
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Text;

namespace Korvessa.Engine.Tests.Graphics;

public sealed class ConcurrentPaintingTests : IDisposable
{
    /// <summary>
    /// The drawing mixes a gradient, curves, an opacity, strokes and text, so that one file takes
    /// the painter through several kinds of work.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="80" viewBox="0 0 60 80">
          <defs>
            <linearGradient id="face" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#FFFDF4"/><stop offset="1" stop-color="#D9CFB0"/>
            </linearGradient>
          </defs>
          <rect x="2" y="2" width="56" height="76" rx="6" fill="url(#face)" stroke="#6B5B3A" stroke-width="2"/>
          <path d="M15 20 C25 5 35 35 45 20 L45 60 Q30 70 15 60 Z" fill="#B3262E" opacity="0.8"/>
          <circle cx="30" cy="40" r="9" fill="none" stroke="#1E5E3B" stroke-width="3"/>
          <text x="30" y="74" font-size="10" text-anchor="middle" fill="#222">east</text>
        </svg>
        """;

    private readonly ScriptedHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("drawings").FullName;

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The window paints the pictures of a frame side by side on pool threads, and they share sprites, typefaces and
    /// glyphs: each picture must come out as it does when painted alone.
    /// </summary>
    [Fact]
    public void Pictures_painted_side_by_side_match_those_painted_one_at_a_time()
    {
        var glow = new Shadow(Color.Hex(0xFFD070), 6);
        var lettering = new TextStyle(18, Color.White, FontFace.SansBold)
        {
            ColorBelow = Color.Hex(0xC08020),
            OutlineColor = Color.Black,
            OutlineWidth = 1.5f,
            Shadow = new Shadow(Color.Black.WithAlpha(0.6f), 4, 1, 2),
        };
        var button = new Box(Color.Hex(0x2E6B4F), 8)
        {
            FillBelow = Color.Hex(0x173A2A),
            Stroke = Color.Hex(0xE8D9A8),
            StrokeWidth = 2,
            Shadow = glow,
        };
        // Latin, kana and kanji stand side by side, so that the lettering needs glyphs of several
        // scripts in one picture.
        var words = new[] { "Riichi 立直", "東風戦 12,000点", "ロン！", "自摸和 Tsumo", "九種九牌" }
            .Select(text => Sprite.Lettering(text, lettering, new(180, 32)))
            .ToList();
        var file = Path.Combine(folder, "tile.svg");
        File.WriteAllText(file, Drawing);
        var tile = Sprite.Load(file);
        // The tile, the button and the first of the words appear both alone and as layers of other
        // sprites, so different rasters reach the same sprite at the same moment.
        Sprite[] sprites =
        [
            .. words,
            tile,
            Sprite.Compose(new(120, 80), tile, new Layer(tile, new Rect(60, 0, 60, 80)) { Rotation = 90 }),
            button,
            button.Sliced(12),
            Sprite.Compose(
                new(200, 60),
                new Layer(button, new Rect(0, 0, 200, 60)) { Tint = Color.Hex(0x8090FF) },
                new Layer(words[0], new Rect(10, 14, 180, 32)) { Rotation = 8 }
            ),
        ];
        // Ten sprites at three densities make 30 rasters, and the index of a raster here is also
        // its index in the list of reference pictures.
        var rasters = sprites
            .SelectMany(sprite => new[] { 0.75f, 1, 1.5f }.Select(density => At(sprite, density)))
            .ToList();
        // ToList runs the painting here, on one thread and before the parallel pass begins; left
        // lazy, it would run only at the comparison.
        var alone = rasters.Select(raster => raster.Paint().Pixels.ToArray()).ToList();

        // The indexes 0 to 29 are repeated 40 times, 1,200 paintings in all, so that a raster also
        // meets itself on another thread.
        var rounds = Enumerable.Range(0, 40).SelectMany(_ => Enumerable.Range(0, rasters.Count)).ToList();
        var painted = new byte[rounds.Count][];
        // The limit is at least four, even on a machine with fewer processors. Each turn writes
        // only its own slot of the array, so the results need no lock.
        Parallel.For(
            0,
            rounds.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(4, Environment.ProcessorCount) },
            i => painted[i] = rasters[rounds[i]].Paint().Pixels.ToArray()
        );

        Assert.All(Enumerable.Range(0, rounds.Count), i => Assert.Equal(alone[rounds[i]], painted[i]));
    }

    /// <summary>
    /// A sprite less than two units wide is painted at 120 by 40, since its own size would leave
    /// next to nothing to compare.
    /// </summary>
    private static Raster At(Sprite sprite, float density)
    {
        var size = sprite.Size.X < 2 ? new System.Numerics.Vector2(120, 40) : sprite.Size;
        return new Raster(sprite, PixelSize.Of(size, density), density);
    }
}
