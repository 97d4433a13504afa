using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Surface;

/// <summary>A seat's river: its discards in rows of six, of which the third runs on to the right.</summary>
public sealed class Kawa(River river, HaiMarks marks) : HaiGroup3D
{
    public const int Col = 6;

    private const int LastRow = 2;
    private const float RowStart = -Col * TileMesh.Width / 2;

    protected override void Lay()
    {
        var x = RowStart;
        foreach (var (index, tile) in river.Lay(SaveData.NakiHaiStayKawa).Index())
        {
            var row = Math.Min(index / Col, LastRow);
            if (index == row * Col)
                x = RowStart;
            var size = Hai3D.Footprint(tile.IsSideways);
            var view = Next();
            view.Show(tile.Hai, marks.OfDiscard(tile));
            view.Place(new Vector2(x, row * TileMesh.Height) + size / 2, sideways: tile.IsSideways);
            x += size.X;
        }
    }
}
