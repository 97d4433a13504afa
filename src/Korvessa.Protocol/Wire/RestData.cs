namespace Korvessa.Protocol.Wire;

/// <summary>The moment a reply arrived, from which the countdowns that it carries run.</summary>
public sealed class RestData(TimeProvider clock)
{
    private readonly long stamp = clock.GetTimestamp();

    /// <summary>Seconds since the stamp.</summary>
    public float Span => (float)clock.GetElapsedTime(stamp).TotalSeconds;

    /// <summary>The seconds now left of a countdown that stood at <paramref name="restTime"/>; never below 0.</summary>
    public float GetRest(float restTime) => Math.Max(0, restTime - Span);
}
