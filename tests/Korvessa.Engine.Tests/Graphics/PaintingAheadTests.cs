/*
 * Checks the store of pictures that are painted before a frame needs them. A picture is begun with
 * Start or StartForLater and handed over by Take, which gives null when there is none for that
 * raster. The painter is passed in, so two tests use a stub and the third really paints.
 */
using Korvessa.Engine.Graphics.Rendering;

namespace Korvessa.Engine.Tests.Graphics;

public class PaintingAheadTests
{
    [Fact]
    public void A_picture_readied_for_a_window_size_that_has_gone_is_let_go_when_the_sprite_is_readied_again()
    {
        var ahead = new PaintingAhead(_ => Tiny());
        var (cloth, tile, rim) = (Tiny(), Tiny(), Tiny());
        foreach (var sprite in (Sprite[])[cloth, tile, rim])
            ahead.StartForLater(At(sprite, 1), isOnDevice: false);
        // The cloth now has two sizes waiting, and readying it at a new density must let both go.
        ahead.StartForLater(At(cloth, 1, width: 2), isOnDevice: false);

        // The window grew before the screen that readied them was drawn; the rim was drawn at the new size already.
        ahead.StartForLater(At(cloth, 1.5f), isOnDevice: false);
        ahead.StartForLater(At(rim, 1.5f), isOnDevice: true);

        // The rim at 1.5 is null because it was already on the device: the call drops the old size
        // and paints nothing new. The tile wasn't readied again and keeps its picture, but Take
        // hands it over once, so the second call gives null.
        Assert.Null(ahead.Take(At(cloth, 1)));
        Assert.Null(ahead.Take(At(cloth, 1, width: 2)));
        Assert.Null(ahead.Take(At(rim, 1)));
        Assert.Null(ahead.Take(At(rim, 1.5f)));
        Assert.NotNull(ahead.Take(At(cloth, 1.5f)));
        Assert.NotNull(ahead.Take(At(tile, 1)));
        Assert.Null(ahead.Take(At(tile, 1)));
    }

    [Fact]
    public void A_frame_takes_each_picture_that_it_started_however_many_sizes_of_a_sprite_it_draws()
    {
        var ahead = new PaintingAhead(_ => Tiny());
        var tile = Tiny();
        ahead.StartForLater(At(tile, 1), isOnDevice: false);
        // Unlike StartForLater, Start leaves the other sizes of the sprite in place.
        ahead.Start(At(tile, 2));
        ahead.Start(At(tile, 0.5f));

        Assert.All([1, 2, 0.5f], density => Assert.NotNull(ahead.Take(At(tile, density))));
    }

    [Fact]
    public void Each_picture_taken_is_its_own_whether_a_pool_thread_or_the_taker_painted_it()
    {
        var ahead = new PaintingAhead(raster => raster.Paint());
        // The shades 1 to 200 fit a byte and differ, so a picture handed to the wrong raster shows
        // in its pixels.
        var rasters = Enumerable
            .Range(1, 200)
            .Select(shade => new Raster(new Picture(1, 1, [(byte)shade, 0, 0, 255]), new(2, 2), 1))
            .ToList();
        var paintings = rasters.Select(ahead.Start).ToList();
        // A second start of the same raster joins the painting under way instead of beginning
        // another.
        Assert.Same(paintings[0], ahead.Start(rasters[0]));

        var taken = rasters.Select(raster => ahead.Take(raster)).ToList();

        Assert.Equal(
            rasters.Select(raster => raster.Paint().Pixels.ToArray()),
            taken.Select(picture => picture!.Pixels.ToArray())
        );
        // Whoever waits on a painting must see it end, even where Take did the work itself.
        Assert.All(paintings, painting => Assert.True(painting.IsCompletedSuccessfully));
    }

    private static Picture Tiny() => new(1, 1, new byte[4]);

    private static Raster At(Sprite sprite, float density, int width = 1) =>
        new(sprite, new PixelSize(width, 1), density);
}
