using MessagePack;

namespace Korvessa.Protocol.Wire;

/// <summary>What a peer's message may cost us. Every real message is far below each bound.</summary>
public static class WireLimits
{
    public const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>One byte can stand for a whole record, so the size alone does not bound the memory needed.</summary>
    public const int MaxValues = 500_000;

    public const int MaxDepth = 64;

    /// <summary>Walks the message's first value without allocating, and fails if it is cut short or too big.</summary>
    internal static void Check(ReadOnlyMemory<byte> message)
    {
        if (message.Length > MaxBytes)
            throw new MessagePackSerializationException("The message is too long.");

        var reader = new MessagePackReader(message);
        long values = 0;
        Walk(ref reader, ref values, depth: 0);
    }

    private static void Walk(ref MessagePackReader reader, ref long values, int depth)
    {
        if (reader.NextMessagePackType is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        var children =
            reader.NextMessagePackType is MessagePackType.Map ? 2L * reader.ReadMapHeader() : reader.ReadArrayHeader();
        values += children;
        if (values > MaxValues)
            throw new MessagePackSerializationException("The message holds too many values.");
        if (depth >= MaxDepth)
            throw new MessagePackSerializationException("The message is nested too deeply.");

        for (var i = 0; i < children; i++)
            Walk(ref reader, ref values, depth + 1);
    }
}
