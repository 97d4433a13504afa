/*
 * Lays out children in rows of equal cells, in a measuring pass and an arranging pass. Both take
 * the cell from CellRoom and the row height from LargestOf, so they agree when given the same
 * width.
 */
using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Ui;

/// <summary>Children in columns of equal width, row by row. A row is as high as its highest child.</summary>
public class Grid(int columns, float spacing = 0) : Node
{
    public float RowSpacing
    {
        get;
        set => SetLayout(ref field, value);
    } = spacing;

    public float ColumnSpacing
    {
        get;
        set => SetLayout(ref field, value);
    } = spacing;

    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    } = columns;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var cell = CellRoom(room.X);
        var rows = Flow.Chunk(Columns).Select(row => LargestOf(row, cell)).ToList();
        // The widest child sets the width of all columns: 50 wide, with three columns and spacing
        // 10, asks for (50 + 10) * 3 - 10 = 170.
        return rows.Count == 0
            ? Vector2.Zero
            : new Vector2(
                (rows.Max(row => row.X) + ColumnSpacing) * Columns - ColumnSpacing,
                rows.Sum(row => row.Y + RowSpacing) - RowSpacing
            );
    }

    protected override void ArrangeContent(Rect content)
    {
        var cell = CellRoom(content.Width);
        var top = content.Y;
        foreach (var row in Flow.Chunk(Columns))
        {
            // The whole row gets this height, and a last row that is not full keeps the column
            // width.
            var height = LargestOf(row, cell).Y;
            for (var i = 0; i < row.Length; i++)
                row[i].Arrange(new Rect(content.X + i * (cell.X + ColumnSpacing), top, cell.X, height));
            top += height + RowSpacing;
        }
    }

    private static Vector2 LargestOf(Node[] row, Vector2 cell) =>
        row.Select(item => item.Measure(cell)).Aggregate(Vector2.Max);

    /// <summary>
    /// Gaps come off first: 320 wide with three columns and spacing 10 gives (320 - 20) / 3 = 100.
    /// The height is unbounded, so the children decide how high a row is.
    /// </summary>
    private Vector2 CellRoom(float width) =>
        new((width - ColumnSpacing * (Columns - 1)) / Columns, float.PositiveInfinity);
}
