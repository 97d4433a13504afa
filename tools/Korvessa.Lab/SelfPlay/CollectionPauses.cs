using System.Diagnostics.Tracing;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// How long each garbage collection stopped the threads, heard from the runtime's own events: from the moment it
/// began to stop them to the moment they ran again. The runtime's total says what they cost together; the longest
/// says whether any slice could have stayed under its bound.
/// </summary>
internal sealed class CollectionPauses : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;
    private const int SuspendBegins = 9;
    private const int RestartEnds = 3;

    private readonly List<double> pauses = [];
    private readonly Lock guard = new();
    private DateTime? suspended;

    private static readonly TimeSpan EventsLag = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The longest pause so far, in milliseconds. The runtime tells of a collection a moment after it, so this waits a
    /// little for one pause of every collection counted.
    /// </summary>
    public double Longest()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Count() < GC.CollectionCount(0) && waited.Elapsed < EventsLag)
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
        lock (guard)
            return pauses.DefaultIfEmpty().Max();
    }

    private int Count()
    {
        lock (guard)
            return pauses.Count;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Informational, CollectorEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (guard)
        {
            if (written.EventId == SuspendBegins)
                suspended = written.TimeStamp;
            else if (written.EventId == RestartEnds && suspended is { } began)
            {
                pauses.Add((written.TimeStamp - began).TotalMilliseconds);
                suspended = null;
            }
        }
    }
}
