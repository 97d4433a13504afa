namespace Korvessa.Client.Records.Tv;

/// <summary>The words of the record TV.</summary>
public static class TvTexts
{
    public const string DaysAgo = "647";
    public const string HoursAgo = "648";
    public const string MinutesAgo = "649";
    public const string SecondsAgo = "650";

    /// <summary>How far the player was behind the top.</summary>
    public const string Behind = "651";
    public const string Ahead = "5904";

    /// <summary>How things stood as the hand was dealt: the player's placing, or the top's lead.</summary>
    public const string Figure = "652";

    public const string HighPoint = "3100";
    public const string Yaku = "3101";
    public const string Online = "3102";
    public const string NoHands = "3103";
    public const string NoOnlineHands = "3104";
    public const string Watch = "3105";
    public const string WatchQuestion = "3106";
    public const string NewerApp = "3107";
    public const string Update = "3108";
    public const string Seen = "3109";
    public const string Shareable = "3110";
    public const string OnlineClosed = "3111";
}
