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

    private readonly bool isPlain;
    private readonly Node filter = new() { Background = new Box(Color.Black.WithAlpha(0.22f)) };
    private readonly Burst burst = new(sparkCount: 10, reach: 150);
    private readonly Image word = new() { Anchor = Anchor.Center };
    private readonly Image fanImage = new()
    {
        Width = 66,
        Anchor = Anchor.Center,
        Background = new Box(Theme.Night.WithAlpha(0.9f), 15),
    };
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
        word.Width = isCall ? size.X * CallScale : size.X;
        fanImage.Sprite = caller.FanSprite;
        (place, outward) = (At((isCall ? caller.Chair : Chair.All[0]).Voice), caller.Chair.Outward);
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
}
