namespace Korvessa.Client.Net;

/// <summary>
/// Counts the run's web requests whose callback has not yet run. A request counts in the run that sent it, so one that
/// ends after a new run began leaves the new run's count alone.
/// </summary>
public sealed class RequestsInFlight
{
    public int InFlight { get; private set; }

    internal void Begin() => InFlight++;

    internal void End() => InFlight--;
}
