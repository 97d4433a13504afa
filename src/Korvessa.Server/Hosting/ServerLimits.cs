namespace Korvessa.Server.Hosting;

/// <summary>
/// How much of the server strangers can hold. The defaults suit a public server and the one inside a game alike.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>Open connections on each port; fewer where the process may not open that many files.</summary>
    public int ConnectionsPerPort { get; init; } = 8192;

    /// <summary>
    /// Open connections on the web port where they should differ from <see cref="ConnectionsPerPort"/>, as on a match
    /// host whose players hold a connection each to the match server for a whole match and the web port only briefly.
    /// </summary>
    public int? WebConnections { get; init; }

    /// <summary>Open connections on each port from one address, or from one IPv6 /64.</summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>How long a request's headers may take to arrive in full.</summary>
    public TimeSpan HeaderTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may wait for its next request before it is closed.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The match server's streams open at once on one connection. A client needs one.</summary>
    public int StreamsPerConnection { get; init; } = 8;

    /// <summary>Accounts that one address, or one IPv6 /64, may open in an hour.</summary>
    public int NewAccountsPerHour { get; init; } = 20;

    /// <summary>Tables, filling or playing, that the match server holds at once.</summary>
    public int MostTables { get; init; } = 1500;
}
