/*
 * Builds its cells once and refills them on each SetUp, so a tap passes on the cell, whose MstIcon
 * is the one last set.
 */
using Korvessa.Protocol.Shops;

namespace Korvessa.Client.Progression.Shops;

/// <summary>One row of the icon shop's list. A short last row keeps its empty places.</summary>
internal sealed class IconShopRow : Row
{
    public const int ContentCount = 3;
    public const float RowHeight = 148;

    private readonly IconShopNode[] cells;

    public IconShopRow(Action<IconShopNode> tapped)
        : base(spacing: 10)
    {
        (Padding, Height) = ((Theme.Gutter, 5), RowHeight);
        cells = [.. Enumerable.Range(0, ContentCount).Select(_ => new IconShopNode { Grow = 1 })];
        foreach (var cell in cells)
            cell.Tapped = () => tapped(cell);
        Add(cells);
    }

    /// <summary>
    /// Pairs beyond ContentCount are ignored, so the caller must split the list into rows.
    /// </summary>
    public void SetUp(List<(MstIconDto Icon, NodeState State)> pairs)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // With two pairs, index 2 is unused: that cell turns transparent and ignores taps, but
            // keeps its earlier MstIcon.
            var isUsed = index < pairs.Count;
            (cell.Alpha, cell.IgnoresPointer) = (isUsed ? 1 : 0, !isUsed);
            if (isUsed)
                cell.SetInfo(pairs[index].Icon, pairs[index].State);
        }
    }
}
