using Korvessa.Client.App;

namespace Korvessa.Client.Help.Contact;

/// <summary>
/// A mail form: a topic, the player's words and, where the game names a webmail service, the account to answer. It
/// hands the mail to the player's mail program or, with no contact address, sends it to the server's inquiry form.
/// </summary>
public sealed class ContactManager : Dialog
{
    /// <summary>The server keeps no longer a message; the details below it take the rest.</summary>
    private const int LongestMessage = 2000;

    private readonly ContactForm form;
    private readonly DropDown dropdown;
    private readonly TextField inputField = new(ContactTexts.MessagePlaceholder) { CharacterLimit = LongestMessage };
    private readonly TextField? gmailInputField;
    private readonly Button sendButton;
    private readonly string replyDomain = GameApp.Config.ContactReplyDomain;

    private ContactManager(ContactForm form)
        : base(form == ContactForm.Contact ? ContactTexts.ContactTitle : ContactTexts.SuggestionTitle)
    {
        this.form = form;
        dropdown = new DropDown(
            ContactMail.TopicsOf(form).Select(key => (Caption)key),
            changed: _ => UpdateInputField()
        );
        var address = ContactMail.MailAddress;
        IsMail = address.Length > 0 && LinkOpener.IsAllowed($"mailto:{address}");
        sendButton = IsMail
            ? new Button(ContactTexts.WriteMail, OpenMailer) { Style = Theme.Primary }
            : new Button(CommonTexts.Send, SendToServer) { Style = Theme.Primary };
        if (replyDomain.Length > 0)
            gmailInputField = new TextField(ContactTexts.AccountPlaceholder) { CharacterLimit = 64 };

        var help = (form, IsMail) switch
        {
            (ContactForm.Contact, true) => ContactTexts.ContactHelp,
            (ContactForm.Contact, false) => ContactTexts.ContactHelpToServer,
            (_, true) => ContactTexts.SuggestionHelp,
            _ => ContactTexts.SuggestionHelpToServer,
        };
        Add([
            Message(help),
            Field(ContactTexts.Topic, dropdown),
            Field(ContactTexts.Message, inputField),
            gmailInputField is null
                ? null
                : Field(Caption.Format(ContactTexts.ReplyAccount, replyDomain), gmailInputField),
            new ButtonRow { BackButton(CommonTexts.Cancel), sendButton },
            form == ContactForm.Contact ? SuggestionLink() : null,
        ]);
        inputField.Changed += _ => UpdateInputField();
        if (gmailInputField is not null)
            gmailInputField.Changed += _ => UpdateInputField();
        Closed += Destroy;
        UpdateInputField();
    }

    public static void Open(ContactForm form) => new ContactManager(form).Open();

    /// <summary>The form hands its mail to the player's mail program, rather than to the server.</summary>
    public bool IsMail { get; }

    /// <summary>
    /// Whether the mail may be written: a message, a topic in the contact form (the suggestion form takes none), and the
    /// reply account when it is asked for.
    /// </summary>
    public bool SendAble() =>
        !(form == ContactForm.Contact && dropdown.Selected == 0)
        && inputField.Text.Length > 0
        && gmailInputField is not { Text.Length: 0 };

    public void UpdateInputField() => sendButton.Interactable = SendAble();

    private void OpenMailer()
    {
        if (!SendAble())
            return;
        Runtime.Links.Open(Mail().Link(ContactMail.MailAddress));
        Close();
    }

    /// <summary>The form waits for the server's answer, and stays open with the player's words if it fails.</summary>
    private void SendToServer()
    {
        if (!SendAble())
            return;
        sendButton.Interactable = false;
        FeedBackManager.Send(
            form == ContactForm.Contact ? FeedBackManager.ContactMail : FeedBackManager.SuggestionMail,
            Mail().Text(),
            _ =>
            {
                Close();
                TempDialog.Show(CommonTexts.Notice, ContactTexts.Sent);
            },
            () =>
            {
                UpdateInputField();
                TempDialog.Show(CommonTexts.Error, CommonTexts.NetworkError);
            }
        );
    }

    private ContactMail Mail() =>
        new(form, dropdown.Selected, inputField.Text)
        {
            ReplyAddress = gmailInputField is null
                ? null
                : ContactMail.ReplyAddressOf(gmailInputField.Text, replyDomain),
        };

    private Button SuggestionLink()
    {
        var link = new Button(ContactTexts.ToSuggestion, () => Open(ContactForm.Suggestion)) { Style = Theme.Quiet };
        link.Clicked += Close;
        link.Label.Style = Theme.Muted;
        return link;
    }

    private static Column Field(Caption caption, Node control) =>
        new(6) { new CaptionLabel(caption, Theme.Muted), control };
}
