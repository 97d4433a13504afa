namespace Korvessa.Lab.SelfPlay;

/// <summary>A match has stalled or broken an invariant.</summary>
public sealed class SelfPlayFault(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new SelfPlayFault(otherwise);
    }
}
