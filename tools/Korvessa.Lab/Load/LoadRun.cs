using System.Collections.Concurrent;
using Korvessa.Lab.Bots;
using Korvessa.Lab.Harness;
using Korvessa.Lab.SelfPlay;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches;

namespace Korvessa.Lab.Load;

/// <param name="ActMsP99">From sending a move of one's own turn to hearing it back.</param>
internal sealed record LoadReport(int Tables, double ActMsP99, int Faults);

/// <summary>
/// One run of the load test. Each bot has a connection of its own and follows its hand in full, in the server's
/// process, so the figure is on the cautious side.
/// </summary>
internal sealed class LoadRun(int tables) : IDisposable
{
    private const int Seats = 4;
    private const int FaultsShown = 10;
    private const double QuickestSeconds = 0.5;
    private const double SlowestSeconds = 2.5;

    private readonly LoopbackServer server = new(options => options with { Clock = TimeProvider.System });
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<double> echoes = [];
    private readonly ConcurrentQueue<string> faults = [];

    public async Task<LoadReport> MeasureAsync(TimeSpan duration)
    {
        List<Task> playing = [];
        for (var table = 0; table < tables; table++)
        {
            var seated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            playing.Add(KeepTableAsync($"table {table}", seated));
            await seated.Task;
        }
        await Task.Delay(new MatchSettings().DealPause);

        echoes.Clear();
        await Task.Delay(duration);
        double[] times = [.. echoes.ToArray().Order()];
        List<string> found = [.. faults, .. server.Log];
        await stop.CancelAsync();
        await Task.WhenAll(playing);

        if (times.Length == 0)
            found.Add("No move was echoed in the time given.");
        else
            Console.Error.WriteLine(
                $"{times.Length} moves; median {times[times.Length / 2]:0.00} ms, slowest {times[^1]:0.00} ms."
            );
        foreach (var fault in found.Take(FaultsShown))
            Console.Error.WriteLine(fault);
        return new(tables, Math.Round(times.ElementAtOrDefault(times.Length * 99 / 100), 2), found.Count);
    }

    public void Dispose()
    {
        server.Dispose();
        stop.Dispose();
    }

    private static TimeSpan HumanPause() =>
        TimeSpan.FromSeconds(double.Lerp(QuickestSeconds, SlowestSeconds, Random.Shared.NextDouble()));

    /// <summary>Four friends play one match after another until the run ends.</summary>
    private async Task KeepTableAsync(string name, TaskCompletionSource seated)
    {
        List<HubPeer> friends = [];
        try
        {
            while (friends.Count < Seats)
                friends.Add(await NewPlayerAsync());
            while (true)
            {
                await friends[0].CreateAsync(name, name, OnlineRules.Of(GameType.Tonpu));
                foreach (var friend in friends.Skip(1))
                    SelfPlayFault.Unless(
                        (await friend.EnterAsync(name, name)).RoomMember.PlayerId > 0,
                        "A join was refused."
                    );
                seated.TrySetResult();
                await Task.WhenAll(friends.Select(PlayAsync));
                stop.Token.ThrowIfCancellationRequested();
            }
        }
        catch (Exception fault)
        {
            Note(fault);
        }
        finally
        {
            seated.TrySetResult();
            await Task.WhenAll(friends.Select(friend => friend.DisposeAsync().AsTask()));
        }
    }

    private async Task PlayAsync(HubPeer peer)
    {
        var bot = new TableBot(peer)
        {
            ThinkingTime = HumanPause,
            Echoed = time => echoes.Enqueue(time.TotalMilliseconds),
        };
        try
        {
            await bot.PlayAsync(stop.Token);
        }
        catch (Exception fault)
        {
            Note(fault);
        }
    }

    private void Note(Exception fault)
    {
        if (!stop.IsCancellationRequested)
            faults.Enqueue(fault.ToString());
    }

    private async Task<HubPeer> NewPlayerAsync()
    {
        var generateId = Credential.Create();
        await server.Running.Database.TransactAsync(db =>
            AccountTable.Rename(db, AccountTable.Create(db, generateId).Id, "Bot")
        );
        return await HubPeer.ConnectAsync(server.Url.Realtime(1), generateId);
    }
}
