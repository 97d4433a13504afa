using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table;

/// <summary>A seat's side of the centre panel: its wind, its score, its riichi stick, and a light for its turn.</summary>
public sealed class SeatScore : Node
{
    /// <summary>Each seat's wind is in the corner at its left hand, turned to face the seat.</summary>
    private static readonly Anchor[] Corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];

    private readonly TableState table;
    private readonly SeatState seat;
    private readonly Image wind = new()
    {
        Width = 25,
        Height = 25,
        Margin = 6,
    };
    private readonly Label score = new("", Theme.Strong)
    {
        Width = 70,
        Height = 22,
        Align = Align.Center,
        Wraps = false,
    };
    private readonly Image stick = new(Artwork.RiichiStick)
    {
        Width = 64,
        Height = 8,
        Fit = ImageFit.Stretch,
    };
    private readonly Image turnLight = new(Artwork.Load("table/turn-light")) { Width = 76, Height = 32 };

    public SeatScore(TableState table, SeatState seat, Chair chair)
    {
        (this.table, this.seat) = (table, seat);
        var isSide = chair.Index % 2 == 1;
        var edge = isSide ? 66 : 70;
        var angle = -90 * chair.Index;
        Put(turnLight, edge - 16, angle);
        Put(stick, edge - 8, angle);

        // The far seat's score is not stood on its head.
        Put(score, edge - 22, isSide ? angle : 0);
        (Add(wind).Anchor, wind.Rotation) = (Corners[chair.Index], angle);

        void Put(Node part, float distance, float rotation)
        {
            (part.Anchor, part.Offset, part.Rotation) = (Anchor.Center, chair.Outward * distance, rotation);
            Add(part);
        }
    }

    public bool HasTurn => table.CurrentPlayer == seat;

    protected override void OnLateUpdate()
    {
        wind.Sprite = SpriteManager.GetWindSprite(seat.Fan);
        score.Text = NumberText.Whole(seat.Point);
        score.Color = HasTurn ? Theme.GoldLight : Theme.Ivory;
        turnLight.Alpha = HasTurn ? 1 : 0;
        stick.Active = seat.HasReachStick;
    }
}
