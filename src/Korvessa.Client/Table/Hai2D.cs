using System.Collections;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>A flat picture of a tile. It rests on the foot of its row, and shrinks where the row is too narrow.</summary>
public class Hai2D : Node
{
    public const float DefaultWidth = 30;

    /// <summary>How far the tile chosen for discard is lifted.</summary>
    public const float DaHai = 5;

    private const float LiftSeconds = 0.017f;
    private const float BobHeight = 2;
    private const float BobSpeed = 2;
    private const float ArtWidth = 60;

    private Routine? lifting;

    /// <param name="hai">Null shows a back.</param>
    /// <param name="width">The width of the tile when it is upright.</param>
    public Hai2D(IHai? hai = null, float width = DefaultWidth) =>
        (Hai, TileWidth, Anchor) = (hai, width, Anchor.Bottom);

    public IHai? Hai { get; set; }

    public float TileWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public HaiPose Pose
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Gives the tile its colour whenever it is drawn. Without one the tile is plain.</summary>
    public Func<IHai, Color>? Marker { get; set; }

    /// <summary>Whether the tile is lifted as the one to discard.</summary>
    public bool IsSetHai { get; private set; }

    /// <summary>How far the picture is above its place. The pointer still finds the tile where it stood.</summary>
    public float Lift { get; set; }

    private Sprite Picture
    {
        get
        {
            var set = Pose switch
            {
                HaiPose.Standing => SpriteManager.Hai,
                HaiPose.Sideways => SpriteManager.HaiSideways,
                _ => SpriteManager.HaiFront,
            };
            return Hai is null || Pose == HaiPose.FaceDown ? set.Back : set.Of(Hai);
        }
    }

    public Color GetHaiColor() =>
        Hai is null || Pose == HaiPose.FaceDown ? Color.White : Marker?.Invoke(Hai) ?? Color.White;

    /// <summary>Lifts the tile, and keeps it bobbing.</summary>
    public void SetDaHai() => MoveTo(isSet: true, animated: true);

    public void ResetDaHai(bool notAnime) => MoveTo(isSet: false, animated: !notAnime);

    /// <summary>The size at which a tile's picture is shown, with room enough.</summary>
    public static Vector2 SizeOf(Sprite picture, float tileWidth) => picture.Size * (tileWidth / ArtWidth);

    public override string ToString() => $"{base.ToString()} {Hai}";

    protected override Vector2 MeasureContent(Vector2 room) =>
        Picture.Size * Math.Min(TileWidth / ArtWidth, room.X / Picture.Size.X);

    protected override void Draw(Canvas canvas) => canvas.Draw(Picture, LocalRect with { Y = -Lift }, GetHaiColor());

    private void MoveTo(bool isSet, bool animated)
    {
        IsSetHai = isSet;
        lifting?.Stop();
        var height = isSet ? DaHai : 0;
        if (animated && ActiveInHierarchy)
            lifting = StartRoutine(Move(Lift, height));
        else
            Lift = height;
    }

    private IEnumerator Move(float from, float to)
    {
        for (var elapsed = 0f; elapsed < LiftSeconds; )
        {
            elapsed += Clock.RealDelta;
            Lift = float.Lerp(from, to, Math.Min(1, elapsed / LiftSeconds));
            yield return null;
        }

        for (var phase = 0f; IsSetHai; phase += BobSpeed * Clock.RealDelta)
        {
            Lift = to + BobHeight * MathF.Sin(phase);
            yield return null;
        }
    }
}
