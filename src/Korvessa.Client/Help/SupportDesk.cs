using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Help.Contact;
using Korvessa.Client.Help.Reports;
using Korvessa.Client.Help.Reviews;
using Korvessa.Client.Net.Settings;

namespace Korvessa.Client.Help;

/// <summary>The ways to reach the makers: the mail forms, the defect report after a hand, and the review prompts.</summary>
public static class SupportDesk
{
    internal static void Compose(ClientApp app)
    {
        app.TitleEntries[TitleEntry.Contact] = _ => ContactManager.Open(ContactForm.Contact);
        app.SettingEntries[SettingEntry.Contact] = _ => ContactManager.Open(ContactForm.Contact);
        app.Table.HandStarted += OfferReports;
        app.GeneralRow(GeneralRow.Contact, row => HelpFromServer.Current.ContactAddress = row.string1 ?? "");
    }

    /// <summary>
    /// The score change offers a report when the server allows it, except in a lesson, online, or while a record from
    /// the online tab is watched; an online match offers one at its final settlement.
    /// </summary>
    private static void OfferReports(MahjongManager director)
    {
        void Report() => DefectReportManager.Open(director.User.Player.AssistManager);

        var isOnlineRecord = ReproductionManager.TVMode() && ReproductionManager.Origin.IsOnlineTab;
        director.ResultContext = director.ResultContext with
        {
            ReportHand = General.Get().DefectReportButtonActive && !isOnlineRecord ? Report : null,
            ReportMatch = MahjongManager.OnlineMode ? Report : null,
        };
    }
}
