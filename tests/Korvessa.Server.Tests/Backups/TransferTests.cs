/*
 * Checks that backups stay with their owner and that a code moves an account to another device.
 * The old device asks for a code with CreateChangeCode, the new one redeems its name and password
 * through ExecuteDeviceChange, and SetRestoreZero then confirms that the copy was applied. The
 * helpers at the end wrap these calls, and PlayerWithBackup stores a text such as Aki's, which
 * shows whose data an id reaches at any moment.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Accounts;
using Korvessa.Server.Backups;
using Korvessa.Server.Hosting;
using Korvessa.Server.Tests.Accounts;

namespace Korvessa.Server.Tests.Backups;

public sealed class TransferTests : ServerTest
{
    private readonly SeatedPlayers seated = [];

    protected override ServerOptions Configure(ServerOptions options) => seated.AddTo(options);

    [Fact]
    public async Task Each_player_gets_back_their_own_latest_backup()
    {
        var aki = await PlayerWithBackup("Aki");
        var ben = await PlayerWithBackup("Ben");
        // Aki already has a backup from the helper, so this one must replace it. The characters &
        // = + have a meaning in form data and must come back unchanged, as must those outside
        // ASCII.
        await aki.CallAsync(Endpoints.Save.SetUserSave, Version, "a\u21821\u2187", "b", "c", "d&=+", "e", "f");

        var copy = (await aki.CallAsync(Endpoints.Save.GetUserSave, Version)).dto!;

        Assert.Equal(
            ("a\u21821\u2187", "b", "c", "d&=+", "e", "f", "Aki"),
            (
                copy.senseki,
                copy.getsureikai_senseki,
                copy.senseki_10,
                copy.settei,
                copy.icon_record,
                copy.daily_challenge,
                copy.name
            )
        );
        Assert.Equal("Ben's", await Statistics(ben));
    }

    [Fact]
    public async Task A_take_over_gives_the_account_to_the_new_id_and_an_empty_one_to_the_old()
    {
        var (old, fresh) = (await PlayerWithBackup("Aki"), await PlayerWithBackup("Ben"));
        await Server.Database.TransactAsync(db => BackupTable.SaveDiary(db, old.AccountId, "diary"));
        var code = await old.CallAsync(Endpoints.Device.CreateChangeCode);

        // A code copied by hand may arrive in lower case and with spaces for dashes, and is still
        // accepted.
        var typed = code.password!.ToLowerInvariant().Replace('-', ' ');
        var reply = await fresh.CallAsync(Endpoints.Device.ExecuteDeviceChange, code.name!, typed);

        Assert.Equal(
            (0, "Aki's", "Aki", "diary"),
            (reply.errorCode, reply.dto!.senseki, reply.dto.name, reply.diarySaveData)
        );
        // The new id now opens the old account under its old number. The account that the new id
        // had before is gone, and the old id is left with one that has no backup.
        var account = await Server.Database.TransactAsync(db => AccountTable.Authenticate(db, fresh.GenerateId));
        Assert.Equal(old.AccountId, account!.Id);
        Assert.Null(await Server.Database.TransactAsync(db => AccountTable.Find(db, fresh.AccountId)));
        Assert.Null(await Statistics(old));
        // Only the new device is told that a copy is waiting.
        Assert.Equal((0, 1), (await RestoreFlag(old), await RestoreFlag(fresh)));
    }

    [Fact]
    public async Task The_copy_is_safe_from_backups_until_the_new_device_has_applied_it()
    {
        var (old, fresh) = (await PlayerWithBackup("Aki"), await Server.RegisterAsync());
        await Use(fresh, await old.CallAsync(Endpoints.Device.CreateChangeCode));

        // Until the restore is confirmed, a backup from the new device is refused, or its still
        // empty state would overwrite the copy. The old id writes to its own new account by now,
        // so its backup succeeds without touching the copy.
        Assert.Equal("restore", await BackUp(fresh, "empty"));
        Assert.Null(await BackUp(old, "left behind"));
        Assert.Equal("Aki's", await Statistics(fresh));

        await fresh.CallAsync(Endpoints.Device.SetRestoreZero);
        Assert.Null(await BackUp(fresh, "played on"));
        Assert.Equal("played on", await Statistics(fresh));
    }

    [Fact]
    public async Task Of_several_devices_that_race_for_a_code_one_wins()
    {
        var code = await (await PlayerWithBackup("Aki")).CallAsync(Endpoints.Device.CreateChangeCode);
        var takers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Server.RegisterAsync()));

        var results = await Task.WhenAll(takers.Select(taker => Use(taker, code)));

        // Sorting the results makes the check independent of which request wins. It relies on
        // Success having a lower value than AlreadyUsed.
        Assert.Equal([TransferResult.Success, .. Enumerable.Repeat(TransferResult.AlreadyUsed, 3)], results.Order());
    }

    [Fact]
    public async Task A_code_that_is_replaced_expired_own_or_guessed_at_moves_nothing()
    {
        var (old, fresh) = (await PlayerWithBackup("Aki"), await PlayerWithBackup("Ben"));
        // The second code cancels the first, which from then on is reported as wrong and not as
        // expired.
        var replaced = await old.CallAsync(Endpoints.Device.CreateChangeCode);
        var code = await old.CallAsync(Endpoints.Device.CreateChangeCode);
        Assert.Equal(TransferResult.WrongCode, await Use(fresh, replaced));
        Assert.Equal(TransferResult.OwnCode, await Use(old, code));

        seated.Add(old.AccountId);
        // The owner's own attempt just before has not used the code up. Being refused during a
        // match does not either, since the same code is later reported as Expired.
        Assert.Equal(TransferResult.InMatch, await Use(fresh, code));
        seated.Clear();

        // Moves the clock by exactly the lifetime, so a code is already invalid at the instant it
        // expires.
        Server.Clock.Advance(TransferFeature.Lifetime);
        Assert.Equal("2030-04-17 12:00 UTC", code.expirationDatetime);
        Assert.Equal(TransferResult.Expired, await Use(fresh, code));

        code = await old.CallAsync(Endpoints.Device.CreateChangeCode);
        // Each wrong password up to the limit is answered with WrongCode. After that even the
        // right password gets Locked, so guessing cannot go on.
        for (var i = 0; i < TransferFeature.MaxAttempts; i++)
            Assert.Equal(TransferResult.WrongCode, await Use(fresh, new() { name = code.name, password = "guess" }));
        Assert.Equal(TransferResult.Locked, await Use(fresh, code));

        Assert.Equal(("Aki's", "Ben's"), (await Statistics(old), await Statistics(fresh)));
    }

    [Fact]
    public async Task Without_a_backup_no_code_is_issued_and_without_an_id_nothing_waits()
    {
        var player = await Server.RegisterAsync();

        Assert.Equal("no backup", (await player.TryAsync(Endpoints.Device.CreateChangeCode)).error);
        // An empty id gets the answer 0 and no error.
        Assert.Equal(0, await RestoreFlag(player with { GenerateId = "" }));
    }

    private async Task<TestPlayer> PlayerWithBackup(string name)
    {
        var player = await Server.RegisterAsync(name);
        await BackUp(player, $"{name}'s");
        return player;
    }

    /// <summary>
    /// Gives null when the backup was stored, or else the server's reason for refusing it.
    /// </summary>
    private static async Task<string?> BackUp(TestPlayer player, string statistics) =>
        (await player.TryAsync(Endpoints.Save.SetUserSave, Version, statistics, "", "", "", "", "")).error;

    /// <summary>
    /// Gives null when the account exists but has no backup.
    /// </summary>
    private static async Task<string?> Statistics(TestPlayer player) =>
        (await player.CallAsync(Endpoints.Save.GetUserSave, Version)).dto?.senseki;

    private static async Task<int> RestoreFlag(TestPlayer player) =>
        (await player.CallAsync(Endpoints.Device.GetUserRestore)).restore;

    /// <summary>
    /// The reply carries a plain number, so the values of TransferResult are part of the protocol,
    /// with 0 for success.
    /// </summary>
    private static async Task<TransferResult> Use(TestPlayer taker, DeviceChangeJson code) =>
        (TransferResult)
            (await taker.CallAsync(Endpoints.Device.ExecuteDeviceChange, code.name!, code.password!)).errorCode;
}
