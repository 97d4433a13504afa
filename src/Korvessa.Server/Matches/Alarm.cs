namespace Korvessa.Server.Matches;

/// <summary>
/// A timer that rings once each time it is set. A ring may still arrive after it was set again, so whoever is woken
/// looks at the time. It keeps one timer for its life: a server sets its alarms at every move of every table, and a
/// new timer each time cost an allocation and two turns of the timer queue's lock.
/// </summary>
internal sealed class Alarm : IDisposable
{
    private const long NotSet = long.MinValue;

    private readonly ITimer timer;
    private readonly Action ring;
    private volatile bool isDisposed;

    /// <summary>The time, on the caller's clock, of the ring that <see cref="SetFor"/> awaits.</summary>
    private long setFor = NotSet;

    public Alarm(TimeProvider clock, Action ring)
    {
        this.ring = ring;
        timer = clock.CreateTimer(_ => Ring(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Rings at the time due on the caller's clock, which reads now. A table sets its alarm after every move, and most
    /// moves leave the time that it waits for as it was: the timer is then left as it is.
    /// </summary>
    public void SetFor(TimeSpan due, TimeSpan now)
    {
        if (Interlocked.Exchange(ref setFor, due.Ticks) != due.Ticks)
            Change(due - now);
    }

    public void Set(TimeSpan delay)
    {
        Volatile.Write(ref setFor, NotSet);
        Change(delay);
    }

    private void Change(TimeSpan delay)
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
        Volatile.Write(ref setFor, NotSet);
        if (!isDisposed)
            ring();
    }
}
