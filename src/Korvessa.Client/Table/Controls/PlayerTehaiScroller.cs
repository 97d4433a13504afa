using Korvessa.Engine.Input;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>The hand strip: a larger copy of the user's hand that scrolls sideways and is touched like the hand itself.</summary>
public sealed class PlayerTehaiScroller : ScrollView
{
    private const float TileWidth = 44;
    private const float DrawnTileGap = 8;
    private const float ScrollSeconds = 0.3f;

    private readonly TeHai2D hand;
    private readonly List<Hai2D> copies = [];
    private Hai2D? followed;
    private Routine? scrolling;

    public PlayerTehaiScroller(TeHai2D hand, ITehaiTouchListener listener)
        : base(new Row { Justify = Align.Center, Padding = (8, 10, 8, 7) }, Axis.Horizontal)
    {
        this.hand = hand;
        (Background, Grow) = (Theme.CardFace, 0);
        foreach (var _ in hand.Views)
        {
            copies.Add(Add(new Hai2D(width: TileWidth) { Pose = HaiPose.Standing }));
            HaiTouch.Attach(copies[^1], listener, scroll: true);
        }
    }

    /// <summary>Scrolls until a tile of the hand is in the middle, as far as the ends allow.</summary>
    public void SelectionHai(IHai hai)
    {
        if (copies.Find(copy => copy.Active && hai.Equal(copy.Hai)) is not { } wanted)
            return;
        Stage.Layout();
        var (from, to) = (Position, Math.Clamp(wanted.Bounds.Center.X - ViewLength / 2, 0, MaxPosition));
        scrolling?.Stop();
        scrolling = this.Tween(ScrollSeconds, t => Position = float.Lerp(from, to, t), realTime: true);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        List<Hai2D> held = [.. hand.HaiList.Append(hand.Tsumo).OfType<Hai2D>()];
        foreach (var (index, copy) in copies.Index())
            Mirror(copy, held.ElementAtOrDefault(index));
        Follow(held.Find(view => view.IsSetHai));
    }

    private void Mirror(Hai2D copy, Hai2D? original)
    {
        copy.Active = original is not null;
        if (original is null)
            return;
        (copy.Hai, copy.Lift, copy.Marker) = (original.Hai, original.Lift, original.Marker);
        copy.Margin = (original == hand.Tsumo ? DrawnTileGap : 0, 0, 0, 0);
    }

    /// <summary>Keeps the chosen tile in sight, but never moves the tiles from under the pointer.</summary>
    private void Follow(Hai2D? chosen)
    {
        if (chosen == followed)
            return;
        followed = chosen;
        if (chosen?.Hai is { } hai && !CanvasRect.Contains(Pointer.Position))
            SelectionHai(hai);
    }
}
