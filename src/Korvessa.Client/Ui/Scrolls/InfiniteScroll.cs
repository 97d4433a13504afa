namespace Korvessa.Client.Ui.Scrolls;

/// <summary>
/// A long list shown with a few item views: one that has left the view on one side takes the next index on the other.
/// Views beyond either end of the list are hidden.
/// </summary>
public class InfiniteScroll<TItem> : ScrollView
    where TItem : Node
{
    private readonly LinkedList<TItem> itemList = [];
    private readonly TItem[] resetItemList;
    private readonly Action<int, TItem> onUpdateItem;
    private readonly float itemScale;
    private int currentItemNo;

    /// <param name="itemPrototype">Makes one item view.</param>
    /// <param name="itemScale">The length of an item along the list, its margin included.</param>
    /// <param name="onUpdateItem">Fills a view for an index. It should be cheap: a fling calls it often.</param>
    public InfiniteScroll(
        Func<TItem> itemPrototype,
        float itemScale,
        Action<int, TItem> onUpdateItem,
        Axis direction = Axis.Vertical
    )
        : base(new Node(), direction)
    {
        (this.itemScale, this.onUpdateItem) = (itemScale, onUpdateItem);

        // Enough to fill the canvas while the first two are still out of view.
        var instantateItemCount = (int)MathF.Ceiling(Along(Stage.Size) / itemScale) + 3;
        resetItemList = [.. Enumerable.Range(0, instantateItemCount).Select(_ => Content.Add(Sized(itemPrototype())))];
        Scrolled += _ => Recycle();
        Create(0);
    }

    /// <summary>The room before the first item and after the last.</summary>
    public (float Top, float Bottom) EndPadding { get; init; }

    /// <summary>The number of entries.</summary>
    public int Max { get; private set; }

    /// <summary>Shows a list of <paramref name="itemNum"/> entries from its start.</summary>
    public void Create(int itemNum, float plusSize = 0)
    {
        Max = itemNum;
        var length = EndPadding.Top + itemScale * itemNum + EndPadding.Bottom + plusSize;
        (Content.MinWidth, Content.MinHeight) = Axis == Axis.Vertical ? (0f, length) : (length, 0f);
        Init();
    }

    /// <summary>Goes back to the start and fills every view anew.</summary>
    public void Init()
    {
        itemList.Clear();
        currentItemNo = 0;
        Position = 0;
        foreach (var item in resetItemList)
            itemList.AddLast(item);
        OnUpdateItemAll();
    }

    /// <summary>Fills every view anew, where the list stands.</summary>
    public void OnUpdateItemAll()
    {
        foreach (var (offset, item) in itemList.Index())
            Show(currentItemNo + offset, item);
    }

    private TItem Sized(TItem item)
    {
        var length = itemScale - Along(item.Margin.Total);
        if (Axis == Axis.Vertical)
            (item.Anchor, item.Height) = (Anchor.TopEdge, length);
        else
            (item.Anchor, item.Width) = (new Anchor(Align.Start, Align.Fill), length);
        return item;
    }

    // The two thresholds lie an item apart, so a list that rests near one does not flip a view back and forth.
    private void Recycle()
    {
        var passed = (Position - EndPadding.Top) / itemScale;
        while (passed - currentItemNo > 2 && itemList.First is { } first)
        {
            itemList.RemoveFirst();
            itemList.AddLast(first);
            Show(currentItemNo++ + itemList.Count, first.Value);
        }

        while (passed < currentItemNo && itemList.Last is { } last)
        {
            itemList.RemoveLast();
            itemList.AddFirst(last);
            Show(--currentItemNo, last.Value);
        }
    }

    private void Show(int index, TItem item)
    {
        item.Offset = (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX) * (EndPadding.Top + itemScale * index);
        item.Active = index >= 0 && index < Max;
        if (item.Active)
            onUpdateItem(index, item);
    }
}
