/*
 * Builds a request for an endpoint by reflection and posts it to a running server, so that a test
 * can go through endpoints without naming their request types. PostAsync finds the reply type, has
 * Of build the request, and hands both to the generic PostTypedAsync, which sends the form and
 * decodes the reply.
 */
using System.Globalization;
using System.Net;
using System.Reflection;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Web;

/// <summary>Each endpoint's request with a plausible value in every field.</summary>
internal static class SampleRequests
{
    public static object Of(WebEndpoint endpoint)
    {
        // Finds the request type whose static Route is this very endpoint object, compared by
        // reference. Single throws if there is none or more than one.
        var type = typeof(IWebRequest<>)
            .Assembly.GetTypes()
            .Single(type => !type.IsInterface && type.GetProperty("Route")?.GetValue(null) == endpoint);
        // The longest public constructor is taken, so that as many fields as possible get a value.
        var constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)!;
        return constructor.Invoke([
            .. constructor.GetParameters().Select(parameter => SampleOf(parameter.ParameterType)),
        ]);
    }

    /// <summary>Posts the endpoint's sample, with some fields changed, and reads the reply as the endpoint's own.</summary>
    /// <returns>The status, and the reply's error; no error if the route is not found.</returns>
    public static Task<(int Status, string? Error)> PostAsync(
        LoopbackServer server,
        WebEndpoint endpoint,
        StandardFields standard,
        IReadOnlyDictionary<string, string>? changed = null
    )
    {
        // The reply type is known just at run time, so it is taken from the endpoint's type
        // argument to close PostTypedAsync over it.
        var reply = endpoint.GetType().GetGenericArguments()[0];
        var post = typeof(SampleRequests).GetMethod(
            nameof(PostTypedAsync),
            BindingFlags.NonPublic | BindingFlags.Static
        )!;
        return (Task<(int, string?)>)
            post.MakeGenericMethod(reply).Invoke(null, [server, Of(endpoint), standard, changed])!;
    }

    private static async Task<(int Status, string? Error)> PostTypedAsync<TReply>(
        LoopbackServer server,
        IWebRequest<TReply> request,
        StandardFields standard,
        IReadOnlyDictionary<string, string>? changed
    )
        where TReply : MessagePackObjectBase
    {
        // Changes replace fields that the form already has; a name that it lacks is ignored. A
        // null value keeps the sample.
        var form = request
            .Form(standard)
            .Select(field => KeyValuePair.Create(field.Key, changed?.GetValueOrDefault(field.Key) ?? field.Value));
        using var response = await LoopbackServer.Http.PostAsync(
            server.Running.Url.Of(request.Endpoint),
            new FormUrlEncodedContent(form)
        );
        if (response.StatusCode == HttpStatusCode.NotFound)
            return (404, null);
        var reply = WireCodec.Decode<TReply>(await response.Content.ReadAsByteArrayAsync());
        // A reply that decodes to null gets an error text of its own, as a null error would pass
        // for success.
        return ((int)response.StatusCode, reply is null ? "no reply" : reply.error);
    }

    /// <summary>
    /// Enums need their own case because Convert.ChangeType cannot make one from an int. It throws
    /// for a nullable type as well.
    /// </summary>
    private static object SampleOf(Type type) =>
        type switch
        {
            _ when type == typeof(string) => "1",
            _ when type == typeof(bool) => false,
            _ when type.IsEnum => Enum.GetValues(type).GetValue(0)!,
            _ => Convert.ChangeType(1, type, CultureInfo.InvariantCulture),
        };
}
