namespace Korvessa.Client.Records.Tv;

/// <summary>The words of the record TV.</summary>
public static class TvTexts
{
    /// <summary>{0} {0:day|days} ago</summary>
    public const string DaysAgo = "647";

    /// <summary>{0} {0:hour|hours} ago</summary>
    public const string HoursAgo = "648";

    /// <summary>{0} min ago</summary>
    public const string MinutesAgo = "649";

    /// <summary>{0} s ago</summary>
    public const string SecondsAgo = "650";

    /// <summary>{0} behind 1st</summary>
    /// <remarks>How far the player was behind the top.</remarks>
    public const string Behind = "651";

    /// <summary>{0} ahead of 2nd</summary>
    public const string Ahead = "5904";

    /// <summary>{0} at the deal</summary>
    /// <remarks>How things stood as the hand was dealt: the player's placing, or the top's lead.</remarks>
    public const string Figure = "652";

    /// <summary>Big Wins</summary>
    public const string HighPoint = "3100";

    /// <summary>Yaku</summary>
    public const string Yaku = "3101";

    /// <summary>My Online Hands</summary>
    public const string Online = "3102";

    /// <summary>No hands to watch just now. Come back a little later.</summary>
    public const string NoHands = "3103";

    /// <summary>Play online, and you can watch your hands again here.</summary>
    public const string NoOnlineHands = "3104";

    /// <summary>Watch</summary>
    public const string Watch = "3105";

    /// <summary>Watch this hand again?</summary>
    public const string WatchQuestion = "3106";

    /// <summary>Some hands were recorded by a newer version. Update the game to watch them.</summary>
    public const string NewerApp = "3107";

    /// <summary>Update</summary>
    public const string Update = "3108";

    /// <summary>Watched</summary>
    public const string Seen = "3109";

    /// <summary>Shareable</summary>
    public const string Shareable = "3110";

    /// <summary>Your online hands can be watched once online play is open.</summary>
    public const string OnlineClosed = "3111";
}
