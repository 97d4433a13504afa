/*
 * Shows the current option in a field and, on a click, unfolds the others as a popup. Unfold
 * builds that popup anew on each opening, from the Options and Selected at that moment, and hands
 * it to the stage rather than to the field. A row folds the popup and passes its index to Choose;
 * the control behind the list and the back key only fold it.
 */
namespace Korvessa.Client.Ui;

/// <summary>One option of many; a click unfolds the list.</summary>
public sealed class DropDown : Chooser
{
    private const float TallestList = 320;

    /// <summary>A narrow field still unfolds a list wide enough for its options and the check beside one.</summary>
    private const float NarrowestList = 120;

    private readonly CaptionLabel value = new(default, Theme.Body with { Size = 15 }) { Grow = 1 };
    /// <summary>
    /// Fold leaves this reference in place, so a value here does not mean that the list is open.
    /// </summary>
    private Node? unfolded;

    public DropDown(IEnumerable<Caption> options, int selected = 0, Action<int>? changed = null)
        : base(options, selected, changed)
    {
        Height = Theme.Target;
        var face = Add(
            new Control(Unfold) { Padding = (12, 2), Style = new(Theme.Night, Theme.Night, Theme.Line, Theme.Ivory) }
        );
        face.Add(new Row(6) { value, Glyphs.ChevronDown.Show(18) });
        ShowSelection();
    }

    public void SetOptions(IEnumerable<Caption> options, int selected = 0)
    {
        // Replaced before the index, so that Selected refers to the new options. Rows that are
        // already unfolded are not rebuilt.
        Options = [.. options];
        Selected = selected;
    }

    protected override void ShowSelection() => value.Caption = SelectedCaption;

    /// <summary>
    /// The popup hangs on the stage, not under this field, so it has to be taken down explicitly.
    /// </summary>
    protected override void OnDisabled() => Fold();

    private void Fold() => unfolded?.Destroy();

    private void Unfold()
    {
        var field = CanvasRect;
        // The 8 is the list's padding of 4 at both ends; options beyond the limit are reached by
        // scrolling.
        var height = Math.Min(TallestList, Options.Count * Theme.Target + 8);
        // Below the field if 8 units stay free under the list, otherwise above it. With a stage
        // 700 high, a field from 460 to 500 and a height of 200, 712 is too much, so the top is
        // 460 - 200 - 4 = 256.
        var top = field.Bottom + height + 12 <= Stage.Size.Y ? field.Bottom + 4 : Math.Max(8, field.Y - height - 4);
        var width = Math.Max(field.Width, NarrowestList);
        // Pushed left to keep 8 units free on the right: a field at 300 on a stage 400 wide, with
        // a list of 120, gives 272.
        var left = Math.Max(0, Math.Min(field.X, Stage.Size.X - width - 8));
        Node[] rows = [.. Options.Select(OptionRow)];
        var list = new ScrollView(new Column { rows })
        {
            Anchor = Anchor.TopLeft,
            Margin = (left, top, 0, 0),
            Width = width,
            Height = height,
            Padding = 4,
            Background = new Box(Theme.PanelLight, 10) { Stroke = Theme.Line, Shadow = Theme.DialogFace.Shadow },
        };

        // The back key needs a button that the list never covers, so it has one of its own in a corner.
        var back = new Control(Fold)
        {
            IsBack = true,
            Anchor = Anchor.TopLeft,
            Width = 2,
            Height = 2,
        };
        unfolded = Stage.Keep(
            new Node
            {
                new Control(Fold) { ClickSound = null },
                list,
                back,
            },
            Layers.Popup
        );
        // With no options, or an index out of range, there is no row to reveal.
        if (rows.ElementAtOrDefault(Selected) is { } current)
            list.Reveal(current);
    }

    private Node OptionRow(Caption option, int index)
    {
        // Folds before choosing, so the popup is already dismissed when the choice takes effect.
        var row = new Control(() =>
        {
            Fold();
            Choose(index);
        })
        {
            Height = Theme.Target,
            Padding = (10, 0),
            Style = ChoiceRow.Other,
        };
        var isCurrent = index == Selected;
        row.Add(
            new Row(8)
            {
                new Node?[]
                {
                    new CaptionLabel(option, (isCurrent ? Theme.Score : Theme.Body) with { Size = 15 }) { Grow = 1 },
                    isCurrent ? Glyphs.Check.Show(18, Theme.Gold) : null,
                },
            }
        );
        return row;
    }
}
