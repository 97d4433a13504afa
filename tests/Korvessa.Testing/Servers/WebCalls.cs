using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Testing.Servers;

/// <summary>Calls on a server's web service made as a stranger's script would make them, form by form.</summary>
public static class WebCalls
{
    /// <summary>What a lab player's calls send as the game's version.</summary>
    public const string Version = "3.3.0";

    /// <summary>What a lab player's calls send as the platform.</summary>
    public const int Platform = 6;

    /// <summary>The web service's answer to a form, decoded; null when it did not answer in the record's shape.</summary>
    public static Task<T?> CallAsync<T>(
        this Url server,
        HttpClient http,
        WebEndpoint<T> endpoint,
        IEnumerable<KeyValuePair<string, string>> form
    )
        where T : MessagePackObjectBase => server.CallAsync(http, endpoint, new FormUrlEncodedContent(form));

    /// <summary>The web service's answer to a body of any kind, decoded; null when it is not in the record's shape.</summary>
    public static async Task<T?> CallAsync<T>(
        this Url server,
        HttpClient http,
        WebEndpoint<T> endpoint,
        HttpContent body
    )
        where T : MessagePackObjectBase
    {
        using var reply = await http.PostAsync(server.Of(endpoint), body);
        return WireCodec.Decode<T>(await reply.Content.ReadAsByteArrayAsync());
    }

    /// <summary>The answer to a request as the game posts it, from the player with the id.</summary>
    public static Task<T?> CallAsync<T>(this Url server, HttpClient http, string generateId, IWebRequest<T> request)
        where T : MessagePackObjectBase => server.CallAsync(http, request.Endpoint, FormOf(generateId, request));

    /// <summary>The form of a request as the game posts it, from the player with the id.</summary>
    public static KeyValuePair<string, string>[] FormOf<T>(string generateId, IWebRequest<T> request)
        where T : MessagePackObjectBase => request.Form(new StandardFields(generateId, Version, Platform));

    /// <summary>Signs a new player up, as a game does on its first start.</summary>
    public static async Task<string> RegisterAsync(this Url server, HttpClient http)
    {
        var user = await server.CallAsync(http, "", new RegisterRequest("en", "lab"));
        return user?.user?.generateId ?? throw new InvalidOperationException($"No id was given: {user?.error}");
    }
}
