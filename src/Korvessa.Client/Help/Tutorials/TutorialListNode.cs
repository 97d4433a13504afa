/*
 * Shows one lesson and hands a click to the list manager, which reads the row's index to open its
 * confirmation. The manager creates the row once and calls SetInfo at each rebuild, so the node is
 * refreshed, not replaced. Until the first such call neither flag shows.
 */
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>One row of the list of lessons: its number and name, and whether its last page has been reached.</summary>
public sealed class TutorialListNode : Control
{
    private readonly CaptionLabel text = new(default) { Grow = 1 };
    private readonly CaptionLabel number = new(default, Theme.Score) { Width = 28 };

    private readonly TutorialListManager manager;

    public TutorialListNode(TutorialListManager manager)
    {
        (this.manager, Style, MinHeight, Margin, Padding) = (manager, Theme.Quiet, 54, (-10, 0), (10, 6));
        Clicked += Select;
        viewedFlag = new CaptionLabel(TutorialTexts.Viewed, Theme.Muted) { Active = false };
        newFlag = new CaptionLabel(TutorialTexts.New, Theme.Small with { Color = Theme.Ink })
        {
            Active = false,
            Anchor = Anchor.Center,
            Align = Align.Center,
            MinWidth = 40,
            Padding = (8, 2),
            Background = Theme.GoldFace(8),
        };
        Add(new Row(12) { number, text, viewedFlag, newFlag, Glyphs.Forward.Show(18) });
    }

    public int index { get; private set; }

    public CaptionLabel viewedFlag { get; }

    public CaptionLabel newFlag { get; }

    public string Title => text.Text;

    public void SetInfo(int index, Caption title)
    {
        this.index = index;
        // The index counts from 0 but the player reads it from 1: lesson 0 shows as 1.
        number.Caption = Caption.Plain((index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        text.Caption = title;
        // The stored count lights exactly one flag: 0 gives the new one, 1 or more the viewed one.
        var viewed = TutorialManager.ViewCount(index);
        (viewedFlag.Active, newFlag.Active) = (viewed > 0, viewed < 1);
    }

    public void Select() => manager.NodeSelect(this);
}
