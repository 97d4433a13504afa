using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Hosting;

/// <summary>A running web service and match server. Disposing it stops both.</summary>
public sealed class KorvessaServer : IAsyncDisposable
{
    /// <summary>Where Kestrel says that it turned a connection away.</summary>
    private const string RefusedConnections = "Microsoft.AspNetCore.Server.Kestrel.Connections";

    /// <summary>How long requests under way may take to finish when the server stops.</summary>
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;

    private KorvessaServer(WebApplication app, ServerPorts ports)
    {
        this.app = app;
        Ports = ports;
    }

    public ServerPorts Ports { get; }

    public Url Url => Ports.Url;

    public IServiceProvider Services => app.Services;

    public Database Database => Services.GetRequiredService<Database>();

    /// <param name="options">How it runs.</param>
    /// <param name="ports">Ports opened beforehand, which the server takes over, also if it fails.</param>
    /// <exception cref="ServerStartException">A port, the folder or one of the files cannot be used.</exception>
    public static async Task<KorvessaServer> StartAsync(ServerOptions options, ServerPorts? ports = null)
    {
        ports ??= new ServerPorts(options);
        WebApplication? app = null;
        try
        {
            app = Build(options, ports);
            var routes = new Routes(app);
            foreach (var feature in options.Features)
                feature.Map(routes);
            await app.StartAsync().ConfigureAwait(false);
            return new KorvessaServer(app, ports);
        }
        catch
        {
            ports.Dispose();
            if (app is not null)
                await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(StopGrace);
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Ports.Dispose();
    }

    private static WebApplication Build(ServerOptions options, ServerPorts ports)
    {
        var https = options.Certificate?.Load();
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Listen);
        builder.Logging.AddProvider(new LineLogger(options.Log));

        // A flood past the bound would write a line for every connection turned away.
        builder.Logging.AddFilter(RefusedConnections, LogLevel.Error);
        AddServices(builder.Services, options, ports);
        var app = builder.Build();
        app.Use(CloseAfterOversizedBody);
        return app;

        void Listen(KestrelServerOptions kestrel)
        {
            kestrel.AddServerHeader = false;
            Bound(kestrel.Limits, options.Limits);
            var (web, hub) = ConnectionsOnPorts(options.Limits, options.Log);
            kestrel.Listen(ports.Web, port => Speak(port, HttpProtocols.Http1, web));
            kestrel.Listen(ports.Hub, port => Speak(port, HttpProtocols.Http2, hub));
        }

        void Speak(ListenOptions port, HttpProtocols protocols, int connections)
        {
            port.Protocols = protocols;
            port.Use(new PortConnections(connections, options.Limits.ConnectionsPerAddress).Guard);
            if (https is not null)
                port.UseHttps(https);
        }
    }

    /// <summary>
    /// Keeps idle and half-sent connections from piling up: a flood of them is refused at the door, or closed after a
    /// while, and the connections of players who are signing in or playing are left room.
    /// </summary>
    private static void Bound(KestrelServerLimits kestrel, ServerLimits limits)
    {
        kestrel.MaxRequestBodySize = Form.MaxBytes;
        kestrel.RequestHeadersTimeout = limits.HeaderTimeout;
        kestrel.KeepAliveTimeout = limits.IdleTimeout;
        kestrel.Http2.MaxStreamsPerConnection = limits.StreamsPerConnection;
    }

    /// <summary>
    /// The connections that the web port and the match server's port may each hold open, counted apart so that a flood
    /// of one leaves the other its room: as set, or fewer where the process may not open so many files.
    /// </summary>
    private static (int Web, int Hub) ConnectionsOnPorts(ServerLimits limits, Action<string> log)
    {
        var wanted = (Web: limits.WebConnections ?? limits.ConnectionsPerPort, Hub: limits.ConnectionsPerPort);
        var granted = DescriptorLimit.ConnectionsOnPorts(wanted.Web, wanted.Hub);
        if (granted != wanted)
            log(
                $"The process may open too few files for more than {granted.Web} connections on the web port and "
                    + $"{granted.Hub} on the match server's."
            );
        return granted;
    }

    /// <summary>
    /// A body beyond the limit is never read to its end, so the connection is closed after the answer, whatever that
    /// is. Saying so keeps the caller from sending its next request down a connection that is about to close.
    /// </summary>
    private static Task CloseAfterOversizedBody(HttpContext context, RequestDelegate next)
    {
        if (context.Request.ContentLength > Form.MaxBytes && !HttpProtocol.IsHttp2(context.Request.Protocol))
            context.Response.Headers.Connection = "close";
        return next(context);
    }

    private static void AddServices(IServiceCollection services, ServerOptions options, ServerPorts ports)
    {
        var schemas = options.Features.Select(feature => feature.Schema).OfType<Schema>();
        services
            .AddSingleton<IConnectionListenerFactory>(provider => new PatientTransport(
                ports,
                provider.GetRequiredService<ILoggerFactory>(),
                provider.GetRequiredService<IMemoryPoolFactory<byte>>()
            ))
            .AddRouting()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Limits)
            .AddSingleton(options.Clock)
            .AddSingleton(new MasterData(options.DataFolder))
            .AddSingleton<WriteGuard>()
            .AddSingleton(_ => Database.Open(options.DataFolder, options.Clock, schemas));
        foreach (var feature in options.Features)
            feature.AddServices(services);
        options.ReplaceServices?.Invoke(services);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
