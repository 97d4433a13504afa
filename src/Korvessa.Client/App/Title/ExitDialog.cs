namespace Korvessa.Client.App.Title;

/// <summary>Asks whether to quit the game.</summary>
public sealed class ExitDialog : Dialog
{
    private readonly Button urlButton;
    private ExitLink? link;

    public ExitDialog()
        : base(TitleTexts.Quit)
    {
        urlButton = new Button(default(Caption), () => Runtime.Links.Open(link?.Url)) { Style = Theme.Golden };
        Add([
            Message(TitleTexts.QuitQuestion),
            new ButtonRow { BackButton(CommonTexts.Cancel), urlButton, MainButton(TitleTexts.Quit, Runtime.Quit) },
        ]);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        link = ExitLink.Pick();
        // A link that would not be opened leaves no button that does nothing.
        (urlButton.Caption, urlButton.Active) = (Caption.Plain(link?.Title ?? ""), LinkOpener.IsAllowed(link?.Url));
    }
}
