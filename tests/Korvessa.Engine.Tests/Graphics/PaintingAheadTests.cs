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
        ahead.StartForLater(At(cloth, 1, width: 2), isOnDevice: false);

        // The window grew before the screen that readied them was drawn; the rim was drawn at the new size already.
        ahead.StartForLater(At(cloth, 1.5f), isOnDevice: false);
        ahead.StartForLater(At(rim, 1.5f), isOnDevice: true);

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
        ahead.Start(At(tile, 2));
        ahead.Start(At(tile, 0.5f));

        Assert.All([1, 2, 0.5f], density => Assert.NotNull(ahead.Take(At(tile, density))));
    }

    private static Picture Tiny() => new(1, 1, new byte[4]);

    private static Raster At(Sprite sprite, float density, int width = 1) =>
        new(sprite, new PixelSize(width, 1), density);
}
