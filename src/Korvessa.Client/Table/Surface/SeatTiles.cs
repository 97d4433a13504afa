using System.Collections;
using Korvessa.Engine.Graphics.Spatial;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Surface;

/// <summary>What lies on the cloth before one chair: the river and, unless it is the viewer's, the hand and melds.</summary>
public sealed class SeatTiles : Node3D
{
    /// <summary>A slide takes its nominal time over this distance.</summary>
    private const float SlideDistance = 130;

    private readonly HandLine? line;
    private bool isSliding;

    public SeatTiles(SeatState seat, Chair chair, HaiMarks marks)
    {
        Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, chair.Index * MathF.PI / 2);
        Kawa = Add(new Kawa(seat.Kawa, marks) { Position = Vector3.UnitZ * chair.RiverDistance });
        line = chair.Line;
        if (line is null)
            return;
        TeHai = Add(new TeHai3D(seat, marks));
        NakiHai = Add(new NakiHai3D(seat, marks));
    }

    public Kawa Kawa { get; }

    public TeHai3D? TeHai { get; }

    public NakiHai3D? NakiHai { get; }

    /// <summary>Shows the newest discard travelling to its place. The hand keeps its gap until the tile is there.</summary>
    /// <param name="start">Where in the world the tile comes from.</param>
    public IEnumerator Slide(IHai hai, Vector3 start, float nominalSeconds)
    {
        Kawa.Refresh();
        if (Kawa.Find(hai) is not { } tile)
            yield break;

        var end = tile.WorldPosition;
        var seconds = nominalSeconds * Vector3.Distance(start, end) / SlideDistance;
        isSliding = true;
        for (var elapsed = Clock.RealDelta; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            tile.WorldPosition = Vector3.Lerp(start, end, elapsed / seconds);
            yield return null;
        }

        isSliding = false;
    }

    protected override void OnDisabled() => isSliding = false;

    protected override void OnLateUpdate()
    {
        if (isSliding)
            return;
        Kawa.Refresh();
        if (line is null || TeHai is null || NakiHai is null)
            return;
        TeHai.Refresh();
        NakiHai.Refresh();

        // A hand with several kans outgrows its edge of the table, and is shown smaller.
        var scale = Math.Min(line.Scale, (line.Right - line.Left) / (TeHai.Length + NakiHai.Length));
        var z = line.Distance - TileMesh.Height * scale / 2;
        (TeHai.Position, NakiHai.Position) = (new Vector3(line.Left, 0, z), new Vector3(line.Right, 0, z));
        TeHai.Stretch = NakiHai.Stretch = new Vector3(scale);
    }
}
