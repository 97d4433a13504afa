using System.Runtime.InteropServices;

namespace Korvessa.Lab.Frames;

/// <summary>What the C library's allocator holds for the native code of the process, on Linux.</summary>
internal static partial class NativeHeap
{
    /// <summary>Bytes in use, and bytes held free in its arenas, or nothing where it cannot say.</summary>
    public static (long InUse, long HeldFree)? Measure()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = MallocInfo();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostInUse;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
