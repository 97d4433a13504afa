namespace Korvessa.Client.Progression.Daily;

/// <summary>Text keys of the login bonus, the news and the update prompt.</summary>
public static class DailyTexts
{
    /// <summary>Login Bonus</summary>
    public const string LoginBonus = "4600";

    /// <summary>Today's bonus</summary>
    public const string Today = "4601";

    /// <summary>Extra bonus</summary>
    public const string Extra = "4602";

    /// <summary>Coins held</summary>
    public const string CoinsHeld = "4603";

    /// <summary>Day {0}</summary>
    /// <remarks>{0} is the day's number in the calendar.</remarks>
    public const string Day = "4604";

    /// <summary>Go online</summary>
    public const string ToOnlineHome = "1143";

    /// <summary>Open settings</summary>
    public const string ToSettings = "1145";

    /// <summary>News</summary>
    public const string News = "4605";

    /// <summary>Update Available</summary>
    public const string UpdateTitle = "4606";

    /// <summary>Update</summary>
    public const string Update = "4607";

    /// <summary>Later</summary>
    public const string Later = "4608";

    /// <summary>This copy of the game has no store to update from, so it cannot be updated from here.…</summary>
    public const string NoStore = "4690";

    /// <summary>Play offline</summary>
    public const string PlayOffline = "4691";
}
