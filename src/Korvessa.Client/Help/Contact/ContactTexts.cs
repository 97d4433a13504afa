namespace Korvessa.Client.Help.Contact;

/// <summary>Text keys of the mail forms and of the mail that they write.</summary>
public static class ContactTexts
{
    /// <summary>The first topic of either form, which means that none is chosen yet.</summary>
    public const string ChooseTopic = "68";
    public const string Other = "33";

    public const string ContactSubject = "861";
    public const string SuggestionSubject = "862";
    public const string SuggestionThanks = "863";
    public const string SuggestionNoAnswer = "864";
    public const string ContactTopicHeading = "865";
    public const string SuggestionTopicHeading = "866";
    public const string NoTopic = "867";
    public const string ContactMessageHeading = "868";
    public const string SuggestionMessageHeading = "869";
    public const string KeepBelow = "870";
    public const string AnswerTakesDays = "871";
    public const string SomeUnanswered = "872";
    public const string ThankYou = "873";

    public const string ContactTitle = "6600";
    public const string ContactHelp = "6601";
    public const string Topic = "6602";
    public const string Message = "6603";
    public const string MessagePlaceholder = "6604";

    /// <summary>{0} is the webmail domain.</summary>
    public const string ReplyAccount = "6605";
    public const string WriteMail = "6606";
    public const string SuggestionTitle = "6608";
    public const string SuggestionHelp = "6609";
    public const string ToSuggestion = "6610";
    public const string AccountPlaceholder = "6611";
    public const string ContactHelpToServer = "6615";
    public const string SuggestionHelpToServer = "6616";
    public const string Sent = "6617";
}
