using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Surface;

/// <summary>A seat's river: its discards in rows of six, of which the third runs on to the right.</summary>
public sealed class Kawa(River river, HaiMarks marks) : HaiGroup3D
{
    public const int Col = 6;

    private const int LastRow = 2;
    private const float RowStart = -Col * TileMesh.Width / 2;

    /// <summary>The room before the table's edge. A last row that outgrows it is shown smaller.</summary>
    private const float LongestRow = 11.5f * TileMesh.Width;

    protected override void Lay()
    {
        var tiles = river.Lay(SaveData.NakiHaiStayKawa);
        var lastLength = tiles.Skip(LastRow * Col).Sum(tile => Hai3D.Footprint(tile.IsSideways).X);
        var x = RowStart;
        foreach (var (index, tile) in tiles.Index())
        {
            var row = Math.Min(index / Col, LastRow);
            if (index == row * Col)
                x = RowStart;
            var scale = row == LastRow ? Math.Min(1, LongestRow / lastLength) : 1;
            var size = Hai3D.Footprint(tile.IsSideways) * scale;
            var view = Next();
            view.Show(tile.Hai, marks.OfDiscard(tile));
            view.Place(new Vector2(x, row * TileMesh.Height) + size / 2, sideways: tile.IsSideways);
            view.Stretch = new Vector3(scale);
            x += size.X;
        }
    }
}
