using System.Diagnostics.Tracing;
using Korvessa.Server.Matches;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace Korvessa.Lab.Load;

/// <summary>What the server's runtime said of itself while it was measured.</summary>
/// <param name="Collections">Its garbage collections, of each generation: first, second and old.</param>
/// <param name="PauseMs">How long the collections stopped every thread, in all.</param>
/// <param name="LongestPauseMs">The longest that one collection stopped them.</param>
/// <param name="QueueMost">The most work items seen waiting for a pool thread, at one look a second.</param>
/// <param name="PoolThreadsMost">The most pool threads seen at once.</param>
/// <param name="Starved">How often the pool added a thread because its work waited too long.</param>
/// <param name="LockWaitMs">How long threads waited on locks held by others, in all.</param>
/// <param name="MatchWrites">The finished matches written.</param>
/// <param name="MatchWriteMs">How long each took to be written on average, from asking for the database to its commit.</param>
/// <param name="LongestMatchWriteMs">The longest that one took.</param>
/// <param name="AllocatedMb">What the server allocated, in all.</param>
/// <param name="Each">Each collection in turn, with why the runtime began it and what it left.</param>
internal sealed record ServerFigures(
    int[] Collections,
    double PauseMs,
    double LongestPauseMs,
    double QueueMost,
    double PoolThreadsMost,
    int Starved,
    double LockWaitMs,
    int MatchWrites,
    double MatchWriteMs,
    double LongestMatchWriteMs,
    double AllocatedMb,
    CollectionFigures[] Each
);

/// <summary>One garbage collection, as the runtime told of it.</summary>
/// <param name="Generation">The oldest generation that it collected: 0, 1 or 2.</param>
/// <param name="Reason">Why the runtime began it, such as a generation's budget spent or the large heap's.</param>
/// <param name="Type">Whether it stopped the threads throughout, ran beside them in the background, or under one.</param>
/// <param name="PauseMs">How long it stopped every thread, in all.</param>
/// <param name="PinnedMb">The heap of buffers that may not move, after it.</param>
/// <param name="LargeMb">The heap of large objects, after it.</param>
/// <param name="OldMb">The old generation, after it.</param>
/// <param name="PromotedMb">What survived it and moved a generation older: what it copied, and so what made it long.</param>
internal sealed record CollectionFigures(
    int Generation,
    string Reason,
    string Type,
    double PauseMs,
    double PinnedMb,
    double LargeMb,
    double OldMb,
    double PromotedMb
);

/// <summary>
/// Listens to the server's runtime through its diagnostics port, as a monitoring tool would: its collections and their
/// pauses, its pool's queue and threads, its waits on locks and what it allocated, counted while
/// <see cref="Measuring"/>. Asked for <c>types</c>, it also samples what the allocations were, by type, as the
/// collector reports every hundred kilobytes or so; that costs the server an event each time, so it is off by default.
/// </summary>
internal sealed class ServerWatch : IDisposable
{
    private const string RuntimeCounters = "System.Runtime";
    private const string AllocationCounter = "alloc-rate";
    private const double Megabyte = 1 << 20;

    private static readonly Dictionary<string, string> EachSecond = new() { ["EventCounterIntervalSec"] = "1" };

    private readonly EventPipeSession session;
    private readonly EventPipeEventSource source;
    private readonly Task listening;
    private readonly Lock gate = new();
    private readonly int[] collections = new int[3];
    private readonly List<double> pauses = [];
    private readonly List<Collection> each = [];
    private readonly TaskCompletionSource settled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int? settlingCollection;
    private double settlingPauseMs;
    private double suspendedAt = double.NaN;
    private double queueMost;
    private double poolThreadsMost;
    private int starved;
    private double lockWaitMs;
    private int matchWrites;
    private double matchWriteMs;
    private double longestMatchWriteMs;
    private double allocated;
    private readonly Dictionary<string, long> sampledTypes = [];

    public ServerWatch(int processId, bool types = false)
    {
        var runtime =
            ClrTraceEventParser.Keywords.GC
            | ClrTraceEventParser.Keywords.Contention
            | ClrTraceEventParser.Keywords.Threading;
        session = new DiagnosticsClient(processId).StartEventPipeSession(
            [
                new EventPipeProvider(
                    "Microsoft-Windows-DotNETRuntime",
                    types ? EventLevel.Verbose : EventLevel.Informational,
                    (long)runtime
                ),
                new EventPipeProvider(RuntimeCounters, EventLevel.Informational, 0, EachSecond),
                new EventPipeProvider(MatchEvents.SourceName, EventLevel.Informational, 0, EachSecond),
            ],
            requestRundown: false
        );
        source = new EventPipeEventSource(session.EventStream);
        source.Clr.GCStart += data =>
        {
            if (!Measuring && data.Depth >= 1 && data.Type != GCType.BackgroundGC)
                settlingCollection ??= data.Count;
            Count(() =>
            {
                collections[Math.Min(data.Depth, 2)]++;
                each.Add(new(data.Depth, $"{data.Reason}", $"{data.Type}"));
            });
        };
        source.Clr.GCStop += data =>
        {
            if (data.Count == settlingCollection)
                settled.TrySetResult();
        };
        source.Clr.GCHeapStats += data =>
            Count(() =>
            {
                if (each.Count > 0)
                    each[^1].Left = (
                        data.GenerationSize4,
                        data.GenerationSize3,
                        data.GenerationSize2,
                        data.TotalPromotedSize0 + data.TotalPromotedSize1
                    );
            });
        source.Clr.GCSuspendEEStart += data => suspendedAt = data.TimeStampRelativeMSec;
        source.Clr.GCRestartEEStop += data =>
        {
            if (!double.IsNaN(suspendedAt) && !Measuring && !settled.Task.IsCompleted)
                settlingPauseMs = Math.Max(settlingPauseMs, data.TimeStampRelativeMSec - suspendedAt);
            if (!double.IsNaN(suspendedAt))
                Count(() =>
                {
                    var pause = data.TimeStampRelativeMSec - suspendedAt;
                    pauses.Add(pause);
                    if (each.Count > 0)
                        each[^1].PauseMs += pause;
                });
            suspendedAt = double.NaN;
        };
        source.Clr.ContentionStop += data => Count(() => lockWaitMs += data.DurationNs / 1e6);
        source.Clr.ThreadPoolWorkerThreadAdjustmentAdjustment += data =>
        {
            if (data.Reason == ThreadAdjustmentReason.Starvation)
                Count(() => starved++);
        };
        source.Clr.GCAllocationTick += data =>
            Count(() =>
                sampledTypes[data.TypeName ?? "?"] =
                    sampledTypes.GetValueOrDefault(data.TypeName ?? "?") + data.AllocationAmount64
            );
        source.Dynamic.All += OnCounter;
        listening = Task.Run(source.Process);
    }

