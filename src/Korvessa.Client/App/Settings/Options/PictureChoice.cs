/*
 * Turns each option into a clickable card that passes its index to Choose, and restyles all the
 * cards from Selected in ShowSelection.
 */
namespace Korvessa.Client.App.Settings.Options;

/// <summary>Pictures side by side, each over its name. The chosen one has a golden frame, and the others are dimmed.</summary>
public sealed class PictureChoice : Chooser
{
    private static readonly ButtonStyle Chosen = Theme.Golden;
    private static readonly ButtonStyle Other = Theme.Secondary;

    private readonly (Control Card, Node Picture, Label Name)[] choices;

    public PictureChoice(IReadOnlyList<(Caption Name, Node Picture)> options, int selected, Action<int> changed)
        : base(options.Select(option => option.Name), selected, changed)
    {
        choices = [.. options.Select((option, index) => Offer(option.Name, option.Picture, index))];
        Add(new Grid(choices.Length, spacing: 10) { choices.Select(choice => choice.Card) });
        // Has to come after the array is filled, since ShowSelection walks through it.
        ShowSelection();
    }

    protected override void ShowSelection()
    {
        foreach (var (index, (card, picture, name)) in choices.Index())
        {
            card.Style = index == Selected ? Chosen : Other;
            // Read back from the card, so the style must be set first.
            name.Color = card.Style.Writing;
            // With a negative Selected nothing is chosen yet, and every picture stays at full
            // strength; with 1, picture 0 drops to 0.65.
            picture.Alpha = Selected < 0 || index == Selected ? 1 : 0.65f;
        }
    }

    private (Control, Node, Label) Offer(Caption caption, Node picture, int index)
    {
        var name = new CaptionLabel(caption, Theme.Strong with { Size = 14 }) { Align = Align.Center, Height = 30 };
        var card = new Control(() => Choose(index)) { Padding = (4, 4, 4, 2) };
        card.Add(new Column { picture, name });
        return (card, picture, name);
    }
}
