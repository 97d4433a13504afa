using System.Collections.Concurrent;
using Korvessa.Engine.Hosting;
using R3;

namespace Korvessa.Engine.Routines;

/// <summary>
/// The one way back from other threads: a queue that is emptied, in order, at the start of each frame. An
/// <c>await</c> begun in a frame resumes through it too.
/// </summary>
public static class MainThread
{
    private static QueueContext context = new();

    /// <summary>The queue of the present run, for work that must not reach a later one.</summary>
    public static SynchronizationContext Context => context;

    public static void Post(Action action) => context.Actions.Enqueue(action);

    public static Observable<T> ObserveOnMainThread<T>(this Observable<T> source) => source.ObserveOn(context);

    /// <summary>Lets a task run on by itself, and reports it if it fails.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Background work that has not yet handed its result back to the main thread.</summary>
    public static int Pending => context.Pending;

    /// <summary>
    /// Does <paramref name="work"/> on a pool thread, so that no frame waits for it, and then hands its result to
    /// <paramref name="then"/> on the main thread. A fault is reported and <paramref name="then"/> is not called.
    /// </summary>
    public static void RunInBackground<T>(Func<T> work, Action<T> then)
    {
        var target = context;
        Interlocked.Increment(ref target.Pending);
        Task.Run(work)
            .ContinueWith(
                done =>
                    target.Actions.Enqueue(() =>
                    {
                        Interlocked.Decrement(ref target.Pending);
                        if (done.Exception is { } fault)
                            Log.Fault(fault.InnerException ?? fault);
                        else
                            then(done.Result);
                    }),
                TaskScheduler.Default
            );
    }

    internal static void Reset() => context = new QueueContext();

    /// <summary>Runs what was queued before the call. What that queues in turn waits for the next frame.</summary>
    internal static void Drain()
    {
        var actions = context.Actions;
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
            Log.Guard(action, static action => action());
    }

    /// <summary>Runs <paramref name="work"/> as part of the game, so that its awaits come back to the queue.</summary>
    internal static void Enter(Action work)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            work();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private sealed class QueueContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Actions { get; } = [];

        public int Pending;

        public override void Post(SendOrPostCallback callback, object? state) => Actions.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
