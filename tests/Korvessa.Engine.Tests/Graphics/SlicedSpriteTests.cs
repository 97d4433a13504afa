/*
 * Lays a striped plate, sliced ten pixels in from its left and right, in a picture three times as
 * wide and names the colours found along one row.
 */
namespace Korvessa.Engine.Tests.Graphics;

public class SlicedSpriteTests
{
    private static readonly byte[] Red = [255, 0, 0, 255];
    private static readonly byte[] Blue = [0, 0, 255, 255];
    private static readonly byte[] Green = [0, 255, 0, 255];

    [Fact]
    public void A_sliced_plate_laid_in_a_wider_picture_keeps_its_ends_and_stretches_its_middle()
    {
        // Ten red columns, ten blue, ten green: stretched whole to 90, the red and the green would be 30 wide.
        var plate = Stripes(Red, Blue, Green).Sliced((10, 0));
        var wide = Sprite.Compose(new(90, 10), plate);

        var painted = Picture.Of(wide, 90, 10);

        // Red should fill 0 to 10, blue 10 to 80 and green 80 to 90. The points 20 and 70 decide
        // it: stretched whole, they would be red and green.
        Assert.Equal(
            ["red", "red", "blue", "blue", "blue", "green", "green"],
            new[] { 2, 8, 20, 45, 70, 82, 88 }.Select(x => Name(painted[x, 5]))
        );
    }

    private static Picture Stripes(params byte[][] colours)
    {
        var pixels = new byte[30 * 10 * 4];
        for (var y = 0; y < 10; y++)
        {
            // Dividing by ten picks the stripe, so three colours are needed to fill the 30
            // columns.
            for (var x = 0; x < 30; x++)
                colours[x / 10].CopyTo(pixels, (y * 30 + x) * 4);
        }

        return new Picture(30, 10, pixels);
    }

    /// <summary>
    /// A blended colour gives its own text, so a failed comparison shows what was painted.
    /// </summary>
    private static string Name(Color colour) =>
        colour.R > 0.8f ? "red"
        : colour.G > 0.8f ? "green"
        : colour.B > 0.8f ? "blue"
        : $"{colour}";
}
