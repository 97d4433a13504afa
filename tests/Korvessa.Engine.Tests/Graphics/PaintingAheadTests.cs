using Korvessa.Engine.Graphics.Rendering;

namespace Korvessa.Engine.Tests.Graphics;

public class PaintingAheadTests
{
    [Fact]
    public void Each_picture_taken_is_its_own_whether_a_pool_thread_or_the_taker_painted_it()
    {
        var ahead = new PaintingAhead();
        var rasters = Enumerable
            .Range(1, 200)
            .Select(shade => new Raster(new Picture(1, 1, [(byte)shade, 0, 0, 255]), new(2, 2), 1))
            .ToList();
        var paintings = rasters.Select(ahead.Start).ToList();
        Assert.Same(paintings[0], ahead.Start(rasters[0]));

        var taken = rasters.Select(ahead.Take).ToList();

        Assert.Equal(
            rasters.Select(raster => raster.Paint().Pixels.ToArray()),
            taken.Select(t => t.Picture.Pixels.ToArray())
        );
        Assert.All(paintings, painting => Assert.True(painting.IsCompletedSuccessfully));
        // Taken once: the next taking paints the raster afresh, here.
        Assert.True(ahead.Take(rasters[0]).IsHere);
    }
}
