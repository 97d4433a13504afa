using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Korvessa.Desktop;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Testing.Servers;

/// <summary>
/// The real <c>serve</c> verb in a process of its own, on free loopback ports, exactly as an operator starts it. It is
/// killed when disposed; its data folder is kept only while it runs unless the caller gives one.
/// </summary>
public sealed class ServeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly TemporaryFolder? ownFolder;

    /// <param name="arguments">More options for <c>serve</c>, after the data folder and the ports.</param>
    /// <param name="environment">Variables set for the server alone; a null value removes one.</param>
    /// <param name="folder">The data folder; a fresh one by default.</param>
    /// <param name="ports">The ports to serve on; free ones by default.</param>
    /// <param name="launcher">A program and its options that start <c>dotnet</c> in turn, such as <c>prlimit</c>.</param>
    public ServeProcess(
        IEnumerable<string>? arguments = null,
        IReadOnlyDictionary<string, string?>? environment = null,
        string? folder = null,
        (int Web, int Hub)? ports = null,
        IReadOnlyList<string>? launcher = null
    )
    {
        if (folder is null)
            ownFolder = new TemporaryFolder("korvessa-serve-");
        Folder = folder ?? ownFolder!.Path;
        Ports = ports ?? FreePorts();
        Url = Url.OfServer(new Uri($"http://127.0.0.1:{Ports.Web}"), Ports.Hub);
        process = Start(
            ["serve", "--data", Folder, "--port", $"{Ports.Web}", "--hub-port", $"{Ports.Hub}", .. arguments ?? []],
            environment,
            launcher ?? []
        );
        WaitUntilServing();
    }

    public string Folder { get; }

    public (int Web, int Hub) Ports { get; }

    public Url Url { get; }

    public int ProcessId => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What the server has printed so far, standard output and error together.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The server's resident memory now, in bytes.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The web service's answer to a form, decoded; null when it did not answer in the record's shape.</summary>
    public Task<T?> CallAsync<T>(
        HttpClient http,
        WebEndpoint<T> endpoint,
        IEnumerable<KeyValuePair<string, string>> form
    )
        where T : MessagePackObjectBase => Url.CallAsync(http, endpoint, form);

    /// <summary>The answer to a request as the game posts it, from the player with the id.</summary>
    public Task<T?> CallAsync<T>(HttpClient http, string generateId, IWebRequest<T> request)
        where T : MessagePackObjectBase => Url.CallAsync(http, generateId, request);

    /// <summary>Signs a new player up through the web service, as a game does on its first start.</summary>
    public Task<string> RegisterAsync(HttpClient http) => Url.RegisterAsync(http);

    public void Kill()
    {
        if (process.HasExited)
            return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        ownFolder?.Dispose();
    }

    public static (int Web, int Hub) FreePorts()
    {
        using var web = new TcpListener(IPAddress.Loopback, 0);
        using var hub = new TcpListener(IPAddress.Loopback, 0);
        web.Start();
        hub.Start();
        return (((IPEndPoint)web.LocalEndpoint).Port, ((IPEndPoint)hub.LocalEndpoint).Port);
    }

    private Process Start(
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment,
        IReadOnlyList<string> launcher
    )
    {
        var start = new ProcessStartInfo(launcher.Count > 0 ? launcher[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var word in launcher.Skip(1).Concat(launcher.Count > 0 ? ["dotnet"] : []))
            start.ArgumentList.Add(word);
        start.ArgumentList.Add(typeof(BuiltInServer).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        var started = Process.Start(start)!;
        started.OutputDataReceived += (_, line) => Keep(line.Data);
        started.ErrorDataReceived += (_, line) => Keep(line.Data);
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return started;

        void Keep(string? line)
        {
            if (line is not null)
                Output.Enqueue(line);
        }
    }

    private void WaitUntilServing()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var began = Stopwatch.StartNew();
        while (true)
        {
            if (process.HasExited)
                throw new InvalidOperationException($"serve ended at start: {string.Join(" | ", Output)}");
            try
            {
                using var reply = http.PostAsync(Url.Of(Endpoints.General.GetGeneralList), new StringContent(""))
                    .GetAwaiter()
                    .GetResult();
                return;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                if (began.Elapsed > Patience)
                    throw new TimeoutException($"serve did not answer within {Patience.TotalSeconds} s.");
                Thread.Sleep(100);
            }
        }
    }
}

/// <summary>A folder of its own under the system's temporary folder, deleted with everything in it.</summary>
public sealed class TemporaryFolder(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
