using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Results;

/// <summary>Where a hand's fu come from, line by line. A yakuman has none.</summary>
public sealed class ResultFuInfoDialog : ScrollView
{
    public ResultFuInfoDialog(TensuInfo tensu)
        : base(new ListCard { Background = null, Padding = (4, 0, 10, 0) })
    {
        if (tensu.FuTypeList is { } lines)
            Add(lines.Select(line => new ResultFuInfoNode(line)));
        else
        {
            var none = Add(new ListStatus());
            none.ShowEmpty(ResultTexts.NoFu);
        }
    }
}

/// <summary>One fu line, with the meld that it is about.</summary>
public sealed class ResultFuInfoNode : Row
{
    private const float TileWidth = 21;

    public ResultFuInfoNode(FuType line)
        : base(10)
    {
        (MinHeight, Padding) = (38, (0, 3));
        Add(new Label(line.Name, Theme.Body with { Size = 15 }) { Grow = 1, Wraps = false });
        if (line.Mentsu is [var meld, ..])
            Add(new Row { WinningHand.ColumnsOf(meld).Select(NodeCreate) }).Anchor = Anchor.Center;
        Add(
            new CaptionLabel(Caption.Format(ResultTexts.FuValue, line.Point), Theme.Score)
            {
                Width = 48,
                Align = Align.End,
                Wraps = false,
            }
        );
    }

    private static ResultMentsuNodeRoot NodeCreate(IHai[] tiles)
    {
        var column = new ResultMentsuNodeRoot(TileWidth);
        column.SetUp(tiles, isDora: 0, isUradora: 0, Color.White);
        return column;
    }
}
