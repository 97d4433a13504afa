using Korvessa.Client.App.Hosting;

namespace Korvessa.Client.App;

/// <summary>The running client's scopes, for the areas' state of one account or one match.</summary>
public static class ClientScopes
{
    /// <summary>The signed-in account's scope.</summary>
    public static ClientScope Account => Host.Account;

    /// <summary>The scope of the match in play.</summary>
    public static ClientScope Match => Host.Match;

    private static ClientHost Host =>
        ClientHost.Current ?? throw new InvalidOperationException("The client has not been started.");
}
