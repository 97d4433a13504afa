/*
 * Draws ten dots once into a sprite shared by all spinners, then turns the whole image by one
 * dot's angle at each step. A step takes 0.08 seconds of real time, so a full turn takes about
 * 0.8.
 */
namespace Korvessa.Client.Ui;

/// <summary>A ring of dots that turns in steps while something is awaited.</summary>
public sealed class Spinner : Image
{
    private const int Dots = 10;
    private const float RotateTimer = 0.08f;
    private const float Angle = 360f / Dots;

    private static readonly Sprite Ring = Sprite.Compose(new Vector2(48), Enumerable.Range(0, Dots).Select(Dot));

    private float untilStep = RotateTimer;

    public Spinner(float size = 44)
        : base(Ring) => (Width, Height) = (size, size);

    /// <summary>
    /// Gives the next step its full wait again; the rotation stays where it is.
    /// </summary>
    public void Restart() => untilStep = RotateTimer;

    protected override void OnUpdate()
    {
        untilStep -= Clock.RealDelta;
        if (untilStep < 0)
            (untilStep, Rotation) = (RotateTimer, (Rotation + Angle) % 360);
    }

    private static Layer Dot(int index)
    {
        // Dots grow and brighten with the index, which makes the tail: the first has alpha 0.235,
        // the last 1.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * Angle));
        var weight = (index + 1f) / Dots;
        var rect = new Rect(24 + 19 * cos, 24 + 19 * sin, 0, 0).Inflate(2 + 2 * weight);
        return new Layer(new Box(Theme.Gold.WithAlpha(0.15f + 0.85f * weight), 4), rect);
    }
}
