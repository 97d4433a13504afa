/*
 * Serves time from Seconds, which Clock moves on once a frame. CreateTimer only lists a timer;
 * FireDueTimers runs the callbacks that are due, on the thread that calls it. The list is locked
 * because timers may be created or disposed on other threads.
 */
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Routines;

/// <summary>A clock that moves once a frame. Timers may be set from any thread and fire on the main one.</summary>
internal sealed class FrameTime : TimeProvider
{
    private readonly List<FrameTimer> timers = [];

    public double Seconds { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    public void FireDueTimers()
    {
        FrameTimer[] current;
        // Callbacks run from a copy, outside the lock, so they may create or dispose timers
        // without disturbing the loop.
        lock (timers)
            current = [.. timers];
        foreach (var timer in current)
            Log.Guard(timer, static timer => timer.FireIfDue());
    }

    private sealed class FrameTimer(FrameTime clock, Action callback) : ITimer
    {
        private double due = double.PositiveInfinity;
        private double interval;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            interval = period.TotalSeconds;
            due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : clock.Seconds + dueTime.TotalSeconds;
            return true;
        }

        public void FireIfDue()
        {
            if (clock.Seconds < due)
                return;
            // Set before the callback, so that a Change or Dispose made there holds. Missed rounds
            // are not made up: due at 1.0 with an interval of 0.1 and the clock at 1.5, the next
            // is due at 1.5 and fires on the next pass.
            due = interval > 0 ? Math.Max(due + interval, clock.Seconds) : double.PositiveInfinity;
            callback();
        }

        public void Dispose()
        {
            due = double.PositiveInfinity;
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
