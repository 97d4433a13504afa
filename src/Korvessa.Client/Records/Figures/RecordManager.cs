/*
 * Builds one tab of online statistics for each player count and keeps one of them active as the
 * choice row changes. Each tab posts its own request when it is created. Either reply carries both
 * records, so Receive stores both in the shared RecordData.Online counts and then shows the one
 * that fits its tab.
 */
using Korvessa.Client.Net;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Statistics;

namespace Korvessa.Client.Records.Figures;

/// <summary>The panel of online statistics, for four players and for three. The server counts them.</summary>
public sealed class RecordManager : Column
{
    private readonly Tab[] tabs = [new(isSanma: false), new(isSanma: true)];

    public RecordManager()
    {
        Add(
            new ChoiceRow([RecordTexts.FourPlayers, RecordTexts.ThreePlayers], changed: TabChenge)
            {
                Margin = (Theme.Gutter, Theme.Gutter, Theme.Gutter, 4),
            }
        );
        Add(tabs);
        // Index 0 is both the first choice and the four-player tab, so heading and content agree
        // before any choice is made.
        TabChenge(0);
    }

    private void TabChenge(int newTab)
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Active = index == newTab;
    }

    /// <summary>Asks the server once, when it is first shown.</summary>
    private sealed class Tab(bool isSanma) : Column
    {
        private readonly ListStatus status = new();

        protected override void OnCreated()
        {
            Grow = 1;
            Add(status).ShowLoading();
            new GetOnlineRecordRequest().Post(Receive);
        }

        private static CaptionLabel NothingYet() =>
            new(RecordTexts.NoOnlineGames, Theme.Body with { Size = 14 })
            {
                Align = Align.Center,
                Margin = (Theme.Gutter, 8, Theme.Gutter, 0),
                Padding = 12,
                Background = Theme.FeltFace,
            };

        private void Receive(RecordJson? reply)
        {
            // Storing comes before the IsDestroyed check, so a reply that arrives after the panel
            // has closed still updates the counts.
            if (reply is not null)
            {
                RecordData.Online(isSanma: false).SetInheritanceString(reply.record);
                RecordData.Online(isSanma: true).SetInheritanceString(reply.record_sanma);
            }

            if (IsDestroyed)
                return;
            if (reply is null)
                ShowFailure();
            else
                Show(RecordData.Online(isSanma));
        }

        private void Show(RecordData counts)
        {
            status.Hide();
            // With no hands the notice goes above the pages, which still follow with their rates
            // at 0.
            if (counts[RecordType.kyokuCount] == 0)
                Add(NothingYet());
            Add(new RecordScrollManager(new RecordPages(counts).ValueSetUp(isSanma)));
        }

        private void ShowFailure()
        {
            status.ShowFailed(retry: null);
            // A failure in a hidden tab changes its status line but opens no dialog over the other
            // tab.
            if (ActiveInHierarchy)
                new TempDialog().Open(CommonTexts.Notice, CommonTexts.CannotConnect);
        }
    }
}
