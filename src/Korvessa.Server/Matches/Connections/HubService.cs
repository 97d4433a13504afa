/*
 * Runs one duplex stream per client as two loops over a shared HubConnection. The read loop takes
 * calls in order, and each is decoded, dispatched to the reception, the rooms or the seat's match,
 * and answered before the next is read. Replies join broadcasts in the connection's queue, and
 * only the write loop drains it, so the response stream has a single writer. Whichever loop stops
 * first closes the connection, which ends the other.
 */
using Grpc.AspNetCore.Server.Model;
using Grpc.Core;
using Korvessa.Protocol.Hub;
using Korvessa.Server.Matches.Rooms;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Matches.Connections;

/// <summary>Serves each client's stream: its calls one after another, and whatever the rooms send it.</summary>
internal sealed class HubService(
    Reception reception,
    RoomDirectory rooms,
    MatchSettings settings,
    AliveChecks checks,
    IHostApplicationLifetime lifetime,
    ILogger<HubService> log
)
{
    private async Task ServeAsync(
        IAsyncStreamReader<byte[]> calls,
        IServerStreamWriter<Outgoing> answers,
        ServerCallContext context
    )
    {
        using var connection = new HubConnection(settings, checks)
        {
            Address = context.GetHttpContext().Connection.RemoteIpAddress,
        };
        // Three things end the stream: the connection closing itself (a full queue, too many
        // missed checks, or one loop stopping), the call being cancelled, and the server shutting
        // down.
        using var end = CancellationTokenSource.CreateLinkedTokenSource(
            connection.Closed,
            context.CancellationToken,
            lifetime.ApplicationStopping
        );
        await Task.WhenAll(UntilEnd(ReadAsync), UntilEnd(WriteAsync));

        async Task ReadAsync()
        {
            try
            {
                while (await calls.MoveNext(end.Token))
                    await HandleAsync(connection, calls.Current);
            }
            finally
            {
                // Runs however reading ends, and after the call in hand, since that is awaited in
                // the loop; a join under way therefore cannot take a seat after this drop.
                await rooms.DropAsync(connection);
            }
        }

        async Task WriteAsync()
        {
            // Waiting on the queue with a token that can be cancelled costs an object each time; the end closes the
            // queue instead, and a frame still in it is then refused by the ended stream.
            using var ending = end.Token.Register(connection.EndSending);
            await foreach (var frame in connection.Outgoing.ReadAllAsync())
            {
                await answers.WriteAsync(frame, end.Token);
                // Only after the write has completed, because Send may refill the buffer at once.
                // A frame whose write throws is not handed back.
                connection.Written(frame);
            }
        }

        // Before the end, only the listed exceptions are swallowed; another one surfaces through
        // WhenAll, once the other loop has stopped too.
        async Task UntilEnd(Func<Task> direction)
        {
            try
            {
                await direction();
            }
            catch (Exception error)
                when (error is OperationCanceledException or IOException or RpcException or InvalidOperationException
                    || end.IsCancellationRequested
                )
            {
                // Streams break all the time; the player may come back on another. A write that was under way when
                // the stream was cut fails in whatever way the transport's writer fails.
            }
            finally
            {
                connection.Close();
            }
        }
    }

    private async Task HandleAsync(HubConnection connection, byte[] message)
    {
        // Stays null if the message itself cannot be read; there is then no message id to answer,
        // so the call is dropped and the stream goes on.
        Request? request = null;
        connection.Answering();
        try
        {
            request = new Request(connection, HubFrame.ReadCall(message));
            await AnswerAsync(request);
            // Skipped when the call throws, so a failed call does not reset the missed checks.
            connection.Heard();
        }
        catch (InvalidDataException)
        {
            request?.Fail(StatusCode.InvalidArgument, "unreadable arguments");
        }
        catch (Exception error)
        {
            log.LogError(error, "{Method} failed.", request?.Method);
            request?.Fail(StatusCode.Internal, "server error");
        }
        finally
        {
            // Must run on every path: while the answering flag is set, Check does not close the
            // connection.
            connection.Answered();
        }
    }

    /// <summary>
    /// Arguments are decoded before anything is called, so a join with unreadable arguments fails
    /// without costing the client its present seat.
    /// </summary>
    private async Task AnswerAsync(Request request)
    {
        var connection = request.Connection;
        switch (request.Method)
        {
            case HubMethod.Join:
                await reception.JoinAsync(request, request.Arguments<JoinCall>());
                break;
            case HubMethod.FriendCreateOrJoin:
                await reception.JoinAsync(request, request.Arguments<FriendCall>());
                break;
            case HubMethod.Comeback:
                await reception.ComebackAsync(request, request.Arguments<ComebackCall>());
                break;
            case HubMethod.Leave:
                var leave = request.Arguments<LeaveCall>();
                request.Reply(SeatOf(leave.GenerateId, leave.RoomId) is { } leaver && await rooms.LeaveAsync(leaver));
                break;
            case HubMethod.Ready:
                var ready = request.Arguments<ReadyCall>();
                // When Ready returns true the match sees to the reply; null is sent here only
                // without a seat or match, or when Ready returns false.
                if (
                    SeatOf(ready.GenerateId, ready.RoomId) is not { Match: { } match } asker
                    || !match.Ready(request, asker, ready.RequestInit)
                )
                    request.Reply<KyokuInit?>(null);
                break;
            case HubMethod.Act:
                var act = request.Arguments<ActCall>();
                request.Reply(
                    SeatOf(act.GenerateId, act.RoomId) is { Match: { } table } actor
                        && table.Act(actor, act.Command ?? "")
                );
                break;
            case HubMethod.CheckAlive:
                // The room compared is the seat's own, so only the credential decides; a seatless
                // connection gets false.
                request.Reply(
                    SeatOf(request.Arguments<CheckAliveCall>().GenerateId, connection.Member?.Card.RoomId) is not null
                );
                break;
            default:
                request.Fail(StatusCode.Unimplemented, "unknown method");
                break;
        }

        // Null unless the connection has a seat and both credential and room match it. The member
        // is read once, as another thread may change it meanwhile.
        Member? SeatOf(string? generateId, string? roomId) =>
            connection.Member is { } member && generateId == connection.GenerateId && roomId == member.Card.RoomId
                ? member
                : null;
    }

    /// <summary>Tells gRPC of the hub's one method.</summary>
    internal sealed class Binding : IServiceMethodProvider<HubService>
    {
        public void OnServiceMethodDiscovery(ServiceMethodProviderContext<HubService> context) =>
            context.AddDuplexStreamingMethod(
                Outgoing.Connect,
                [],
                (hub, calls, answers, call) => hub.ServeAsync(calls, answers, call)
            );
    }
}
