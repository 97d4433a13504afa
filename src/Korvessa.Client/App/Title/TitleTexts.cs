namespace Korvessa.Client.App.Title;

/// <summary>Text keys of the title and its dialogs.</summary>
public static class TitleTexts
{
    public const string Play = "2110";
    public const string Online = "2111";
    public const string Tutorial = "2112";
    public const string RecordTv = "2113";
    public const string Records = "2114";
    public const string Faq = "2115";
    public const string Contact = "2116";
    public const string SisterEdition = "2117";
    public const string Quit = "2118";
    public const string QuitQuestion = "2119";

    public const string ServiceEnded = "2120";
    public const string ServiceEndedMessage = "2121";
    public const string Unreachable = "2122";
    public const string UnreachableAdvice = "2123";
    public const string BuiltInUnreachableAdvice = "2126";
    public const string AssetsFailed = "2124";
    public const string AssetsFailedAdvice = "2125";

    public const string ResumeQuestion = "2130";
    public const string GameToResume = "2131";
    public const string OrdinaryGame = "2132";
    public const string TournamentGame = "2133";

    /// <summary>{0} is the player's place.</summary>
    public const string Standing = "2134";
    public const string Resume = "2135";
    public const string Abandon = "2136";
    public const string AbandonTournamentWarning = "1075";
    public const string AbandonWarning = "1076";
    public const string AbandonTournamentNoStreakWarning = "2137";
    public const string AbandonNoStreakWarning = "2138";
}
