using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Net.Backups;

/// <summary>What a backup holds. Each feature that keeps something on the device includes its text when installed.</summary>
public static class Backup
{
    private static readonly Dictionary<BackupSection, (Func<string> Write, Action<string?> Apply)> Owners = [];

    /// <summary>A copy has been applied, and brought this diary, which replaces the device's even when empty.</summary>
    public static event Action<string?>? DiaryRestored;

    public static void Include(BackupSection section, Func<string> write, Action<string?> apply) =>
        Owners[section] = (write, apply);

    internal static IEnumerable<string> Collect() =>
        Enum.GetValues<BackupSection>().Select(section => Owners.GetValueOrDefault(section).Write?.Invoke() ?? "");

    internal static void Apply(TblUserSaveDtoSmall copy, string? diary)
    {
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
            Owners.GetValueOrDefault(section).Apply?.Invoke(text);
        SaveData.UserName = copy.name ?? "";
        DiaryRestored?.Invoke(diary);
    }

    internal static void ResetStatics()
    {
        Owners.Clear();
        DiaryRestored = null;
    }
}
