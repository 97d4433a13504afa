using System.Buffers;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Hosting;

/// <summary>
/// Accepts connections on the server's own listening sockets and hands them to Kestrel as its socket transport would.
/// Kestrel's transport tries again at once when an accept fails, so while the process is out of descriptors it spins;
/// the pool then starts threads, which need descriptors of their own, and the runtime ends the process. This one waits
/// a moment instead, and the server goes on with what it has until descriptors are free again.
/// </summary>
/// <remarks>
/// A connection made here has the runtime's shared byte pool for its buffers, whose locks every connection's streams
/// then take at every frame and wait on whenever a holder is put off the processor; so each connection is given
/// Kestrel's own pool for the buffers of its protocol and its streams, as Kestrel's transport would give it.
/// </remarks>
internal sealed class PatientTransport(ServerPorts ports, ILoggerFactory logs, IMemoryPoolFactory<byte> pools)
    : IConnectionListenerFactory,
        IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly SocketConnectionContextFactory connections = new(
        new(),
        logs.CreateLogger<SocketConnectionContextFactory>()
    );

    private readonly StreamBuffers buffers = new(pools.Create());

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        ValueTask.FromResult<IConnectionListener>(new Listener(ports.SocketAt(endpoint), connections, buffers));

    public void Dispose()
    {
        connections.Dispose();
        buffers.MemoryPool.Dispose();
    }

    private sealed class StreamBuffers(MemoryPool<byte> pool) : IMemoryPoolFeature
    {
        public MemoryPool<byte> MemoryPool => pool;
    }

    private sealed class Listener(Socket socket, SocketConnectionContextFactory connections, StreamBuffers buffers)
        : IConnectionListener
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
                    var connection = connections.Create(accepted);
                    connection.Features.Set<IMemoryPoolFeature>(buffers);
                    return connection;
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
