namespace Korvessa.Client.App.Title;

/// <summary>Text keys of the title and its dialogs.</summary>
public static class TitleTexts
{
    /// <summary>Play</summary>
    public const string Play = "2110";

    /// <summary>Online</summary>
    public const string Online = "2111";

    /// <summary>Tutorial</summary>
    public const string Tutorial = "2112";

    /// <summary>Record TV</summary>
    public const string RecordTv = "2113";

    /// <summary>Records</summary>
    public const string Records = "2114";

    /// <summary>FAQ</summary>
    public const string Faq = "2115";

    /// <summary>Contact</summary>
    public const string Contact = "2116";

    /// <summary>Sister edition</summary>
    public const string SisterEdition = "2117";

    /// <summary>Quit</summary>
    public const string Quit = "2118";

    /// <summary>Do you want to quit the game?</summary>
    public const string QuitQuestion = "2119";

    /// <summary>The service has ended</summary>
    public const string ServiceEnded = "2120";

    /// <summary>This game can no longer be played. Thank you for playing.</summary>
    public const string ServiceEndedMessage = "2121";

    /// <summary>Can't reach the server</summary>
    public const string Unreachable = "2122";

    /// <summary>Check that the server is running and that your network is up, then start the game again.…</summary>
    public const string UnreachableAdvice = "2123";

    /// <summary>The game's own server did not answer. Start the game again.…</summary>
    public const string BuiltInUnreachableAdvice = "2126";

    /// <summary>Can't load the game's data</summary>
    public const string AssetsFailed = "2124";

    /// <summary>Start the game again. If this keeps happening, reinstall it.</summary>
    public const string AssetsFailedAdvice = "2125";

    /// <summary>Resume your game?</summary>
    public const string ResumeQuestion = "2130";

    /// <summary>Game to resume</summary>
    public const string GameToResume = "2131";

    /// <summary>Regular game</summary>
    public const string OrdinaryGame = "2132";

    /// <summary>Monthly tournament</summary>
    public const string TournamentGame = "2133";

    /// <summary>{0} place</summary>
    /// <remarks>{0} is the player's place.</remarks>
    public const string Standing = "2134";

    /// <summary>Resume</summary>
    public const string Resume = "2135";

    /// <summary>Abandon</summary>
    public const string Abandon = "2136";

    /// <summary>If you abandon it, it won't count in the tournament, and your winning streak ends.</summary>
    public const string AbandonTournamentWarning = "1075";

    /// <summary>If you abandon it, the match is void and your winning streak ends.</summary>
    public const string AbandonWarning = "1076";

    /// <summary>If you abandon it, it won't count in the tournament.</summary>
    public const string AbandonTournamentNoStreakWarning = "2137";

    /// <summary>If you abandon it, the match is void.</summary>
    public const string AbandonNoStreakWarning = "2138";
}
