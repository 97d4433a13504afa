using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>
/// The viewer's concealed tiles in a row, with the drawn one set apart. A tile keeps its view for as long as it is
/// held, and glides to its place when the hand is sorted.
/// </summary>
public sealed class TeHai2D : Node
{
    public const float TileWidth = 31;

    private const float DrawnGap = 7;
    private const float GlideSpeed = 26;
    private const float DropHeight = 14;
    private const float DealStagger = 5;

    private readonly SeatState seat;

    public TeHai2D(SeatState seat, HaiMarks marks)
    {
        this.seat = seat;
        Views = [.. Enumerable.Range(0, Wall.TeHaiCount + 1).Select(_ => NewView())];
        Add(Views);

        Hai2D NewView() =>
            new(width: TileWidth)
            {
                Pose = HaiPose.Standing,
                Marker = marks.OfHeld,
                Anchor = Anchor.BottomLeft,
                Active = false,
            };
    }

    /// <summary>Every view that the row will ever use. Those without a tile are inactive.</summary>
    public IReadOnlyList<Hai2D> Views { get; }

    /// <summary>The views of the hand in sorted order, without the drawn tile.</summary>
    public List<Hai2D> HaiList => [.. seat.Hand.Select(Find).OfType<Hai2D>()];

    /// <summary>The view of the drawn tile, while there is one.</summary>
    public Hai2D? Tsumo => Find(seat.DrawnTile);

    /// <summary>The room that the hand needs between turns, with the place of the next drawn tile.</summary>
    public float Length => (Wall.TeHaiCount - 3 * seat.Melds.Count + 1) * TileWidth + DrawnGap;

    /// <summary>While set, the row does not close up.</summary>
    internal bool KeepsGap { get; set; }

    /// <summary>The view of a held physical tile.</summary>
    public Hai2D? Find(IHai? hai)
    {
        Refresh();
        return ViewOf(hai);
    }

    /// <summary>Lifts one tile as the one to discard, and lowers the rest.</summary>
    public void SetDaHai(Hai2D hai)
    {
        ResetDaHai(nonAnime: false);
        hai.SetDaHai();
    }

    public void ResetDaHai(bool nonAnime)
    {
        foreach (var view in Views)
            view.ResetDaHai(nonAnime);
    }

    public void Open(bool value)
    {
        foreach (var view in Views)
            view.Pose = value ? HaiPose.FaceUp : HaiPose.Standing;
    }

    /// <summary>Where on the canvas a tile stands, or stood until it left. An unseen one was the drawn tile.</summary>
    internal Vector2 LastPlaceOf(IHai hai)
    {
        var left = Views.FirstOrDefault(view => view.Hai.Equal(hai))?.Offset.X ?? Length - TileWidth;
        return ToCanvas(new Vector2(left + TileWidth / 2, Size.Y / 2));
    }

    protected override void OnLateUpdate()
    {
        Refresh();
        var share = 1 - MathF.Exp(-GlideSpeed * Clock.RealDelta);
        foreach (var view in Views.Where(view => view.Active))
        {
            var place = new Vector2(KeepsGap ? view.Offset.X : PlaceOf(view.Hai!), 0);
            view.Offset = Vector2.Distance(view.Offset, place) < 0.3f ? place : Vector2.Lerp(view.Offset, place, share);
            view.Alpha = Math.Clamp(1.5f + view.Offset.Y / DropHeight, 0, 1);
        }
    }

    protected override void Draw(Canvas canvas)
    {
        foreach (var view in Views.Where(view => view.Active))
        {
            var foot = new Rect(view.Offset.X, Size.Y - TileWidth / 2, TileWidth, TileWidth / 2);
            canvas.Draw(Artwork.TileShadow, foot.Inflate(7), Color.White.WithAlpha(view.Alpha));
        }
    }

    private Hai2D? ViewOf(IHai? hai) => Views.FirstOrDefault(view => view.Active && view.Hai.Equal(hai));

    private float PlaceOf(IHai hai) =>
        hai.Equal(seat.DrawnTile)
            ? seat.Hand.Count * TileWidth + DrawnGap
            : seat.Hand.TakeWhile(held => !held.Equal(hai)).Count() * TileWidth;

    private void Refresh()
    {
        var held = seat.GetAllTeHai();
        foreach (var view in Views.Where(view => view.Active && !held.Exists(view.Hai.Equal)))
        {
            view.Active = false;
            view.ResetDaHai(notAnime: true);
        }

        foreach (var (order, hai) in held.Where(hai => ViewOf(hai) is null).Index())
        {
            var view = Views.First(view => !view.Active);
            (view.Hai, view.Active, view.Alpha) = (hai, true, 0);
            view.Offset = new Vector2(PlaceOf(hai), -DropHeight - order * order * DealStagger);
        }
    }
}
