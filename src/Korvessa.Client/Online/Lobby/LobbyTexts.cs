namespace Korvessa.Client.Online.Lobby;

/// <summary>Text keys of the online lobby.</summary>
public static class LobbyTexts
{
    /// <summary>Ranking period {0} – {1}</summary>
    /// <remarks>{0} and {1} are the first and the last day.</remarks>
    public const string Period = "850";

    /// <summary>{0} left</summary>
    /// <remarks>{0} is a time or a number of days.</remarks>
    public const string TimeLeft = "4120";

    /// <summary>Play</summary>
    public const string Play = "4121";

    /// <summary>Free</summary>
    public const string Free = "4122";

    /// <summary>{0} free today</summary>
    /// <remarks>{0} is the number of free entries.</remarks>
    public const string FreeToday = "4123";

    /// <summary>Not open now</summary>
    public const string NotOpen = "4124";

    /// <summary>Best {0}</summary>
    /// <remarks>{0} is the score with its unit.</remarks>
    public const string BestScore = "4125";

    /// <summary>4 players · East round</summary>
    public const string TonpuNote = "4126";

    /// <summary>4 players · East and South</summary>
    public const string HanchanNote = "4127";

    /// <summary>3 players · East and South</summary>
    public const string SanmaNote = "4128";

    /// <summary>Rankings</summary>
    public const string Rankings = "4129";

    /// <summary>Featured: {0}</summary>
    /// <remarks>{0} names the pick-up ranking.</remarks>
    public const string Featured = "4130";

    /// <summary>Profile</summary>
    public const string Profile = "4131";

    /// <summary>Friend Room</summary>
    public const string FriendRoom = "4132";

    /// <summary>The server could not be reached, or turned the request down. Returning to the title.</summary>
    public const string LoadError = "4133";

    /// <summary>Returning to your match…</summary>
    public const string Rejoining = "4134";

    /// <summary>The interrupted match is already over.</summary>
    public const string ComebackFailed = "4135";

    /// <summary>Not Enough Coins</summary>
    public const string CoinsShort = "4136";

    /// <summary>This room costs {0} coins, and you have {1}. Your free entries come back each day.</summary>
    /// <remarks>{0} is the fee, and {1} the balance.</remarks>
    public const string CoinsShortNote = "4137";

    /// <summary>The server is busy</summary>
    /// <remarks>The server holds as many tables as it can, and opens no more for now.</remarks>
    public const string Busy = "4140";

    /// <summary>Every table is taken just now. Please try again in a few minutes.</summary>
    public const string BusyNote = "4141";
}
