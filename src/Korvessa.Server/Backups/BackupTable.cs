/*
 * Holds the SQL for two tables with at most one row per account: the six backup texts with a
 * restore flag, and the diary text. The diary is stored apart, so replacing a backup leaves it
 * untouched. Rows are keyed by the account's number, not its id hash, so they stay in place when a
 * transfer makes another id open the account.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Backups;

/// <summary>The server's copy of what a player keeps on their device. The texts mean nothing to the server.</summary>
public static class BackupTable
{
    /// <summary>
    /// Both references cascade, so removing an account, as a transfer does with the taker's, takes
    /// its texts along.
    /// </summary>
    internal static readonly Schema Schema = new(
        "backups",
        """
        CREATE TABLE backups (
            account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            senseki TEXT NOT NULL,
            getsureikai_senseki TEXT NOT NULL,
            senseki_10 TEXT NOT NULL,
            settei TEXT NOT NULL,
            icon_record TEXT NOT NULL,
            daily_challenge TEXT NOT NULL,
            awaits_restore INTEGER NOT NULL DEFAULT 0
        ) STRICT;
        CREATE TABLE diary_backups (
            account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            text TEXT NOT NULL
        ) STRICT;
        """
    );

    /// <summary>True from a transfer until the new device has applied the copy. Meanwhile nothing may replace it.</summary>
    public static bool AwaitsRestore(Transaction db, int accountId) =>
        db.Find<bool>("SELECT awaits_restore FROM backups WHERE account_id = @accountId", new { accountId });

    public static string? LoadDiary(Transaction db, int accountId) =>
        db.Find<string>("SELECT text FROM diary_backups WHERE account_id = @accountId", new { accountId });

    public static void SaveDiary(Transaction db, int accountId, string text) =>
        db.Execute("REPLACE INTO diary_backups VALUES (@accountId, @text)", new { accountId, text });

    /// <summary>
    /// The inner join gives null for an account without a backup, which TransferFeature relies on
    /// to refuse a code. The name is read from accounts, as backups has no column for it.
    /// </summary>
    internal static TblUserSaveDtoSmall? Load(Transaction db, int accountId) =>
        db.Find<TblUserSaveDtoSmall>(
            "SELECT backups.*, name FROM backups JOIN accounts ON id = account_id WHERE id = @accountId",
            new { accountId }
        );

    /// <summary>
    /// Changes nothing when the account has no backup row.
    /// </summary>
    internal static void SetAwaitsRestore(Transaction db, int accountId, bool awaits) =>
        db.Execute(
            "UPDATE backups SET awaits_restore = @awaits WHERE account_id = @accountId",
            new { accountId, awaits }
        );
}
