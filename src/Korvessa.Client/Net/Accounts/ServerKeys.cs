using Korvessa.Client.App;

namespace Korvessa.Client.Net.Accounts;

/// <summary>
/// Names the preference that holds what one server gave the player: an id, a sign-in. The built-in server's is kept
/// under the plain key, where it has always been, and any other server's under the key and that server's address, so
/// that the owner of one server never receives what another gave, and joining another server loses nothing.
/// </summary>
public static class ServerKeys
{
    public static string Of(string key) => Of(key, GameApp.Options);

    public static string Of(string key, ClientOptions options) =>
        options.IsServerBuiltIn || options.Server is not { } server
            ? key
            : $"{key}@{server.Web.Domain.ToLowerInvariant()}";
}
