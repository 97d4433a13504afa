/*
 * Compares two frames of quads and checks which rectangles of the window Damage.Between says must
 * be drawn again. Frame builds a draw list from quads in drawing order, and At, Box and Cover
 * build the quads. The results are judged by points they must contain, places they must leave
 * alone, their total area and their not overlapping. A changed quad is expected to damage its
 * bounds with a margin of one unit.
 */
using Korvessa.Engine.Graphics.Rendering;
using Korvessa.Engine.Graphics.Spatial;

namespace Korvessa.Engine.Tests.Graphics;

public class DamageTests
{
    private static readonly Rect Window = new(0, 0, 540, 960);
    private static readonly Picture Ink = new(1, 1, new byte[4]);

    /// <summary>
    /// This quad stands still in most of the tests, far from the changes, so that damage reaching
    /// it shows that too much is drawn again.
    /// </summary>
    private static readonly Quad Far = At(400, 800);
    private static readonly Quad Card = At(100, 100);
    private static readonly Quad OverCard = At(110, 110);

    [Fact]
    public void A_moving_quad_damages_where_it_was_and_where_it_is_and_nothing_else()
    {
        var damage = Damage.Between(Frame(Card, Far), Frame(At(200, 300), Far), [], Window);

        Assert.Contains(damage, rect => rect.Contains(new Vector2(110, 110)));
        Assert.Contains(damage, rect => rect.Contains(new Vector2(210, 310)));
        Assert.DoesNotContain(damage, rect => rect.Overlaps(Bounds(Far)));
    }

    [Fact]
    public void Quads_that_swap_their_order_damage_where_they_overlap()
    {
        // The card covers 100 to 120 across and 100 to 130 down, the other 110 to 130 and 110 to
        // 140, so the point (115, 120) lies in both. Neither quad has moved, so only their order
        // can cause the damage.
        var damage = Damage.Between(Frame(Card, OverCard, Far), Frame(OverCard, Card, Far), [], Window);

        Assert.Contains(damage, rect => rect.Contains(new Vector2(115, 120)));
        Assert.DoesNotContain(damage, rect => rect.Overlaps(Bounds(Far)));
    }

    [Fact]
    public void A_quad_put_between_others_damages_only_its_own_place_and_what_else_moved()
    {
        // The quads are 20 wide and 25 apart, which leaves a gap of 5 that the margins don't
        // close. The new quad goes in before the row and shifts its indexes by one, so comparing
        // by index would damage the whole row.
        var row = Enumerable.Range(0, 20).Select(i => At(10 + i * 25, 600)).ToArray();
        var (added, moved) = (At(300, 40), At(490, 700));

        var damage = Damage.Between(Frame([Card, .. row]), Frame([Card, added, .. row[..^1], moved]), [], Window);

        // The three are the place of the added quad, the place that the last of the row left at x
        // 485, and its new place at (490, 700).
        Assert.Equal(3, damage.Count);
        Assert.Contains(Bounds(added).Inflate(1), damage);
        Assert.Contains(Bounds(moved).Inflate(1), damage);
        Assert.DoesNotContain(damage, rect => row[..^1].Any(quad => rect.Overlaps(Bounds(quad))));
    }

    [Fact]
    public void A_world_damages_the_window_only_where_its_picture_was_rendered_again()
    {
        // The world fills 540 by 600 units of the window from y 100 down, and its picture has 270
        // by 300 pixels, so a pixel covers two units each way.
        var world = new Quad(
            new TextureSource(default, World: 1),
            new(0, 100),
            new(540, 100),
            new(540, 700),
            new(0, 700),
            Rect.Unit,
            Color.White,
            Window
        );
        using var host = new ScriptedHost();
        var (before, now) = (Frame(world), Frame(world));
        foreach (var frame in (DrawList[])[before, now])
            frame.Worlds.Add(new WorldView(host.Show(new World()), new PixelSize(270, 300), density: 1));

        var damage = Damage.Between(
            before,
            now,
            [
                [new Rect(10, 20, 30, 40)],
            ],
            Window
        );

        // The patch at (10, 20) of 30 by 40 pixels becomes (20, 140) of 60 by 80 units: doubled,
        // then moved down by 100. The margin of one on each side makes it (19, 139) of 62 by 82.
        Assert.Equal(new Rect(19, 139, 62, 82), Assert.Single(damage));
    }

