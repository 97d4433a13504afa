/*
 * Calls the registered work items once a tick with the frame number, and keeps those whose
 * MoveNext returns true.
 */
using System.Collections.Concurrent;
using Korvessa.Engine.Hosting;
using R3;

namespace Korvessa.Engine.Routines;

/// <summary>Drives the streams that count frames.</summary>
internal sealed class FrameTicks : FrameProvider
{
    private readonly ConcurrentQueue<IFrameRunnerWorkItem> items = [];

    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Enqueue(callback);

    public void Tick()
    {
        // The count is taken first, so items added during the tick wait for the next one.
        for (var left = items.Count; left > 0 && items.TryDequeue(out var item); left--)
            Log.Guard(item, Run);
    }

    private void Run(IFrameRunnerWorkItem item)
    {
        if (item.MoveNext(Clock.Frame))
            items.Enqueue(item);
    }
}
