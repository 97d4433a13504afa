using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Hosting;

/// <summary>
/// Accepts connections on the server's own listening sockets and hands them to Kestrel as its socket transport would.
/// Kestrel's transport tries again at once when an accept fails, so while the process is out of descriptors it spins;
/// the pool then starts threads, which need descriptors of their own, and the runtime ends the process. This one waits
/// a moment instead, and the server goes on with what it has until descriptors are free again.
/// </summary>
internal sealed class PatientTransport(ServerPorts ports, ILoggerFactory logs) : IConnectionListenerFactory, IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly SocketConnectionContextFactory connections = new(
        new(),
        logs.CreateLogger<SocketConnectionContextFactory>()
    );

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        ValueTask.FromResult<IConnectionListener>(new Listener(ports.SocketAt(endpoint), connections));

    public void Dispose() => connections.Dispose();

    private sealed class Listener(Socket socket, SocketConnectionContextFactory connections) : IConnectionListener
    {
        public EndPoint EndPoint { get; } = socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                try
                {
                    var accepted = await socket.AcceptAsync(cancellationToken);
                    accepted.NoDelay = true;
                    return connections.Create(accepted);
                }
                catch (Exception error) when (error is ObjectDisposedException or OperationCanceledException)
                {
                    return null;
                }
                catch (SocketException error) when (error.SocketErrorCode == SocketError.OperationAborted)
                {
                    return null;
                }
                catch (SocketException error)
                    when (error.SocketErrorCode is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
                {
                    await Task.Delay(Pause, CancellationToken.None);
                }
                catch (SocketException)
                {
                    // The connection was reset while it waited in the queue.
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => DisposeAsync();

        public ValueTask DisposeAsync()
        {
            socket.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
