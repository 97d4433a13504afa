using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Faq;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Help.Tutorials;

namespace Korvessa.Client.Help;

/// <summary>Help for the player: the rule book and questions, the lessons, contact and fault reports, and reviews.</summary>
public sealed class HelpFeature : ClientFeature
{
    public override void AddServices(ClientServices services)
    {
        services.Add(new HelpFromServer());
        services.Add(ClientLifetime.Account, () => new ReviewsDue());
    }

    public override void Compose(ClientApp app)
    {
        app.TitleEntries[TitleEntry.Help] = _ => HelpManager.OpenTypeHelp();
        app.TitleEntries[TitleEntry.Faq] = _ => FAQManager.Show();
        app.SettingEntries[SettingEntry.Help] = _ => HelpManager.OpenTypeHelp();
        app.SettingEntries[SettingEntry.Faq] = _ => FAQManager.Show();
        TutorialManager.Compose(app);
        app.SettingEntries[SettingEntry.Tutorials] = screen => screen.AddPart(new TutorialListManager()).Open();
        TutorialRecommendDialog.Compose(app);
        SupportDesk.Compose(app);
        ReviewPrompts.Compose(app);
        TitleRateDialog.Compose(app);
        RateDialogWords.Compose(app);
    }
}