    /// <summary>Whether what the server says now counts.</summary>
    public bool Measuring { get; set; }

    /// <summary>
    /// Done once the server has ended a collection of its middle generation or older that stopped its threads, since
    /// the watch began and before the measuring: the one that copies what the newly seated tables hold into the old
    /// generation. Tables that arrive all at once leave their connections' and hands' state young, and the first such
    /// collection copies it all; one in the background beside the threads moves nothing.
    /// </summary>
    public Task Settled => settled.Task;

    /// <summary>The longest that a collection stopped the server before it settled.</summary>
    public double SettlingPauseMs => Math.Round(settlingPauseMs, 1);

    /// <summary>Ends the listening, and returns what was counted.</summary>
    public ServerFigures Stop()
    {
        Measuring = false;
        session.Stop();
        listening.Wait();
        lock (gate)
            return new(
                [.. collections],
                Math.Round(pauses.Sum(), 1),
                Math.Round(pauses.DefaultIfEmpty().Max(), 1),
                queueMost,
                poolThreadsMost,
                starved,
                Math.Round(lockWaitMs, 1),
                matchWrites,
                Math.Round(matchWrites == 0 ? 0 : matchWriteMs / matchWrites, 1),
                Math.Round(longestMatchWriteMs, 1),
                Math.Round(allocated / Megabyte, 1),
                [.. each.Select(collection => collection.Figures())]
            );
    }

    /// <summary>The types sampled most, with their share of the samples, largest first.</summary>
    public IEnumerable<(string Type, double Share)> SampledTypes(int count)
    {
        lock (gate)
        {
            var all = (double)Math.Max(1, sampledTypes.Values.Sum());
            return
            [
                .. sampledTypes.OrderByDescending(type => type.Value).Take(count).Select(t => (t.Key, t.Value / all)),
            ];
        }
    }

    public void Dispose()
    {
        source.Dispose();
        session.Dispose();
    }

    private void Count(Action count)
    {
        if (!Measuring)
            return;
        lock (gate)
            count();
    }

    /// <summary>
    /// The counters, each second: the pool's queue and threads as they stand at that moment, and the matches written
    /// and the bytes allocated since the last second.
    /// </summary>
    private void OnCounter(TraceEvent data)
    {
        if (
            data.EventName != "EventCounters"
            || data.PayloadValue(0) is not IDictionary<string, object> { } outer
            || outer.TryGetValue("Payload", out var inner) is false
            || inner is not IDictionary<string, object> counter
            || !counter.TryGetValue("Name", out var name)
        )
            return;
        if (name is AllocationCounter && counter.TryGetValue("Increment", out var increment))
        {
            var bytes = Convert.ToDouble(increment, System.Globalization.CultureInfo.InvariantCulture);
            Count(() => allocated += bytes);
            return;
        }
        if (!counter.TryGetValue("Mean", out var mean))
            return;
        var value = Convert.ToDouble(mean, System.Globalization.CultureInfo.InvariantCulture);
        switch (name)
        {
            case "threadpool-queue-length":
                Count(() => queueMost = Math.Max(queueMost, value));
                break;
            case "threadpool-thread-count":
                Count(() => poolThreadsMost = Math.Max(poolThreadsMost, value));
                break;
            case MatchEvents.WriteCounter
                when counter.TryGetValue("Count", out var count) && counter.TryGetValue("Max", out var most):
                var written = Convert.ToInt32(count, System.Globalization.CultureInfo.InvariantCulture);
                Count(() =>
                {
                    matchWrites += written;
                    matchWriteMs += value * written;
                    if (written > 0)
                        longestMatchWriteMs = Math.Max(
                            longestMatchWriteMs,
                            Convert.ToDouble(most, System.Globalization.CultureInfo.InvariantCulture)
                        );
                });
                break;
        }
    }

    /// <summary>A collection as its events come in: its start, its pauses, then the heaps' sizes that it left.</summary>
    private sealed class Collection(int generation, string reason, string type)
    {
        public double PauseMs { get; set; }

        public (long Pinned, long Large, long Old, long Promoted) Left { get; set; }

        public CollectionFigures Figures() =>
            new(
                generation,
                reason,
                type,
                Math.Round(PauseMs, 1),
                Math.Round(Left.Pinned / Megabyte, 1),
                Math.Round(Left.Large / Megabyte, 1),
                Math.Round(Left.Old / Megabyte, 1),
                Math.Round(Left.Promoted / Megabyte, 1)
            );
    }
}
