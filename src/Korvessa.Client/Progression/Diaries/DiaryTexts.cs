namespace Korvessa.Client.Progression.Diaries;

public static class DiaryTexts
{
    public const string OnlineGame = "233";
    public const string All = "4861";
    public const string AppUse = "4862";
    public const string CpuGame = "4863";
    public const string Yakuman = "4864";
    public const string Tournament = "4865";
    public const string FreeGame = "4866";
    public const string Title = "4867";
    public const string Started = "4868";
    public const string Joined = "4869";
    public const string WeekPassed = "4870";
    public const string DaysPassed = "4871";
    public const string YearPassed = "4872";
    public const string YearsPassed = "4873";
    public const string GamesPlayed = "4874";
    public const string KazoeYakuman = "4875";
    public const string YakumanWon = "4876";
    public const string BestScore = "4877";
    public const string EventPlace = "4878";
    public const string EventValue = "4879";
    public const string MonthFormat = "4880";
    public const string DayFormat = "4881";
    public const string BackupTimeFormat = "4882";
    public const string Date = "4883";
    public const string Empty = "4884";
    public const string Backup = "4885";
    public const string BackupQuestion = "4886";
    public const string BackedUp = "4887";
    public const string BackupFailed = "4888";
}
