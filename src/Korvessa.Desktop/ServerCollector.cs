using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Korvessa.Desktop;

/// <summary>
/// The game and the server are one executable, but they want different garbage collectors: the window a workstation
/// one, which keeps little memory and pauses one thread, and <c>serve</c> the server one, a heap and a collecting
/// thread per core, without which many tables of computer seats spend their time waiting on each other's collections.
/// The runtime picks its collector once, at start, so <c>serve</c> starts itself again with the server collector
/// chosen in its environment. On Linux and macOS the process image is replaced, so it keeps its id, its standard
/// streams and its parent; on Windows it waits for a child in its own console and passes on its exit code. The lab
/// measures the computer seats the same way.
/// </summary>
public static class ServerCollector
{
    private const string Setting = "DOTNET_gcServer";

    /// <summary>
    /// What the server runs with, unless the operator set it: the server collector with a heap for every core from the
    /// start, and a first generation of 16 MB a heap. Left to adapt, the runtime keeps a single heap for this load,
    /// whose every first-generation collection stopped a thousand tables for 100-190 ms at a time on a busy machine,
    /// where fifteen heaps collect together in a fraction of that. Every move of every table, and every computer
    /// seat's thought, leaves short-lived garbage, and so little of it survives that the runtime would keep each
    /// heap's first generation at its smallest: 15 computer seats thinking side by side were then stopped 249 times in
    /// a 100-match run. A larger first generation is not better either: at 64 MB a heap, 5,000 tables filled nearly a
    /// gigabyte before their first collection, which then copied all their live data at once and stopped every table
    /// for about a second; at 16 MB the same tables stopped for under 100 ms, in less memory. At 24 MB, 2,000 tables held
    /// 7-9 % more memory, and fifteen thinking seats collected less often, for no shorter longest pause or slice.
    /// </summary>
    private static readonly Dictionary<string, string> Settings = new()
    {
        [Setting] = "1",
        ["DOTNET_GCDynamicAdaptationMode"] = "0",
        ["DOTNET_GCgen0size"] = "0x1000000",
        ["DOTNET_GCGen0MaxBudget"] = "0x1000000",
        // The window's conserving setting, which the executable carries, would have the server compact its old
        // generation for memory it does not need to give back.
        ["DOTNET_GCConserveMemory"] = "0",
        // Nor does it share the window's choice of compiling without profiles, as the server runs long enough to gain.
        ["DOTNET_TieredPGO"] = "1",
        // The runtime counts the calls of a method to compile it better only once no new method has run for a tenth
        // of a second, which on a busy server is seldom, so fifteen computer seats thought for longer in slow early
        // code: a decision's processor time over the first 100 matches was 2.2-2.6 ms, and 1.7-1.9 ms when the
        // counting starts at once.
        ["DOTNET_TC_CallCountingDelayMs"] = "0",
    };

    /// <summary>
    /// Returns only when the server collector runs already, or when the operator chose a collector in the environment;
    /// otherwise the process goes on with the server collector in its place.
    /// </summary>
    /// <returns>Null to go on in this process; otherwise the exit code of the server that ran in a child.</returns>
    public static int? RestartUnlessRunning()
    {
        if (GCSettings.IsServerGC || IsChosen(Setting) || IsChosen("COMPlus_gcServer"))
            return null;
        var (path, arguments) = (Environment.ProcessPath, CommandLine());
        if (path is null || arguments is null)
            return null;
        return OperatingSystem.IsWindows() ? RunChild(path, arguments) : Replace(path, arguments);
    }

    private static bool IsChosen(string name) => Environment.GetEnvironmentVariable(name) is not null;

    /// <summary>The process's own arguments after the host: the assembly's path first when a shared host runs it.</summary>
    private static string[]? CommandLine()
    {
        if (OperatingSystem.IsLinux())
        {
            // Exact, host options included.
            var given = File.ReadAllText("/proc/self/cmdline").Split('\0', StringSplitOptions.None);
            return given.Length > 1 ? given[1..^1] : null;
        }
        var arguments = Environment.GetCommandLineArgs();
        var hosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath ?? "")
            .Equals("dotnet", StringComparison.Ordinal);
        return hosted ? arguments : arguments[1..];
    }

    private static int? Replace(string path, string[] arguments)
    {
        var added = Settings.Keys.Where(name => !IsChosen(name)).ToList();
        foreach (var name in added)
            Environment.SetEnvironmentVariable(name, Settings[name]);
        var environment = Environment
            .GetEnvironmentVariables()
            .Cast<System.Collections.DictionaryEntry>()
            .Select(entry => $"{entry.Key}={entry.Value}")
            .Append(null)
            .ToArray();
        Console.Out.Flush();
        ForgetDiagnosticsPort();
        _ = execve(path, [path, .. arguments, null], environment);
        // Only a failure returns: the server then runs as it is.
        foreach (var name in added)
            Environment.SetEnvironmentVariable(name, null);
        Console.Error.WriteLine(
            $"Could not start again with the server garbage collector (error {Marshal.GetLastPInvokeError()})."
        );
        return null;
    }

    /// <summary>
    /// The runtime listens for diagnostic tools on a socket named after the process, and a new image cannot listen on
    /// the name while the old one's file is there: without this, no tool could attach to the server.
    /// </summary>
    private static void ForgetDiagnosticsPort()
    {
        var folder = Environment.GetEnvironmentVariable("TMPDIR") is { Length: > 0 } set ? set : "/tmp";
        foreach (var socket in Directory.EnumerateFiles(folder, $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
            File.Delete(socket);
    }

    private static int RunChild(string path, string[] arguments)
    {
        var start = new ProcessStartInfo(path) { UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in Settings)
            start.Environment.TryAdd(name, value);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    // LPStr is UTF-8 outside Windows, the only place where this is called.
    [DllImport("libc", SetLastError = true)]
    [SuppressMessage(
        "Globalization",
        "CA2101",
        Justification = "LPStr is UTF-8 where this runs, and execve has no wide form."
    )]
    private static extern int execve(
        [MarshalAs(UnmanagedType.LPStr)] string path,
        [MarshalAs(UnmanagedType.LPArray, ArraySubType = UnmanagedType.LPStr)] string?[] argv,
        [MarshalAs(UnmanagedType.LPArray, ArraySubType = UnmanagedType.LPStr)] string?[] envp
    );
}
