using System.Runtime.InteropServices;

namespace Korvessa.Engine.Hosting;

/// <summary>
/// Settings of the C library's allocator for the game's process, which the graphics driver, the painter and the sound
/// device allocate from. By default each thread that allocates may get an arena of its own, and what is freed stays in
/// it; the threshold above which a block is given back to the system at once rises to the largest block freed so far.
/// Over 30 hands that left 21 MB held free and growing; with these, about 12 MB.
/// </summary>
public static partial class NativeAllocator
{
    private const int MostArenas = 2;
    private const int MappedFrom = 256 << 10;
    private const int TrimmedAbove = 1 << 20;

    private const int ArenaMaxOption = -8;
    private const int MmapThresholdOption = -3;
    private const int TrimThresholdOption = -1;

    /// <summary>Call first thing, before other threads allocate. Elsewhere than with the GNU C library it does nothing.</summary>
    public static void Conserve()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMaxOption, MostArenas);
            _ = SetOption(MmapThresholdOption, MappedFrom);
            _ = SetOption(TrimThresholdOption, TrimmedAbove);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with allocator settings of its own.
        }
    }

    private static int isTrimming;

    /// <summary>
    /// Gives back to the system, on another thread, the pages that freed blocks leave inside the allocator's heaps:
    /// it returns only the free space at their ends by itself.
    /// </summary>
    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                try
                {
                    _ = Trim(0);
                }
                catch (EntryPointNotFoundException)
                {
                    // Another C library.
                }
                finally
                {
                    Volatile.Write(ref isTrimming, 0);
                }
            },
            null
        );
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
