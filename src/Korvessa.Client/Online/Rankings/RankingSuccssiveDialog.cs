using Korvessa.Client.Ui.Scrolls;
using Korvessa.Protocol.Online;

namespace Korvessa.Client.Online.Rankings;

/// <summary>The list of a ranking's finished periods, newest first.</summary>
public sealed class RankingSuccssiveDialog : Node
{
    /// <summary>December 2050. Later periods are not listed.</summary>
    private const int LastNamedPeriod = 402;

    private readonly InfiniteScroll<PeriodRow> list;
    private readonly ListStatus status = [];
    private int first;
    private int newest;

    /// <param name="chosen">Receives the event id of the period that the player picks.</param>
    public RankingSuccssiveDialog(Action<int> chosen)
    {
        Active = false;
        list = new(() => new PeriodRow(chosen), 58, (index, row) => row.SetUp(newest - index, first))
        {
            EndPadding = (0, 6),
        };
        Add([list, status]);
    }

    /// <summary>A period's number, counted from the ranking's first period, and its month.</summary>
    public static Caption NameOf(int eventId, int firstEventId)
    {
        var month = OnlinePeriod.Start(eventId);
        return Caption.Format(RankingTexts.PeriodName, eventId - firstEventId + 1, month.Year, month.Month);
    }

    /// <summary>Lists the periods from the first up to the one before the running one.</summary>
    public void Create(int runningEventId, int firstEventId)
    {
        (first, newest) = (firstEventId, Math.Min(runningEventId - 1, LastNamedPeriod));
        list.Create(Math.Max(0, newest - first + 1));
        if (list.Max == 0)
            status.ShowEmpty(RankingTexts.NoEarlierPeriods, Glyphs.Calendar);
        else
            status.Hide();
    }

    private sealed class PeriodRow : Control
    {
        private readonly CaptionLabel name = new(default) { Grow = 1 };
        private int eventId;

        public PeriodRow(Action<int> chosen)
        {
            (Margin, Padding, Style) = ((12, 0, 12, 6), (16, 0), Theme.Secondary);
            Add(new Row(12) { Glyphs.Calendar.Show(), name, Glyphs.Forward.Show(18) });
            Clicked += () => chosen(eventId);
        }

        public void SetUp(int eventId, int firstEventId) =>
            (this.eventId, name.Caption) = (eventId, NameOf(eventId, firstEventId));
    }
}
