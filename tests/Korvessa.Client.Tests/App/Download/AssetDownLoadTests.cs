/*
 * Plays the client's start from launch to title and checks what the download scene does on the
 * way: the end of service, a server that is late, missing assets, a broken catalogue and the debug
 * mode. Tests that need a catalogue install a ScriptedCatalogue before launching, since its labels
 * are listed during the start. Results are read from the static state of the client and from the
 * texts on screen, so a ScriptedGame must be alive while they are checked.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Rules.Wording;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Client.Tests.App.Download;

public sealed class AssetDownLoadTests
{
    [Theory]
    [InlineData(-1, ServiceStop.None)]
    [InlineData(0, ServiceStop.Ended)]
    public void The_service_ends_at_midnight_in_Japan_on_its_end_date(int seconds, ServiceStop expected)
    {
        // Japan is nine hours ahead of UTC, so 15:00 UTC on 14 March is midnight there on the
        // 15th. One second less is still 23:59:59 on the 14th, and the service runs.
        var now = new DateTimeOffset(2031, 3, 14, 15, 0, 0, TimeSpan.Zero).AddSeconds(seconds);
        var catalogue = new ScriptedCatalogue();
        using var game = new ScriptedGame(
            new()
            {
                WithServer = true,
                Options = new() { Config = new() { ServiceEndDate = new DateOnly(2031, 3, 15) } },
                Services = services => services with { Calendar = new FakeTimeProvider(now) },
            }
        );
        game.UseCatalogue(catalogue);

        game.Launch();

        Assert.Equal(expected, AssetDownLoad.ServiceStop);
        Assert.Equal(AssetDownLoad.IsServiceStop, game.Shows(TitleTexts.ServiceEnded));
        // A stopped service must not touch the catalogue at all; a running one lists the common
        // assets and one language.
        Assert.Equal(AssetDownLoad.IsServiceStop ? [] : ["Default", "English"], catalogue.ListedLabels);
    }

    [Fact]
    public void The_shipped_settings_set_nothing_and_a_damaged_file_is_reported()
    {
        using var game = new ScriptedGame();
        var file = Path.Combine(Runtime.Profile.Folder, "config.json");
        File.WriteAllText(file, """{ "serviceEndDate": "2031-03-15" }""");

        // Comparing with a new AppConfig shows that the shipped file changes no default.
        Assert.Equal(new AppConfig(), AppConfig.Load(Assets.PathOf("config.json")));
        Assert.Equal(new DateOnly(2031, 3, 15), AppConfig.Load(file).ServiceEndDate);
        Assert.Empty(game.LogEntries);

        File.WriteAllText(file, """{ "serviceEndDate": "soon" }""");
        // The damaged file still yields usable defaults, and the single error is what tells it
        // from an empty one.
        Assert.Equal(new AppConfig(), AppConfig.Load(file));
        Assert.Equal(LogLevel.Error, Assert.Single(game.LogEntries).Level);
    }

    [Fact]
    public void A_server_that_comes_up_during_the_splash_is_logged_in_to_after_it()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        // Stopped before the launch, so that the client's start begins with no server to answer
        // it.
        game.Server.Stop();
        game.Do(() => game.Host.Launch());
        game.AwaitScene(SceneName.DownLoad);
        // The splash is still up here and no login has succeeded, which leaves time for the server
        // to return before the title.
        game.RunFor(2.5f);
        Assert.NotNull(game.Find<Splash>());
        Assert.Equal(Activation.None, MainManager.InitialActivation);

        game.Server.Start();
        game.AwaitScene(SceneName.Title);

        Assert.Equal((Activation.Registered, false), (MainManager.InitialActivation, AssetDownLoad.IsServiceStop));
    }

    [Fact]
    public void Missing_bytes_are_fetched_once_the_player_agrees()
    {
        // One byte short of 3 MiB, or 3145727 bytes, must be shown as 2, so the question rounds
        // down to whole units.
        var catalogue = new ScriptedCatalogue { MissingBytes = 3 * 1024 * 1024 - 1 };
        using var game = AskedToDownload(catalogue);
        Assert.Contains(Localization.Format(StartupTexts.DownloadQuestion, 2), game.Texts);

        game.ClickText(StartupTexts.Download);
        // Escape refuses while the question is open, but here the player has already agreed: the
        // download goes on and the last assertion finds no quit request.
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.Contains(Localization.Format(StartupTexts.DownloadProgress, "45.7"), game.Texts);

        // The download stays pending until this completes it, which is why the progress text could
        // be checked above.
        catalogue.Download.SetResult();
        game.AwaitScene(SceneName.Title);
        Assert.False(AssetDownLoad.IsServiceStop || Runtime.IsQuitRequested);
    }

    [Fact]
    public void Escape_refuses_the_download_and_quits()
    {
        // A single missing byte is enough to raise the question.
        using var game = AskedToDownload(new ScriptedCatalogue { MissingBytes = 1 });

        game.Press(Key.Escape);

        Assert.True(Runtime.IsQuitRequested);
    }

    /// <summary>
    /// The cases break a label's listing, the size query (by a null size) and the loading of clips.
    /// With zero bytes missing, no download question comes in between.
    /// </summary>
    [Theory]
    [InlineData("English", 0L, "locationsHandle error: English Failed")]
    [InlineData(null, null, "downLoadSizeHandle error: bgm,bgm2 Failed")]
    [InlineData("bgm2", 0L, "audioClipsLoader error: bgm2 Damaged")]
    public void A_failure_of_the_catalogue_stops_the_service(string? broken, long? missing, string logged)
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.UseCatalogue(new ScriptedCatalogue { Broken = broken, MissingBytes = missing });

        game.Launch();

        Assert.True(game.Shows(TitleTexts.AssetsFailed));
        // Single also proves that one failure is logged as one error, without others following
        // from it.
        Assert.Equal(logged, Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void The_debug_mode_loads_every_language_and_offers_them_in_any_scene()
    {
        var catalogue = new ScriptedCatalogue();
        using var game = new ScriptedGame(new() { WithServer = true });
        game.UseCatalogue(catalogue);
        // Must be set before the launch, which lists five labels in this mode instead of two.
        MahjongDebugManager.DebugMode = true;
        game.Launch();
        Assert.Equal(["Default", "Japanese", "English", "Chinese", "Taiwanese"], catalogue.ListedLabels);

        game.Enter(SceneName.Setting);
        game.Click(game.Find<ChangeLanguageDropDown>()!);
        game.Click("简体中文");
        game.AwaitScene(SceneName.Setting);

        Assert.Equal(LANGUAGE.Chinese, Language.NowLanguage);
        // The changed language must also reach the texts on screen, not just the setting.
        Assert.Contains("对局规则", game.Texts);
    }

    /// <summary>
    /// Returns with the download dialog open and unanswered, so the caller decides how to answer
    /// it. The caller also owns the game and must dispose it.
    /// </summary>
    private static ScriptedGame AskedToDownload(ScriptedCatalogue catalogue)
    {
        var game = new ScriptedGame(new() { WithServer = true });
        game.UseCatalogue(catalogue);
        game.Do(() => game.Host.Launch());
        game.AwaitScene(SceneName.DownLoad);
        game.RunUntil<Dialog>();
        return game;
    }
}
