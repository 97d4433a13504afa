using Grpc.Core;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Client.Online.Hub;

/// <summary>
/// One connection to the match server; it is never reopened. A call fails with an <see cref="RpcException"/> for an
/// error reply and an <see cref="InvalidDataException"/> for an unreadable one, is cancelled if the connection ends
/// meanwhile, and is refused with an <see cref="ObjectDisposedException"/> afterwards.
/// </summary>
public sealed class RoomHubClient : IRoomHub, IAsyncDisposable
{
    private readonly HubStream stream;
    private readonly IRoomHubReceiver receiver;
    private readonly SynchronizationContext? dispatcher = SynchronizationContext.Current;

    private RoomHubClient(CallInvoker invoker, IRoomHubReceiver receiver)
    {
        this.receiver = receiver;
        stream = new HubStream(invoker, Dispatch);
    }

    /// <summary>
    /// Opens a connection without waiting for the server. Broadcasts arrive in order: through the calling thread's
    /// dispatcher if it has one, else on the receiving thread.
    /// </summary>
    public static RoomHubClient Connect(CallInvoker invoker, IRoomHubReceiver receiver) => new(invoker, receiver);

    public Task<JoinResult> Join(JoinCall call) => CallAsync<JoinCall, JoinResult>(HubMethod.Join, call);

    public Task<JoinResult> FriendCreateOrJoin(FriendCall call) =>
        CallAsync<FriendCall, JoinResult>(HubMethod.FriendCreateOrJoin, call);

    public Task<ComebackResult> Comeback(ComebackCall call) =>
        CallAsync<ComebackCall, ComebackResult>(HubMethod.Comeback, call);

    public Task<bool> Leave(LeaveCall call) => CallAsync<LeaveCall, bool>(HubMethod.Leave, call);

    public Task<KyokuInit?> Ready(ReadyCall call) => CallAsync<ReadyCall, KyokuInit>(HubMethod.Ready, call);

    public Task<bool> Act(ActCall call) => CallAsync<ActCall, bool>(HubMethod.Act, call);

    public Task<bool> CheckAlive(CheckAliveCall call) => CallAsync<CheckAliveCall, bool>(HubMethod.CheckAlive, call);

    /// <summary>The same calls without replies: each gives an empty result as soon as it is written.</summary>
    public IRoomHub FireAndForget() => new FireAndForgetClient(stream);

    /// <summary>Completes when the connection has ended, for whatever reason.</summary>
    public Task WaitForDisconnect() => stream.Ended;

    public ValueTask DisposeAsync()
    {
        stream.End();
        return new(stream.Ended);
    }

    private async Task<TResult?> CallAsync<TCall, TResult>(HubMethod method, TCall call)
    {
        var reply = await stream.CallAsync(method, call).ConfigureAwait(false);
        return reply.Method == method
            ? WireCodec.Decode<TResult>(reply.Result)
            : throw new InvalidDataException($"{method} was answered as {reply.Method}.");
    }

    private void Dispatch(HubFrame.Broadcast broadcast)
    {
        if (dispatcher is null)
            OnBroadcastEvent(broadcast);
        else
            dispatcher.Post(_ => OnBroadcastEvent(broadcast), null);
    }

    private void OnBroadcastEvent(HubFrame.Broadcast broadcast)
    {
        try
        {
            switch (broadcast.Method)
            {
                case HubMethod.OnJoin:
                    receiver.OnJoin(WireCodec.Decode<JoinResponse>(broadcast.Body));
                    break;
                case HubMethod.OnAct:
                    receiver.OnAct(WireCodec.Decode<ActResponse>(broadcast.Body));
                    break;
                case HubMethod.OnResult:
                    receiver.OnResult(WireCodec.Decode<ResultResponse>(broadcast.Body));
                    break;
                case HubMethod.OnCheckAlive:
                    WireCodec.Decode<Nil>(broadcast.Body);
                    receiver.OnCheckAlive();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{broadcast.Method} was skipped: {error}");
        }
    }

    private sealed class FireAndForgetClient(HubStream stream) : IRoomHub
    {
        public Task<JoinResult> Join(JoinCall call) => SendAsync(HubMethod.Join, call, default(JoinResult));

        public Task<JoinResult> FriendCreateOrJoin(FriendCall call) =>
            SendAsync(HubMethod.FriendCreateOrJoin, call, default(JoinResult));

        public Task<ComebackResult> Comeback(ComebackCall call) =>
            SendAsync(HubMethod.Comeback, call, default(ComebackResult));

        public Task<bool> Leave(LeaveCall call) => SendAsync(HubMethod.Leave, call, false);

        public Task<KyokuInit?> Ready(ReadyCall call) => SendAsync(HubMethod.Ready, call, default(KyokuInit));

        public Task<bool> Act(ActCall call) => SendAsync(HubMethod.Act, call, false);

        public Task<bool> CheckAlive(CheckAliveCall call) => SendAsync(HubMethod.CheckAlive, call, false);

        private async Task<TResult> SendAsync<TCall, TResult>(HubMethod method, TCall call, TResult empty)
        {
            await stream.WriteAsync(HubFrame.WriteCall(messageId: null, method, call)).ConfigureAwait(false);
            return empty;
        }
    }
}
