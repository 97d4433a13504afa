/*
 * Lays out one scrolling list for each page under a heading with title, page number, markers and
 * two arrows. An arrow calls PageMove, which just asks the snap scroller to move. OnUpdate watches
 * the scroller's index, so swipes and arrows both reach PageChenge by the same path, and it brings
 * the heading into line.
 */
using Korvessa.Client.Ui.Scrolls;

namespace Korvessa.Client.Records.Figures;

/// <summary>Pages of statistics, turned by a swipe or by the arrows beside their title.</summary>
public sealed class RecordScrollManager : Column
{
    private static readonly Box CurrentMarker = new(Theme.Gold, 3);
    private static readonly Box OtherMarker = new(Theme.Line, 3);

    private readonly SnapScrollRect snapScrollRect = new() { Grow = 1 };
    private readonly CaptionLabel topText = new(default, Theme.Strong) { Align = Align.Center };
    private readonly Label pageText = new(style: Theme.Small);
    private readonly ScrollView[] lists;
    private readonly Node[] markers;
    private readonly Button left;
    private readonly Button right;
    /// <summary>
    /// Matches no page, so the first update sees a change and fills in the heading, which starts
    /// without a title.
    /// </summary>
    private int lastIndex = -1;

    public RecordScrollManager(IEnumerable<List<RecordItem>> pages)
    {
        lists = [.. pages.Select(ListOf)];
        markers = [.. lists.Select(_ => new Node { Width = 16, Height = 6 })];
        left = new Button(Glyphs.Back, () => PageMove(-1)) { Anchor = Anchor.Left };
        right = new Button(Glyphs.Forward, () => PageMove(1)) { Anchor = Anchor.Right };
        var position = new Row(5) { markers, pageText };
        var title = new Column { topText, position };
        var heading = new Node { title, left, right };
        (position.Justify, title.Justify, heading.Height, heading.Padding) = (Align.Center, Align.Center, 56, (16, 0));
        snapScrollRect.Add(lists);
        Grow = 1;
        Add([heading, snapScrollRect]);
    }

    /// <summary>
    /// Stays within the pages: on the last of three, a step forward asks for index 3 and is held at
    /// 2.
    /// </summary>
    public void PageMove(int plus) =>
        snapScrollRect.ScrollTo(Math.Clamp(snapScrollRect.HIndex + plus, 0, lists.Length - 1));

    protected override void OnUpdate()
    {
        if (snapScrollRect.HIndex != lastIndex)
            PageChenge(lastIndex = snapScrollRect.HIndex);
    }

    private static ScrollView ListOf(List<RecordItem> rows) =>
        new(new Column { Padding = (Theme.Gutter, 0, Theme.Gutter, Theme.Gutter) })
        {
            new ListCard { rows.Select(row => new RecordNode(row)) },
        };

    private void PageChenge(int page)
    {
        // A page starts from its top each time it is turned to, wherever it was left.
        lists[page].Position = 0;
        (topText.Caption, pageText.Text) = (RecordPages.Titles[page], $"{page + 1}/{lists.Length}");
        (left.Active, right.Active) = (page > 0, page < lists.Length - 1);
        foreach (var (index, marker) in markers.Index())
            marker.Background = index == page ? CurrentMarker : OtherMarker;
    }
}
