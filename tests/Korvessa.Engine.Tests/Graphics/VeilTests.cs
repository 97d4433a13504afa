/*
 * Checks the three searches for a plain quad that covers the whole window. Find gives the index of
 * a see-through one, Changing gives it only when it differs from the frame before, and Hiding
 * gives the index of an opaque one. Each answers -1 when there is none. Over builds the covers,
 * plain or textured, and the cases spoil one condition at a time.
 */
using Korvessa.Engine.Graphics.Rendering;

namespace Korvessa.Engine.Tests.Graphics;

public class VeilTests
{
    private static readonly Rect Window = new(0, 0, 540, 960);
    private static readonly Picture Ink = new(1, 1, new byte[4]);

    /// <summary>A card, and over it a fade whose lower edge falls short of the window by a rounding error.</summary>
    private static readonly Quad Card = Over(new Rect(100, 100, 20, 30), Color.White, textured: true);

    [Fact]
    public void Only_plain_colour_that_lets_through_and_covers_every_pixel_is_a_veil()
    {
        (string What, Quad Cover, bool IsVeil)[] cases =
        [
            ("a fade ending a rounding error short", Over(new Rect(0, 0, 540, 959.99994f), Faded(0.4f)), true),
            ("a fade a pixel short", Over(new Rect(0, 0, 540, 959), Faded(0.4f)), false),
            ("an opaque cover", Over(Window, Faded(1)), false),
            ("a picture over all the window", Over(Window, Faded(0.4f), textured: true), false),
            ("a fade cut short by its clip", Over(Window, Faded(0.4f)) with { Clip = new Rect(0, 0, 540, 900) }, false),
        ];

        // The cover lies between two cards, so index 1 is the one right answer, and the text names
        // the case that failed.
        foreach (var (what, cover, isVeil) in cases)
            Assert.True(Veil.Find([Card, cover, Card], Window) == (isVeil ? 1 : -1), what);
    }

    [Fact]
    public void The_topmost_veil_counts_and_only_while_it_changes()
    {
        var (shade, fade) = (Over(Window, Faded(0.78f)), Over(Window, Faded(0.3f)));
        List<Quad> before = [Card, shade, fade];

        // The fade at index 2 is on top and has a new tint. When it is unchanged the answer is -1,
        // and the shade beneath isn't offered instead. With no earlier frame, a veil counts as
        // changing.
        Assert.Equal(2, Veil.Changing([Card, shade, fade with { Tint = Faded(0.2f) }], before, Window));
        Assert.Equal(-1, Veil.Changing([Card, shade, fade], before, Window));
        Assert.Equal(1, Veil.Changing([Card, shade], null, Window));
    }

    [Fact]
    public void Only_opaque_plain_colour_over_every_pixel_hides_what_lies_under_it()
    {
        var cover = Over(Window, Faded(1));
        (string What, Quad[] Quads, int Hiding)[] cases =
        [
            ("the topmost of two covers", [Card, cover, Card, cover, Card], 3),
            ("a fade", [Card, Over(Window, Faded(0.99f)), Card], -1),
            ("a cover a pixel short", [Card, Over(new Rect(0, 0, 540, 959), Faded(1)), Card], -1),
            ("a cover cut short by its clip", [Card, cover with { Clip = new Rect(0, 1, 540, 959) }, Card], -1),
            ("an opaque picture over all the window", [Card, Over(Window, Faded(1), textured: true), Card], -1),
        ];

        foreach (var (what, quads, hiding) in cases)
            Assert.True(Veil.Hiding(quads, Window) == hiding, what);
    }

    private static Color Faded(float alpha) => Color.Black.WithAlpha(alpha);

    /// <summary>
    /// Without a texture the quad is plain colour. The clip is the whole window, and the cases that
    /// need a smaller one replace it afterwards.
    /// </summary>
    private static Quad Over(Rect rect, Color tint, bool textured = false) =>
        new(
            textured ? new TextureSource(new Raster(Ink, new PixelSize(1, 1), 1)) : default,
            rect.Position,
            new(rect.Right, rect.Y),
            new(rect.Right, rect.Bottom),
            new(rect.X, rect.Bottom),
            Rect.Unit,
            tint,
            Window
        );
}
