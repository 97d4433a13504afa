using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Server.Tests;

/// <summary>A registered client. Its calls take the endpoint's fields after the id.</summary>
/// <param name="AccountId">The account that the id opened at registration.</param>
public sealed record TestPlayer(TestServer Server, string GenerateId, int AccountId)
{
    /// <summary>A call that must succeed.</summary>
    public async Task<TReply> CallAsync<TReply>(WebEndpoint<TReply> endpoint, params object[] values)
        where TReply : MessagePackObjectBase
    {
        var reply = await TryAsync(endpoint, values);
        Assert.True(reply.error is null, $"{endpoint}: {reply.error}\n{string.Join('\n', Server.Log)}");
        return reply;
    }

    /// <summary>A call that may be answered with an error.</summary>
    public Task<TReply> TryAsync<TReply>(WebEndpoint<TReply> endpoint, params object[] values)
        where TReply : MessagePackObjectBase => Server.PostAsync(endpoint, [GenerateId, .. values]);
}
