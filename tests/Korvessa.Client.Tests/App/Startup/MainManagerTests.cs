/*
 * Drives the client through start-up and shut-down in a ScriptedGame and checks which account,
 * scene, dialog and clock it ends with. Where a second launch matters, two games are built in turn
 * from one GameSetup, so the second finds the preferences and the server that the first left
 * behind. The state is read from statics such as MainManager, SaveData and User.Current, so checks
 * on a game's own state are made before that game is disposed. The last tests cover how
 * MainManager formats a remaining time and parses a date.
 */
using System.Net;
using System.Net.Sockets;
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Settings;
using Korvessa.Server.Accounts;

namespace Korvessa.Client.Tests.App.Startup;

public sealed class MainManagerTests
{
    [Fact]
    public void The_first_launch_registers_and_the_next_logs_in_and_keeps_the_players_choices()
    {
        using var server = new LoopbackServer();
        var store = PreferenceStore.InMemory();
        // Both games get this same in-memory store, which is what carries the registration and the
        // choices from the first launch to the second.
        var setup = new GameSetup { Server = server, Services = services => services with { Preferences = store } };
        string id;
        using (var first = new ScriptedGame(setup))
        {
            List<string> steps = [];
            // The handlers must be attached before Launch, or the events of the start-up would
            // pass unrecorded. The last one also notes whether the server's time is already known
            // when analytics start.
            ClientHost.Running.Shell.Starting += () => steps.Add("starting");
            ClientHost.Running.Shell.LoggedIn += _ => steps.Add("logged in");
            ClientHost.Running.Shell.AnalyticsStarted += () =>
                steps.Add($"clock known: {MainManager.ServerTime is not null}");

            first.Launch();

            Assert.Equal(["starting", "logged in", "clock known: True"], steps);
            Assert.Equal(Activation.Registered, MainManager.InitialActivation);
            Assert.True(SaveData.GameEffect && SaveData.TapEffect && SaveData.SelectHaiMark);
            Assert.Equal(["title2", "bgm", "bgm2"], SoundManager.SoundPool.Bgm.Select(clip => clip.Name));
            Assert.Equal("title2", SoundManager.BgmSource.Clip?.Name);
            // An entry at another level than Info fails the test, so a start-up that works but
            // logs a warning does not pass.
            Assert.DoesNotContain(first.LogEntries, entry => entry.Level != LogLevel.Info);
            (id, SaveData.TapEffect, SaveData.LastVersionAction) = (User.Current.GenerateId, false, "3.0.0");
        }

        using var game = new ScriptedGame(setup);
        game.Launch();

        Assert.Equal((Activation.LoggedIn, id), (MainManager.InitialActivation, User.Current.GenerateId));
        // TapEffect was on after the first launch and was then switched off, so reading false
        // shows that the second launch does not set the first-launch defaults again. The stored
        // version, by contrast, is raised from 3.0.0 to the current one.
        Assert.Equal((false, "3.3.0"), (SaveData.TapEffect, SaveData.LastVersionAction));
        var atTitle = MainManager.ServerTime!.Value;
        Assert.InRange((atTitle - server.Clock.GetUtcNow().LocalDateTime).TotalSeconds, 3, 30);
        // The client's idea of the server's time moves with scripted game time: 30 seconds of
        // frames must advance it by 30, compared to one decimal.
        game.RunFor(30);
        Assert.Equal(30, (MainManager.ServerTime!.Value - atTitle).TotalSeconds, precision: 1);
    }

