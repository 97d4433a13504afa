namespace Korvessa.Client.Help.Contact;

/// <summary>Text keys of the mail forms and of the mail that they write.</summary>
public static class ContactTexts
{
    /// <summary>Choose a topic</summary>
    /// <remarks>The first topic of either form, which means that none is chosen yet.</remarks>
    public const string ChooseTopic = "68";

    /// <summary>Other Matters</summary>
    public const string Other = "33";

    /// <summary>Play and rules</summary>
    public const string PlayTopic = "854";

    /// <summary>Bugs and errors</summary>
    public const string BugTopic = "857";

    /// <summary>Online matches</summary>
    public const string OnlineTopic = "858";

    /// <summary>Account and transfer</summary>
    public const string AccountTopic = "859";

    /// <summary>Records and statistics</summary>
    public const string RecordsTopic = "421";

    /// <summary>Screens and controls</summary>
    public const string ScreensTopic = "853";

    /// <summary>The computer opponents</summary>
    public const string OpponentsTopic = "855";

    /// <summary>Rankings and the tournament</summary>
    public const string RankingsTopic = "856";

    /// <summary>: Contact</summary>
    public const string ContactSubject = "861";

    /// <summary>: Suggestion</summary>
    public const string SuggestionSubject = "862";

    /// <summary>Thank you for your suggestion.</summary>
    public const string SuggestionThanks = "863";

    /// <summary>We read every one, but cannot answer each in person.</summary>
    public const string SuggestionNoAnswer = "864";

    /// <summary>■ Topic</summary>
    public const string ContactTopicHeading = "865";

    /// <summary>■ Topic of the suggestion</summary>
    public const string SuggestionTopicHeading = "866";

    /// <summary>(none chosen)</summary>
    public const string NoTopic = "867";

    /// <summary>■ Message</summary>
    public const string ContactMessageHeading = "868";

    /// <summary>■ Suggestion</summary>
    public const string SuggestionMessageHeading = "869";

    /// <summary>Please leave the text below as it is</summary>
    public const string KeepBelow = "870";

    /// <summary>An answer may take a few days.</summary>
    public const string AnswerTakesDays = "871";

    /// <summary>Some messages cannot be answered.</summary>
    public const string SomeUnanswered = "872";

    /// <summary>Thank you for writing to us.</summary>
    public const string ThankYou = "873";

    /// <summary>Contact us</summary>
    public const string ContactTitle = "6600";

    /// <summary>Tell us about a question or a fault. Your email program sends the message.</summary>
    public const string ContactHelp = "6601";

    /// <summary>Topic</summary>
    public const string Topic = "6602";

    /// <summary>Message</summary>
    public const string Message = "6603";

    /// <summary>Type your message here</summary>
    public const string MessagePlaceholder = "6604";

    /// <summary>Reply to (@{0})</summary>
    /// <remarks>{0} is the webmail domain.</remarks>
    public const string ReplyAccount = "6605";

    /// <summary>Write an email</summary>
    public const string WriteMail = "6606";

    /// <summary>Suggestions</summary>
    public const string SuggestionTitle = "6608";

    /// <summary>Tell us what would make the game better.</summary>
    public const string SuggestionHelp = "6609";

    /// <summary>Send a suggestion instead</summary>
    public const string ToSuggestion = "6610";

    /// <summary>Account name</summary>
    public const string AccountPlaceholder = "6611";

    /// <summary>Tell us about a question or a fault. It goes straight to the game's server.</summary>
    public const string ContactHelpToServer = "6615";

    /// <summary>Tell us what would make the game better. It goes straight to the game's server.</summary>
    public const string SuggestionHelpToServer = "6616";

    /// <summary>Sent. Thank you for writing to us.</summary>
    public const string Sent = "6617";
}
