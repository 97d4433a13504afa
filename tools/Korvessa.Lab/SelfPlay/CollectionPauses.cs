using System.Diagnostics.Tracing;
using System.Globalization;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// How long each garbage collection stopped the threads, heard from the runtime's own events: from the moment it
/// began to stop them to the moment they ran again. The runtime's total says what they cost together; the longest
/// says whether any slice could have stayed under its bound, and each collection's depth, cause and the bytes it kept
/// say why it took as long as it did.
/// </summary>
internal sealed class CollectionPauses : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;
    private const int Starts = 1;
    private const int HeapStats = 4;
    private const int SuspendBegins = 9;
    private const int SuspendEnds = 8;
    private const int RestartEnds = 3;
    private const double Megabyte = 1 << 20;

    private readonly List<double> pauses = [];
    private readonly List<Collection> collections = [];
    private readonly Lock guard = new();
    private readonly DateTime began = DateTime.UtcNow;
    private DateTime? suspended;

    private static readonly TimeSpan EventsLag = TimeSpan.FromSeconds(2);

    /// <summary>One collection as the runtime told of it.</summary>
    /// <param name="AtMs">When it started, from the listener's start.</param>
    /// <param name="Kept">The bytes that survived it in each generation it collected, youngest first.</param>
    private sealed record Collection(int Number, int Depth, string Reason, bool IsBackground, double AtMs)
    {
        public double PausedMs { get; set; }

        /// <summary>Of the pause, the time that the runtime took to bring every thread to a stop.</summary>
        public double StoppingMs { get; set; }
        public long[] Kept { get; set; } = [];
    }

    /// <summary>
    /// The longest pause so far, in milliseconds. The runtime tells of a collection a moment after it, so this waits a
    /// little for one pause of every collection counted.
    /// </summary>
    public double Longest()
    {
        WaitForEvents();
        lock (guard)
            return pauses.DefaultIfEmpty().Max();
    }

    /// <summary>A line for each collection: when, how deep, why, how long it stopped the threads and what it kept.</summary>
    public IEnumerable<string> Describe()
    {
        WaitForEvents();
        lock (guard)
            return
            [
                .. collections.Select(collection =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"Collection {collection.Number} at {collection.AtMs / 1000:F1} s: generation "
                            + $"{collection.Depth}{(collection.IsBackground ? " in the background" : "")}, "
                            + $"{collection.Reason}, stopped {collection.PausedMs:F1} ms ({collection.StoppingMs:F1} of them "
                            + $"stopping the threads), kept "
                            + $"{string.Join(" + ", collection.Kept.Select(bytes => $"{bytes / Megabyte:F1}"))} MB."
                    )
                ),
            ];
    }

    private void WaitForEvents()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Count() < GC.CollectionCount(0) && waited.Elapsed < EventsLag)
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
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
            switch (written.EventId)
            {
                case Starts:
                    collections.Add(
                        new(
                            Field(written, "Count"),
                            Field(written, "Depth"),
                            Reasons.ElementAtOrDefault(Field(written, "Reason")) ?? "for another reason",
                            Field(written, "Type") == 1,
                            (written.TimeStamp - began).TotalMilliseconds
                        )
                    );
                    break;
                case HeapStats when collections.Count > 0:
                    var last = collections[^1];
                    last.Kept = [.. Enumerable.Range(0, last.Depth + 1).Select(gen => Bytes(written, gen))];
                    break;
                case SuspendBegins:
                    suspended = written.TimeStamp;
                    break;
                case SuspendEnds when suspended is { } stopping && collections.Count > 0:
                    collections[^1].StoppingMs += (written.TimeStamp - stopping).TotalMilliseconds;
                    break;
                case RestartEnds when suspended is { } stopped:
                    var ms = (written.TimeStamp - stopped).TotalMilliseconds;
                    pauses.Add(ms);
                    if (collections.Count > 0)
                        collections[^1].PausedMs += ms;
                    suspended = null;
                    break;
            }
        }
    }

    /// <summary>The runtime's reasons for a collection, by their number in its events.</summary>
    private static readonly string[] Reasons =
    [
        "its first generation full",
        "induced",
        "memory low",
        "the heap empty",
        "its large objects full",
        "its first generation full, out of space",
        "its large objects full, out of space",
        "induced, not forced",
        "stress",
        "memory low, blocking",
        "induced, compacting",
        "memory low, host",
        "the process suspended",
        "induced, not blocking",
        "its pinned objects full",
        "memory low for the heap",
    ];

    private static int Field(EventWrittenEventArgs written, string name) =>
        Convert.ToInt32(written.Payload?[written.PayloadNames!.IndexOf(name)], CultureInfo.InvariantCulture);

    private static long Bytes(EventWrittenEventArgs written, int generation) =>
        written.PayloadNames!.IndexOf($"TotalPromotedSize{generation}") is var at and >= 0
            ? Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture)
            : 0;
}
