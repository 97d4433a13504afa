using Korvessa.Protocol.Accounts;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Accounts;

/// <summary>Accounts, and the ids that open them. Only an id's hash is stored.</summary>
public static class AccountTable
{
    internal static readonly Schema Schema = new(
        "accounts",
        """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            id_hash TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL DEFAULT '',
            created_at TEXT NOT NULL,
            language TEXT NOT NULL DEFAULT '',
            app_version TEXT NOT NULL DEFAULT '',
            model TEXT NOT NULL DEFAULT ''
        ) STRICT;
        CREATE TABLE tombstones (id_hash TEXT PRIMARY KEY) STRICT;
        """
    );

    /// <summary>The account that an id opens, or null.</summary>
    public static Account? Authenticate(Transaction db, string? generateId) =>
        Credential.IsWellFormed(generateId)
            ? db.Find<Account>("SELECT * FROM accounts WHERE id_hash = @hash", Hashed(generateId!))
            : null;

    public static Account? Find(Transaction db, int id) =>
        db.Find<Account>("SELECT * FROM accounts WHERE id = @id", new { id });

    /// <summary>Makes an empty account. Other features add their rows when they first meet it.</summary>
    public static Account Create(Transaction db, string generateId) => Insert(db, Credential.Hash(generateId));

    public static void Rename(Transaction db, int id, string name) =>
        db.Execute("UPDATE accounts SET name = @name WHERE id = @id", new { id, name });

    internal static bool WasDeleted(Transaction db, string generateId) =>
        db.Find<bool>("SELECT 1 FROM tombstones WHERE id_hash = @hash", Hashed(generateId));

    /// <summary>Removes the account with every row that refers to it, and remembers that its id is spent.</summary>
    internal static void Erase(Transaction db, int id)
    {
        db.Execute("INSERT INTO tombstones VALUES (@hash)", new { hash = Remove(db, id) });
    }

    /// <summary>
    /// Makes the taker's id open the source account, and the source's old id a fresh one. The taker's own account is
    /// removed, as nothing could open it again.
    /// </summary>
    internal static void HandOver(Transaction db, int source, int taker)
    {
        var oldHash = db.Single<string>("SELECT id_hash FROM accounts WHERE id = @source", new { source });
        db.Execute("UPDATE accounts SET id_hash = @hash WHERE id = @source", new { source, hash = Remove(db, taker) });
        Insert(db, oldHash);
    }

    private static Account Insert(Transaction db, string hash) =>
        db.Single<Account>(
            "INSERT INTO accounts (id_hash, created_at) VALUES (@hash, @NowText) RETURNING *",
            new { hash, db.NowText }
        );

    /// <summary>Returns the hash of the id that opened the account.</summary>
    private static string Remove(Transaction db, int id) =>
        db.Single<string>("DELETE FROM accounts WHERE id = @id RETURNING id_hash", new { id });

    private static object Hashed(string generateId) => new { hash = Credential.Hash(generateId) };
}
