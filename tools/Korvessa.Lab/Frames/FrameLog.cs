using System.Runtime.InteropServices;
using Korvessa.Engine.Graphics;

namespace Korvessa.Lab.Frames;

/// <summary>
/// What one measured frame cost: its time on the clock, the main thread's processor time, the collector's pauses, the
/// computer's thinking and what it drew.
/// </summary>
internal readonly record struct FrameFigures(
    double WallMs,
    double? CpuMs,
    double CollectingMs,
    double ThinkingMs,
    DrawingWork.Tally Work
);

/// <summary>
/// The figures of every measured frame, kept in a file until the report: held in lists, some tens of thousands of frames
/// grew by several MB the very heap whose flatness the measure reports.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private readonly FileStream file = new(
        Path.GetTempFileName(),
        FileMode.Create,
        FileAccess.ReadWrite,
        FileShare.None,
        1 << 16,
        FileOptions.DeleteOnClose
    );

    public int Count { get; private set; }

    public void Add(FrameFigures frame)
    {
        file.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<FrameFigures>(in frame)));
        Count++;
    }

    /// <summary>Every frame noted so far, in order.</summary>
    public FrameFigures[] ReadAll()
    {
        file.Flush();
        var all = new FrameFigures[Count];
        file.Position = 0;
        file.ReadExactly(MemoryMarshal.AsBytes(all.AsSpan()));
        return all;
    }

    public void Dispose() => file.Dispose();
}
