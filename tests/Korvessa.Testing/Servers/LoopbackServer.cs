using System.Collections.Concurrent;
using System.Net;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Backups;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Testing.Servers;

/// <summary>
/// The real server on loopback, with a folder of its own and a clock that stands still until it is moved. It keeps
/// its ports when it is stopped and started again, so that a game that knew it finds it there.
/// </summary>
public sealed class LoopbackServer : IDisposable, IAsyncDisposable
{
    /// <summary>Every game and bot of the lab comes from this machine, up to thousands of them at once.</summary>
    private static readonly ServerLimits Crowded = new()
    {
        ConnectionsPerAddress = new ServerLimits().ConnectionsPerPort,
        NewAccountsPerHour = 1_000_000,
        MostTables = int.MaxValue,
    };

    private ServerOptions options;
    private KorvessaServer? running;

    /// <summary>
    /// Starts a server for games and bots: the limits let in as many as one machine runs, and transfer codes come in
    /// the same order on every run.
    /// </summary>
    /// <param name="configure">Changes the options: to run on the system's clock, for instance.</param>
    public LoopbackServer(Func<ServerOptions, ServerOptions>? configure = null)
        : this(configure, forGames: true) => Start();

    private LoopbackServer(Func<ServerOptions, ServerOptions>? configure, bool forGames)
    {
        options = new ServerOptions(Folder) { Clock = Clock, Log = Log.Enqueue };
        if (forGames)
            options = options with { Limits = Crowded };
        options = configure?.Invoke(options) ?? options;
        if (!forGames)
            return;
        var replaceServices = options.ReplaceServices;
        options = options with
        {
            ReplaceServices = services =>
            {
                services.AddSingleton<CodeLetters>(new SeededLetters());
                replaceServices?.Invoke(services);
            },
        };
    }

    /// <summary>Starts a server as it is deployed, with its own limits and transfer codes: for tests of the server.</summary>
    public static async Task<LoopbackServer> StartAsync(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var server = new LoopbackServer(configure, forGames: false);
        server.Started(await KorvessaServer.StartAsync(server.options));
        return server;
    }

    /// <summary>Calls from this machine, on connections that stay open.</summary>
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string Folder { get; } = Directory.CreateTempSubdirectory("korvessa-server-").FullName;

    /// <summary>Where <see cref="Clock"/> starts.</summary>
    public static readonly DateTimeOffset Opening = new(2030, 4, 10, 12, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(Opening);

    /// <summary>The server's warnings and errors.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    public Url Url { get; private set; } = null!;

    public KorvessaServer Running => running ?? throw new InvalidOperationException("The server is stopped.");

    public Database Database => Running.Database;

    /// <summary>Starts a stopped server again, on the same ports and files.</summary>
    public void Start()
    {
        if (running is null)
            Started(Await(() => KorvessaServer.StartAsync(options)));
    }

    public void Stop()
    {
        if (running is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        running = null;
    }

    /// <summary>Stops the server and starts it again on the same ports and files.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>Restarts the server with other content in one of its master files.</summary>
    public void ReplaceMaster(string name, string json)
    {
        Stop();
        Directory.CreateDirectory(Path.Combine(Folder, MasterData.FolderName));
        File.WriteAllText(MasterData.PathIn(Folder, name), json);
        Start();
    }

    /// <summary>Reads or arranges what the server has stored.</summary>
    public T Transact<T>(Func<Transaction, T> work) => Await(() => Running.Database.TransactAsync(work));

    /// <summary>Posts every field of an endpoint. An error reply is returned like any other.</summary>
    public Task<TReply> PostAsync<TReply>(WebEndpoint<TReply> endpoint, params object[] values)
        where TReply : MessagePackObjectBase => SendAsync(endpoint, new FormUrlEncodedContent(endpoint.Form(values)));

    public async Task<TReply> SendAsync<TReply>(WebEndpoint<TReply> endpoint, HttpContent body)
        where TReply : MessagePackObjectBase => (await Url.CallAsync(Http, endpoint, body))!;

    /// <summary>Posts from another address, on a connection that is closed after the reply.</summary>
    public async Task<TReply> PostFromAsync<TReply>(
        IPAddress sender,
        WebEndpoint<TReply> endpoint,
        params object[] values
    )
        where TReply : MessagePackObjectBase
    {
        using var http = Neighbours.Http(sender, TimeSpan.FromSeconds(10));
        // The server closes the connection as it answers, so that it holds none of a sender's places afterwards.
        http.DefaultRequestHeaders.ConnectionClose = true;
        return (await Url.CallAsync(http, endpoint, endpoint.Form(values)))!;
    }

    public void Dispose()
    {
        Stop();
        DeleteFolder();
    }

    public async ValueTask DisposeAsync()
    {
        if (running is { } server)
            await server.DisposeAsync();
        running = null;
        DeleteFolder();
    }

    /// <summary>Takes the ports that the first start opened, so that later starts open the same.</summary>
    private void Started(KorvessaServer server)
    {
        running = server;
        if (Url is not null)
            return;
        var ports = server.Ports;
        (Url, options) = (ports.Url, options with { WebPort = ports.Web.Port, HubPort = ports.Hub.Port });
    }

    private void DeleteFolder()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private sealed class SeededLetters : CodeLetters
    {
        private readonly Random random = new(1);

        public override string Draw(string alphabet, int length)
        {
            lock (random)
                return new string(random.GetItems(alphabet.AsSpan(), length));
        }
    }

    // On the pool, since the game's own thread only resumes an await in a later frame.
    private static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
}
