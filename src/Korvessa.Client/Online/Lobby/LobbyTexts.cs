namespace Korvessa.Client.Online.Lobby;

/// <summary>Text keys of the online lobby.</summary>
public static class LobbyTexts
{
    /// <summary>{0} and {1} are the first and the last day.</summary>
    public const string Period = "850";

    /// <summary>{0} is a time or a number of days.</summary>
    public const string TimeLeft = "4120";
    public const string Play = "4121";
    public const string Free = "4122";

    /// <summary>{0} is the number of free entries.</summary>
    public const string FreeToday = "4123";
    public const string NotOpen = "4124";

    /// <summary>{0} is the score with its unit.</summary>
    public const string BestScore = "4125";
    public const string TonpuNote = "4126";
    public const string HanchanNote = "4127";
    public const string SanmaNote = "4128";
    public const string Rankings = "4129";

    /// <summary>{0} names the pick-up ranking.</summary>
    public const string Featured = "4130";
    public const string Profile = "4131";
    public const string FriendRoom = "4132";
    public const string LoadError = "4133";
    public const string Rejoining = "4134";
    public const string ComebackFailed = "4135";
    public const string CoinsShort = "4136";

    /// <summary>{0} is the fee, and {1} the balance.</summary>
    public const string CoinsShortNote = "4137";

    /// <summary>The server holds as many tables as it can, and opens no more for now.</summary>
    public const string Busy = "4140";
    public const string BusyNote = "4141";
}
