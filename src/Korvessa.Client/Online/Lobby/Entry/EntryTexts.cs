namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>Text keys of the way from the title into online play.</summary>
public static class EntryTexts
{
    /// <summary>Online play is not available right now.</summary>
    public const string Closed = "364";

    /// <summary>You have been barred from online play on this server.</summary>
    public const string Banned = "411";

    /// <summary>You left or held up your last match. You can play again in {0} min.</summary>
    /// <remarks>{0} is the minutes left.</remarks>
    public const string Penalty = "1060";

    /// <summary>Update</summary>
    public const string Update = "4110";

    /// <summary>Match in Progress</summary>
    public const string Interrupted = "4111";

    /// <summary>Your online match was interrupted. Return to your seat?</summary>
    public const string InterruptedNote = "4112";

    /// <summary>Rejoin</summary>
    public const string Rejoin = "4113";

    /// <summary>Later</summary>
    public const string Later = "4114";
}
