/*
 * Shows one numbered title row that HelpManager creates, fills through SetInfo and may refill for
 * another tab. A click passes the node itself back to the manager, which reads its index as the
 * page to open.
 */
namespace Korvessa.Client.Help;

/// <summary>A title in the list of the help screen; a click opens the page.</summary>
public sealed class HelpContentNode : Control
{
    private readonly Label number = new(style: Theme.Muted) { Width = 30 };
    private readonly Label text = new() { Grow = 1 };

    private HelpManager? helpManager;

    public HelpContentNode()
    {
        (Style, MinHeight, Margin, Padding) = (Theme.Quiet, 52, (-10, 0), (10, 4));
        Add(new Row(10) { number, text, Glyphs.Forward.Show(18) });
        Clicked += Select;
    }

    public HelpManager.HelpContentType helpContentType { get; private set; }

    public int index { get; private set; }

    public string Text => text.Text;

    public void SetInfo(HelpManager manager, HelpManager.HelpContentType type, int row, string title)
    {
        (helpManager, helpContentType, index, text.Text) = (manager, type, row, title);
        // Rows count from 0 but are shown from 1, so row 0 reads "1".
        number.Text = $"{row + 1}";
    }

    /// <summary>
    /// Does nothing until SetInfo has supplied a manager.
    /// </summary>
    public void Select() => helpManager?.NodeSelect(this);
}
