namespace Korvessa.Client.Table.Controls;

/// <summary>Holds the call buttons, and can fold them into one for a look at the table. Each question starts unfolded.</summary>
public sealed class NakiHider : Node
{
    private readonly NakiButton buttons;
    private readonly Node unfolded = new();
    private readonly Button showButton;

    public NakiHider(NakiButton buttons)
    {
        this.buttons = unfolded.Add(buttons);
        HideButton = new Button(Glyphs.ChevronDown, () => IsFolded = true)
        {
            Anchor = Anchor.Bottom,
            Width = 30,
            Height = 26,
        };
        showButton = new Button(ControlTexts.ShowButtons, () => IsFolded = false)
        {
            Anchor = Anchor.BottomLeft,
            Icon = Glyphs.ChevronUp,
            MinHeight = Theme.Target,
        };
        Add([unfolded, showButton]);
        Refresh();
    }

    /// <summary>Its owner puts it beside the prompt.</summary>
    public Button HideButton { get; }

    /// <summary>False in a lesson, whose pages point at the buttons.</summary>
    public bool MayFold { get; set; }

    public bool IsFolded { get; set; }

    public void Refresh()
    {
        (Active, unfolded.Active, showButton.Active) = (buttons.Active, !IsFolded, IsFolded);
        HideButton.Active = buttons.Active && MayFold && !IsFolded;
    }
}
