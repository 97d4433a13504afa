using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Korvessa.Testing.Checks;

/// <summary>A match has stalled or broken an invariant.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "A fault found in the game, not a failure of the lab.")]
public sealed class SelfPlayFault(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new SelfPlayFault(otherwise);
    }

    /// <summary>The checks run at every answer of every replay, so a message with values is written only on a fault.</summary>
    public static void Unless(bool holds, [InterpolatedStringHandlerArgument(nameof(holds))] ref Otherwise otherwise)
    {
        if (!holds)
            throw new SelfPlayFault(otherwise.ToStringAndClear());
    }

    /// <summary>Writes the message of a check only if the check failed.</summary>
    [InterpolatedStringHandler]
    public ref struct Otherwise
    {
        private DefaultInterpolatedStringHandler text;

        public Otherwise(int literalLength, int formattedCount, bool holds, out bool isWritten)
        {
            isWritten = !holds;
            text = isWritten ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
