namespace Korvessa.Client.Online.Lobby.Entry;

/// <summary>Text keys of the way from the title into online play.</summary>
public static class EntryTexts
{
    public const string Closed = "364";
    public const string Banned = "411";

    /// <summary>{0} is the minutes left.</summary>
    public const string Penalty = "1060";
    public const string Update = "4110";
    public const string Interrupted = "4111";
    public const string InterruptedNote = "4112";
    public const string Rejoin = "4113";
    public const string Later = "4114";
}