    [Fact]
    public void A_damaged_key_is_told_before_a_new_sign_up_and_a_transfer_code_then_brings_the_account_back()
    {
        using var server = new LoopbackServer();
        using var profile = Profile.CreateTemporary();
        var setup = new GameSetup
        {
            Server = server,
            Services = services => services with { Preferences = PreferenceStore.Open(profile, _ => { }) },
        };
        string[] code;
        using (var first = new ScriptedGame(setup))
        {
            first.Launch();
            first.Do(first.Show(new DeviceChengeController()).Issue);
            first.AwaitReplies();
            // Each button with an icon copies one part of the code. The query clicks a button and
            // reads the clipboard before it goes on to the next, so the parts arrive in button
            // order as code[0] and code[1].
            code =
            [
                .. first
                    .Find<IssuedCodeDialog>()!
                    .FindAll<Button>()
                    .Where(button => button.Icon is not null)
                    .Select(button =>
                    {
                        first.Click(button);
                        return Runtime.Display.Clipboard;
                    }),
            ];
            // The preferences have to be on disk before the key file is overwritten, or there
            // would be nothing left to find damaged.
            Runtime.Preferences.Flush();
        }
        var account = server.Transact(db => db.Single<int>("SELECT id FROM accounts"));
        File.WriteAllText(Path.Combine(profile.Folder, "preferences.key"), "damaged");

        using var game = new ScriptedGame(setup);
        game.Do(() => game.Host.Launch());
        game.RunUntil(() => game.Shows(AccountTexts.KeyLostTitle));
        // One more second gives a premature sign-up time to reach the server. The count must still
        // be 1, because the player has not chosen yet.
        game.RunFor(1);
        Assert.Equal(1, server.Transact(db => db.Single<int>("SELECT count(*) FROM accounts")));
        game.ClickText(AccountTexts.UseCode);
        game.AwaitScene(SceneName.Title);
        game.RunUntil(() => game.Shows(AccountTexts.EnterCode));
        game.Do(() => game.Find<DeviceChengeController>()!.Inheritance(code[0], code[1]));
        game.RunUntil(() => game.Shows(AccountTexts.TransferDone));

        // The id now in use has to authenticate as the same row that the first game registered,
        // which proves that the account came back and was not replaced.
        Assert.Equal(account, server.Transact(db => AccountTable.Authenticate(db, User.Current.GenerateId)!.Id));
        // The unreadable preferences are set aside under a new name and not deleted.
        Assert.Contains(
            Directory.GetFiles(profile.Folder),
            file => file.EndsWith("preferences.json.damaged-1", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(true, false, TitleTexts.UnreachableAdvice)]
    [InlineData(false, false, TitleTexts.UnreachableAdvice)]
    [InlineData(false, true, TitleTexts.BuiltInUnreachableAdvice)]
    public void A_silent_or_dead_server_ends_in_a_dialog_that_can_only_quit(bool listens, bool builtIn, string advice)
    {
        using var port = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, and the bound socket holds it for the whole
        // test.
        port.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // A listening socket lets the connection through but never answers, so the request runs
        // into its 30 millisecond limit. A socket that is bound without listening has the
        // connection refused.
        if (listens)
            port.Listen();
        var address = $"127.0.0.1:{((IPEndPoint)port.LocalEndPoint!).Port}";
        var options = new ClientOptions
        {
            Server = Url.OfServer(new Uri($"http://{address}")),
            RequestTimeout = TimeSpan.FromMilliseconds(30),
            IsServerBuiltIn = builtIn,
        };
        using var game = new ScriptedGame(new() { Options = options });

        game.Launch();

        Assert.Null(MainManager.ServerTime);
        Assert.True(game.Shows(TitleTexts.Unreachable) && game.Shows(advice));
        Assert.Contains(address, game.Texts);
        // Escape must neither close this dialog nor stack another on it, so after two presses
        // there is still exactly one.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.IsType<ServiceStopDialog>(Assert.Single(Stage.Root.FindAll<Dialog>()));
        Assert.False(game.CanReach(game.LabelOf(CommonTexts.Settings)));
        game.ClickText(TitleTexts.Quit);
        Assert.True(Runtime.IsQuitRequested);
    }

    [Fact]
    public void A_player_who_asked_for_deletion_goes_straight_to_its_screen()
    {
        using var game = new ScriptedGame();
        SaveData.AccountDeleteRequest = 1;
        // A start-up that takes the usual path raises Starting and fails here, even if it reached
        // the deletion screen later.
        ClientHost.Running.Shell.Starting += () => Assert.Fail("The usual start-up ran.");

        game.Do(() => game.Host.Launch());

        game.RunUntil<AccountRemoveManager>(seconds: 0.1f);
    }

    [Fact]
    public void Quitting_backs_up_and_a_restore_on_minimising_leads_back_to_the_title()
    {
        using var server = new LoopbackServer();
        using (var game = new ScriptedGame(new() { Server = server }))
        {
            game.Launch();
            // For Akadora the stored 0 reads as true in CurrentRules. The backup made by the pause
            // holds 0, the later 1 exists only locally, and finding true at the end shows that the
            // restore replaced it.
            SettingManager.SetKey(SettingType.Akadora, 0);
            game.SetPaused(true);
            game.AwaitReplies();
            server.Transact(db => db.Execute("UPDATE backups SET awaits_restore = 1"));
            SettingManager.SetKey(SettingType.Akadora, 1);
            // Leaving the title first makes the return to it a scene change that can be awaited.
            game.Enter(SceneName.Setting);

            game.SetPaused(true);

            game.AwaitScene(SceneName.Title);
            Assert.True(SettingManager.CurrentRules.Akadora);
            // With the table emptied, the one row counted after the game is disposed can only come
            // from the backup made on quitting.
            server.Transact(db => db.Execute("DELETE FROM backups"));
        }

        // The game waits for the answer to its last backup, so the built-in server, which stops after the game, has it.
        Assert.Equal(0, WebRequestExtensions.ConnectNum);
        Assert.Equal(1, server.Transact(db => db.Single<int>("SELECT count(*) FROM backups")));
    }

    /// <summary>
    /// Negative times count as zero and fractions are cut: 3725.9 is 1 hour, 2 minutes and 5
    /// seconds. From 86400 seconds on, only whole days are told, so 3 days and 5 seconds become "3
    /// days".
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1 day")]
    [InlineData(3 * 86400 + 5, "3 days")]
    public void Time_left_is_told_in_days_or_on_a_clock(double seconds, string text)
    {
        using var game = new ScriptedGame();
        Assert.Equal(text, MainManager.GetRestTimeString(seconds));
    }

    [Fact]
    public void Only_the_exact_date_form_is_read()
    {
        Assert.Equal(new DateTime(2030, 4, 5, 18, 7, 9), MainManager.ParseDateTime("2030-04-05 18:07:09"));
        // Text in another form gives the default date and does not throw.
        Assert.Equal(default, MainManager.ParseDateTime("2030/4/5 18:07:09"));
    }
}
