/*
 * Joins a Tabs row to a set of pages held in one node, of which only the selected one is active. A
 * tab click and an assignment from code both go through Selected, which keeps the row and the
 * pages in step.
 */
namespace Korvessa.Client.Ui;

/// <summary>Tabs over the one page that is chosen.</summary>
public sealed class TabPages : Column
{
    private readonly Tabs tabs;
    private readonly Node[] pages;

    public TabPages(params (Caption Name, Node Page)[] named)
    {
        pages = [.. named.Select(each => each.Page)];
        tabs = new Tabs(named.Select(each => each.Name), changed: index => Selected = index);
        var room = new Node { pages };
        (Grow, room.Grow, Selected) = (1, 1, 0);
        Add([tabs, room]);
    }

    public int Selected
    {
        get => tabs.Selected;
        set
        {
            tabs.Selected = value;
            for (var i = 0; i < pages.Length; i++)
                pages[i].Active = i == value;
        }
    }
}
