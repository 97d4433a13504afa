/*
 * Draws the table's centre box and keeps its texts current. The constructor places the box and
 * adds a SeatScore for each seat; after that OnLateUpdate rereads the shared TableState, so nobody
 * has to report a change to the panel.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Surface;
using Korvessa.Rules;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table;

/// <summary>The box in the middle of the table: the round, the tiles left, and a side for each seat.</summary>
public sealed class CenterPanel : Node
{
    private const int SanmaWall = 108;

    private static readonly Vector2 PanelSize = new(136, 144);
    private static readonly TextStyle RoundStyle = Theme.Display with { Size = 20 };

    private readonly TableState table;
    private readonly Label round = new("", RoundStyle) { Align = Align.Center, Wraps = false };
    private readonly Label tilesLeft = new("", Theme.Small with { Size = 13 }) { Align = Align.Center, Wraps = false };

    public CenterPanel(TableState table, int viewer)
    {
        this.table = table;
        (Anchor, Width, Height) = (Anchor.TopLeft, PanelSize.X, PanelSize.Y);
        // Half the panel is (68, 72), so its top left corner lies 68 left of the table's middle
        // and 74 above it, which sets the box 2 higher than centred.
        Offset = TableWorld.Middle - PanelSize / 2 - Vector2.UnitY * 2;
        Add(table.Seats.Select(seat => new SeatScore(table, seat, Chair.All[table.Match.ChairOf(seat.Index, viewer)])));
        var middle = Add(new Column(-2) { round, tilesLeft });
        (middle.Anchor, middle.Width) = (Anchor.Center, 60);
    }

    protected override void OnLateUpdate()
    {
        // Dora indicators on the table mean that the hand is dealt. Until then a sanma game shows
        // SanmaWall instead of Turn; other games show Turn throughout.
        var isDealt = table.DoraIndicators.Count > 0;
        round.Text = table.Ba.GetKyokuName(table.Match.Kyoku);
        tilesLeft.Text = Localization.Format(
            TableTexts.TilesLeft,
            isDealt || !table.Rules.IsSanma ? table.Turn : SanmaWall
        );
    }

    protected override void Draw(Canvas canvas) => canvas.Draw(Artwork.Load("table/center"), LocalRect.Inflate(16));
}
