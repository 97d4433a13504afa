namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>Text keys of the wait for a table, and of the list of rooms.</summary>
public static class MatchingTexts
{
    /// <summary>{0} is the number of seats.</summary>
    public const string TableOf = "1137";
    public const string Searching = "4150";
    public const string AwaitingFriends = "4151";
    public const string Starting = "4152";
    public const string EmptySeat = "4153";
    public const string PlayMeanwhile = "4154";
    public const string Rules = "4155";
    public const string Failed = "1068";

    /// <summary>{0} is the game type.</summary>
    public const string RoomsOf = "848";
    public const string RoomsNote = "4156";
    public const string InPreparation = "348";
    public const string NoConditions = "847";
    public const string Either = "465";
    public const string Both = "846";
}
