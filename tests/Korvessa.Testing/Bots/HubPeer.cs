using System.Diagnostics;
using System.Threading.Channels;
using Grpc.Net.Client;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Testing.Bots;

/// <summary>A broadcast, and the <see cref="RunningClock"/> timestamp of its arrival.</summary>
public readonly record struct Heard(object Body, long Timestamp);

/// <summary>
/// A <see cref="Stopwatch"/> clock that stands still while the process's own garbage collector stops it, so that a bot
/// that times the server does not count its own collections as the server's delay.
/// </summary>
public static class RunningClock
{
    public static long Now =>
        Stopwatch.GetTimestamp() - GC.GetTotalPauseDuration().Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
}

/// <summary>A player's connection to the match server without a game behind it. It answers keep-alive checks by itself.</summary>
public sealed class HubPeer : IRoomHubReceiver, IAsyncDisposable
{
    private readonly GrpcChannel channel;
    private readonly bool ownsChannel;
    private readonly Channel<Heard> heard = Channel.CreateUnbounded<Heard>();
    private int checksHeard;

    private HubPeer(Uri hub, string generateId, GrpcChannel? shared)
    {
        (Hub, GenerateId, channel, ownsChannel) = (hub, generateId, shared ?? HubChannel.To(hub), shared is null);
        Client = RoomHubClient.Connect(channel.CreateCallInvoker(), this);
        Client.WaitForDisconnect().ContinueWith(_ => heard.Writer.Complete(), TaskScheduler.Default);
    }

    public Uri Hub { get; }

    public string GenerateId { get; }

    public RoomHubClient Client { get; }

    /// <summary>As the last join or comeback gave it.</summary>
    public RoomMember Member { get; private set; } = RoomMember.Create();

    /// <summary>Every broadcast but the keep-alive checks. It ends with the connection.</summary>
    public ChannelReader<Heard> Broadcasts => heard.Reader;

    public bool AnswersChecks { get; set; } = true;

    public int ChecksHeard => Volatile.Read(ref checksHeard);

    private static string Version => ApplicationExtensions.Version;

    // On the pool, so that broadcasts do not go through the caller's dispatcher.
    public static Task<HubPeer> ConnectAsync(Uri hub, string generateId) =>
        Task.Run(() => new HubPeer(hub, generateId, shared: null));

    /// <summary>A peer whose stream shares a connection that the caller opened, and closes.</summary>
    public static Task<HubPeer> ConnectAsync(Uri hub, GrpcChannel shared, string generateId) =>
        Task.Run(() => new HubPeer(hub, generateId, shared));

    public Task<JoinResult> JoinAsync(GameType gameType) =>
        Seated(Client.Join(new(GenerateId, Platform.Current, Version, 0, "", (int)gameType)));

    public Task<JoinResult> CreateAsync(
        string name,
        string password,
        RuleValues rules,
        int cpuNum = 0,
        int timeRule = 0
    ) => FriendAsync(isCreate: true, name, password, RuleText.Write(rules.ToIndices()), cpuNum, timeRule);

    public Task<JoinResult> EnterAsync(string name, string password) =>
        FriendAsync(isCreate: false, name, password, "", 0, 0);

    public Task<JoinResult> FriendAsync(
        bool isCreate,
        string name,
        string password,
        string rule,
        int cpuNum,
        int timeRule
    ) =>
        Seated(
            Client.FriendCreateOrJoin(
                new(GenerateId, Platform.Current, Version, 0, "", 0, isCreate, name, password, rule, cpuNum, timeRule)
            )
        );

    public async Task<ComebackResult> ComebackAsync()
    {
        var reply = await Client.Comeback(new(GenerateId, Platform.Current, Version));
        Member = reply.RoomMember;
        return reply;
    }

    public Task<bool> LeaveAsync() => Client.Leave(new(Member.RoomId, GenerateId, Platform.Current));

    public Task<KyokuInit?> ReadyAsync(bool requestInit) =>
        Client.Ready(new(Member.RoomId, GenerateId, Platform.Current, requestInit));

    public Task<bool> ActAsync(string command) => Client.Act(new(Member.RoomId, GenerateId, Platform.Current, command));

    public Task<bool> CheckAliveAsync() => Client.CheckAlive(new(GenerateId, Platform.Current));

    public void OnJoin(JoinResponse? jr) => Hear(jr!);

    public void OnAct(ActResponse? ar) => Hear(ar!);

    public void OnResult(ResultResponse rr) => Hear(rr);

    public void OnCheckAlive()
    {
        Interlocked.Increment(ref checksHeard);
        if (AnswersChecks)
            CheckAliveAsync().ContinueWith(call => call.Exception, TaskScheduler.Default);
    }

    public async ValueTask DisposeAsync()
    {
        await Client.DisposeAsync();
        if (ownsChannel)
            channel.Dispose();
    }

    private void Hear(object body) => heard.Writer.TryWrite(new(body, RunningClock.Now));

    private async Task<JoinResult> Seated(Task<JoinResult> call)
    {
        var reply = await call;
        Member = reply.RoomMember;
        return reply;
    }
}
