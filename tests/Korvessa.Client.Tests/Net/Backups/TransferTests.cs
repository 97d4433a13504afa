/*
 * Moves a player's data between devices with a transfer code, and checks that failed attempts stop
 * early. The main test plays both devices in turn against one server: the old one fills its
 * records, backs up and issues a code, and the new one enters it. The other tests script the
 * server's replies to reach refusals and failed backups. Enter types a code into the dialog for
 * all of them.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Ui;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Statistics;
using Korvessa.Server.Backups;

namespace Korvessa.Client.Tests.Net.Backups;

public sealed class TransferTests
{
    [Fact]
    public void A_player_moves_to_a_new_device_with_settings_name_counters_results_and_challenges()
    {
        using var server = new LoopbackServer();
        List<string> log = [];
        List<string> secrets = [];
        string[] code;
        // The old device is closed before the new one starts, because User, SaveData and the
        // records are reached through statics of the running game.
        using (var old = new ScriptedGame(new() { Server = server }))
        {
            old.Register();
            SettingManager.SetKey(SettingType.Player1_CPULevel, 2);
            RecordData.Local[RecordType.kyokuCount] = 12;
            UserIconRecord.SetKey(UserIconRecordType.ManganCount, 3);
            GetsureiKaiRecord.UpdateEventIDMax(4);
            new RecordGrapthData(1, 2, 31000).AddData();
            DailyChallengeUtil.Save([
                new DailyChallengeFrontData
                {
                    id = 5,
                    progress = 1,
                    playCount = 2,
                },
            ]);
            // Ten games and one kazoe yakuman give two diary entries, the ones with ids 1 and 2
            // that are expected after the move.
            for (var games = 1; games <= 10; games++)
                DiaryEvents.AddGameCount(GameMode.CpuGame, GameType.Tonpu);
            DiaryEvents.SaveKazoeYakuman(GameMode.CpuGame, GameType.Tonpu);
            DiaryServer.SaveDiaryDataToServer(_ => { });
            new UpdateUserNameRequest("Aki").Post();
            old.Do(old.Show(new DeviceChengeController()).Issue);
            old.AwaitReplies();
            // The dialog's buttons with an icon copy to the clipboard, so the code is read as a
            // player would take it. The name comes first and the password second.
            code =
            [
                .. old.Find<IssuedCodeDialog>()!
                    .FindAll<Button>()
                    .Where(button => button.Icon is not null)
                    .Select(Copy),
            ];
            Remember(old);
            // A piece damaged on the way costs only itself.
            server.Transact(db =>
            {
                // Broken pieces are appended to the stored diary after the upload. The new device
                // must still end up with exactly the two good entries.
                BackupTable.SaveDiary(db, 1, BackupTable.LoadDiary(db, 1) + "ↇ3ↂ4ↂnot a date");
                return 0;
            });

            string Copy(Button button)
            {
                old.Click(button);
                return Runtime.Display.Clipboard;
            }
        }

        using var game = new ScriptedGame(new() { Server = server });
        game.Register();
        var id = User.Current.GenerateId;
        // The new device starts from nothing, so the values found later can only have come with
        // the transfer.
        Assert.Equal((0, 0, 0), Counters());
        Assert.Empty(RecordGrapthData.GetAllData());
        var transfer = game.Show(new DeviceChengeController());

        // A wrong password is tried first. It must not use up the code, since the same name has to
        // work with the right password straight afterwards.
        Enter(game, transfer, code[0], "guess");
        Assert.True(game.Shows(AccountTexts.WrongCode));
        game.ClickText(CommonTexts.Close);
        game.ClickText(CommonTexts.Cancel);
        Enter(game, transfer, code[0], code[1]);

        Assert.True(game.Shows(AccountTexts.TransferDone));
        // The name comes from the old account, but the device keeps the id it registered with.
        Assert.Equal((id, "Aki"), (User.Current.GenerateId, SaveData.UserName));
        Assert.Equal((2, 12, 3), Counters());
        Assert.Equal(4, GetsureiKaiRecord.EventIDMax);
        Assert.Equal([new RecordGrapthData(1, 2, 31000)], RecordGrapthData.GetAllData());
        // A missing challenge gives the default (0, 0), which fails the comparison instead of
        // throwing.
        Assert.Equal(
            (1, 2),
            DailyChallengeUtil.Get(5) is { } challenge ? (challenge.progress, challenge.playCount) : default
        );
        Assert.Equal([1, 2], DiaryData.AllData.Select(entry => entry.Id));
        Assert.Equal(10, DiaryData.GetGameCount(GameMode.CpuGame, GameType.Tonpu));
        Assert.False(server.Transact(db => BackupTable.AwaitsRestore(db, 1)));
        Remember(game);
        // Neither the ids of both devices nor the two halves of the code may appear in a line
        // logged by the devices or the server.
        Assert.DoesNotContain(log.Concat(server.Log), line => secrets.Concat(code).Any(line.Contains));

        static (int, int, int) Counters() =>
            (
                SettingManager.GetKey(SettingType.Player1_CPULevel),
                RecordData.Local[RecordType.kyokuCount],
                UserIconRecord.GetKey(UserIconRecordType.ManganCount)
            );

        // The id is read from the current user, so this must be called while the given device is
        // the running game.
        void Remember(ScriptedGame device)
        {
            log.AddRange(device.LogEntries.Select(entry => entry.Message));
            secrets.Add(User.Current.GenerateId);
        }
    }

    /// <summary>
    /// Code 0 is a success that brings no copy and counts as a failure. Codes 2 and 3 have messages
    /// of their own, and 7 stands for codes without one.
    /// </summary>
    [Theory]
    [InlineData(0, AccountTexts.TransferFailed)]
    [InlineData(2, AccountTexts.CodeExpired)]
    [InlineData(3, AccountTexts.CodeUsed)]
    [InlineData(7, AccountTexts.TransferFailed)]
    public void A_refusal_or_a_success_without_a_copy_changes_nothing(int errorCode, string message)
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        service.Answer(Endpoints.Save.SetUserSave, new());
        service.Answer(Endpoints.Device.ExecuteDeviceChange, new DeviceChangeJson { errorCode = errorCode });

        Enter(game, game.Show(new DeviceChengeController()), "name", "password");

        Assert.True(game.Shows(message));
        Assert.False(LoadEffect.IsShown);
        // The device change is the last request, so the client asks for nothing more after a
        // refusal.
        Assert.Equal(Endpoints.Device.ExecuteDeviceChange.Path, service.Received.Last().Path);
    }

    [Fact]
    public void Half_a_code_sends_nothing_and_a_failed_backup_goes_no_further()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        var transfer = game.Show(new DeviceChengeController());

        // The empty password is confirmed like any other, so it is the client that holds the
        // request back.
        Enter(game, transfer, "name", "");
        Assert.Empty(service.Received);
        // No reply is scripted for the backup, so it fails. The single request received shows that
        // no code was asked for after it.
        game.Do(transfer.Issue);
        game.AwaitReplies();

        Assert.True(game.Shows(AccountTexts.TransferFailed));
        Assert.Equal(Endpoints.Save.SetUserSave.Path, Assert.Single(service.Received).Path);
    }

    private static void Enter(ScriptedGame game, DeviceChengeController transfer, string name, string password)
    {
        // The dialog needs a step to appear before it can take keys. Enter confirms the name and
        // moves on to the password, and the second Enter submits both.
        game.Do(transfer.OpenInheritance);
        game.Step();
        foreach (var text in new[] { name, password })
        {
            game.Type(text);
            game.Press(Key.Enter);
        }
        game.AwaitReplies();
    }
}
