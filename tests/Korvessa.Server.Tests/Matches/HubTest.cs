using System.Collections.Concurrent;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Testing.Bots;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Matches;

/// <summary>A server with real connections to its hub. It notes every match that it settles.</summary>
public abstract class HubTest : ServerTest, IMatchListener
{
    /// <summary>How long a test waits for another thread, however slow the machine.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    protected ConcurrentQueue<FinishedMatch> Settled { get; } = [];

    /// <summary>Nobody is cut off for being slow to answer a check while the test winds the clock on.</summary>
    protected virtual MatchSettings Settings { get; } = new() { MissedChecks = int.MaxValue };

    protected StagedLots Lots { get; } = new();

    protected IHeldMatches Held => Server.Running.Services.GetRequiredService<IHeldMatches>();

    public virtual void MatchFinished(Transaction db, FinishedMatch match) => Settled.Enqueue(match);

    /// <summary>Takes every broadcast that the server has sent so far.</summary>
    protected static async Task<List<object>> HeardAsync(HubPeer peer)
    {
        await peer.CheckAliveAsync();
        List<object> heard = [];
        while (peer.Broadcasts.TryRead(out var next))
            heard.Add(next.Body);
        return heard;
    }

    protected static async Task<T> NextAsync<T>(HubPeer peer, Func<T, bool>? which = null)
    {
        while (true)
        {
            if (
                (await peer.Broadcasts.ReadAsync().AsTask().WaitAsync(Patience)).Body is T body
                && which?.Invoke(body) != false
            )
                return body;
        }
    }

    protected static Task EndOf(HubPeer peer) => peer.Client.WaitForDisconnect().WaitAsync(Patience);

    protected static void AssertRefused(JoinResult reply, string rule = "") =>
        Assert.Equal(("", rule), (reply.RoomMember.RoomId, reply.Rule));

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            ReplaceServices = services =>
                services.AddSingleton(Settings).AddSingleton<Lots>(Lots).AddSingleton<IMatchListener>(this),
        };

    protected async Task<HubPeer> PlayerAsync(string name) =>
        await ConnectAsync((await Server.RegisterAsync(name)).GenerateId);

    /// <summary>
    /// Grades a player into the east-only coin room, whose fee is 30, with the day's free entries used up and the coins
    /// given.
    /// </summary>
    protected Task StageCoinRoomAsync(TestPlayer player, int coins) =>
        Server.Database.TransactAsync(db =>
        {
            new Rating { Rate = 1500, Grade = 3 }.Save(db, player.AccountId, GameType.Tonpu);
            db.Execute(
                "INSERT INTO daily_tickets VALUES (@AccountId, @gameType, @day, 99)",
                new
                {
                    player.AccountId,
                    gameType = GameType.Tonpu,
                    day = DateOnly.FromDateTime(db.Now.UtcDateTime).DayNumber,
                }
            );
            new Wallet(db, player.AccountId).Grant(RewardType.Coin, coins);
        });

    protected Task<HubPeer> ConnectAsync(string generateId) =>
        HubPeer.ConnectAsync(Server.Running.Url.Realtime(1), generateId);

    /// <summary>Moves the clock on, once the server has done what the calls so far asked of it.</summary>
    protected async Task WaitAsync(double seconds)
    {
        await QuietAsync();
        Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Returns when the server has finished the work of the calls answered so far. A room may answer a call before it
    /// has done all that the call led to, so that the answer comes ahead of the broadcasts.
    /// </summary>
    protected virtual Task QuietAsync() => Task.CompletedTask;
}
