/*
 * Checks when a cloud backup is sent, when a copy waiting on the server is fetched, and what a
 * restore changes. One test uses the real server and edits its tables to make a copy wait. The
 * others use scripted replies and look at which requests arrived.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Backups;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Backups;

namespace Korvessa.Client.Tests.Net.Backups;

public sealed class CloudSaveTests
{
    private static readonly BackupSection[] Sections = Enum.GetValues<BackupSection>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_waiting_copy_comes_back_at_start_up_or_when_a_backup_is_refused(bool atStartUp)
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        // The escape takes exactly four hex digits, so each text is the section's name, the
        // character U+2182 and the digit 1.
        var texts = Sections.ToDictionary(section => section, string? (section) => $"{section}\u21821");
        // Each section gets a pair of callbacks on the same dictionary: one supplies the text for
        // a backup, the other writes the restored text back.
        foreach (var section in Sections)
            game.Host.App.Backup(section, () => texts[section]!, text => texts[section] = text);
        List<string?> heard = [];
        game.Host.App.Backups.DiaryRestored += heard.Add;
        game.Host.App.Backups.Restored += () => heard.Add("restored");
        var account = game.Host.Account;
        // The good texts must be on the server before the copy is marked as waiting and the local
        // ones are spoilt.
        CloudSave.RecordSaveServer();
        game.AwaitReplies();
        game.Server.Transact(db =>
        {
            BackupTable.SaveDiary(db, 1, "diary");
            return db.Execute("UPDATE backups SET awaits_restore = 1; UPDATE accounts SET name = 'Aki'");
        });
        foreach (var section in Sections)
            texts[section] = "lost";

        // At start-up the client asks for the copy itself. Otherwise it tries a backup, which is
        // refused with false, and the second callback then loads the waiting copy.
        if (atStartUp)
            CloudSave.GetUserRestore();
        else
            CloudSave.RecordSaveServer(Assert.False, CloudSave.RecordLoadServer);
        game.AwaitReplies();

        Assert.All(texts, text => Assert.Equal($"{text.Key}\u21821", text.Value));
        Assert.Equal("Aki", SaveData.UserName);
        // The diary is handed over before the restore is announced, so listeners to Restored can
        // count on it.
        Assert.Equal(["diary", "restored"], heard);
        Assert.NotSame(account, game.Host.Account);
        Assert.False(game.Server.Transact(db => BackupTable.AwaitsRestore(db, 1)));
    }

    [Fact]
    public void A_reply_without_a_copy_is_a_failure_and_the_copy_goes_on_waiting()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        // The reply has a diary but lacks the rest of the copy. Neither event may fire, so not
        // even the part that did arrive is applied.
        service.Answer(Endpoints.Save.GetUserSave, new SaveJson { diarySaveData = "diary" });
        ClientHost.Running.Backups.DiaryRestored += _ => Assert.Fail("The diary was replaced.");
        ClientHost.Running.Backups.Restored += () => Assert.Fail("A restore was announced.");

        CloudSave.RecordLoadServer();
        game.AwaitReplies();

        Assert.Equal("failure", game.LogEntries.Last().Message);
        // The load is the only request. No confirmation follows it, which is why the server keeps
        // the copy waiting.
        Assert.Single(service.Received);
    }

    [Fact]
    public void Nothing_is_uploaded_once_the_player_has_asked_for_deletion()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        // A pending deletion is enough to stop the upload on quitting, which would otherwise send
        // data for an account about to go.
        SaveData.AccountDeleteRequest = 1;

        CloudSave.SaveBeforeQuit();
        game.AwaitReplies();

        Assert.Empty(service.Received);
    }
}
