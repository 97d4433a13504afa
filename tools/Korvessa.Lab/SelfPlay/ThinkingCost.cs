using System.Diagnostics;
using System.Runtime;
using Korvessa.Lab.Frames;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// What a slice or a whole decision of the brain cost, in milliseconds, and what of it was not the brain's own work.
/// </summary>
/// <param name="Ms">On the clock.</param>
/// <param name="CpuMs">Of the thread's processor; the rest of the clock time the thread waited or had no processor.</param>
/// <param name="CompileMs">Of that processor time, spent compiling code on the thread.</param>
/// <param name="PausedMs">Stopped by garbage collections.</param>
/// <param name="IsCold">Whether it fell in its thread's first match.</param>
internal readonly record struct ThinkingCost(double Ms, double CpuMs, double CompileMs, double PausedMs, bool IsCold)
{
    /// <summary>The time without the processor that no collection accounts for: the machine's other work.</summary>
    public double OffProcessorMs => Math.Max(0, Ms - CpuMs - PausedMs);

    public static ThinkingCost operator +(ThinkingCost a, ThinkingCost b) =>
        new(a.Ms + b.Ms, a.CpuMs + b.CpuMs, a.CompileMs + b.CompileMs, a.PausedMs + b.PausedMs, a.IsCold || b.IsCold);

    /// <summary>The clocks of the calling thread, to measure what runs on it until <see cref="Meter.Stop"/>.</summary>
    public static Meter Start() =>
        new(
            Stopwatch.GetTimestamp(),
            ThreadClock.Now(),
            JitInfo.GetCompilationTime(currentThread: true),
            GC.GetTotalPauseDuration()
        );

    internal readonly record struct Meter(long Began, double? Cpu, TimeSpan Compiling, TimeSpan Paused)
    {
        public ThinkingCost Stop(bool isCold) =>
            new(
                Stopwatch.GetElapsedTime(Began).TotalMilliseconds,
                ThreadClock.Now() - Cpu ?? 0,
                (JitInfo.GetCompilationTime(currentThread: true) - Compiling).TotalMilliseconds,
                (GC.GetTotalPauseDuration() - Paused).TotalMilliseconds,
                isCold
            );
    }
}
