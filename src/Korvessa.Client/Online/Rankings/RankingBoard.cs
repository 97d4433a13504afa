using Korvessa.Client.Ui.Scrolls;

namespace Korvessa.Client.Online.Rankings;

/// <summary>A ranking's list with the player's own row pinned below it, and what stands there instead.</summary>
public sealed class RankingBoard<TRow> : Column
    where TRow : RankingRow
{
    private readonly InfiniteScroll<TRow> list;
    private readonly ListStatus status = [];
    private readonly Column footer = new(6) { Padding = (0, 8, 0, 6), Background = new Box(Theme.Panel) };
    private readonly CaptionLabel standing = new(default, Theme.Overline with { Tracking = 0 }) { Grow = 1 };
    private readonly CaptionLabel gamesNeeded = new(default, Theme.Small);

    /// <param name="makeRow">Makes one row view.</param>
    /// <param name="fillRow">Fills a view for an index of the list.</param>
    public RankingBoard(Func<TRow> makeRow, Action<int, TRow> fillRow)
    {
        list = new(makeRow, RankingRow.Pitch, fillRow);
        OwnRow = makeRow();
        var heading = new Row(8) { standing, gamesNeeded };
        heading.Margin = (18, 0);
        footer.Add([heading, OwnRow]);
        var middle = new Node { list, status };
        middle.Grow = 1;
        Add([middle, footer]);
        Clear();
    }

    public TRow OwnRow { get; }

    public void ShowLoading()
    {
        Clear();
        status.ShowLoading();
    }

    public void ShowFailed(Action retry)
    {
        Clear();
        status.ShowFailed(retry, RankingTexts.LoadFailed);
    }

    /// <summary>Shows the list from its top. The caller fills <see cref="OwnRow"/>.</summary>
    /// <param name="whyEmpty">What a list without rows says.</param>
    public void ShowRows(int count, Caption whyEmpty, int minimumGames, bool hasEnoughGames)
    {
        list.Create(count);
        if (count == 0)
            status.ShowEmpty(whyEmpty, Glyphs.Trophy);
        else
            status.Hide();

        footer.Active = true;
        standing.Caption = hasEnoughGames ? RankingTexts.OwnStanding : RankingTexts.NotEnoughGames;
        standing.Color = hasEnoughGames ? Theme.Gold : Theme.Loss;
        gamesNeeded.Caption = Caption.Format(RankingTexts.GamesNeeded, minimumGames);
    }

    /// <summary>Fills the visible rows anew, where the list stands.</summary>
    public void Refill() => list.OnUpdateItemAll();

    private void Clear()
    {
        list.Create(0);
        footer.Active = false;
    }
}
