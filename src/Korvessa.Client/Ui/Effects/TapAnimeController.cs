/*
 * Turns each press into a ripple node taken from a pool. The controller scales and places the
 * ripple, then SetUp runs its tween, which deactivates the node at the end and so makes it free
 * for the pool again. Presses in quick succession get separate nodes, because the pool hands out
 * inactive ones.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Ui.Orientation;
using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui.Effects;

/// <summary>Shows a ripple at every press, if the player wants that.</summary>
public sealed class TapAnimeController : Node
{
    private ObjectPool<TapAnime>? objectPool;

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown || !SaveData.TapEffect)
            return;
        objectPool ??= new ObjectPool<TapAnime>(() => new TapAnime(), this);
        var ripple = objectPool.GetObject();
        ripple.Scale = new Vector2(DeviceOrientationDetector.Horizontal ? 1 : 0.6f);
        // The ripple is anchored at its top left corner, so half the diameter, 45, is taken off
        // each axis.
        ripple.Offset = ToLocal(Pointer.Position) - new Vector2(TapAnime.Diameter / 2);
        ripple.SetUp();
    }
}

/// <summary>A golden ring that widens and fades.</summary>
public sealed class TapAnime : Node
{
    public const float Diameter = 90;

    private const float Seconds = 0.45f;

    private readonly Image ring = new(
        new Box(Theme.Gold.WithAlpha(0.12f), Diameter / 2) { Stroke = Theme.GoldLight, StrokeWidth = 3 }
    );

    public TapAnime()
    {
        (Width, Height, Anchor, IsFloating) = (Diameter, Diameter, Anchor.TopLeft, true);
        Add(ring);
    }

    public void SetUp()
    {
        Active = true;
        // The ring grows from a quarter to full size while its alpha falls from 0.8 to 0.
        this.Tween(
            Seconds,
            t => (ring.Scale, ring.Alpha) = (new Vector2(0.25f + 0.75f * t), 0.8f * (1 - t)),
            Ease.Out,
            realTime: true,
            then: () => Active = false
        );
    }
}
