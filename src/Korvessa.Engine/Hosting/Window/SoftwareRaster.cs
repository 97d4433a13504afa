using System.Globalization;
using System.Runtime.InteropServices;

namespace Korvessa.Engine.Hosting.Window;

/// <summary>
/// The thread count of the software rasterizer that draws the window where there is no graphics card to do it. Only
/// that rasterizer reads the variable, and only when it starts, so it is set before the window opens, and a player's
/// own setting of it holds. By default it starts a thread for every processor, and it wakes all of them for each
/// picture it draws, however small: the table's patches are each a few tiles, and a frame that drew a few of them waited
/// on the slowest of fifteen threads for each, the longer the busier the machine.
/// </summary>
internal static partial class SoftwareRaster
{
    private const string ThreadsVariable = "LP_NUM_THREADS";
    private const int MostThreads = 4;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var threads = Math.Min(MostThreads, Environment.ProcessorCount);
        _ = SetVariable(ThreadsVariable, threads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    /// <summary>The C library's own: the runtime keeps a copy of the environment, which native libraries do not see.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
