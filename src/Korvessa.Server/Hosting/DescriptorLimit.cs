using System.Runtime.InteropServices;

namespace Korvessa.Server.Hosting;

/// <summary>
/// The number of files, sockets among them, that the process may hold open. Every connection holds one, so a server
/// takes all that the system grants it and keeps its connections below that.
/// </summary>
internal static class DescriptorLimit
{
    /// <summary>Kept for the database, the runtime's own files and what a request opens.</summary>
    private const int Reserve = 320;

    private const int LinuxResource = 7;
    private const int MacResource = 8;

    /// <summary>The connections that each of the two ports may hold: the setting, or fewer if descriptors run short.</summary>
    public static int ConnectionsPerPort(int wanted) =>
        RaiseToHard() is { } open && open < Reserve + 2 * (ulong)wanted
            ? (int)Math.Max(1, ((long)open - Reserve) / 2)
            : wanted;

    /// <summary>Raises the limit that applies now to the highest that the system allows.</summary>
    /// <returns>The limit now; null where it cannot be read.</returns>
    public static ulong? RaiseToHard()
    {
        var resource =
            OperatingSystem.IsLinux() ? LinuxResource
            : OperatingSystem.IsMacOS() ? MacResource
            : 0;
        if (resource == 0 || !Environment.Is64BitProcess || GetLimit(resource, out var limit) != 0)
            return null;
        if (limit.Soft < limit.Hard && SetLimit(resource, limit with { Soft = limit.Hard }) == 0)
            return limit.Hard;
        return limit.Soft;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limits limits);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in Limits limits);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Soft, ulong Hard);
}
