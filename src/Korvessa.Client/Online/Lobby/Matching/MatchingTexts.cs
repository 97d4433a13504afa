namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>Text keys of the wait for a table, and of the list of rooms.</summary>
public static class MatchingTexts
{
    /// <summary>{0} players</summary>
    /// <remarks>{0} is the number of seats.</remarks>
    public const string TableOf = "1137";

    /// <summary>Looking for opponents…</summary>
    public const string Searching = "4150";

    /// <summary>Tell your friends the name and the passphrase</summary>
    public const string AwaitingFriends = "4151";

    /// <summary>The match is about to begin</summary>
    public const string Starting = "4152";

    /// <summary>Open seat</summary>
    public const string EmptySeat = "4153";

    /// <summary>Play the computer meanwhile</summary>
    public const string PlayMeanwhile = "4154";

    /// <summary>Rules</summary>
    public const string Rules = "4155";

    /// <summary>The search for a match has failed. Returning to the title.</summary>
    public const string Failed = "1068";

    /// <summary>{0} Rooms</summary>
    /// <remarks>{0} is the game type.</remarks>
    public const string RoomsOf = "848";

    /// <summary>You are seated in the highest room that your rating and grade have opened.</summary>
    public const string RoomsNote = "4156";

    /// <summary>Coming soon</summary>
    public const string InPreparation = "348";

    /// <summary>No requirements</summary>
    public const string NoConditions = "847";

    /// <summary>or</summary>
    public const string Either = "465";

    /// <summary>and</summary>
    public const string Both = "846";
}
