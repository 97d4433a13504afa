using R3;

namespace Korvessa.Engine.Routines;

/// <summary>
/// The frame clocks. Game time runs at <see cref="TimeScale"/>; real time does not. Both stand still within a frame.
/// </summary>
public static class Clock
{
    /// <summary>After a stall, game time moves on by no more than this, so that nothing is skipped unseen.</summary>
    private const float LongestGameStep = 1 / 3f;

    private static FrameTime game = new();
    private static FrameTime real = new();
    private static FrameTicks frames = new();

    public static float TimeScale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Time => game.Seconds;

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime => real.Seconds;

    public static long Frame { get; private set; }

    /// <summary>Game time, for streams and timers, which fire on the main thread. Streams use it by default.</summary>
    public static TimeProvider Game => game;

    /// <summary>Real time, for streams and timers, which fire on the main thread.</summary>
    public static TimeProvider Real => real;

    internal static void Reset()
    {
        (game, real, frames) = (new FrameTime(), new FrameTime(), new FrameTicks());
        (TimeScale, Delta, RealDelta, Frame) = (1, 0, 0, 0);
        ObservableSystem.DefaultTimeProvider = game;
        ObservableSystem.DefaultFrameProvider = frames;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestGameStep) * TimeScale;
        real.Seconds += RealDelta;
        game.Seconds += Delta;
    }

    internal static void FireTimers()
    {
        real.FireDueTimers();
        game.FireDueTimers();
        frames.Tick();
    }
}
