using System.Runtime.InteropServices;

namespace Korvessa.Lab.Frames;

/// <summary>
/// The processor time of the calling thread. Unlike the time on the clock, it does not count the time in which a
/// loaded machine gave the thread no processor, so a frame's cost shows through the machine's load.
/// </summary>
internal static partial class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;
    private const int ThreadUsage = 1;

    /// <summary>The longs of a usage report: two times of two longs each, then fourteen counts.</summary>
    private const int UsageLength = 18;

    private const int Waits = 16;
    private const int Preemptions = 17;

    /// <summary>In milliseconds, or nothing where it cannot be read.</summary>
    public static double? Now() => Read(ThreadCpuTime);

    /// <summary>The processor time of all the process's threads, in milliseconds, or nothing where it cannot be read.</summary>
    public static double? ProcessNow() => Read(ProcessCpuTime);

    /// <summary>
    /// How often the calling thread gave up its processor to wait, and how often the machine took it away, or nothing
    /// where it cannot be read.
    /// </summary>
    public static (long Waits, long Preemptions)? Switches()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        Span<long> usage = stackalloc long[UsageLength];
        return ReadUsage(ThreadUsage, ref usage[0]) == 0 ? (usage[Waits], usage[Preemptions]) : null;
    }

    private static double? Read(int clock)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        return ReadClock(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : null;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int ReadUsage(int who, ref long usage);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
