using System.Text;
using Korvessa.Client.App;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;

namespace Korvessa.Client.Help.Contact;

/// <summary>
/// The mail that a form writes: the player's words, and below a line what the makers need to help. The player is named
/// by a hash of the account id, which no one can log in with.
/// </summary>
public sealed record ContactMail(ContactForm Form, int Topic, string Message)
{
    public const string ProductName = "Korvessa";
    public const string MailAddressKey = "ContactManager.MailAddressKey";

    private const string Bar = "---------";
    private const char NewLine = '\n';

    private static readonly Dictionary<ContactForm, string[]> Topics = new()
    {
        [ContactForm.Contact] =
        [
            ContactTexts.ChooseTopic,
            ContactTexts.PlayTopic,
            ContactTexts.BugTopic,
            ContactTexts.OnlineTopic,
            ContactTexts.AccountTopic,
            ContactTexts.RecordsTopic,
            ContactTexts.Other,
        ],
        [ContactForm.Suggestion] =
        [
            ContactTexts.ChooseTopic,
            ContactTexts.PlayTopic,
            ContactTexts.ScreensTopic,
            ContactTexts.OpponentsTopic,
            ContactTexts.RankingsTopic,
            ContactTexts.Other,
        ],
    };

    /// <summary>The whole address of the player's webmail account, when the form asked for one.</summary>
    public string? ReplyAddress { get; init; }

    /// <summary>
    /// Where mail goes: a stored address if there is one, else the server's, else the game's setting. Empty when none
    /// is, and the forms then write to the server's own inquiry form.
    /// </summary>
    public static string MailAddress
    {
        get =>
            Preferences.Store.GetString(MailAddressKey) is { Length: > 0 } stored ? stored
            : ServerAddress.Length > 0 ? ServerAddress
            : GameApp.Config.ContactAddress;
        set => Preferences.Store.SetString(MailAddressKey, value);
    }

    /// <summary>The address that the server's general settings name.</summary>
    public static string ServerAddress => HelpFromServer.Current.ContactAddress;

    /// <summary>The mail as one text, for the server's inquiry form.</summary>
    public string Text() => Subject + NewLine + NewLine + Body;

    /// <summary>The text keys of a form's topics, the first meaning that none is chosen.</summary>
    public static IReadOnlyList<string> TopicsOf(ContactForm form) => Topics[form];

    /// <summary>
    /// The account typed into the reply field, at the webmail domain. Whatever follows an '@' is dropped, unless the
    /// '@' comes first.
    /// </summary>
    public static string ReplyAddressOf(string account, string domain)
    {
        var at = account.IndexOf('@', StringComparison.Ordinal);
        return (at > 0 ? account[..at] : account) + "@" + domain;
    }

    public string Subject =>
        ProductName
        + Localization.GetText(
            Form == ContactForm.Contact ? ContactTexts.ContactSubject : ContactTexts.SuggestionSubject
        );

    public string Body
    {
        get
        {
            var isContact = Form == ContactForm.Contact;
            var body = new StringBuilder();
            if (!isContact)
                body.Append(Text(ContactTexts.SuggestionThanks))
                    .Append(NewLine)
                    .Append(Text(ContactTexts.SuggestionNoAnswer))
                    .Append(NewLine, 2);
            body.Append(Text(isContact ? ContactTexts.ContactTopicHeading : ContactTexts.SuggestionTopicHeading))
                .Append(NewLine)
                .Append(Text(Topic == 0 ? ContactTexts.NoTopic : Topics[Form][Topic]))
                .Append(NewLine, 2)
                .Append(Text(isContact ? ContactTexts.ContactMessageHeading : ContactTexts.SuggestionMessageHeading))
                .Append(NewLine)
                .Append(Message)
                .Append(NewLine, 2)
                .Append(Bar)
                .Append(Text(ContactTexts.KeepBelow))
                .Append(Bar)
                .Append(NewLine, 2);
            if (ReplyAddress is not null)
                body.Append("Gmail    :").Append(ReplyAddress).Append(NewLine);
            body.Append("UserID   :")
                .Append(User.Current.PublicId)
                .Append(NewLine)
                .Append("Ver      : ")
                .Append(ApplicationExtensions.Version)
                .Append(NewLine)
                .Append("OS       : ")
                .Append(DeviceInfo.OperatingSystem)
                .Append(NewLine)
                .Append("Device   : ")
                .Append(DeviceInfo.Model)
                .Append(NewLine)
                .Append("Language : ")
                .Append(DeviceInfo.SystemLanguage)
                .Append(NewLine);
            if (isContact)
                body.Append("Name     : ")
                    .Append(SaveData.UserName)
                    .Append(NewLine, 3)
                    .Append(Text(ContactTexts.AnswerTakesDays))
                    .Append(NewLine)
                    .Append(Text(ContactTexts.SomeUnanswered))
                    .Append(NewLine, 2)
                    .Append(Text(ContactTexts.ThankYou))
                    .Append(NewLine);
            return body.ToString();
        }
    }

    /// <summary>
    /// The link that opens the mail in the player's mail program. An '&amp;' would end a field of the link early, so
    /// each becomes '■' before the words are escaped.
    /// </summary>
    public string Link(string address) => $"mailto:{address}?subject={Escape(Subject)}&body={Escape(Body)}";

    private static string Text(string key) => Localization.GetText(key);

    private static string Escape(string words) =>
        Uri.EscapeDataString(words.Replace("&", "■", StringComparison.Ordinal));
}
