using System.Net;
using System.Net.Sockets;
using Korvessa.Protocol.Web;

namespace Korvessa.Server.Hosting;

/// <summary>
/// A server's two listening sockets. Opening them takes a moment, so the address is known long before the server is up;
/// a client that comes early waits in the sockets' queue.
/// </summary>
public sealed class ServerPorts : IDisposable
{
    private readonly Socket web;
    private readonly Socket hub;

    /// <exception cref="ServerStartException">A port is in use, or the address is not this machine's.</exception>
    public ServerPorts(ServerOptions options)
    {
        web = Listen(new IPEndPoint(options.Address, options.WebPort));
        try
        {
            hub = Listen(new IPEndPoint(options.Address, options.HubPort));
        }
        catch
        {
            web.Dispose();
            throw;
        }

        (Web, Hub) = ((IPEndPoint)web.LocalEndPoint!, (IPEndPoint)hub.LocalEndPoint!);
        var everywhere = options.Address.Equals(IPAddress.Any) || options.Address.Equals(IPAddress.IPv6Any);
        Root = new UriBuilder(
            options.Certificate is null ? Uri.UriSchemeHttp : Uri.UriSchemeHttps,
            (everywhere ? IPAddress.Loopback : options.Address).ToString(),
            Web.Port
        ).Uri;
    }

    public IPEndPoint Web { get; }

    public IPEndPoint Hub { get; }

    /// <summary>The web service's root, as reached from this machine.</summary>
    public Uri Root { get; }

    /// <summary>What a client on this machine needs to reach both ports.</summary>
    public Url Url => Url.OfServer(Root, Hub.Port);

    public void Dispose()
    {
        web.Dispose();
        hub.Dispose();
    }

    internal Socket SocketAt(EndPoint endPoint) => endPoint.Equals(Web) ? web : hub;

    private static Socket Listen(IPEndPoint endPoint)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            if (endPoint.Address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(endPoint);
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket?.Dispose();
            throw new ServerStartException($"The server cannot listen on {endPoint}: {error.Message}", error);
        }
    }
}
