using Korvessa.Rules.Match;

namespace Korvessa.Client.Table;

/// <summary>The bar over the table: the dora, the sticks, room for tools, and the menu button.</summary>
public sealed class TopBar : Column
{
    private const float BarHeight = 56;

    private readonly TableState table;
    private readonly Tenbo tenbo = new();
    private readonly IndicatorPanel uraDora;
    private readonly CaptionLabel twoHanMinimum = new(TableTexts.TwoHanMinimum, Theme.Small with { Color = Theme.Gold })
    {
        Background = Theme.ChosenFace,
        Padding = (10, 3),
        Anchor = Anchor.TopRight,
        Active = false,
    };

    public TopBar(TableState table, HaiMarks marks)
        : base(4)
    {
        this.table = table;
        (Anchor, Margin) = (Anchor.TopEdge, 8);
        uraDora = new IndicatorPanel(TableTexts.UraDora, table.Yama.UraIndicators ?? [], marks, tileWidth: 22)
        {
            Active = false,
        };
        var sticks = new Node { Background = Theme.CardFace, Grow = 1 };
        sticks.Add(tenbo);
        Add(
            new Row(6)
            {
                new IndicatorPanel(TableTexts.Dora, table.DoraIndicators, marks, tileWidth: 28) { Height = BarHeight },
                sticks,
                Tools,
            }
        );
        Tools.Add(MenuButton);
        Add(new Row { uraDora, new Spacer(), twoHanMinimum });
    }

    /// <summary>The buttons at the bar's end. There is room for one besides the menu's.</summary>
    public Row Tools { get; } = new(6);

    public Button MenuButton { get; } =
        new(Glyphs.Menu)
        {
            Style = Theme.Secondary,
            Width = 48,
            Height = BarHeight,
        };

    /// <summary>Turns up the ura dora indicators, if the rules have any.</summary>
    public void PrintUraDora() => uraDora.Active = table.Yama.UraIndicators is not null;

    protected override void OnLateUpdate()
    {
        tenbo.SetInfo(table.KyotakuPoint / TableState.ReachStake, table.Honba);
        twoHanMinimum.Active = table.Match.HasTwoHanMinimum;
    }
}
