/*
 * Presents a chooser as a row of equally wide buttons. A click calls Choose in the base class,
 * which ignores the option already chosen. Otherwise it sets Selected, which recolours the row
 * through ShowSelection, and then raises Changed.
 */
namespace Korvessa.Client.Ui;

/// <summary>A few options side by side, the chosen one in gold.</summary>
public sealed class ChoiceRow : Chooser
{
    internal static readonly ButtonStyle Chosen = Theme.Golden with { Edge = Theme.Gold, Radius = 7 };
    internal static readonly ButtonStyle Other = Theme.Quiet with { Radius = 7 };

    private readonly Button[] segments;

    public ChoiceRow(IEnumerable<Caption> options, int selected = 0, Action<int>? changed = null)
        : base(options, selected, changed)
    {
        segments = [.. Options.Select((option, index) => Segment(option, () => Choose(index)))];
        (Background, Padding, Height) = (Theme.Well, 2, Theme.Target);
        Add(new Row { segments });
        // The base constructor stores the starting index without showing it, so the first
        // colouring happens here, once segments is filled.
        ShowSelection();
    }

    internal static Button Segment(Caption caption, Action? onClick) =>
        new(caption, onClick)
        {
            Grow = 1,
            MinHeight = 0,
            Padding = (4, 0),
            TextSize = 14,
            Style = Other,
        };

    protected override void ShowSelection()
    {
        // A Selected of -1 matches no index, so no segment is gold.
        for (var i = 0; i < segments.Length; i++)
            segments[i].Style = i == Selected ? Chosen : Other;
    }
}
