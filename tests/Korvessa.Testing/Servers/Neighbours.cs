using System.Net;
using System.Net.Sockets;

namespace Korvessa.Testing.Servers;

/// <summary>
/// The rest of the loopback network, 127.0.0.2 and up: connections sent from there reach a server on this machine as
/// if they came from other machines, each with an address of its own.
/// </summary>
public static class Neighbours
{
    /// <summary>The address of neighbour n, from 1 up.</summary>
    public static IPAddress Address(int n) => new([127, 0, (byte)(n / 250), (byte)(1 + n % 250)]);

    /// <summary>A client whose every connection comes from the address.</summary>
    public static HttpClient Http(IPAddress from, TimeSpan timeout) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, stop) =>
                    new NetworkStream(await ConnectAsync(from, context.DnsEndPoint, stop), ownsSocket: true),
            }
        )
        {
            Timeout = timeout,
        };

    /// <summary>A bare TCP connection from the address to a port of this machine.</summary>
    public static Task<Socket> ConnectAsync(IPAddress from, int port, CancellationToken stop) =>
        ConnectAsync(from, new IPEndPoint(IPAddress.Loopback, port), stop);

    /// <summary>Whether the other end has closed the connection, or reset it. What it sent before is read and dropped.</summary>
    public static bool IsClosed(Socket socket)
    {
        var sent = new byte[4096];
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Available == 0)
                    return true;
                socket.Receive(sent);
            }
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private static async Task<Socket> ConnectAsync(IPAddress from, EndPoint to, CancellationToken stop)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(to, stop);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
