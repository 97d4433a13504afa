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

    /// <summary>
    /// The connections that the two ports may hold: as wanted, or, if descriptors run short, what there is shared
    /// between them in the same proportion.
    /// </summary>
    public static (int Web, int Hub) ConnectionsOnPorts(int web, int hub)
    {
        var wanted = (ulong)web + (ulong)hub;
        if (RaiseToHard() is not { } open || open >= Reserve + wanted)
            return (web, hub);
        var room = Math.Max(2, (long)open - Reserve);
        return ((int)Math.Max(1, room * web / (long)wanted), (int)Math.Max(1, room * hub / (long)wanted));
    }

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
