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
            Add(
                lines.Select(line => new ResultFuInfoNode(line, isTight: lines.Count > ResultFuInfoNode.MostRoomyLines))
            );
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
    /// <summary>Up to so many lines fit the page as they are; more are drawn smaller, so that all are seen at once.</summary>
    public const int MostRoomyLines = 6;

    private const float RoomyTileWidth = 21;
    private const float TightTileWidth = 16;
    private const float RoomyHeight = 38;
    private const float TightHeight = 27;

    private readonly float tileWidth;

    public ResultFuInfoNode(FuType line, bool isTight = false)
        : base(10)
    {
        tileWidth = isTight ? TightTileWidth : RoomyTileWidth;
        (MinHeight, Padding) = isTight ? (TightHeight, (0, 0)) : (RoomyHeight, (0, 3));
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

    private ResultMentsuNodeRoot NodeCreate(IHai[] tiles)
    {
        var column = new ResultMentsuNodeRoot(tileWidth);
        column.SetUp(tiles, isDora: 0, isUradora: 0, Color.White);
        return column;
    }
}
