using Korvessa.Client.App;

namespace Korvessa.Client.Help.Contact;

/// <summary>
/// A mail form: a topic, the player's words and, where the game names a webmail service, the account to answer. It
/// hands the mail to the player's mail program. A game with no contact address says so in place of the button.
/// </summary>
public sealed class ContactManager : Dialog
{
    private readonly ContactForm form;
    private readonly DropDown dropdown;
    private readonly TextField inputField = new(ContactTexts.MessagePlaceholder);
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
        sendButton = new Button(ContactTexts.WriteMail, OpenMailer) { Style = Theme.Primary };
        if (replyDomain.Length > 0)
            gmailInputField = new TextField(ContactTexts.AccountPlaceholder) { CharacterLimit = 64 };

        var address = ContactMail.MailAddress;
        var canMail = address.Length > 0 && LinkOpener.IsAllowed($"mailto:{address}");
        Add([
            Message(form == ContactForm.Contact ? ContactTexts.ContactHelp : ContactTexts.SuggestionHelp),
            Field(ContactTexts.Topic, dropdown),
            Field(ContactTexts.Message, inputField),
            gmailInputField is null
                ? null
                : Field(Caption.Format(ContactTexts.ReplyAccount, replyDomain), gmailInputField),
            canMail
                ? new ButtonRow { BackButton(CommonTexts.Cancel), sendButton }
                : new Column(12)
                {
                    new CaptionLabel(ContactTexts.NoAddress, Theme.Muted) { Align = Align.Center },
                    BackButton(CommonTexts.Close),
                },
            form == ContactForm.Contact && canMail ? SuggestionLink() : null,
        ]);
        inputField.Changed += _ => UpdateInputField();
        if (gmailInputField is not null)
            gmailInputField.Changed += _ => UpdateInputField();
        Closed += Destroy;
        UpdateInputField();
    }

    public static void Open(ContactForm form) => new ContactManager(form).Open();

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
        var mail = new ContactMail(form, dropdown.Selected, inputField.Text)
        {
            ReplyAddress = gmailInputField is null
                ? null
                : ContactMail.ReplyAddressOf(gmailInputField.Text, replyDomain),
        };
        Runtime.Links.Open(mail.Link(ContactMail.MailAddress));
        Close();
    }

    private Node SuggestionLink()
    {
        var link = new Button(ContactTexts.ToSuggestion, () => Open(ContactForm.Suggestion)) { Style = Theme.Quiet };
        link.Clicked += Close;
        link.Label.Style = Theme.Muted;
        return link;
    }

    private static Column Field(Caption caption, Node control) =>
        new(6) { new CaptionLabel(caption, Theme.Muted), control };
}
