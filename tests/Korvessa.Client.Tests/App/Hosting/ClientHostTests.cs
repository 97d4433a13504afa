/*
 * Starts whole clients inside scripted games to check how ClientHost composes features and how
 * long services live. One test runs two clients in turn and compares what each leaves behind;
 * another registers its own feature, Leasing, to watch services being made and disposed; the last
 * starts a host with a feature taken out. The scopes nest: renewing the match leaves the account
 * alone, while renewing the account replaces the match as well.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby.Entry;

namespace Korvessa.Client.Tests.App.Hosting;

public sealed class ClientHostTests
{
    [Fact]
    public void The_whole_client_composes_again_in_the_same_process_and_keeps_nothing_of_the_last()
    {
        List<string> heard = [];

        (string[] Parts, ClientHost Host, ILoginBonus Bonus) Visit(string name)
        {
            // Disposed when Visit returns, so the first client is gone before the second starts;
            // the returned host and bonus are kept only for comparison.
            using var game = new ScriptedGame(new() { WithServer = true });
            game.Host.App.Title.Opened += _ => heard.Add(name);
            game.Launch();
            var parts = game.Find<TitleManager>()!.Children.Select(part => part.GetType().Name).Order().ToArray();
            return (parts, game.Host, game.Host.App.Services.Get<ILoginBonus>());
        }

        var first = Visit("first");
        var second = Visit("second");

        // A listener or a part left over from the first client would show as a second title part or a second hearing.
        Assert.Contains(nameof(OnlineTitleManager), first.Parts);
        Assert.Equal(first.Parts, second.Parts);
        Assert.Equal(["first", "second"], heard);
        Assert.NotSame(first.Bonus, second.Bonus);
        Assert.Null(ClientHost.Current);
    }

    [Fact]
    public void A_scope_makes_its_services_once_and_a_new_account_or_match_starts_without_them()
    {
        using var game = new ScriptedGame(new() { Features = [.. ClientFeatures.All(), new Leasing()] });
        var host = game.Host;

        var lease = host.Match.Get<Lease>();
        Assert.Same(lease, host.Match.Get<Lease>());
        var held = host.Account.Get<Held>();
        // A service can be had only from the scope of its own lifetime: neither the app nor the
        // account hands out a match's Lease.
        Assert.Throws<InvalidOperationException>(() => host.App.Services.Get<Lease>());
        Assert.Throws<InvalidOperationException>(() => host.Account.Get<Lease>());

        host.RenewMatch();
        Assert.True(lease.IsDisposed);
        Assert.NotSame(lease, host.Match.Get<Lease>());
        Assert.Same(held, host.Account.Get<Held>());

        // Held on to because RenewAccount puts a new scope in host.Match; the old one must then
        // refuse to serve.
        var match = host.Match;
        host.RenewAccount();
        Assert.True(held.IsDisposed);
        Assert.Throws<ObjectDisposedException>(() => match.Get<Lease>());
        Assert.False(host.Match.Get<Lease>().IsDisposed);
        // Services can no longer be added once the host has started.
        Assert.Throws<InvalidOperationException>(() => host.App.Services.Add(ClientLifetime.App, () => new Lease()));
    }

    [Fact]
    public void A_client_whose_features_leave_a_need_unoffered_does_not_start_and_names_the_need()
    {
        using var game = new ScriptedGame();
        // Without RecordsFeature two needs of TableFeature go unmet, and the one error must name
        // both.
        var features = ClientFeatures.All().Where(feature => feature is not Client.Records.RecordsFeature).ToList();

        InvalidOperationException? error = null;
        game.Do(() =>
            error = Assert.Throws<InvalidOperationException>(() => ClientHost.Start(game.Host.Options, features))
        );

        Assert.Contains(
            "TableFeature needs IRecordTv, which no feature offers",
            error!.Message,
            StringComparison.Ordinal
        );
        Assert.Contains(
            "TableFeature needs IStreaks, which no feature offers",
            error.Message,
            StringComparison.Ordinal
        );
        // The check comes before any Compose, so no part of the game was put together for it.
        Assert.Null(ClientHost.Current);
    }

    private sealed class Leasing : ClientFeature
    {
        public override void AddServices(ClientServices services)
        {
            services.Add(ClientLifetime.Match, () => new Lease());
            services.Add(ClientLifetime.Account, () => new Held());
        }

        public override void Compose(ClientApp app) { }
    }

    private class Lease : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>
    /// A type of its own, since services are looked up by type; it takes the disposal flag from
    /// Lease.
    /// </summary>
    private sealed class Held : Lease;
}
