using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Surface;

/// <summary>Another seat's concealed tiles, from the origin to the right, with the drawn one set apart.</summary>
public sealed class TeHai3D(SeatState seat, HaiMarks marks) : HaiGroup3D
{
    private const float DrawnGap = TileMesh.Width / 3;
    private const float DegreesPerSecond = 500;

    /// <summary>The tiles are dealt face down, and stand up.</summary>
    private float tilt = Hai3D.FaceDown;

    public bool IsOpen { get; set; }

    /// <summary>The room that the hand needs between turns, with the place of the next drawn tile.</summary>
    public float Length => (Wall.TeHaiCount - 3 * seat.Melds.Count + 1) * TileMesh.Width + DrawnGap;

    /// <summary>Leaves a gap for a discard, until the next refresh, and tells where in the world the gap is.</summary>
    /// <param name="atRandom">Any tile of the hand leaves in its place.</param>
    public Vector3 TakeOut(IHai hai, bool atRandom)
    {
        var leaving = atRandom ? HaiList.ElementAtOrDefault(Runtime.Random.Next(seat.Hand.Count)) : Find(hai);
        leaving?.Active = false;

        // A tile that is drawn and discarded within one frame was never shown.
        return Vector3.Transform(leaving?.Position ?? Vector3.UnitX * (Length - TileMesh.Width / 2), WorldMatrix);
    }

    protected override void OnUpdate()
    {
        var step = seat.Hand.Count > 0 ? DegreesPerSecond * Clock.RealDelta : 0;
        tilt += Math.Clamp((IsOpen ? Hai3D.FaceUp : Hai3D.Standing) - tilt, -step, step);
    }

    protected override void Lay()
    {
        for (var i = 0; i < seat.Hand.Count; i++)
            Stand(seat.Hand[i], i * TileMesh.Width);
        if (seat.DrawnTile is { } drawn)
            Stand(drawn, seat.Hand.Count * TileMesh.Width + DrawnGap);
    }

    private void Stand(IHai hai, float left)
    {
        var view = Next();
        if (IsOpen)
            view.Show(hai, marks.Of(hai));
        else
            view.Conceal(hai);
        view.Place(new Vector2(left + TileMesh.Width / 2, 0), tilt);
    }
}
