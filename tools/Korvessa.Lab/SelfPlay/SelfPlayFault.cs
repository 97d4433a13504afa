/*
 * Signals a failed check as an exception, which PlayAll records against the match concerned.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Lab.SelfPlay;

/// <summary>A match has stalled or broken an invariant.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "A fault found in the game, not a failure of the lab.")]
public sealed class SelfPlayFault(string message) : Exception(message)
{
    /// <summary>
    /// Callers build the message even when the check holds.
    /// </summary>
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new SelfPlayFault(otherwise);
    }
}
