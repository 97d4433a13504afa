using Korvessa.Client.App.Flow;
using Korvessa.Client.Game.Match;

namespace Korvessa.Client.App.Hosting;

/// <summary>
/// The client of one run, put together from its features inside a running engine host: every feature's services
/// first, then a check that each need of each feature is offered, then every feature's Compose. The window, the windowless test host and the lab all start it the same way.
/// </summary>
public sealed class ClientHost : IDisposable
{
    private ClientScope account;
    private ClientScope match;

    private ClientHost(ClientOptions options, IReadOnlyList<ClientFeature> features)
    {
        var services = new ClientServices();
        foreach (var feature in features)
        {
            services.Adding = feature;
            feature.AddServices(services);
        }
        services.Adding = null;
        CheckNeeds(features, services);
        App = new ClientApp(options, services);
        (account, match) = (new(services, ClientLifetime.Account), new(services, ClientLifetime.Match));
        Current = this;
        foreach (var feature in features)
            feature.Compose(App);
        // A copy from the server, also one that a transfer brings, replaces what the account had on this device.
        App.Backups.Restored += () => RenewAccount();
    }

    /// <summary>The running client. Screens and services that are not handed the host reach it here.</summary>
    public static ClientHost? Current { get; private set; }

    /// <summary>The running client's composition; there is always one while the game runs.</summary>
    public static ClientApp Running =>
        Current?.App ?? throw new InvalidOperationException("The client has not been started.");

    public ClientApp App { get; }

    public ClientOptions Options => App.Options;

    /// <summary>What the signed-in account has; a new account starts a new scope.</summary>
    public ClientScope Account => account;

    /// <summary>What the match in play has; the next match starts a new scope.</summary>
    public ClientScope Match => match;

    /// <summary>Puts the game together, without showing anything. It replaces a client started before.</summary>
    public static ClientHost Start(ClientOptions options, IReadOnlyList<ClientFeature>? features = null)
    {
        Current?.Dispose();
        return new ClientHost(options, features ?? ClientFeatures.All());
    }

    /// <summary>Shows the first scene.</summary>
    public ClientHost Launch()
    {
        SceneLoader.FirstScene(SceneName.ATT);
        return this;
    }

    /// <summary>
    /// Drops everything of the last account, and of its match: the match's counts and record too, so that the next
    /// match goes on from none of them.
    /// </summary>
    public ClientScope RenewAccount()
    {
        RenewMatch();
        Session = null;
        account.Dispose();
        return account = new(App.Services, ClientLifetime.Account);
    }

    /// <summary>The match in play, or the last one played; none before the first.</summary>
    public MatchSession? Session { get; private set; }

    /// <summary>Starts a match: what the last one had is dropped, and the new one begins from its context.</summary>
    public MatchSession StartMatch(MatchContext context)
    {
        RenewMatch();
        return Session = new MatchSession(context);
    }

    /// <summary>Drops everything of the last match.</summary>
    public ClientScope RenewMatch()
    {
        match.Dispose();
        return match = new(App.Services, ClientLifetime.Match);
    }

    private static void CheckNeeds(IReadOnlyList<ClientFeature> features, ClientServices services)
    {
        var missing = features
            .SelectMany(feature =>
                feature
                    .Needs.Where(need => !services.Offers(need))
                    .Select(need => $"{feature.GetType().Name} needs {need.Name}, which no feature offers")
            )
            .ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"The client cannot start: {string.Join("; ", missing)}.");
    }

    public void Dispose()
    {
        match.Dispose();
        account.Dispose();
        if (Current == this)
            Current = null;
    }
}
