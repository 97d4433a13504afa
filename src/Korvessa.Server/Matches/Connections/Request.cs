using Grpc.Core;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;

namespace Korvessa.Server.Matches.Connections;

/// <summary>A call that waits for its reply. A room replies itself where the reply must precede its next broadcast.</summary>
internal sealed class Request(HubConnection connection, HubFrame.Call call)
{
    public HubConnection Connection => connection;

    public HubMethod Method => call.Method;

    /// <exception cref="InvalidDataException">They are not those of such a call.</exception>
    public T Arguments<T>() => WireCodec.Decode<T>(call.Arguments) ?? throw new InvalidDataException("No arguments.");

    public void Reply<T>(T result)
    {
        if (call.MessageId is { } id)
            connection.Send(HubFrame.Transient.Reply(id, call.Method, result));
    }

    /// <summary>Answers a join with no room.</summary>
    public void Refuse(string rule = "") => Reply(Refusal(rule));

    /// <summary>The answer to a join that gets no room.</summary>
    public static JoinResult Refusal(string rule = "") => new(RoomMember.Create(), rule, 0);

    public void Fail(StatusCode status, string detail)
    {
        if (call.MessageId is { } id)
            connection.Send(HubFrame.Transient.Error(id, status, detail));
    }
}
