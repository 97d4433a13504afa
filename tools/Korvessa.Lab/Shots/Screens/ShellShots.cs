/*
 * Stages the way from the splash to the title: connecting, the asset download, the title with its
 * dialogs, and the stops that a player meets when something is missing. Served adds a running
 * server to a shot's setup; shots made with new go without one or name an unreachable one. The
 * helpers enter scenes and wait for the scene or dialog they lead to, so a shot can click right
 * after them. Catalogues, flags and entries are put in place before the scene is entered.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>From the splash to the title, and the title's dialogs.</summary>
internal sealed class ShellShots : IShotSet
{
    /// <summary>
    /// The stop shots share PassSplash and differ in setup or catalogue. DateOnly.MinValue is the
    /// earliest date there is, so "title-stop-ended" finds the service over on whatever day it
    /// runs.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            // As the start-up scene shows it while the server is slow; the scene itself logs in at once.
            new(
                "start-connecting",
                game =>
                {
                    game.Show(new Image(Artwork.SplashBackdrop));
                    game.Show(new WaitingSign(CommonTexts.Connecting));
                }
            )
            {
                SettleSeconds = 1.2f,
            },
            new("start-splash", game => game.Enter(SceneName.DownLoad)) { SettleSeconds = 1 },
            Served("start-download", AskToDownload),
            Served(
                "start-download-progress",
                game =>
                {
                    // Returns with the dialog open, so the download text is there to be clicked.
                    AskToDownload(game);
                    game.ClickText(StartupTexts.Download);
                }
            ),
            Served("title", game => game.Enter(SceneName.Title)),
            Served("title-every-entry", EnterFullTitle),
            Served(
                "title-loading",
                game =>
                {
                    game.Enter(SceneName.Title);
                    game.Show(new TitleLoading());
                }
            ),
            Served("title-exit", OpenExitDialog),
            Served(
                "title-exit-link",
                game =>
                {
                    // Kept before the exit dialog opens, so the dialog can find it. The one
                    // string1 packs four texts, parted by Φ.
                    ExitLink.Keep(
                        new GeneralDto
                        {
                            int1 = 1,
                            string1 = "お知らせΦNewsΦ公告Φ公告",
                            string2 = "https://example.org/",
                        }
                    );
                    OpenExitDialog(game);
                }
            ),
            Served("title-resume", AskToResume),
            Served(
                "title-debug",
                game =>
                {
                    // Must precede the title, because the Debug text is clicked there straight
                    // after entering.
                    MahjongDebugManager.DebugMode = true;
                    game.Enter(SceneName.Title);
                    game.ClickText(DebugTexts.Debug);
                }
            ),
            new("title-no-connection", game => game.Enter(SceneName.Title)),
            new("title-stop-unreachable", PassSplash)
            {
                Setup = setup => setup with { Options = new() { Server = Nowhere } },
            },
            new("title-stop-own-server", PassSplash)
            {
                Setup = setup =>
                    setup with
                    {
                        Options = new() { Server = Nowhere, IsServerBuiltIn = true },
                    },
            },
            Served(
                "title-stop-assets",
                game =>
                {
                    // A null size, unlike the 13,000,000 bytes in AskToDownload, and set before
                    // the splash so that the download scene meets it.
                    game.UseCatalogue(new ScriptedCatalogue { MissingBytes = null });
                    PassSplash(game);
                }
            ),
            new("title-stop-ended", PassSplash)
            {
                Setup = setup =>
                    setup with
                    {
                        Options = new() { Config = new() { ServiceEndDate = DateOnly.MinValue } },
                    },
            },
        ];

    /// <summary>A server that never answers, at the same address on every run: only the system may listen there.</summary>
    private static readonly Url Nowhere = Url.OfServer(new Uri("http://127.0.0.1:1"));

    /// <summary>
    /// Wraps the setup in a with expression, so everything but WithServer keeps its value.
    /// </summary>
    private static Shot Served(string name, Action<ScriptedGame> arrange) =>
        new(name, arrange) { Setup = setup => setup with { WithServer = true } };

    /// <summary>
    /// Enters the download scene and lets the game move on to the title by itself, so a stop met on
    /// the way appears as it would for a player.
    /// </summary>
    private static void PassSplash(ScriptedGame game)
    {
        game.Enter(SceneName.DownLoad);
        game.AwaitScene(SceneName.Title);
    }

    /// <summary>
    /// Logs in, swaps the catalogue and enters the scene in that order, so the scene starts with a
    /// user and with bytes to fetch. It returns once a dialog stands.
    /// </summary>
    private static void AskToDownload(ScriptedGame game)
    {
        game.Do(() => MainManager.UserRegisterOrLogin(_ => { }));
        game.UseCatalogue(new ScriptedCatalogue { MissingBytes = 13_000_000 });
        game.Enter(SceneName.DownLoad);
        game.RunUntil<Dialog>();
    }

    private static void EnterFullTitle(ScriptedGame game)
    {
        // Fills the gaps with handlers that do nothing, before the title is entered; TryAdd keeps
        // handlers already there.
        foreach (var entry in Enum.GetValues<TitleEntry>())
            game.Host.App.TitleEntries.TryAdd(entry, _ => { });
        game.Enter(SceneName.Title);
        // Comes after entering, since the TitleMenu is looked up in the running scene and the call
        // fails without it.
        game.Do(() => game.Find<TitleMenu>()!.SetAttention(TitleEntry.RecordTv, true));
    }

    /// <summary>
    /// Reaches the dialog by the Escape key, as a player would, so the title's own key handling is
    /// exercised.
    /// </summary>
    private static void OpenExitDialog(ScriptedGame game)
    {
        game.Enter(SceneName.Title);
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Builds the saved match from default rules, moved on to Kyoku 3 with Honba 1, and an empty
    /// list for its record. The callbacks do nothing, so pressing a button in the dialog would
    /// change nothing through them.
    /// </summary>
    private static void AskToResume(ScriptedGame game)
    {
        var match = MatchState.Start(RuleValues.Default) with { Ba = Fan.Ton, Kyoku = 3, Honba = 1 };
        var saved = new InterruptedMatch(match.CreateRecord([]), IsTournament: false, Version: 3, () => { });
        game.Enter(SceneName.Title);
        game.Do(new ResumeDialog(saved, () => { }, () => { }).Open);
    }
}
