using System.Collections;
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Table.Effects;

/// <summary>A word called out at a seat. It lands with a burst or, in the plainer style, slides in from the chair.</summary>
public sealed class TextEffect : TableEffect
{
    private const float Landing = 0.13f;

    /// <summary>A call is shown at this share of its picture's size. A wider picture is a banner for the whole table.</summary>
    private const float CallScale = 0.68f;
    private const float WidestCall = 320;

    /// <summary>The least room between a called word and the edge of the canvas.</summary>
    private const float EdgeRoom = 6;

    private readonly bool isPlain;
    private readonly Node filter = new() { Background = new Box(Color.Black.WithAlpha(0.22f)) };
    private readonly Burst burst = new(sparkCount: 10, reach: 150);
    private readonly Image word = new() { Anchor = Anchor.Center };
    private readonly Image fanImage = SeatTag();
    private Vector2 place;
    private Vector2 outward;

    public TextEffect(bool isPlain)
        : base(seconds: 0.85f)
    {
        this.isPlain = isPlain;
        burst.Active = !isPlain;
        Add([filter, burst, word, fanImage]);
    }

    public Sprite? Word => word.Sprite;

    public IEnumerator Execute(string spriteName, Caller caller)
    {
        word.Sprite = SpriteManager.GetText(spriteName);
        var size = word.Sprite?.Size ?? Vector2.Zero;
        var isCall = size.X <= WidestCall;
        var scale = isCall ? CallScale : 1;
        word.Width = size.X * scale;
        fanImage.Sprite = caller.FanSprite;
        var voice = (isCall ? caller.Chair : Chair.All[0]).Voice;
        (place, outward) = (At(Inside(voice, size * scale)), caller.Chair.Outward);
        (burst.Offset, fanImage.Offset) = (place, place - Vector2.UnitY * 54);
        return Run();
    }

    protected override void Pose(float time)
    {
        var arrival = Ease.Between(0, Landing, time);
        filter.Alpha = word.Alpha = arrival;
        fanImage.Alpha = Ease.Between(Landing, Landing * 2, time);
        if (isPlain)
        {
            word.Offset = place + outward * 60 * (1 - Ease.Out(Ease.Between(0, Landing * 2, time)));
            return;
        }

        word.Scale = new Vector2(float.Lerp(2.1f, 1, arrival * arrival));
        word.Offset = place + Impact.Shake(time - Landing, strength: 5);
        burst.Pose(Ease.Between(Landing, 0.75f, time));
    }

    /// <summary>Moves a word's middle from a side chair towards the table until the whole word is on the canvas.</summary>
    private static Vector2 Inside(Vector2 middle, Vector2 size)
    {
        var least = size / 2 + new Vector2(EdgeRoom);
        var most = Stage.Size - least;
        return Vector2.Clamp(middle, Vector2.Min(least, most), Vector2.Max(least, most));
    }
}
