using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Web;

/// <summary>Where a feature says how each of its endpoints is answered.</summary>
public sealed class Routes
{
    private readonly Database database;
    private readonly ILogger log;

    internal Routes(IEndpointRouteBuilder builder)
    {
        Builder = builder;
        database = Service<Database>();
        log = Service<ILogger<Routes>>();
    }

    /// <summary>For what is not a form answered by a record: a page, an upload, the hub's gRPC service.</summary>
    public IEndpointRouteBuilder Builder { get; }

    public MasterData Master => Service<MasterData>();

    public T Service<T>()
        where T : notnull => Builder.ServiceProvider.GetRequiredService<T>();

    /// <summary>
    /// Answers in one transaction, which is committed before the reply leaves. If the endpoint takes an id, a caller
    /// without an account is refused first.
    /// </summary>
    public void Map<TReply>(WebEndpoint<TReply> endpoint, Func<Call, TReply> answer)
        where TReply : MessagePackObjectBase => MapOpen(endpoint, Checked(endpoint, answer));

    /// <summary>
    /// Answers in a snapshot that only reads, beside whatever is writing, so that a long read keeps no one waiting. A
    /// <paramref name="write"/> then finishes the reply in a transaction of the writer's, which holds only that write:
    /// the long read is never done in the writer's turn.
    /// </summary>
    public void MapRead<TReply>(
        WebEndpoint<TReply> endpoint,
        Func<Call, TReply> answer,
        Action<Call, TReply>? write = null
    )
        where TReply : MessagePackObjectBase =>
        MapAsync(
            endpoint,
            async (form, _) =>
            {
                var reply = await database.ReadAsync(db => Checked(endpoint, answer)(new Call(form, db)));
                if (write is not null)
                    await database.TransactAsync(db => write(new Call(form, db), reply));
                return reply;
            }
        );

    /// <summary>The same for an action that has nothing to report.</summary>
    public void MapAction(WebEndpoint<MessagePackObjectBase> endpoint, Action<Call> act) =>
        Map(
            endpoint,
            call =>
            {
                act(call);
                return new MessagePackObjectBase();
            }
        );

    /// <summary>Answers in one transaction, also a caller who has no account.</summary>
    public void MapOpen<TReply>(WebEndpoint<TReply> endpoint, Func<Call, TReply> answer)
        where TReply : MessagePackObjectBase =>
        MapAsync(endpoint, (form, _) => database.TransactAsync(db => answer(new Call(form, db))));

    /// <summary>
    /// Answers outside any transaction and checks no account, for a handler that waits or computes at length and opens
    /// its own.
    /// </summary>
    public void MapAsync<TReply>(WebEndpoint<TReply> endpoint, Func<Form, HttpContext, Task<TReply>> answer)
        where TReply : MessagePackObjectBase =>
        Builder.MapPost(
            endpoint.Path,
            async context =>
            {
                var reply = await ReplyAsync(endpoint, answer, context);
                context.Response.ContentType = "application/x-msgpack";
                context.Response.ContentLength = reply.Length;
                await context.Response.Body.WriteAsync(reply);
            }
        );

    /// <summary>The answer, after refusing a caller without an account if the endpoint takes an id.</summary>
    private static Func<Call, TReply> Checked<TReply>(WebEndpoint endpoint, Func<Call, TReply> answer) =>
        call =>
        {
            if (endpoint.IdentityField is not null)
                _ = call.Account;
            return answer(call);
        };

    private async Task<byte[]> ReplyAsync<TReply>(
        WebEndpoint endpoint,
        Func<Form, HttpContext, Task<TReply>> answer,
        HttpContext context
    )
    {
        try
        {
            return WireCodec.Encode(await answer(await Form.ReadAsync(endpoint, context.Request), context));
        }
        catch (RefusedException refusal)
        {
            return Error(StatusCodes.Status200OK, refusal.Message);
        }
        catch (BadHttpRequestException error)
        {
            return Error(error.StatusCode, "unreadable request");
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            log.LogError(error, "{Endpoint} failed.", endpoint);
            return Error(StatusCodes.Status500InternalServerError, "server error");
        }

        byte[] Error(int status, string text)
        {
            context.Response.StatusCode = status;
            return WireCodec.Encode(new MessagePackObjectBase(text));
        }
    }
}
