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

    /// <summary>Opens one over the scene that is gone once it is closed.</summary>
    public static void Show(Caption title, Caption text, Action? closeAction = null)
    {
        var dialog = new TempDialog();
        dialog.Open(title, text, dialog.Destroy + closeAction);
    }

    public void Open(Caption title, Caption text, Action? closeAction = null)
    {
        (Title, this.text.Caption, this.closeAction) = (title, text, closeAction);
        Open();
    }
}
