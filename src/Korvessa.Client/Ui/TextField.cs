/*
 * Gives a text input the theme's colours and size, with a border that turns gold while it has the
 * focus.
 */
namespace Korvessa.Client.Ui;

/// <summary>A line to type in.</summary>
public class TextField : TextInput
{
    private static readonly Box Resting = new(Theme.Night, 9) { Stroke = Theme.Line };
    private static readonly Box Focused = new(Theme.Night, 9) { Stroke = Theme.Gold };

    public TextField(Caption placeholder = default)
        : base(Theme.Body)
    {
        (Placeholder, CaretColor, Background) = (placeholder.Text, Theme.Gold, Resting);
        (Height, Padding) = (48, (14, 0));
    }

    /// <summary>
    /// Set again at every late update, so a Background assigned from elsewhere does not last.
    /// </summary>
    protected override void OnLateUpdate() => Background = IsFocused ? Focused : Resting;
}