    [Fact]
    public void Many_small_changes_all_over_the_window_damage_little_more_than_themselves()
    {
        // The spots lie in rows of four, four and two, about 400 apart, and each stands 7 lower
        // than the one before.
        Quad[] spots = [.. Enumerable.Range(0, 10).Select(i => At(20 + i % 4 * 150, 40 + i / 4 * 400 + i * 7))];

        var damage = Damage.Between(Frame(Far), Frame([Far, .. spots]), [], Window);

        // Ten spots in at most six rectangles means that neighbours must be merged, while the
        // limit on the area, a fifth of the window or 103,680, keeps the merging from swallowing
        // the space between rows.
        Assert.InRange(damage.Count, 1, 6);
        Assert.All(spots, spot => Assert.Contains(damage, rect => rect.Contains(Bounds(spot))));
        Assert.True(damage.Sum(rect => rect.Width * rect.Height) < Window.Width * Window.Height / 5);
        Assert.All(damage, rect => Assert.DoesNotContain(damage, other => other != rect && other.Overlaps(rect)));
    }

    [Fact]
    public void When_most_of_the_window_changes_it_is_drawn_whole()
    {
        // The cover takes 800 of the 960 units of height, five sixths of the window, and the whole
        // window is expected rather than a rectangle of that height.
        var cover = new Quad(
            default,
            new(0, 0),
            new(540, 0),
            new(540, 800),
            new(0, 800),
            Rect.Unit,
            Color.Black,
            Window
        );

        Assert.Equal([Window], Damage.Between(Frame(Far), Frame(cover, Far), [], Window));
    }

    [Fact]
    public void A_scroll_bar_that_comes_with_a_fade_across_its_end_damages_the_two_and_not_the_box_around_them()
    {
        // The bar runs down to 936 and the fade starts at 922, so they cross in the corner. One
        // box around both would be 536 by 742, or 397,712, against the 27,392 allowed below.
        var (bar, fade) = (Box(534, 216, 4, 720), Box(2, 922, 536, 36));

        var damage = Damage.Between(Frame(Far), Frame(Far, bar, fade), [], Window);

        Assert.InRange(damage.Sum(rect => rect.Width * rect.Height), 5 * 720 + 538 * 38, 8 * 724 + 540 * 40);
        Assert.All(damage, rect => Assert.DoesNotContain(damage, other => other != rect && other.Overlaps(rect)));
        Assert.Contains(damage, rect => rect.Contains(new Vector2(536, 300)));
        Assert.Contains(damage, rect => rect.Contains(new Vector2(100, 940)));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.4f, false)]
    public void A_cover_among_changed_quads_draws_the_window_whole_only_when_it_changed_too(
        float coverAlpha,
        bool whole
    )
    {
        // Quads change both under and over the cover in either case. With alpha 0.4 the cover is
        // built anew but equal, so it must count as unchanged, and (270, 500), where nothing but
        // the cover lies, stays undamaged.
        var before = Frame(Card, Cover(0.4f), Far);
        var now = Frame(OverCard, Cover(coverAlpha), At(300, 700));

        var damage = Damage.Between(before, now, [], Window);

        Assert.Equal(whole, damage.SequenceEqual([Window]));
        if (!whole)
            Assert.DoesNotContain(damage, rect => rect.Contains(new Vector2(270, 500)));
    }

    private static Quad Cover(float alpha) =>
        new(
            default,
            new(0, 0),
            new(540, 0),
            new(540, 960),
            new(0, 960),
            Rect.Unit,
            Color.Black.WithAlpha(alpha),
            Window
        );

    /// <summary>
    /// The corners run clockwise from the top left, and the quad is 20 by 30. The picture is shared
    /// by these quads, so that they differ by place alone.
    /// </summary>
    private static Quad At(float x, float y) =>
        new(
            new TextureSource(new Raster(Ink, new PixelSize(1, 1), 1)),
            new(x, y),
            new(x + 20, y),
            new(x + 20, y + 30),
            new(x, y + 30),
            Rect.Unit,
            Color.White,
            Window
        );

    private static Rect Bounds(Quad quad) => Damage.BoundsOf(quad);

    private static Quad Box(float x, float y, float width, float height) =>
        At(0, 0) with
        {
            A = new(x, y),
            B = new(x + width, y),
            C = new(x + width, y + height),
            D = new(x, y + height),
        };

    private static DrawList Frame(params Quad[] quads)
    {
        var list = new DrawList();
        list.Quads.AddRange(quads);
        return list;
    }
}
