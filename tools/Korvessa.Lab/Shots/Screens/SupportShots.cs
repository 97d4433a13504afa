/*
 * Stages the contact forms, the defect report, the review prompts and the name dialog. Configured
 * puts an AppConfig into the setup, enters the settings scene and then runs the shot's own step on
 * top; OverSettings does the same with an empty configuration. Two shots are built by hand,
 * because they start elsewhere: one from a finished match and one from the title with a server.
 * Save data that decides whether a prompt appears is written just before the prompt is asked for.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Contact;
using Korvessa.Client.Help.Names;
using Korvessa.Client.Help.Reports;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Table.Results;
using static Korvessa.Testing.Scripted.StagedResults;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The mail forms, the defect report, the review prompts and the name dialog.</summary>
internal sealed class SupportShots : IShotSet
{
    /// <summary>
    /// Holds the addresses that a released app would have. Shots of the mail forms and review
    /// prompts use it, while "support-contact-no-address" passes an empty AppConfig to show the
    /// form without them.
    /// </summary>
    private static readonly AppConfig Published = new()
    {
        ContactAddress = "help@example.com",
        ContactReplyDomain = "mail.example",
        MarketUrl = "https://store.example/korvessa",
    };

    public IEnumerable<Shot> Shots =>
        [
            Configured("support-contact", game => game.Do(() => ContactManager.Open(ContactForm.Contact)), Published),
            Configured(
                "support-contact-topics",
                game =>
                {
                    // The form must be open before its topic chooser can be clicked.
                    game.Do(() => ContactManager.Open(ContactForm.Contact));
                    game.ClickText(ContactTexts.ChooseTopic);
                },
                Published
            ),
            Configured(
                "support-suggestion",
                game => game.Do(() => ContactManager.Open(ContactForm.Suggestion)),
                Published
            ),
            Configured(
                "support-contact-no-address",
                game => game.Do(() => ContactManager.Open(ContactForm.Contact)),
                new AppConfig()
            ),
            OverSettings("support-defect-report", game => game.Do(() => DefectReportManager.Open(assistManager: null))),
            new(
                "support-defect-button",
                game =>
                {
                    // Supplies a ReportHand action that does nothing, so the results have a report
                    // to offer without one being made.
                    Victory.ShowIn(game, context => context with { ReportHand = () => { } });
                    game.RunUntil<ResultDialog>();
                    game.ClickText(CommonTexts.Next);
                }
            )
            {
                SettleSeconds = 8,
            },
            Configured("support-review", game => game.Do(() => RateDialog.Show(RatePlace.Match)), Published),
            new(
                "support-review-title",
                game =>
                {
                    // Written before the title is entered, so the count is there when the title
                    // looks at it; the wait then lets the server's replies come in.
                    SaveData.AppTitleRateCount = 2;
                    game.Enter(SceneName.Title);
                    game.AwaitReplies();
                }
            )
            {
                // The inner with changes Config alone and keeps the other options of the given
                // setup.
                Setup = setup => setup with { WithServer = true, Options = setup.Options with { Config = Published } },
            },
            Configured("support-enjoy", game => Ask(game), Published),
            Configured(
                "support-enjoy-comment",
                game =>
                {
                    Ask(game);
                    game.ClickText(ReviewTexts.NotEnjoying);
                },
                Published
            ),
            Configured(
                "support-enjoy-thanks",
                game =>
                {
                    Ask(game);
                    game.ClickText(ReviewTexts.NotEnjoying);
                    // The comment is typed before Send is clicked, so there is text to send and
                    // the thanks can follow.
                    game.Type("The music");
                    game.ClickText(CommonTexts.Send);
                },
                Published
            ),
            OverSettings("support-name", game => game.Do(() => NameChengeDialog.OpenInputDialog())),
            OverSettings(
                "support-name-rename",
                game => game.Do(() => NameChengeDialog.OpenInputDialog(requestRename: true))
            ),
        ];

    /// <summary>Over the settings, from which the player reaches most of them.</summary>
    private static Shot Configured(string name, Action<ScriptedGame> arrange, AppConfig config) =>
        new(
            name,
            game =>
            {
                // The settings scene comes first, so the dialog that arrange opens lies over it.
                game.Enter(SceneName.Setting);
                arrange(game);
            }
        )
        {
            Setup = setup => setup with { Options = setup.Options with { Config = config } },
        };

    /// <summary>
    /// For dialogs that need no addresses: the empty AppConfig replaces whatever configuration the
    /// setup had.
    /// </summary>
    private static Shot OverSettings(string name, Action<ScriptedGame> arrange) =>
        Configured(name, arrange, new AppConfig());

    /// <summary>As after the third finished match.</summary>
    private static void Ask(ScriptedGame game) =>
        game.Do(() =>
        {
            // A stored count of 2 makes this the third time. RateCheck hands out a prompt when it
            // returns true; if it returned false, nothing would open and later clicks on the
            // prompt's texts would find nothing.
            SaveData.AppRateCount = 2;
            if (ReviewPrompts.RateCheck(0, 1, out var asked))
                asked!.Ask();
        });
}
