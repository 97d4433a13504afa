using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>
/// The choice between the melds that a call can make. It stands in for the hand with tiles that step through the melds
/// they belong to, and shows each meld that looks different as a card.
/// </summary>
public sealed class MentsuSelectManager : Column
{
    private const float CardTileWidth = 29;
    private const float UnchosenAlpha = 0.85f;
    private const float HoverLift = 2;

    private static readonly ButtonStyle PlainCard = Theme.Secondary with { Radius = 8 };
    private static readonly ButtonStyle ChosenCard = Theme.Golden with { Radius = 8 };

    private readonly TeHai2D hand;
    private readonly Func<IHai, Color> marker;
    private readonly Row cardRow = new(spacing: 5) { Justify = Align.End };
    private List<(Control Card, IMentsu Meld)> cards = [];
    private List<(Hai2D Tile, List<IMentsu> Melds)> nodes = [];
    private Action<IMentsu>? finish;
    private int lastSelectIndex;
    private int selectionProgress;

    /// <param name="marker">Colours the tiles that belong to a candidate.</param>
    public MentsuSelectManager(TeHai2D hand, Func<IHai, Color> marker, Action cancel)
        : base(spacing: 6)
    {
        (this.hand, this.marker, Active) = (hand, marker, false);
        (Tiles.Anchor, Tiles.Margin, Tiles.Height) = (hand.Anchor, hand.Margin, hand.Height);
        hand.Parent!.Insert(hand.Parent.Children.ToList().IndexOf(hand), Tiles);
        Add([cardRow, new Decisions(Decision, cancel) { Active = true }]);
    }

    /// <summary>The tiles that take the hand's place.</summary>
    public Row Tiles { get; } = new() { Active = false };

    private IMentsu Chosen => nodes[lastSelectIndex].Melds[selectionProgress];

    /// <summary>Opens the choice.</summary>
    /// <param name="tehai">The tiles held, a drawn one included.</param>
    public void SetInfo(IEnumerable<IHai> tehai, IReadOnlyList<IMentsu> mentsuList, Action<IMentsu> finish)
    {
        this.finish = finish;
        Tiles.DestroyChildren();
        cardRow.DestroyChildren();
        nodes = [.. HaiUtility.Sort(tehai).Select((hai, index) => AddTile(hai, index, mentsuList))];
        cards = [.. mentsuList.DistinctBy(Look).Select(meld => (AddCard(meld), meld))];
        (hand.Active, Tiles.Active, Active) = (false, true, true);
        Choose(mentsuList[0]);
    }

    /// <summary>Shows the first meld that holds a tile or, for the same tile again, the next one.</summary>
    public void Select(int index)
    {
        if (nodes[index].Melds.Count is > 0 and var count)
            Show(index, index == lastSelectIndex ? (selectionProgress + 1) % count : 0);
    }

    public void Decision() => finish?.Invoke(Chosen);

    public void Close()
    {
        if (Active)
            (hand.Active, Tiles.Active, Active) = (true, false, false);
    }

    /// <summary>Equal for melds that differ only in which copies of a tile they use.</summary>
    private static string Look(IMentsu meld) => HaiNotation.Print(HaiUtility.Sort(meld.HaiList));

    private (Hai2D, List<IMentsu>) AddTile(IHai hai, int index, IEnumerable<IMentsu> mentsuList)
    {
        List<IMentsu> melds = [.. mentsuList.Where(meld => meld.HaiList.Exists(hai.Equal))];
        var tile = Tiles.Add(new Hai2D(hai, TeHai2D.TileWidth) { Pose = HaiPose.Standing });
        tile.Marker = melds.Count > 0 ? marker : _ => HaiMarks.FixedColor;
        if (melds.Count > 0)
            tile.Add(new TileButton(tile, () => Select(index)));
        return (tile, melds);
    }

    private Control AddCard(IMentsu meld)
    {
        var card = cardRow.Add(new Control(() => Choose(meld)) { Padding = 5 });
        card.Add(new HaiRow(CardTileWidth) { Marker = marker }.Tiles(HaiUtility.Sort(meld.HaiList)));
        return card;
    }

    private void Choose(IMentsu meld)
    {
        var index = nodes.FindIndex(node => node.Melds.Contains(meld));
        Show(index, nodes[index].Melds.IndexOf(meld));
    }

    private void Show(int index, int progress)
    {
        (lastSelectIndex, selectionProgress) = (index, progress);
        foreach (var (tile, melds) in nodes)
        {
            if (melds.Contains(Chosen))
                tile.SetDaHai();
            else
                tile.ResetDaHai(notAnime: false);
        }

        foreach (var (card, meld) in cards)
            (card.Style, card.Children[0].Alpha) =
                Look(meld) == Look(Chosen) ? (ChosenCard, 1) : (PlainCard, UnchosenAlpha);
    }

    private sealed class Decisions : AnswerRow
    {
        public Decisions(Action decide, Action cancel) =>
            Add([
                Answer(CommonTexts.Confirm, Theme.Primary, decide),
                Answer(CommonTexts.Cancel, Theme.Secondary, cancel, isBack: true),
            ]);
    }

    private sealed class TileButton : Control
    {
        private readonly Hai2D tile;

        public TileButton(Hai2D tile, Action onClick)
            : base(onClick) => (this.tile, IsFloating) = (tile, true);

        protected override void ShowState()
        {
            var lift = State == PressState.Hovered ? HoverLift : 0;
            (tile.Offset, Offset) = (new(0, -lift), new(0, lift));
        }
    }
}
