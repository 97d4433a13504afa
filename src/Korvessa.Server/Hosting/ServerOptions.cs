using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Hosting;

/// <summary>How a server runs. The defaults suit one inside a game: loopback, on free ports.</summary>
/// <param name="DataFolder">Holds the database, and whatever else the server writes. It is created if need be.</param>
public sealed record ServerOptions(string DataFolder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int WebPort { get; init; }

    /// <summary>The match server's port, which speaks HTTP/2 only. 0 takes any free port.</summary>
    public int HubPort { get; init; }

    /// <summary>
    /// The most that the data folder may hold before reports, inquiries, posts, uploads and backups are refused. Play
    /// and the records of matches go on past it.
    /// </summary>
    public long DataQuota { get; init; } = DefaultDataQuota;

    public const long DefaultDataQuota = 4L * 1024 * 1024 * 1024;

    /// <summary>With a certificate both ports use TLS.</summary>
    public CertificateFiles? Certificate { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>How many times its coins the day's login bonus is worth after a video. 0 or less offers no video.</summary>
    public float DailyVideoFactor { get; init; } = DefaultDailyVideoFactor;

    public const float DefaultDailyVideoFactor = 2;

    /// <summary>
    /// The mail address to which players write. Empty, they write through this server's own inquiry form, which keeps
    /// each message with the feedback.
    /// </summary>
    public string ContactAddress { get; init; } = "";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives warnings and errors, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    public IReadOnlyList<Feature> Features { get; init; } = Server.Features.All();

    /// <summary>Runs after the features have registered their services, so it can replace any of them.</summary>
    public Action<IServiceCollection>? ReplaceServices { get; init; }
}
