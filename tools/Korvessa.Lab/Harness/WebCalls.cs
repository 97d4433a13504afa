using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Lab.Harness;

/// <summary>Calls on a server's web service made as a stranger's script would make them, form by form.</summary>
public static class WebCalls
{
    /// <summary>The web service's answer to a form, decoded; null when it did not answer in the record's shape.</summary>
    public static async Task<T?> CallAsync<T>(
        this Url server,
        HttpClient http,
        WebEndpoint<T> endpoint,
        IEnumerable<KeyValuePair<string, string>> form
    )
        where T : MessagePackObjectBase
    {
        using var reply = await http.PostAsync(server.Of(endpoint), new FormUrlEncodedContent(form));
        return WireCodec.Decode<T>(await reply.Content.ReadAsByteArrayAsync());
    }

    /// <summary>Signs a new player up, as a game does on its first start.</summary>
    public static async Task<string> RegisterAsync(this Url server, HttpClient http)
    {
        var user = await server.CallAsync(
            http,
            Endpoints.User.Register,
            Endpoints.User.Register.Form("en", "1.0.0", "lab")
        );
        return user?.user?.generateId ?? throw new InvalidOperationException($"No id was given: {user?.error}");
    }
}
