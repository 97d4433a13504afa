using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>
/// A frame around the newest discard, and a blinking one around the tile that a question is about. They are drawn flat,
/// over the table, which therefore need not be rendered again for a blink.
/// </summary>
/// <param name="rectOf">Where on the canvas a tile that lies open is seen.</param>
public sealed class TileFrames(TableState table, Func<IHai, Rect?> rectOf) : Node
{
    private const float AttentionTime = 0.5f;

    private static readonly Box Newest = new(Color.Clear, 5) { Stroke = Color.Hex(0xF0562F), StrokeWidth = 2.2f };
    private static readonly Sprite Halo = Sprite.Load("art/table/halo.svg").Sliced(17);

    private double attentionSince;

    public IHai? Attention { get; private set; }

    /// <summary>Whether the blinking frame is in its shown phase.</summary>
    public bool IsLit => Attention is not null && (int)((Clock.RealTime - attentionSince) / AttentionTime) % 2 == 0;

    public void AttentionStart(IHai hai) => (Attention, attentionSince) = (hai, Clock.RealTime);

    public void AttentionStop() => Attention = null;

    protected override void Draw(Canvas canvas)
    {
        if (
            table.PlayLog.LastOrDefault(entry => entry.playLogType == PlayLogType.Dahai) is { } last
            && table.Seats[last.player].River.Any(last.hai.Equal)
            && rectOf(last.hai) is { } newest
        )
            canvas.Draw(Newest, newest.Inflate(1));
        if (IsLit && rectOf(Attention!) is { } asked)
            canvas.Draw(Halo, asked.Inflate(12));
    }
}
