using System.Net;
using System.Net.Sockets;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Hosting;

/// <summary>A running web service and match server. Disposing it stops both.</summary>
public sealed class KorvessaServer : IAsyncDisposable
{
    /// <summary>How long requests under way may take to finish when the server stops.</summary>
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;
    private ListenOptions web = null!;
    private ListenOptions hub = null!;

    private KorvessaServer(ServerOptions options)
    {
        var https = options.Certificate?.Load();
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Listen);
        // The host logs a failed start with its stack; our caller reports it in one line.
        builder.Logging.AddProvider(new LineLogger(options.Log)).AddFilter(typeof(Host).Namespace, LogLevel.Critical);
        AddServices(builder.Services, options);
        app = builder.Build();

        void Listen(KestrelServerOptions kestrel)
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Form.MaxBytes;
            kestrel.Listen(options.Address, options.WebPort, port => web = Configure(port, HttpProtocols.Http1));
            kestrel.Listen(options.Address, options.HubPort, port => hub = Configure(port, HttpProtocols.Http2));
        }

        ListenOptions Configure(ListenOptions port, HttpProtocols protocols)
        {
            port.Protocols = protocols;
            return https is null ? port : port.UseHttps(https);
        }
    }

    /// <summary>The web service's root, as reached from this machine.</summary>
    public Uri Root { get; private set; } = null!;

    public int HubPort => hub.IPEndPoint!.Port;

    /// <summary>What a client on this machine needs to reach both ports.</summary>
    public Url Url => Url.OfServer(Root, HubPort);

    public IServiceProvider Services => app.Services;

    public Database Database => Services.GetRequiredService<Database>();

    /// <exception cref="ServerStartException">A port, the folder or one of the files cannot be used.</exception>
    public static async Task<KorvessaServer> StartAsync(ServerOptions options)
    {
        var server = new KorvessaServer(options);
        try
        {
            var routes = new Routes(server.app);
            foreach (var feature in options.Features)
                feature.Map(routes);
            await server.OpenPortsAsync(options).ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(StopGrace);
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static void AddServices(IServiceCollection services, ServerOptions options)
    {
        var schemas = options.Features.Select(feature => feature.Schema).OfType<Schema>();
        services
            .AddRouting()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton(new MasterData(options.DataFolder))
            .AddSingleton(_ => Database.Open(options.DataFolder, options.Clock, schemas));
        foreach (var feature in options.Features)
            feature.AddServices(services);
        options.ReplaceServices?.Invoke(services);
    }

    private async Task OpenPortsAsync(ServerOptions options)
    {
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            var reason = error.GetBaseException().Message;
            throw new ServerStartException(
                error is IOException
                    ? error.Message
                    : $"Cannot listen on {options.Address}, ports {options.WebPort} and {options.HubPort}: {reason}",
                error
            );
        }

        var everywhere = options.Address.Equals(IPAddress.Any) || options.Address.Equals(IPAddress.IPv6Any);
        Root = new UriBuilder(
            options.Certificate is null ? Uri.UriSchemeHttp : Uri.UriSchemeHttps,
            (everywhere ? IPAddress.Loopback : options.Address).ToString(),
            web.IPEndPoint!.Port
        ).Uri;
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
