/*
 * Kills child processes in the middle of their writes and checks that nothing acknowledged was
 * lost. Run alternates KillGame and KillServer as cases of the log, and each kind keeps its folder
 * for the whole run, so a case starts from what the last kill left. Both sides write rising
 * numbers: the game, running Write in a child process, prints a number once it is flushed, and the
 * server answers a backup that carries it. After the kill the state is opened again, by Read or by
 * a restarted server that AwaitServer asks, and the number found must not be below the last one
 * acknowledged.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Korvessa.Desktop;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;

namespace Korvessa.Lab.Abuse;

/// <summary>
/// Kills the game and the server with SIGKILL at random moments, each in a process of its own, and opens what they
/// left: the profile and the database must open, and hold the last write that was acknowledged before the kill.
/// </summary>
public sealed class KillDrill(CaseLog log, Random random)
{
    /// <summary>The lab's hidden verb that plays a game on a profile and acknowledges each preference written.</summary>
    public const string WriterVerb = "abuse-writer";

    /// <summary>
    /// Write counts under this key in the child process and Read looks it up in this one.
    /// </summary>
    private const string WrittenKey = "abuse.written";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Counts cases of both kinds together, so each case has its own number in the log.
    /// </summary>
    private int number;

    /// <summary>What was written and acknowledged before the kills: preferences by the game, backups by the server.</summary>
    public (int Kills, int Acknowledged) Game { get; private set; }

    /// <summary>
    /// Acknowledged is the highest number confirmed so far. Numbering goes on over the kills, so it
    /// is not a count for the last kill alone.
    /// </summary>
    public (int Kills, int Acknowledged) Server { get; private set; }

    public void Run(TimeSpan length)
    {
        var budget = Budget.Of(length);
        using var data = new TemporaryFolder("korvessa-abuse-server-");
        using var profile = new TemporaryFolder("korvessa-abuse-profile-");
        // An empty id means that no player is registered yet.
        var (ports, generateId, acknowledged) = (ServeProcess.FreePorts(), "", 0);
        // The budget is looked at only between pairs of cases, so a pair that has begun is
        // finished even past the end.
        while (!budget.IsOver)
        {
            log.Try("kill game", number++, () => KillGame(profile.Path));
            // The assignment happens only when KillServer returns. After a fault the next case
            // goes on with the older id and number, which is still a valid lower bound for what
            // the server must hold.
            log.Try(
                "kill server",
                number++,
                () => (generateId, acknowledged) = KillServer(data.Path, ports, generateId, acknowledged)
            );
        }
    }

    private void KillGame(string folder)
    {
        // Read before the child starts, to tell this case's writes from those of earlier cases.
        var lastWritten = Read(folder);
        using var game = Start(
            Path.ChangeExtension(typeof(KillDrill).Assembly.Location, ".dll"),
            WriterVerb,
            "--profile",
            folder,
            "--seed",
            $"{random.Next()}"
        );
        using var reaper = new Reaper(game);
        var acknowledged = lastWritten;
        // The kill falls at a random moment after the first write, however long the game takes to start.
        var (started, writing) = (Stopwatch.StartNew(), (Stopwatch?)null);
        var wait = TimeSpan.FromMilliseconds(random.Next(300, 3000));
        // Until the first number arrives, writing is null and the comparison with wait is false,
        // so the loop goes on. With a wait of 1200 ms it stops at the first look more than 1.2 s
        // after that number.
        while (started.Elapsed < Patience && !(writing?.Elapsed >= wait) && !game.HasExited)
        {
            // Null means that the child closed its output, so no further number can come.
            if (game.StandardOutput.ReadLine() is not { } line)
                break;
            // Lines that are not numbers are skipped. The clock starts at the first number and is
            // kept for later ones.
            if (int.TryParse(line, out var written))
                (acknowledged, writing) = (written, writing ?? Stopwatch.StartNew());
        }
        game.Kill();
        game.WaitForExit();
        AbuseFault.Unless(acknowledged > lastWritten, "The game was killed before it acknowledged a write.");
        var found = Read(folder);
        Game = (Game.Kills + 1, acknowledged);
        // More than the acknowledged number is fine: if write 42 is flushed and the kill comes
        // before its line is read, the profile holds 42 while 41 was acknowledged.
        AbuseFault.Unless(
            found >= acknowledged,
            $"The profile holds write {found}, but {acknowledged} was acknowledged."
        );
    }

    /// <summary>Opens the profile as the game does, and gives the last counted write.</summary>
    private static int Read(string folder)
    {
        List<string> damage = [];
        using var profile = Profile.Open(folder);
        // Damage is collected through the callback, and a single entry makes the case a fault.
        var store = PreferenceStore.Open(profile, damage.Add);
        AbuseFault.Unless(damage.Count == 0, $"The profile was damaged: {string.Join("; ", damage)}");
        return store.GetInt(WrittenKey);
    }

    private (string, int) KillServer(string folder, (int Web, int Hub) ports, string generateId, int acknowledged)
    {
        var root = new Uri($"http://127.0.0.1:{ports.Web}");
        var url = Url.OfServer(root, ports.Hub);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(5),
        };
        using (var server = StartServer(folder, ports))
        using (new Reaper(server))
        {
            // Before new backups are sent, this also checks the one acknowledged in the case
            // before.
            generateId = AwaitServer(http, url, generateId, acknowledged);
            var wait = TimeSpan.FromMilliseconds(random.Next(100, 2000));
            var isKilled = false;
            using var firstAcknowledged = new ManualResetEventSlim();
            // Backups go on being sent until the kill, so that it may fall in the middle of one.
            var writing = Task.Run(() =>
            {
                while (!Volatile.Read(ref isKilled))
                {
                    // The number moves on only after an acknowledgement, so a failed request is
                    // sent again with the same number.
                    var next = acknowledged + 1;
                    var form = WebCalls.FormOf(generateId, new SetUserSaveRequest($"{next}", "", "", "", "", ""));
                    try
                    {
                        // GetResult throws the request's own exception, not one wrapped in an
                        // AggregateException, so the filter below can match it by type.
                        using var reply = http.PostAsync(
                                url.Of(Endpoints.Save.SetUserSave),
                                new FormUrlEncodedContent(form)
                            )
                            .GetAwaiter()
                            .GetResult();
                        // Status 200 alone is not enough: a record with an error text in it does
                        // not count.
                        if (
                            reply.StatusCode == HttpStatusCode.OK
                            && WireCodec
                                .Decode<MessagePackObjectBase>(
                                    reply.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult()
                                )
                                ?.error
                                is null
                                    or ""
                        )
                        {
                            acknowledged = next;
                            firstAcknowledged.Set();
                        }
                    }
                    catch (Exception error)
                        when (error is HttpRequestException or TaskCanceledException or InvalidDataException) { }
                }
            });
            // The kill falls at a random moment after the first backup is kept.
            var isWriting = firstAcknowledged.Wait(Patience);
            Thread.Sleep(wait);
            server.Kill();
            server.WaitForExit();
            Volatile.Write(ref isKilled, true);
            // The request in flight must end before acknowledged is read below. Its timeout of 5 s
            // is well within Patience, and an exception that the task did not catch comes out
            // here.
            writing.Wait(Patience);
            Server = (Server.Kills + 1, acknowledged);
            // Checked only now, so that the task has ended before the event and the client it uses
            // are disposed.
            AbuseFault.Unless(isWriting, $"The server acknowledged no backup within {Patience.TotalSeconds} s.");
        }
        // The same folder and ports again: the restarted server must open what the killed one
        // left.
        using (var again = StartServer(folder, ports))
        using (new Reaper(again))
        {
            AwaitServer(http, url, generateId, acknowledged);
        }
        return (generateId, acknowledged);
    }

    /// <summary>Waits until the server answers, registers a player the first time, and checks the last backup.</summary>
    private static string AwaitServer(HttpClient http, Url url, string generateId, int acknowledged)
    {
        var began = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // A new player has no backup to compare, so the id is returned at once.
                if (generateId == "")
                {
                    var form = WebCalls.FormOf("", new RegisterRequest("en", "abuse"));
                    using var reply = http.PostAsync(url.Of(Endpoints.User.Register), new FormUrlEncodedContent(form))
                        .GetAwaiter()
                        .GetResult();
                    return WireCodec
                            .Decode<UserJson>(reply.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult())
                            ?.user?.generateId
                        ?? throw new AbuseFault("No id was given.");
                }
                var ask = WebCalls.FormOf(generateId, new GetUserSaveRequest());
                using var saved = http.PostAsync(url.Of(Endpoints.Save.GetUserSave), new FormUrlEncodedContent(ask))
                    .GetAwaiter()
                    .GetResult();
                var copy = WireCodec
                    .Decode<SaveJson>(saved.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult())
                    ?.dto?.senseki;
                // A missing or unreadable backup counts as 0, which passes only while nothing has
                // been acknowledged.
                var found = int.TryParse(copy, out var kept) ? kept : 0;
                AbuseFault.Unless(
                    found >= acknowledged,
                    $"The server holds backup {found}, but {acknowledged} was acknowledged."
                );
                return generateId;
            }
            catch (HttpRequestException) when (began.Elapsed < Patience)
            {
                // The server may still be starting, so a failed connection is tried again every
                // 100 ms. Once Patience is over the filter no longer matches, and the exception
                // ends the case.
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>Plays from the title at random, and writes a counted preference every few frames, printing each once on disk.</summary>
    public static int Write(string folder, int seed)
    {
        var random = new Random(seed);
        var profile = Profile.Open(folder);
        var store = PreferenceStore.Open(profile, Console.Error.WriteLine);
        using var game = new ScriptedGame(
            new GameSetup { Services = services => services with { Profile = profile, Preferences = store } }
        );
        game.Launch();
        // Goes on from the stored number, so after a kill that left 17 the next write is 18. The
        // loop has no end of its own; the kill ends it.
        for (var written = store.GetInt(WrittenKey) + 1; ; written++)
        {
            try
            {
                SceneDrill.Act(game, random);
            }
            catch (Exception fault)
            {
                // Faults of play are not judged here. They go to standard error, and the writing
                // goes on.
                Console.Error.WriteLine(fault);
            }
            game.Do(() =>
            {
                Runtime.Preferences.SetInt(WrittenKey, written);
                Runtime.Preferences.Flush();
            });
            // Must stay after the flush: the parent takes this line as the promise that the number
            // is on disk.
            Console.WriteLine(written);
        }
    }

    private static Process StartServer(string folder, (int Web, int Hub) ports) =>
        Start(
            typeof(BuiltInServer).Assembly.Location,
            "serve",
            "--data",
            folder,
            "--port",
            $"{ports.Web}",
            "--hub-port",
            $"{ports.Hub}"
        );

    private static Process Start(string dll, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Passed as a list, so a folder with blanks in its path needs no quoting.
        start.ArgumentList.Add(dll);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        var process = Process.Start(start)!;
        // Standard error is read and dropped, since a child blocks once a redirected pipe that
        // nobody reads is full.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Kills a process that still runs when a case ends, also when the case ends in a fault.</summary>
    private sealed class Reaper(Process process) : IDisposable
    {
        /// <summary>
        /// Callers declare the reaper after its process, so it is disposed first, while the Process
        /// object can still be used.
        /// </summary>
        public void Dispose()
        {
            if (process.HasExited)
                return;
            process.Kill();
            // Waits for the end, so that the next case does not meet the old process on the same
            // folder or ports.
            process.WaitForExit();
        }
    }
}
