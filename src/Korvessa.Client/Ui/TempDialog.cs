namespace Korvessa.Client.Ui;

/// <summary>A plain message with one button.</summary>
public sealed class TempDialog : Dialog
{
    private readonly CaptionLabel text = new(default, Theme.Prose) { Align = Align.Center };
    private Action? closeAction;

    public TempDialog()
    {
        Add([new ScrollView { text }, BackButton(CommonTexts.Close)]);
        Closed += () => closeAction?.Invoke();
    }

    public void Open(Caption title, Caption text, Action? closeAction = null)
    {
        (Title, this.text.Caption, this.closeAction) = (title, text, closeAction);
        Open();
    }
}
