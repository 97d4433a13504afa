namespace Korvessa.Client.Online.Tournament;

/// <summary>Text keys of the monthly tournament's screens.</summary>
public static class TournamentTexts
{
    /// <summary>The ranking of the players who have played enough games.</summary>
    public const string Standard = "4350";

    /// <summary>The ranking of every player in the event.</summary>
    public const string Everyone = "4351";

    public const string You = "4352";
    public const string OtherPlayers = "4353";

    /// <summary>The heading of a tournament game's figures.</summary>
    public const string Result = "4354";
    public const string Tournament = "4355";
}
