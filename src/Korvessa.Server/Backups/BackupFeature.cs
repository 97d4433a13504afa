/*
 * Stores a player's backup, hands it back, and steers the restore that follows a device change.
 * The rows are reached through BackupTable, whose awaits_restore flag links this feature to
 * TransferFeature: a transfer raises the flag, the client learns of it through CheckRestore, and
 * saves are refused until SetRestoreZeroRequest lowers it.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Backups;

/// <summary>Keeps each player's latest backup, and hands it back.</summary>
public sealed class BackupFeature : Feature
{
    public override Schema Schema => BackupTable.Schema;

    public override void Map(Routes routes)
    {
        var guard = routes.Service<WriteGuard>();
        routes.MapAction((Call call, SetUserSaveRequest backup) => Save(call, backup, guard));
        routes.MapRead((Call call, GetUserSaveRequest _) => Load(call));
        // The client asks this while it is still registering or logging in.
        routes.MapOpen((Call call, GetUserRestoreRequest _) => CheckRestore(call));
        routes.MapAction(
            (Call call, SetRestoreZeroRequest _) => BackupTable.SetAwaitsRestore(call.Db, call.Account.Id, false)
        );
    }

    private static void Save(Call call, SetUserSaveRequest backup, WriteGuard guard)
    {
        // Tested before the write, or the new device's own state could overwrite the copy that it
        // has yet to apply.
        if (BackupTable.AwaitsRestore(call.Db, call.Account.Id))
            throw new RefusedException(RestoreJson.WaitingError);

        string[] texts =
        [
            backup.Senseki,
            backup.GetsureikaiSenseki,
            backup.Senseki10,
            backup.Settei,
            backup.IconRecord,
            backup.DailyChallenge,
        ];
        // One sum over all six texts, in UTF-16 units rather than bytes.
        guard.Admit(call.Account.Id, WriteKind.Backup, texts.Sum(text => (long)text.Length));
        // Values go in by position, so their order must match the columns of the backups table.
        // REPLACE drops the account's former row whole; the closing 0 is awaits_restore.
        call.Db.Execute(
            "REPLACE INTO backups VALUES (@Id, @statistics, @monthly, @graph, @settings, @icons, @challenges, 0)",
            new
            {
                call.Account.Id,
                statistics = texts[0],
                monthly = texts[1],
                graph = texts[2],
                settings = texts[3],
                icons = texts[4],
                challenges = texts[5],
            }
        );
    }

    private static SaveJson Load(Call call) =>
        new()
        {
            dto = BackupTable.Load(call.Db, call.Account.Id),
            diarySaveData = BackupTable.LoadDiary(call.Db, call.Account.Id),
        };

    /// <summary>
    /// Answers 0 when no account is signed in yet, so the call works before login.
    /// </summary>
    private static RestoreJson CheckRestore(Call call) =>
        new() { restore = call.AccountOrNull is { } account && BackupTable.AwaitsRestore(call.Db, account.Id) ? 1 : 0 };
}
