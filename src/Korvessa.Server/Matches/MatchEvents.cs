using System.Diagnostics.Tracing;

namespace Korvessa.Server.Matches;

/// <summary>
/// What the match server tells a monitoring tool that listens, such as the lab's load test: how long a finished match
/// took to be written, from asking for the database's turn to its commit. It costs nothing while nobody listens.
/// </summary>
[EventSource(Name = SourceName)]
public sealed class MatchEvents : EventSource
{
    public const string SourceName = "Korvessa-Matches";
    public const string WriteCounter = "match-write-ms";

    public static readonly MatchEvents Log = new();

    private readonly EventCounter writes;

    private MatchEvents() => writes = new(WriteCounter, this) { DisplayUnits = "ms" };

    /// <remarks>
    /// Not an event of its own: the runtime takes every public method of a source for one, and one of a time span,
    /// which no event can carry, kept the whole source from ever being enabled.
    /// </remarks>
    [NonEvent]
    public void Wrote(TimeSpan took) => writes.WriteMetric(took.TotalMilliseconds);

    protected override void Dispose(bool disposing)
    {
        writes.Dispose();
        base.Dispose(disposing);
    }
}
