/*
 * Keeps all pages in one shared scroll view and makes just the current one active. The arrows call
 * ChangePage, which stores the scroll position of the page being left, moves Page, and restores
 * the position of the page being entered. Open shows the node again on the page it was last on.
 */
namespace Korvessa.Client.Ui.Scrolls;

/// <summary>Pages shown one at a time over a bar of arrows. Turning wraps around, and each page keeps its place.</summary>
public sealed class PageContents : Column
{
    private readonly Node[] pageContent;
    private readonly float[] savedPositions;
    private readonly ScrollView scroll = new();
    private readonly Label pageText = new(style: Theme.Muted) { Width = 72, Align = Align.Center };

    public PageContents(params IEnumerable<Node> pages)
        : base(spacing: 4)
    {
        pageContent = [.. pages];
        savedPositions = new float[pageContent.Length];
        scroll.Add(pageContent);
        var arrows = new Row
        {
            new Button(Glyphs.Back, () => ChangePage(-1)),
            pageText,
            new Button(Glyphs.Forward, () => ChangePage(1)),
        };
        (arrows.Justify, arrows.Height, arrows.Active, Grow) = (Align.Center, Theme.Target, pageContent.Length > 1, 1);
        Add([scroll, arrows]);
        UpdatePage();
    }

    /// <summary>The current page, from 0.</summary>
    public int Page { get; private set; }

    public void Open()
    {
        Active = true;
        ChangePage(0);
    }

    public void ChangePage(int plus)
    {
        // A step of 0 comes from Open and only restores, so the position saved at the last turn is
        // the one that returns.
        if (plus != 0)
            savedPositions[Page] = scroll.Position;
        Page += plus;
        // With 3 pages, 2 + 1 gives 3 and wraps to 0, and 0 - 1 gives -1 and wraps to 2.
        Page =
            Page < 0 ? pageContent.Length - 1
            : Page >= pageContent.Length ? 0
            : Page;
        UpdatePage();
        scroll.Position = savedPositions[Page];
    }

    private void UpdatePage()
    {
        foreach (var (index, page) in pageContent.Index())
            page.Active = index == Page;
        pageText.Text = $"{Page + 1}/{pageContent.Length}";
    }
}
