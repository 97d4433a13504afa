namespace Korvessa.Client.Online.Tournament;

/// <summary>Text keys of the monthly tournament's screens.</summary>
public static class TournamentTexts
{
    /// <summary>Standard</summary>
    /// <remarks>The ranking of the players who have played enough games.</remarks>
    public const string Standard = "4350";

    /// <summary>Everyone</summary>
    /// <remarks>The ranking of every player in the event.</remarks>
    public const string Everyone = "4351";

    /// <summary>You</summary>
    public const string You = "4352";

    /// <summary>Other players</summary>
    public const string OtherPlayers = "4353";

    /// <summary>Tournament Result</summary>
    /// <remarks>The heading of a tournament game's figures.</remarks>
    public const string Result = "4354";

    /// <summary>Monthly Tournament</summary>
    public const string Tournament = "4355";
}
