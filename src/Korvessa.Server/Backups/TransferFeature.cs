/*
 * Issues a two-part code for the calling account and lets another device redeem it. Issue stores
 * only hashes of the code, and TakeOver looks the row up by name, checks the password and any
 * obstacle, then has AccountTable swap the ids and BackupTable flag the copy as awaiting restore.
 * The source account keeps its number, so its rows need no moving.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Backups;

/// <summary>Moves an account to another device. An account has one code at a time, good for one use.</summary>
public sealed class TransferFeature : Feature
{
    /// <summary>
    /// The fifth wrong password still gets WrongCode but brings failures to 5; from then on even
    /// the right one gets Locked, until a new code is issued.
    /// </summary>
    public const int MaxAttempts = 5;
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    public override Schema Schema { get; } =
        new(
            "transfers",
            """
            CREATE TABLE transfer_codes (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                name_hash TEXT NOT NULL UNIQUE,
                password_hash TEXT NOT NULL,
                expires_at TEXT NOT NULL,
                failures INTEGER NOT NULL DEFAULT 0,
                used INTEGER NOT NULL DEFAULT 0
            ) STRICT;
            """
        );

    public override void AddServices(IServiceCollection services) => services.AddSingleton<CodeLetters>();

    public override void Map(Routes routes)
    {
        var matches = routes.Service<IEnumerable<IRunningMatches>>();
        var letters = routes.Service<CodeLetters>();
        routes.Map((Call call, CreateChangeCodeRequest _) => Issue(call, letters));
        routes.Map((Call call, ExecuteDeviceChangeRequest asked) => TakeOver(call, asked, matches));
    }

    private static DeviceChangeJson Issue(Call call, CodeLetters letters)
    {
        // A transfer ends by flagging and returning the backup row, so one must exist before a
        // code does.
        if (BackupTable.Load(call.Db, call.Account.Id) is null)
            throw new RefusedException("no backup");

        var code = TransferCode.Create(letters);
        var expiry = call.Db.Now + Lifetime;
        // The account is the primary key, so the old row must go first. That also voids the
        // earlier code and starts failures and used at 0 again.
        call.Db.Execute(
            """
            DELETE FROM transfer_codes WHERE account_id = @Id;
            INSERT INTO transfer_codes (account_id, name_hash, password_hash, expires_at)
            VALUES (@Id, @NameHash, @PasswordHash, @expiresAt);
            """,
            new
            {
                call.Account.Id,
                code.NameHash,
                code.PasswordHash,
                expiresAt = WireDate.ToText(expiry),
            }
        );
        // The only time the plain code is available, as the table holds just its hashes. The shown
        // expiry drops the seconds.
        return new()
        {
            name = code.Name,
            password = code.Password,
            expirationDatetime = FormattableString.Invariant($"{expiry:yyyy-MM-dd HH:mm} UTC"),
        };
    }

    private static DeviceChangeJson TakeOver(
        Call call,
        ExecuteDeviceChangeRequest asked,
        IEnumerable<IRunningMatches> matches
    )
    {
        var db = call.Db;
        var code = new TransferCode(asked.Name, asked.Password);
        // Expiry is compared as text, so both sides need the same sortable format. At the exact
        // moment of expiry the code is already expired.
        var issued = db.Find<IssuedCode>(
            "SELECT *, expires_at <= @NowText AS expired FROM transfer_codes WHERE name_hash = @NameHash",
            new { code.NameHash, db.NowText }
        );
        // Same answer as for a wrong password, so it does not tell which half was wrong.
        if (issued is null)
            return Refusal(TransferResult.WrongCode);
        if (issued.Failures >= MaxAttempts)
            return Refusal(TransferResult.Locked);
        if (issued.PasswordHash != code.PasswordHash)
        {
            // The lock depends on this count being kept, though the call itself is refused.
            db.Execute("UPDATE transfer_codes SET failures = failures + 1 WHERE account_id = @AccountId", issued);
            return Refusal(TransferResult.WrongCode);
        }
        // Checked after the password, so only someone who knows it learns the code's state. An
        // obstacle costs no attempt and leaves the code unused.
        if (Obstacle(issued, call.Account, matches) is { } obstacle)
            return Refusal(obstacle);

        db.Execute("UPDATE transfer_codes SET used = 1 WHERE account_id = @AccountId", issued);
        // If account 9 redeems a code of account 3, account 9 is deleted and its id now opens 3,
        // while the old device's id opens a new, empty account. From here on use issued.AccountId,
        // as call.Account's row is gone.
        AccountTable.HandOver(db, source: issued.AccountId, taker: call.Account.Id);
        BackupTable.SetAwaitsRestore(db, issued.AccountId, true);
        return new()
        {
            dto = BackupTable.Load(db, issued.AccountId),
            diarySaveData = BackupTable.LoadDiary(db, issued.AccountId),
        };
    }

    /// <summary>
    /// The first match wins, so a used code that has also expired reports AlreadyUsed. OwnCode must
    /// be caught: with source and taker the same, HandOver would delete the account with its backup
    /// and insert an empty one. Both players are checked for a match, since one account changes
    /// hands and the other is removed.
    /// </summary>
    private static TransferResult? Obstacle(IssuedCode issued, Account taker, IEnumerable<IRunningMatches> matches) =>
        issued switch
        {
            { Used: true } => TransferResult.AlreadyUsed,
            { Expired: true } => TransferResult.Expired,
            _ when issued.AccountId == taker.Id => TransferResult.OwnCode,
            _ when matches.Any(running => running.IsPlaying(issued.AccountId) || running.IsPlaying(taker.Id)) =>
                TransferResult.InMatch,
            _ => null,
        };

    private static DeviceChangeJson Refusal(TransferResult result) => new() { errorCode = (int)result };

    /// <summary>
    /// Filled from the row and the computed expired column, and passed back as the parameters of
    /// the updates. It is a snapshot, so Failures does not follow the update.
    /// </summary>
    private sealed class IssuedCode
    {
        public int AccountId { get; init; }
        public string PasswordHash { get; init; } = "";
        public int Failures { get; init; }
        public bool Used { get; init; }
        public bool Expired { get; init; }
    }
}
