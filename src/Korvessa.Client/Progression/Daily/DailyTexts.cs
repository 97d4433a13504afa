namespace Korvessa.Client.Progression.Daily;

/// <summary>Text keys of the login bonus, the news and the update prompt.</summary>
public static class DailyTexts
{
    public const string LoginBonus = "4600";
    public const string Today = "4601";
    public const string Extra = "4602";
    public const string CoinsHeld = "4603";

    /// <summary>{0} is the day's number in the calendar.</summary>
    public const string Day = "4604";

    public const string ToOnlineHome = "1143";
    public const string ToSettings = "1145";
    public const string News = "4605";
    public const string UpdateTitle = "4606";
    public const string Update = "4607";
    public const string Later = "4608";
    public const string NoStore = "4690";
    public const string PlayOffline = "4691";
}
