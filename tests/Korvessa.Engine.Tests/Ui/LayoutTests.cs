/*
 * Checks the rectangles that rows, columns, grids and scroll views give their children on a canvas
 * 450 wide and 800 high. Showing a node lays it out at once, while later changes are mostly
 * followed by a step before the result is read. The last tests cover the screen audit and how the
 * canvas is fitted into a window.
 */
namespace Korvessa.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_when_a_child_hides()
    {
        Node fixedOne = new() { Width = 100 },
            single = new() { Grow = 1 },
            twice = new() { Grow = 2 };
        var row = new Row(10) { fixedOne, single, twice };
        (row.Padding, row.Height, row.Anchor) = (15, 50, Anchor.BottomEdge);

        host.Show(row);
        // Inside the padding the row is 420 wide. The fixed 100 and two gaps of 10 leave 300,
        // shared 1 to 2, so this child starts at 15 + 100 + 10 + 100 + 10 = 235.
        Assert.Equal(new Rect(235, 765, 200, 20), twice.CanvasRect);

        single.Active = false;
        host.Step();
        // The hidden child gives up its gap as well as its share: 420 - 100 - 10 = 310.
        Assert.Equal(new Rect(125, 765, 310, 20), twice.CanvasRect);
    }

    [Fact]
    public void A_column_that_is_too_long_gives_way_in_its_scroll_view()
    {
        var list = new ScrollView { new Node { Height = 3000 } };
        var footer = new Node { MinHeight = 60 };

        host.Show(new Column { list, footer });

        Assert.Equal(new Rect(0, 740, 450, 60), footer.CanvasRect);
        // The footer keeps its 60, so the list shows 740 of its 3000.
        Assert.Equal(2260, list.MaxPosition);
    }

    /// <summary>
    /// The furthest position is 2260, where nothing more is hidden below and the end fade goes.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(1000f, true, true)]
    [InlineData(2260f, true, false)]
    public void A_list_fades_out_at_each_end_that_hides_more_of_it(float position, bool start, bool end)
    {
        var list = new ScrollView { new Node { Height = 3000 } };
        host.Show(
            new Column
            {
                list,
                new Node { MinHeight = 60 },
            }
        );

        list.Position = position;
        host.Step();

        Assert.Equal((start, end), (list.FadesStart, list.FadesEnd));
    }

    [Fact]
    public void A_list_that_fits_has_no_fade()
    {
        var list = new ScrollView { new Node { Height = 300 } };
        host.Show(list);
        host.Step();

        Assert.False(list.FadesStart || list.FadesEnd);
    }

    [Fact]
    public void A_grid_row_is_as_high_as_its_highest_cell()
    {
        var last = new Node { MinHeight = 10 };

        host.Show(
            new Grid(2, spacing: 10)
            {
                new Node { Height = 30 },
                new Node { Height = 50 },
                last,
            }
        );

        // The third cell opens a second row, below the higher cell's 50 and a gap of 10. Each
        // column is (450 - 10) / 2 = 220 wide.
        Assert.Equal(new Rect(0, 60, 220, 10), last.CanvasRect);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_the_audit_finds_what_still_does_not()
    {
        var label = host.Show(new Label("Thirteen orphans") { Width = 100, Height = 20 });
        Assert.Empty(ScreenAudit.Inspect());

        label.Width = 30;
        Assert.Contains("overflows", Assert.Single(ScreenAudit.Inspect()));

        // A private use character, which the fonts have no glyph for.
        label.Text = "\U0010FFFD";
        Assert.Contains("no glyph", Assert.Single(ScreenAudit.Inspect()));
    }

    /// <summary>
    /// The canvas keeps 9 to 16. At 1920 by 1080 it is 607.5 wide, leaving about 656 on the left;
    /// at 450 by 1200 it is 800 high, leaving 200 above.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 0, 0, 640)]
    [InlineData(1920, 1080, 656, 0, 1080)]
    [InlineData(450, 1200, 0, 200, 800)]
    public void The_canvas_is_letterboxed(int width, int height, float left, float top, float shownHeight)
    {
        var area = AdjustAspect.Adjust(width, height);

        Assert.Equal((left, top, shownHeight), (area.X, area.Y, MathF.Round(area.Height)));
    }
}
