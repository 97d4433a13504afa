/*
 * Carries numbered calls over one gRPC duplex stream. CallAsync registers a waiter under a fresh
 * id, writes the frame and awaits the waiter. Meanwhile a loop started by the constructor reads
 * the incoming frames one by one and either completes the waiter with the same id or hands a
 * broadcast to the callback. End, reached from the owner or when that loop stops, cancels the
 * waiters that are left, and the stream can't be used again.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Grpc.Core;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Online.Hub;

/// <summary>One duplex stream of frames: it matches replies to calls and passes broadcasts on. Safe on any thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The write lock never makes a wait handle, so it holds nothing to free."
)]
internal sealed class HubStream
{
    private readonly AsyncDuplexStreamingCall<byte[], byte[]> stream;
    private readonly Action<HubFrame.Broadcast> onBroadcast;
    private readonly ConcurrentDictionary<int, TaskCompletionSource<HubFrame.Reply>> waiting = [];
    /// <summary>
    /// A gRPC request stream takes one write at a time, so concurrent callers queue here.
    /// </summary>
    private readonly SemaphoreSlim writing = new(1, 1);
    private int lastMessageId;
    private int hasEnded;

    public HubStream(CallInvoker invoker, Action<HubFrame.Broadcast> onBroadcast)
    {
        this.onBroadcast = onBroadcast;
        stream = invoker.AsyncDuplexStreamingCall(HubFrame.Connect, host: null, options: default);
        Ended = Task.Run(ReceiveAsync);
    }

    /// <summary>Completes, and never fails, once the last frame has been handled.</summary>
    public Task Ended { get; }

    public async Task<HubFrame.Reply> CallAsync<T>(HubMethod method, T arguments)
    {
        var id = Interlocked.Increment(ref lastMessageId);
        // Registered before the write, so that a quick reply finds it, and so that a racing End
        // either cancels it or has already set the flag that makes WriteAsync throw. Asynchronous
        // continuations keep the caller's code from running inside the receive loop.
        var reply = waiting[id] = new(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            await WriteAsync(HubFrame.WriteCall(id, method, arguments)).ConfigureAwait(false);
            return await reply.Task.ConfigureAwait(false);
        }
        finally
        {
            waiting.TryRemove(id, out _);
        }
    }

    public async Task WriteAsync(byte[] frame)
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref hasEnded) != 0, this);
        await writing.WaitAsync().ConfigureAwait(false);
        try
        {
            await stream.RequestStream.WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception error) when (error is RpcException or InvalidOperationException or IOException)
        {
            // A call whose write fails looks the same to its caller as one that End cancels.
            throw new OperationCanceledException("The connection ended.", error);
        }
        finally
        {
            writing.Release();
        }
    }

    /// <summary>Closes both directions and cancels the calls that still wait.</summary>
    public void End()
    {
        // The owner and the receive loop may both get here; the first one does the work.
        if (Interlocked.Exchange(ref hasEnded, 1) != 0)
            return;
        // This also makes a pending MoveNext fail, which lets the receive loop finish and Ended
        // complete.
        stream.Dispose();
        foreach (var call in waiting.Values)
            call.TrySetCanceled();
    }

    private async Task ReceiveAsync()
    {
        try
        {
            while (await stream.ResponseStream.MoveNext(default).ConfigureAwait(false))
                Handle(stream.ResponseStream.Current);
        }
        catch (Exception error) when (error is RpcException or ObjectDisposedException or OperationCanceledException)
        {
            // However a stream ends, its owner learns of it through Ended.
        }
        finally
        {
            End();
        }
    }

    private void Handle(byte[] message)
    {
        try
        {
            switch (HubFrame.ReadAnswer(message))
            {
                case HubFrame.Reply reply:
                    // A reply whose call is no longer waiting is dropped.
                    waiting.GetValueOrDefault(reply.MessageId)?.TrySetResult(reply);
                    break;
                case HubFrame.Error error:
                    var failure = new RpcException(
                        new Status(error.Status, error.Detail ?? ""),
                        error.Message ?? error.Detail ?? ""
                    );
                    waiting.GetValueOrDefault(error.MessageId)?.TrySetException(failure);
                    break;
                case HubFrame.Broadcast broadcast:
                    // Runs inside the receive loop: broadcasts keep their order, but a slow
                    // callback delays the replies behind them.
                    onBroadcast(broadcast);
                    break;
            }
        }
        catch (InvalidDataException error)
        {
            // An unreadable frame is skipped, and the loop goes on to the next.
            Log.Warning(error.Message);
        }
    }
}
