/*
 * Draws a one-off celebration as a pure function of elapsed time. The animator writes elapsed, and
 * Draw works out each flake's place, turn and opacity from it and from the values fixed at
 * construction, so no flake is moved or stored between frames. Starting points and throws scale
 * with the node's size, while drift, fall and flake size are in plain units.
 */
using Korvessa.Client.Ui.Effects;

namespace Korvessa.Client.Table.Results;

/// <summary>Flakes of gold leaf that burst up from the foot of the screen and flutter down over it, once.</summary>
public sealed class GoldShower : AnimationEffect
{
    private const float Seconds = 4;
    private const float Drag = 2.4f;
    private const float FallSpeed = 120;

    private static readonly Color[] Colors =
    [
        Theme.GoldLight,
        Theme.Gold,
        Theme.GoldDark,
        Theme.Ivory,
        Theme.Vermilion,
    ];

    private readonly Flake[] flakes;
    private float elapsed;

    public GoldShower(int flakeCount)
    {
        (IsFloating, IgnoresPointer, StateName) = (true, true, nameof(GoldShower));
        Anim = new Animator(new Animation(StateName, Seconds, t => elapsed = t * Seconds)) { UsesRealTime = true };

        // A generator of its own, so that a celebration never changes the next wall.
        var random = new Random(flakeCount);
        // Even flakes start at the left edge and odd ones at the right. The count is also the
        // seed, so equal counts give the same shower.
        flakes = [.. Enumerable.Range(0, flakeCount).Select(index => Flake.Thrown(random, fromLeft: index % 2 == 0))];
    }

    protected override void Draw(Canvas canvas)
    {
        // A gold flash over the whole area, gone after the first 0.35 seconds.
        canvas.Fill(LocalRect, Theme.GoldLight.WithAlpha(0.35f * (1 - Ease.Between(0, 0.35f, elapsed))));
        var opacity = 1 - Ease.Between(Seconds - 1, Seconds, elapsed);
        foreach (var flake in flakes)
        {
            var turn = flake.Phase + flake.Spin * elapsed;
            // Drag eats up the throw: about 91% of it is covered after one second, since 1 -
            // exp(-2.4) is 0.909. The steady fall then takes over, 480 units by the end, with a
            // sideways sway of up to 10.
            var centre =
                (flake.Start + flake.Throw * (1 - MathF.Exp(-Drag * elapsed))) * Size
                + new Vector2(10 * MathF.Sin(turn / 2), FallSpeed * elapsed);
            var along = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * flake.Reach;
            // The cosine narrows the diamond to a line and opens it again, which looks like a
            // flake tumbling.
            var across = new Vector2(-along.Y, along.X) * 0.7f * MathF.Cos(turn * 1.7f);
            var color = flake.Color.WithAlpha(opacity);
            canvas.Fill(centre - along, centre - across, centre + along, centre + across, color);
        }
    }

    /// <summary><paramref name="Start"/> and <paramref name="Throw"/> are in fractions of the screen.</summary>
    private readonly record struct Flake(
        Vector2 Start,
        Vector2 Throw,
        float Reach,
        float Phase,
        float Spin,
        Color Color
    )
    {
        public static Flake Thrown(Random random, bool fromLeft)
        {
            // The throw points inward from either edge, and its negative height means upward. The
            // draws run in the order written, so moving a line changes the pattern.
            return new(
                Start: new(fromLeft ? 0 : 1, 0.9f),
                Throw: new(Between(0.02f, 0.9f) * (fromLeft ? 1 : -1), -Between(0.3f, 1.25f)),
                Reach: Between(3.5f, 8),
                Phase: Between(0, MathF.Tau),
                Spin: Between(2, 7),
                Colors[random.Next(Colors.Length)]
            );

            float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
        }
    }
}
