namespace Korvessa.Server.Matches.Connections;

/// <summary>
/// Asks every match connection once an interval whether its client is still there, from one timer for them all. The
/// connections are dealt into slices, one of which is checked at each tick, so that the checks and their frames are
/// spread over the interval rather than all sent at once. A timer for each connection put every connection's check
/// through the runtime's timer queues, whose locks the tables' own alarms need at every move.
/// </summary>
internal sealed class AliveChecks : IDisposable
{
    private const int Slices = 30;

    private readonly HashSet<HubConnection>[] slices =
    [
        .. Enumerable.Range(0, Slices).Select(_ => new HashSet<HubConnection>()),
    ];
    private readonly ITimer ticks;

    /// <summary>The slice checked last, or being checked: a connection joins it, so that its first check is an interval on.</summary>
    private int current = Slices - 1;

    public AliveChecks(MatchSettings settings, TimeProvider clock)
    {
        var tick = settings.CheckAliveInterval / Slices;
        ticks = clock.CreateTimer(_ => CheckNext(), null, tick, tick);
    }

    /// <returns>The slice that the connection is in, to leave it by.</returns>
    public int Add(HubConnection connection)
    {
        var slice = Volatile.Read(ref current);
        lock (slices[slice])
            slices[slice].Add(connection);
        return slice;
    }

    public void Remove(HubConnection connection, int slice)
    {
        lock (slices[slice])
            slices[slice].Remove(connection);
    }

    public void Dispose() => ticks.Dispose();

    private void CheckNext()
    {
        HubConnection[] due;
        var slice = (Volatile.Read(ref current) + 1) % Slices;
        lock (slices[slice])
        {
            due = [.. slices[slice]];
            Volatile.Write(ref current, slice);
        }
        foreach (var connection in due)
            connection.Check();
    }
}
