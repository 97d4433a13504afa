using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Grpc.Net.Client;
using Korvessa.Lab.SelfPlay;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Rules.Settings;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.Load;

/// <summary>A table of four friends, by its number and its players' ids.</summary>
internal sealed record LoadTable(int Number, string[] Players)
{
    public const int Seats = 4;

    /// <summary>
    /// So many tables come from one loopback address, as from one household behind a router: their players' connections
    /// stay well within what the server takes from one address.
    /// </summary>
    private const int TablesPerAddress = 8;

    public string Name => $"table {Number}";

    /// <summary>An address of 127.0.0.0/8 of its own for each few tables, so that no address holds many connections.</summary>
    public IPAddress Source
    {
        get
        {
            var group = Number / TablesPerAddress;
            return new IPAddress([127, 1, (byte)(group / 250), (byte)(group % 250 + 1)]);
        }
    }

    public string ToLine() => string.Join(' ', [$"{Number}", .. Players]);

    public static LoadTable FromLine(string line) =>
        line.Split(' ') is [var number, .. var players]
            ? new(int.Parse(number, System.Globalization.CultureInfo.InvariantCulture), players)
            : throw new FormatException(line);
}

/// <summary>What one process of bots heard while it was measured.</summary>
internal sealed record WorkerReport(double[] Echoes, string[] Faults);

/// <summary>
/// One process of bots in the load test, away from the server that it measures. Its tables play one match after
/// another at a human pace, or the run's quicker one, each player on a connection of its own as the game opens it,
/// or, when shared, each table's four players on one. It speaks with the run on its standard streams: it says <see cref="Seated"/> once its tables
/// are full, starts counting at <see cref="Measure"/>, and at <see cref="Stop"/> (or when its input ends) prints a
/// <see cref="WorkerReport"/> and ends.
/// </summary>
/// <param name="pace">How many times faster than a person the bots think.</param>
internal sealed class TableWorker(Uri hub, IReadOnlyList<LoadTable> tables, bool shared, int pace) : IDisposable
{
    public const string Verb = "load-tables";
    public const string Seated = "seated";
    public const string Measure = "measure";
    public const string Stop = "stop";

    private const int SeatingAtOnce = 16;
    private const double QuickestSeconds = 0.5;
    private const double SlowestSeconds = 2.5;

    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<double> echoes = [];
    private readonly ConcurrentQueue<string> faults = [];
    private volatile bool measuring;

    public static int Run(Uri hub, string accounts, int first, int count, bool shared, int pace)
    {
        var mine = File.ReadLines(accounts).Skip(first).Take(count).Select(LoadTable.FromLine).ToList();
        using var worker = new TableWorker(hub, mine, shared, Math.Max(1, pace));
        return worker.RunAsync().GetAwaiter().GetResult();
    }

    public void Dispose() => stop.Dispose();

    private async Task<int> RunAsync()
    {
        using var seating = new SemaphoreSlim(SeatingAtOnce);
        var seated = tables.Select(_ => new TaskCompletionSource()).ToList();
        var playing = tables.Select((table, i) => KeepTableAsync(table, seating, seated[i])).ToList();
        await Task.WhenAll(seated.Select(table => table.Task));
        Console.WriteLine(Seated);

        string? order;
        while ((order = await Console.In.ReadLineAsync()) is not (null or Stop))
        {
            measuring |= order == Measure;
        }
        var report = new WorkerReport([.. echoes], [.. faults]);
        await stop.CancelAsync();
        await Task.WhenAll(playing);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return 0;
    }

    /// <summary>
    /// An East round as a friend room may set it, without the extension that a table of bots, whose scores hardly
    /// move, would play into the South round: so a match ends after its four hands or so, and a run long enough
    /// measures the matches' writes at their end too.
    /// </summary>
    private static readonly RuleValues Rules = OnlineRules.Of(GameType.Tonpu).With(SettingType.ShibariEncho, 0);

    private TimeSpan HumanPause() =>
        TimeSpan.FromSeconds(double.Lerp(QuickestSeconds, SlowestSeconds, Random.Shared.NextDouble()) / pace);

    private static GrpcChannel ChannelFrom(Uri hub, IPAddress source) =>
        GrpcChannel.ForAddress(
            hub,
            new GrpcChannelOptions
            {
                HttpHandler = new SocketsHttpHandler
                {
                    UseProxy = false,
                    ConnectCallback = async (context, token) =>
                    {
                        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                        {
                            NoDelay = true,
                        };
                        try
                        {
                            socket.Bind(new IPEndPoint(source, 0));
                            await socket.ConnectAsync(context.DnsEndPoint, token);
                            return new NetworkStream(socket, ownsSocket: true);
                        }
                        catch
                        {
                            socket.Dispose();
                            throw;
                        }
                    },
                },
                DisposeHttpClient = true,
                MaxReceiveMessageSize = WireLimits.MaxBytes,
            }
        );

    /// <summary>Seats the table, lets the next one be seated, and plays until the run ends.</summary>
    private async Task KeepTableAsync(LoadTable table, SemaphoreSlim seating, TaskCompletionSource seated)
    {
        await seating.WaitAsync();
        var isSeating = true;
        List<GrpcChannel> channels = [];
        List<HubPeer> friends = [];
        try
        {
            foreach (var player in table.Players)
            {
                if (channels.Count == 0 || !shared)
                    channels.Add(ChannelFrom(hub, table.Source));
                friends.Add(await HubPeer.ConnectAsync(hub, channels[^1], player));
            }
            while (true)
            {
                await SeatAsync(friends, table.Name, table.Name);
                if (isSeating)
                {
                    isSeating = false;
                    seating.Release();
                }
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
            if (isSeating)
                seating.Release();
            seated.TrySetResult();
            await Task.WhenAll(friends.Select(friend => friend.DisposeAsync().AsTask()));
            foreach (var channel in channels)
                channel.Dispose();
        }
    }

    /// <summary>Opens a friend room with the first friend, and seats the others in it.</summary>
    /// <exception cref="SelfPlayFault">The room was refused, or a seat in it.</exception>
    public static async Task SeatAsync(IReadOnlyList<HubPeer> friends, string name, string passphrase)
    {
        SelfPlayFault.Unless(
            (await friends[0].CreateAsync(name, passphrase, Rules)).RoomMember.PlayerId > 0,
            "The room was refused."
        );
        foreach (var friend in friends.Skip(1))
            SelfPlayFault.Unless(
                (await friend.EnterAsync(name, passphrase)).RoomMember.PlayerId > 0,
                "A join was refused."
            );
    }

    private async Task PlayAsync(HubPeer peer)
    {
        var bot = new TableBot(peer)
        {
            ThinkingTime = HumanPause,
            Echoed = time =>
            {
                if (measuring)
                    echoes.Enqueue(time.TotalMilliseconds);
            },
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
}
