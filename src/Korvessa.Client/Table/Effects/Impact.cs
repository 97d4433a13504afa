namespace Korvessa.Client.Table.Effects;

/// <summary>What gives a landing word its weight.</summary>
internal static class Impact
{
    private const float ShakeSeconds = 0.25f;

    /// <summary>A tremor that dies away, this many seconds after the blow.</summary>
    public static Vector2 Shake(float since, float strength) =>
        since is > 0 and < ShakeSeconds
            ? new Vector2(0.5f * MathF.Sin(since * 95), MathF.Sin(since * 70)) * strength * (1 - since / ShakeSeconds)
            : Vector2.Zero;
}
