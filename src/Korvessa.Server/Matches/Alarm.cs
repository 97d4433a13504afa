namespace Korvessa.Server.Matches;

/// <summary>
/// A timer that rings once each time it is set. A ring may still arrive after it was set again, so whoever is woken
/// looks at the time.
/// </summary>
internal sealed class Alarm(TimeProvider clock, Action ring) : IDisposable
{
    private ITimer? timer;
    private volatile bool isDisposed;

    public void Set(TimeSpan delay)
    {
        // The system's timers round down to whole milliseconds, and would ring just too early.
        var rounded = TimeSpan.FromMilliseconds(Math.Ceiling(delay.TotalMilliseconds));
        var next = clock.CreateTimer(_ => Ring(), null, rounded, Timeout.InfiniteTimeSpan);
        Interlocked.Exchange(ref timer, next)?.Dispose();
    }

    public void Dispose()
    {
        isDisposed = true;
        timer?.Dispose();
    }

    private void Ring()
    {
        if (!isDisposed)
            ring();
    }
}
