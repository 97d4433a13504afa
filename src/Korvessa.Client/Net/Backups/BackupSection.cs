namespace Korvessa.Client.Net.Backups;

/// <summary>The six texts of a backup, in the order in which they are sent and applied.</summary>
public enum BackupSection
{
    Statistics,
    MonthlyCounters,
    ResultGraph,
    Settings,
    IconCounters,
    DailyChallenges,
}
