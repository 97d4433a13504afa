/*
 * Shows the selected caption between two arrow buttons that call Choose with the index one lower
 * or higher. ShowSelection refreshes the caption and switches off the arrow that would leave the
 * list.
 */
namespace Korvessa.Client.Ui;

/// <summary>One option at a time, with arrows to its neighbours.</summary>
public sealed class Stepper : Chooser
{
    private readonly Button previous;
    private readonly Button next;
    private readonly CaptionLabel value = new(default, new TextStyle(14, Theme.Ink, FontFace.SansBold))
    {
        Grow = 1,
        Padding = (6, 0),
        Align = Align.Center,
        Background = Theme.GoldFace(7),
    };

    public Stepper(IEnumerable<Caption> options, int selected = 0, Action<int>? changed = null)
        : base(options, selected, changed)
    {
        (previous, next) = (Arrow(Glyphs.Back, -1), Arrow(Glyphs.Forward, 1));
        (Background, Padding, Height) = (Theme.Well, 2, Theme.Target);
        Add(new Row { previous, value, next });
        // Must follow the creation of both arrows, since ShowSelection sets their Interactable.
        ShowSelection();
    }

    /// <summary>
    /// With 3 options, index 0 disables only the back arrow and index 2 only the forward one; a
    /// single option disables both.
    /// </summary>
    protected override void ShowSelection() =>
        (value.Caption, previous.Interactable, next.Interactable) = (
            SelectedCaption,
            Selected > 0,
            Selected < Options.Count - 1
        );

    /// <summary>
    /// Selected is read at the click, not when the arrow is made, so one button serves every
    /// position.
    /// </summary>
    private Button Arrow(Sprite glyph, int step) =>
        new(default(Caption), () => Choose(Selected + step))
        {
            Icon = glyph,
            Width = 40,
            MinHeight = 0,
            Padding = 0,
            Style = ChoiceRow.Other,
        };
}
