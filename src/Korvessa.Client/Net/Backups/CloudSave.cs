using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Net.Backups;

/// <summary>Copies the player's local data to the server, and back when the server says that a copy waits.</summary>
public static class CloudSave
{
    /// <summary>Fetches and applies the server's copy, if one waits.</summary>
    public static void GetUserRestore() =>
        new GetUserRestoreRequest().Post(reply =>
        {
            if (reply is null)
                WebService.LogOutcome(null);
            else if (reply.restore == 1)
                RecordLoadServer();
        });

    /// <summary>Sends a backup. A player who has asked for deletion sends none.</summary>
    /// <param name="result">Told whether the server took it.</param>
    /// <param name="restore">Called after that, if the server refused because its own copy waits to be restored.</param>
    public static void RecordSaveServer(Action<bool>? result = null, Action? restore = null)
    {
        if (SaveData.AccountDeleteRequest > 0)
        {
            result?.Invoke(false);
            return;
        }

        string[] texts = [.. Backup.Collect()];
        new SetUserSaveRequest(texts[0], texts[1], texts[2], texts[3], texts[4], texts[5]).PostKeepingError(reply =>
        {
            result?.Invoke(reply is not null && !WebRequestExtensions.HasError(reply));
            if (reply?.error == RestoreJson.WaitingError)
                restore?.Invoke();
        });
    }

    /// <summary>Sends a backup while the game quits, and has the quit wait briefly for it.</summary>
    public static void SaveBeforeQuit()
    {
        var answered = new TaskCompletionSource();
        Runtime.DelayQuit(answered.Task);
        RecordSaveServer(_ => answered.SetResult());
    }

    /// <summary>Fetches the server's copy and applies it.</summary>
    public static void RecordLoadServer() =>
        new GetUserSaveRequest().Post(reply =>
            Log.Info(Restore(reply?.dto, reply?.diarySaveData) ? "success" : "failure")
        );

    /// <summary>Applies a copy and tells the server so. Without one it fails, and the server's copy goes on waiting.</summary>
    internal static bool Restore(TblUserSaveDtoSmall? copy, string? diary)
    {
        if (copy is null)
            return false;

        Backup.Apply(copy, diary);
        // From here on the server lets this device overwrite the copy, so the device must have it on disk.
        Runtime.Preferences.Flush();
        new SetRestoreZeroRequest().Post();
        ClientHost.Running.Backups.RaiseRestored();
        return true;
    }
}
