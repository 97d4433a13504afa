namespace Korvessa.Client.Ui;

/// <summary>A label that shows a <see cref="Ui.Caption"/> and follows a change of language.</summary>
public class CaptionLabel(Caption caption, TextStyle? style = null)
    : Label(caption.Text, style ?? Theme.Body),
        ILocalized
{
    public Caption Caption
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    } = caption;

    public void Localize() => Text = Caption.Text;

    // The language may have changed while the label was off the stage.
    protected override void OnEnabled() => Localize();
}
