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
    /// without an account is refused before the request is read.
    /// </summary>
    public void Map<TRequest, TReply>(Func<Call, TRequest, TReply> answer)
        where TRequest : IWebRequest<TRequest, TReply>
        where TReply : MessagePackObjectBase =>
        MapTransaction(TRequest.Route, call => answer(call, Asked<TRequest, TReply>(call)));

    /// <summary>
    /// Answers in a snapshot that only reads, beside whatever is writing, so that a long read keeps no one waiting. A
    /// <paramref name="write"/> then finishes the reply in a transaction of the writer's, which holds only that write:
    /// the long read is never done in the writer's turn.
    /// </summary>
    public void MapRead<TRequest, TReply>(
        Func<Call, TRequest, TReply> answer,
        Action<Call, TRequest, TReply>? write = null
    )
        where TRequest : IWebRequest<TRequest, TReply>
        where TReply : MessagePackObjectBase =>
        MapForm(
            TRequest.Route,
            async (form, _) =>
            {
                var (asked, reply) = await database.ReadAsync(db =>
                {
                    var call = new Call(form, db);
                    var asked = Asked<TRequest, TReply>(call);
                    return (asked, answer(call, asked));
                });
                if (write is not null)
                    await database.TransactAsync(db => write(new Call(form, db), asked, reply));
                return reply;
            }
        );

    /// <summary>The same for an action that has nothing to report.</summary>
    public void MapAction<TRequest>(Action<Call, TRequest> act)
        where TRequest : IWebRequest<TRequest, MessagePackObjectBase> =>
        Map<TRequest, MessagePackObjectBase>(
            (call, asked) =>
            {
                act(call, asked);
                return new MessagePackObjectBase();
            }
        );

    /// <summary>Answers in one transaction, also a caller who has no account.</summary>
    public void MapOpen<TRequest, TReply>(Func<Call, TRequest, TReply> answer)
        where TRequest : IWebRequest<TRequest, TReply>
        where TReply : MessagePackObjectBase =>
        MapTransaction(TRequest.Route, call => answer(call, TRequest.Read(call)));

    /// <summary>
    /// Answers outside any transaction and checks no account, for a handler that waits or computes at length and opens
    /// its own.
    /// </summary>
    public void MapAsync<TRequest, TReply>(Func<Form, TRequest, HttpContext, Task<TReply>> answer)
        where TRequest : IWebRequest<TRequest, TReply>
        where TReply : MessagePackObjectBase =>
        MapForm(TRequest.Route, (form, context) => answer(form, TRequest.Read(form), context));

    /// <summary>The request, once a caller without an account is refused if the endpoint takes an id.</summary>
    private static TRequest Asked<TRequest, TReply>(Call call)
        where TRequest : IWebRequest<TRequest, TReply>
        where TReply : MessagePackObjectBase
    {
        if (TRequest.Route.IdentityField is not null)
            _ = call.Account;
        return TRequest.Read(call);
    }

    private void MapTransaction<TReply>(WebEndpoint<TReply> endpoint, Func<Call, TReply> answer)
        where TReply : MessagePackObjectBase =>
        MapForm(endpoint, (form, _) => database.TransactAsync(db => answer(new Call(form, db))));

    private void MapForm<TReply>(WebEndpoint<TReply> endpoint, Func<Form, HttpContext, Task<TReply>> answer)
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
