namespace Korvessa.Engine.Routines;

/// <summary>
/// What a routine waits for. Besides these it may yield <c>null</c> (the next frame), another routine's steps (run
/// in place), a started <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    /// <summary>Resumes in this same frame, once it is laid out and can be captured.</summary>
    public static readonly Wait EndOfFrame = new(() => true, lastsAFrame: false);

    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver, bool lastsAFrame) => (this.isOver, LastsAFrame) = (isOver, lastsAFrame);

    internal bool LastsAFrame { get; }

    internal bool IsOver => isOver();

    /// <summary>Game seconds from now, and a frame at the least.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return new Wait(() => Clock.Time >= end, lastsAFrame: true);
    }

    /// <summary>Real seconds from now, and a frame at the least.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var end = Clock.RealTime + seconds;
        return new Wait(() => Clock.RealTime >= end, lastsAFrame: true);
    }

    /// <summary>No wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, lastsAFrame: false);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
