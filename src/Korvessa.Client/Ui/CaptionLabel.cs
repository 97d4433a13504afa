namespace Korvessa.Client.Ui;

/// <summary>A label that shows a <see cref="Ui.Caption"/>, in the language of the moment whenever it is enabled.</summary>
public class CaptionLabel(Caption caption, TextStyle? style = null) : Label(caption.Text, style ?? Theme.Body)
{
    public Caption Caption
    {
        get;
        set
        {
            field = value;
            Text = value.Text;
        }
    } = caption;

    protected override void OnEnabled() => Text = Caption.Text;
}
