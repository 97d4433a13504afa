/*
 * Base for lobby tests: it starts a client with an account on a server, and offers other players,
 * database changes and waits on the matching dialog. The constructor builds the game first, then
 * the ladder, and then listens for decided matches. Peer and Arrange work on the game's server
 * directly, while AwaitSeats and AssertErrorLeadsToTitle run the game until the screen shows the
 * outcome.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Testing.Bots;

namespace Korvessa.Client.Tests.Online.Lobby;

/// <summary>A player called Aki, with an account on a server of their own.</summary>
public abstract class LobbyTest : IDisposable
{
    /// <summary>
    /// Owned here: each connection Peer opens is closed in Dispose.
    /// </summary>
    private readonly List<HubPeer> peers = [];
    /// <summary>
    /// Null unless a test changes the server's options.
    /// </summary>
    private readonly LoopbackServer? ownServer;

    /// <param name="server">Changes the options of Aki's server.</param>
    /// <param name="features">What Aki's client is put together from, if not all of it.</param>
    protected LobbyTest(
        Func<ServerOptions, ServerOptions>? server = null,
        IReadOnlyList<ClientFeature>? features = null
    )
    {
        ownServer = server is null ? null : new LoopbackServer(server);
        Game = new(
            new()
            {
                WithServer = true,
                Server = ownServer,
                Features = features,
            }
        );
        Ladder = new StagedLadder(Game);
        // Must follow the creation of Game, which starts the client that Running refers to.
        ClientHost.Running.Lobby.RankedMatchDecided += Decided.Add;
    }

    protected ScriptedGame Game { get; }

    protected StagedLadder Ladder { get; }

    protected List<GameType> Decided { get; } = [];

    /// <summary>The names in the matching dialog, seat by seat; empty for an open seat.</summary>
    protected static IEnumerable<string> Seats =>
        Stage
            .Root.FindAll<MatchingItem>()
            .Select(seat => seat.IsTaken ? seat.FindAll<Label>(includeInactive: true).ElementAt(1).Text : "");

    public void Dispose()
    {
        // Peers leave while the server still runs, and the server goes last. The work is moved to
        // the pool because the test thread blocks until it is done.
        foreach (var peer in peers)
            Task.Run(() => peer.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Game.Dispose();
        ownServer?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Another player asks the match server for a seat.</summary>
    protected JoinResult Peer(string name, Func<HubPeer, Task<JoinResult>> join)
    {
        // The account must exist under its new name before the peer connects with this id.
        var generateId = Credential.Create();
        Arrange(db => AccountTable.Rename(db, AccountTable.Create(db, generateId).Id, name));
        return Task.Run(async () =>
            {
                // Added before it joins, so that Dispose also closes a peer whose join fails.
                peers.Add(await HubPeer.ConnectAsync(Game.Server.Url.Realtime(1), generateId));
                return await join(peers[^1]);
            })
            .GetAwaiter()
            .GetResult();
    }

    protected void Arrange(Action<Transaction> work) =>
        Game.Server.Transact(db =>
        {
            work(db);
            return true;
        });

    /// <summary>
    /// Compares every seat in order, so an extra or missing seat keeps it waiting.
    /// </summary>
    protected void AwaitSeats(params string[] names) => Game.RunUntilAnswered(() => Seats.SequenceEqual(names));

    /// <summary>
    /// The message must still be there, exactly once, after 2.5 seconds, and the title must follow
    /// within one more.
    /// </summary>
    protected void AssertErrorLeadsToTitle(string key = LobbyTexts.LoadError)
    {
        Game.RunUntilAnswered(() => Game.Shows(key));
        Game.RunFor(2.5f);
        Assert.Single(Game.Texts, Localization.GetText(key));
        Game.RunUntil(() => SceneChange.Current == SceneName.Title, seconds: 1);
    }
}
