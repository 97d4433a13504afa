using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Surface;

/// <summary>Another seat's melds: the first ends at the origin, and each later one lies to the left of the last.</summary>
public sealed class NakiHai3D(SeatState seat, HaiMarks marks) : HaiGroup3D
{
    private const float MeldGap = 4;

    /// <summary>The room that the melds took when they were last laid.</summary>
    public float Length { get; private set; }

    protected override void Lay()
    {
        Length = 0;
        foreach (var meld in seat.Melds)
        {
            foreach (var cell in Enumerable.Reverse(FuroCell.Of(meld)))
                LayCell(cell);
            Length += MeldGap;
        }
    }

    private void LayCell(FuroCell cell)
    {
        var size = Hai3D.Footprint(cell.Pose == HaiPose.Sideways);

        // All tiles are flush with the owner's edge.
        var foot = new Vector2(-Length - size.X / 2, (TileMesh.Height - size.Y) / 2);
        LayTile(cell.Hai, cell.Pose, foot);
        if (cell.Added is { } added)
            LayTile(added, cell.Pose, foot with { Y = foot.Y - size.Y });
        Length += size.X;
    }

    private void LayTile(IHai hai, HaiPose pose, Vector2 foot)
    {
        var view = Next();
        if (pose == HaiPose.FaceDown)
            view.Conceal(hai);
        else
            view.Show(hai, marks.Of(hai));
        view.Place(foot, pose == HaiPose.FaceDown ? Hai3D.FaceDown : Hai3D.FaceUp, pose == HaiPose.Sideways);
    }
}
