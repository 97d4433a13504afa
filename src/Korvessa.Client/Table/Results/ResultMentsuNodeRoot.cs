using System.Globalization;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Results;

/// <summary>A column of face-up tiles, with the dora that it is worth on its corner and a count under it.</summary>
public sealed class ResultMentsuNodeRoot : Column
{
    private const float BadgeSize = 15;

    private readonly float tileWidth;

    public ResultMentsuNodeRoot(float tileWidth = 30) => (this.tileWidth, Anchor) = (tileWidth, Anchor.Bottom);

    /// <summary>The number on the dora badge; 0 when there is none.</summary>
    public int DoraCount { get; private set; }

    /// <summary>Fills the column, in place of what it held.</summary>
    /// <param name="isDora">How many of the dora are of the tiles' kind. Red fives are counted besides.</param>
    /// <param name="machiCountString">How many such tiles are left, if that is to be shown.</param>
    public void SetUp(IReadOnlyList<IHai> haiList, int isDora, int isUradora, Color color, string machiCountString = "")
    {
        DestroyChildren();
        Add(
            new Column(-tileWidth * Furo2D.Thickness)
            {
                haiList.Reverse().Select(hai => new ResultMentsuNode(hai, tileWidth, color)),
            }
        );
        if (machiCountString.Length > 0)
            Add(new Label(machiCountString, Theme.Strong) { Align = Align.Center });

        DoraCount = haiList.Count * (isDora + isUradora) + haiList.Count(hai => hai.IsAka);
        if (DoraCount > 0)
            Add(DoraBadge());
    }

    internal static float WidthInTiles(IHai[] tiles) => tiles[0].IsNaki ? ResultMentsuNode.SidewaysWidth : 1;

    private Label DoraBadge() =>
        new(DoraCount.ToString(CultureInfo.InvariantCulture), new TextStyle(12, Theme.Ink, FontFace.SansBold))
        {
            IsFloating = true,
            Anchor = Anchor.Top,
            Align = Align.Center,
            Width = BadgeSize,
            Height = BadgeSize,
            Offset = new(0, -BadgeSize * 0.8f),
            Background = Theme.GoldFace(BadgeSize / 2),
        };
}
