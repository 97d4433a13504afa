namespace Korvessa.Lab.SelfPlay;

/// <summary>What one decision of the brain cost, in milliseconds, and what of it the brain's own work was not.</summary>
/// <param name="Ms">On the clock, from its first slice to its last.</param>
/// <param name="CpuMs">Of the thread's processor; the rest of the clock time the thread waited or had no processor.</param>
/// <param name="CompileMs">Of that processor time, spent compiling code on the thread.</param>
/// <param name="PausedMs">Stopped by garbage collections.</param>
/// <param name="IsCold">Whether it fell in its thread's first match.</param>
internal readonly record struct DecisionCost(double Ms, double CpuMs, double CompileMs, double PausedMs, bool IsCold);
