namespace Korvessa.Client.Ui.Effects;

/// <summary>Golden rays that turn slowly about the middle of the node's parent, reaching beyond it.</summary>
internal sealed class Sunburst : Node
{
    private const float DegreesPerSecond = 9;

    private static readonly Sprite Rays = Sprite.Load("art/effects/sunburst.svg");

    private readonly float radius;

    public Sunburst(float radius) => (this.radius, IsFloating, IgnoresPointer) = (radius, true, true);

    protected override void OnUpdate() => Rotation += DegreesPerSecond * Clock.RealDelta;

    protected override void Draw(Canvas canvas) => canvas.Draw(Rays, LocalRect.Centered(new Vector2(radius * 2)));
}
