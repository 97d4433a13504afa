using System.Collections.Concurrent;
using Korvessa.Protocol.Web;
using Korvessa.Server.Backups;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Testing.Servers;

/// <summary>
/// The real server on loopback, with a folder of its own, a clock that stands still until it is moved and transfer
/// codes that come in the same order on every run. Any number of games may use it in turn.
/// </summary>
public sealed class LoopbackServer : IDisposable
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

    /// <param name="configure">Changes the options: to run on the system's clock, for instance.</param>
    public LoopbackServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        options = new ServerOptions(Folder)
        {
            Clock = Clock,
            Log = Log.Enqueue,
            Limits = Crowded,
        };
        options = configure?.Invoke(options) ?? options;
        var replaceServices = options.ReplaceServices;
        options = options with
        {
            ReplaceServices = services =>
            {
                services.AddSingleton<CodeLetters>(new SeededLetters());
                replaceServices?.Invoke(services);
            },
        };
        Start();
        var ports = Running.Ports;
        (Url, options) = (ports.Url, options with { WebPort = ports.Web.Port, HubPort = ports.Hub.Port });
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("korvessa-server-").FullName;

    /// <summary>Where <see cref="Clock"/> starts.</summary>
    public static readonly DateTimeOffset Opening = new(2030, 4, 10, 12, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(Opening);

    /// <summary>The server's warnings and errors.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    public Url Url { get; }

    public KorvessaServer Running => running ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Starts a stopped server again, on the same ports and files.</summary>
    public void Start() => running ??= Await(() => KorvessaServer.StartAsync(options));

    public void Stop()
    {
        if (running is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        running = null;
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

    public void Dispose()
    {
        Stop();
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
