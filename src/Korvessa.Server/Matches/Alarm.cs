namespace Korvessa.Server.Matches;

/// <summary>
/// A timer that rings once each time it is set. A ring may still arrive after it was set again, so whoever is woken
/// looks at the time. It keeps one timer for its life: a server sets its alarms at every move of every table, and a
/// new timer each time cost an allocation and two turns of the timer queue's lock.
/// </summary>
internal sealed class Alarm : IDisposable
{
    private readonly ITimer timer;
    private readonly Action ring;
    private volatile bool isDisposed;

    public Alarm(TimeProvider clock, Action ring)
    {
        this.ring = ring;
        timer = clock.CreateTimer(_ => Ring(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public void Set(TimeSpan delay)
    {
        // The system's timers round down to whole milliseconds, and would ring just too early.
        var rounded = TimeSpan.FromMilliseconds(Math.Ceiling(delay.TotalMilliseconds));
        try
        {
            timer.Change(rounded, Timeout.InfiniteTimeSpan);
        }
        catch (ObjectDisposedException) when (isDisposed) { }
    }

    public void Dispose()
    {
        isDisposed = true;
        timer.Dispose();
    }

    private void Ring()
    {
        if (!isDisposed)
            ring();
    }
}
