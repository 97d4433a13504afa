using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Net.Backups;

/// <summary>What a backup holds. Each feature that keeps something on the device gives its text when composed.</summary>
public static class Backup
{
    /// <summary>
    /// A section without a writer gives "", which keeps the six positions that
    /// CloudSave.RecordSaveServer reads by index.
    /// </summary>
    internal static IEnumerable<string> Collect() =>
        Enum.GetValues<BackupSection>().Select(section => ClientHost.Running.BackupOf(section).Write?.Invoke() ?? "");

    internal static void Apply(TblUserSaveDtoSmall copy, string? diary)
    {
        // Zip pairs these with BackupSection by position, so both orders must match: senseki_10,
        // at index 2, goes to ResultGraph.
        string?[] texts =
        [
            copy.senseki,
            copy.getsureikai_senseki,
            copy.senseki_10,
            copy.settei,
            copy.icon_record,
            copy.daily_challenge,
        ];
        foreach (var (section, text) in Enum.GetValues<BackupSection>().Zip(texts))
            ClientHost.Running.BackupOf(section).Apply?.Invoke(text);
        SaveData.UserName = copy.name ?? "";
        // Raised last, so listeners find the sections and the name already replaced.
        ClientHost.Running.Backups.RaiseDiaryRestored(diary);
    }
}
