namespace Korvessa.Engine.Routines;

/// <summary>Curves from 0 to 1 that shape a motion.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + 2.70158f * In(t - 1) + 1.70158f * (t - 1) * (t - 1);

    /// <summary>How far <paramref name="t"/> is through the stretch from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static float Between(float start, float end, float t) => Math.Clamp((t - start) / (end - start), 0, 1);
}
