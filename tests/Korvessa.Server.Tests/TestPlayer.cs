using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Accounts;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests;

/// <summary>A registered client. Its calls take the endpoint's fields after the id.</summary>
/// <param name="AccountId">The account that the id opened at registration.</param>
public sealed record TestPlayer(LoopbackServer Server, string GenerateId, int AccountId)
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

public static class TestPlayers
{
    /// <summary>Signs a new client up, and names it if a name is given.</summary>
    public static async Task<TestPlayer> RegisterAsync(this LoopbackServer server, string? name = null)
    {
        var id = (await server.PostAsync(Endpoints.User.Register, "English", "3.3.0", "test")).user!.generateId!;
        var account = await server.Database.TransactAsync(db => AccountTable.Authenticate(db, id)!);
        var player = new TestPlayer(server, id, account.Id);
        if (name is not null)
            await player.CallAsync(Endpoints.TVGetsureiKai.UpdateUserName, name, "3.3.0", 6);
        return player;
    }
}
