namespace Korvessa.Client.Progression.Diaries;

public static class DiaryTexts
{
    /// <summary>Online</summary>
    public const string OnlineGame = "233";

    /// <summary>All</summary>
    public const string All = "4861";

    /// <summary>Milestones</summary>
    public const string AppUse = "4862";

    /// <summary>Offline</summary>
    public const string CpuGame = "4863";

    /// <summary>Yakuman</summary>
    public const string Yakuman = "4864";

    /// <summary>Tournament</summary>
    public const string Tournament = "4865";

    /// <summary>Ranked</summary>
    public const string FreeGame = "4866";

    /// <summary>Diary</summary>
    public const string Title = "4867";

    /// <summary>You started playing Korvessa.</summary>
    public const string Started = "4868";

    /// <summary>Your first {0} game.</summary>
    public const string Joined = "4869";

    /// <summary>A week has passed.</summary>
    public const string WeekPassed = "4870";

    /// <summary>{0} days have passed.</summary>
    public const string DaysPassed = "4871";

    /// <summary>A whole year has passed.</summary>
    public const string YearPassed = "4872";

    /// <summary>{0} years have passed.</summary>
    public const string YearsPassed = "4873";

    /// <summary>You have played {2} games. ({0}, {1})</summary>
    public const string GamesPlayed = "4874";

    /// <summary>You won a kazoe yakuman! ({0}, {1})</summary>
    public const string KazoeYakuman = "4875";

    /// <summary>You won with {0}! ({1}, {2})</summary>
    public const string YakumanWon = "4876";

    /// <summary>A new best score: {0} points. ({1}, {2})</summary>
    public const string BestScore = "4877";

    /// <summary>{0} ({1}, {2}) {3}: {4} place.</summary>
    public const string EventPlace = "4878";

    /// <summary>{0} ({1}, {2}) {3}: {4}.</summary>
    public const string EventValue = "4879";

    /// <summary>MMMM yyyy</summary>
    public const string MonthFormat = "4880";

    /// <summary>d MMM yyyy</summary>
    public const string DayFormat = "4881";

    /// <summary>d MMM yyyy, HH:mm</summary>
    public const string BackupTimeFormat = "4882";

    /// <summary>Date</summary>
    public const string Date = "4883";

    /// <summary>Nothing here yet. Your milestones will be written down as you play.</summary>
    public const string Empty = "4884";

    /// <summary>Back up</summary>
    public const string Backup = "4885";

    /// <summary>Save your diary on the server, so that it comes along when you move to another device.…</summary>
    public const string BackupQuestion = "4886";

    /// <summary>Your diary has been backed up.</summary>
    public const string BackedUp = "4887";

    /// <summary>The backup failed.</summary>
    public const string BackupFailed = "4888";
}
