/*
 * Stands in for a gRPC channel by joining client and test through two in-memory queues, one for
 * each direction. A duplex call hands the client a Writer and a Reader over them, while the test
 * uses NextFrameAsync and Send at the other ends. The queues belong to the hub, not the call, so
 * frames sent before the client connects wait for it.
 */
using System.Threading.Channels;
using Grpc.Core;

namespace Korvessa.Testing.Servers;

/// <summary>A match server in memory: the test reads the frames that the client writes, and writes the server's.</summary>
public sealed class MemoryHub : CallInvoker
{
    /// <summary>
    /// Unbounded, so neither side ever waits for the other to read.
    /// </summary>
    private readonly Channel<byte[]> fromClient = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> toClient = Channel.CreateUnbounded<byte[]>();

    /// <summary>
    /// Waits until the client writes; once the client has completed its stream and the queue is
    /// empty, it throws ChannelClosedException.
    /// </summary>
    public ValueTask<byte[]> NextFrameAsync() => fromClient.Reader.ReadAsync();

    /// <summary>
    /// After the call is disposed the queue is complete, and the frame is dropped without an error.
    /// </summary>
    public void Send(byte[] frame) => toClient.Writer.TryWrite(frame);

    /// <summary>
    /// The casts through object succeed only when both message types are byte[]. Disposing the call
    /// completes toClient, so the reader ends after the frames already queued, and a later call on
    /// this hub finds the same ended queue.
    /// </summary>
    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method,
        string? host,
        CallOptions options
    ) =>
        new(
            (IClientStreamWriter<TRequest>)(object)new Writer(fromClient.Writer),
            (IAsyncStreamReader<TResponse>)(object)new Reader(toClient.Reader),
            Task.FromResult(new Metadata()),
            () => Status.DefaultSuccess,
            () => [],
            () => toClient.Writer.TryComplete()
        );

    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method,
        string? host,
        CallOptions options,
        TRequest request
    ) => throw new NotSupportedException();

    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method,
        string? host,
        CallOptions options,
        TRequest request
    ) => throw new NotSupportedException();

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method,
        string? host,
        CallOptions options,
        TRequest request
    ) => throw new NotSupportedException();

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method,
        string? host,
        CallOptions options
    ) => throw new NotSupportedException();

    private sealed class Writer(ChannelWriter<byte[]> frames) : IClientStreamWriter<byte[]>
    {
        public WriteOptions? WriteOptions { get; set; }

        public Task WriteAsync(byte[] message) => frames.WriteAsync(message).AsTask();

        public Task CompleteAsync()
        {
            frames.TryComplete();
            return Task.CompletedTask;
        }
    }

    private sealed class Reader(ChannelReader<byte[]> frames) : IAsyncStreamReader<byte[]>
    {
        public byte[] Current { get; private set; } = [];

        /// <summary>
        /// Returns false only when the queue is complete and drained. It counts on one reader at a
        /// time: another could take the frame between the wait and the read.
        /// </summary>
        public async Task<bool> MoveNext(CancellationToken cancellationToken)
        {
            if (!await frames.WaitToReadAsync(cancellationToken))
                return false;
            Current = await frames.ReadAsync(cancellationToken);
            return true;
        }
    }
}
