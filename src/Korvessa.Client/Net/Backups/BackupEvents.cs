namespace Korvessa.Client.Net.Backups;

/// <summary>What a copy from the server has changed on the device.</summary>
public sealed class BackupEvents
{
    /// <summary>A copy has been applied, and brought this diary, which replaces the device's even when empty.</summary>
    public event Action<string?>? DiaryRestored;

    /// <summary>A copy from the server has replaced the local data, so screens that show it are out of date.</summary>
    public event Action? Restored;

    internal void RaiseDiaryRestored(string? diary) => DiaryRestored?.Invoke(diary);

    internal void RaiseRestored() => Restored?.Invoke();
}
