/*
 * Plugs the help area into the client. AddServices registers the state that help keeps, and
 * Compose fills the title and settings entries with actions that open screens, then lets the
 * tutorial, support and review classes attach themselves to the same app.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Help.Faq;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Matches;

namespace Korvessa.Client.Help;

/// <summary>Help for the player: the rule book and questions, the lessons, contact and fault reports, and reviews.</summary>
public sealed class HelpFeature : ClientFeature
{
    public override IReadOnlyList<Type> Needs =>
        [
            typeof(AccountState),
            typeof(DebugSwitches),
            typeof(OnlineAccount),
            typeof(OnlineMatchNotes),
            typeof(OnlineTuning),
            typeof(RequestsInFlight),
            typeof(ServerSettings),
            typeof(ShellRun),
        ];

    public override void AddServices(ClientServices services)
    {
        // HelpFromServer.Current looks this object up by its type, so it has to be registered
        // before anything reads it.
        services.Add(new HelpFromServer());
        // Passed as a factory under the account lifetime, unlike the ready-made instance above.
        services.Add(ClientLifetime.Account, () => new ReviewsDue());
    }

    public override void Compose(ClientApp app)
    {
        app.TitleEntries[TitleEntry.Help] = _ => HelpManager.OpenTypeHelp();
        app.TitleEntries[TitleEntry.Faq] = _ => FAQManager.Show();
        app.SettingEntries[SettingEntry.Help] = _ => HelpManager.OpenTypeHelp();
        app.SettingEntries[SettingEntry.Faq] = _ => FAQManager.Show();
        TutorialManager.Compose(app);
        // Uses the screen it is given, adding the tutorial list as a part of it, whereas the help
        // and FAQ entries ignore their argument.
        app.SettingEntries[SettingEntry.Tutorials] = screen => screen.AddPart(new TutorialListManager()).Open();
        TutorialRecommendDialog.Compose(app);
        SupportDesk.Compose(app);
        ReviewPrompts.Compose(app);
        TitleRateDialog.Compose(app);
        RateDialogWords.Compose(app);
    }
}
