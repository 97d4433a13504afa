/*
 * Runs a loopback server with itself as the configured feature, and answers POST requests from a
 * table keyed by path. Answer fills the table, even while the server runs, and Received keeps each
 * request in order of arrival.
 */
using System.Collections.Concurrent;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;

namespace Korvessa.Testing.Servers;

/// <summary>A web service that answers what the test tells it to, for replies that the real one never gives.</summary>
public sealed class ScriptedService : Feature, IDisposable
{
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> replies = [];

    public ScriptedService() => Server = new LoopbackServer(options => options with { Features = [this] });

    public LoopbackServer Server { get; }

    public ConcurrentQueue<(string Path, string Form)> Received { get; } = [];

    public void Answer<T>(WebEndpoint<T> endpoint, T? reply)
        where T : MessagePackObjectBase => Answer(endpoint, 200, WireCodec.Encode(reply));

    /// <summary>
    /// A later answer for the same path replaces the earlier one.
    /// </summary>
    public void Answer(WebEndpoint endpoint, int status, byte[] body) => replies[endpoint.Path] = (status, body);

    public override void Map(Routes routes) =>
        routes.Builder.MapPost(
            "{**path}",
            async context =>
            {
                var path = context.Request.Path.Value!;
                // Recorded before the reply is written, so a caller that has its answer will find
                // its request here.
                Received.Enqueue((path, await new StreamReader(context.Request.Body).ReadToEndAsync()));
                // A path without an answer gets 404 and an empty body.
                var (status, body) = replies.GetValueOrDefault(path, (404, []));
                context.Response.StatusCode = status;
                await context.Response.Body.WriteAsync(body);
            }
        );

    public void Dispose() => Server.Dispose();
}
