using MessagePack;
using MessagePack.Resolvers;

namespace Korvessa.Protocol.Wire;

/// <summary>Turns records into bytes and back, for the web service and the hub alike. Safe on any thread.</summary>
/// <remarks>
/// A record is a MessagePack array whose element k is the member with key k. Elements that the record does not know
/// are skipped, and a key beyond the array's end reads as 0, false or null. The generated formatters leave such a key
/// as it was constructed, so a record whose new instances have other defaults also has a
/// <see cref="SerializationConstructorAttribute"/> constructor that sets none.
/// </remarks>
public static class WireCodec
{
    /// <summary>For code that writes several values into one message. To read, use <see cref="Decode"/>.</summary>
    public static MessagePackSerializerOptions Options { get; } =
        new MessagePackSerializerOptions(
            CompositeResolver.Create(GeneratedResolver.Instance, BuiltinResolver.Instance)
        ).WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Encode<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    /// <summary>Reads the first value of a peer's message. Nil gives null, or fails for a value type.</summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are no such value, or exceed the <see cref="WireLimits"/>.
    /// </exception>
    public static T? Decode<T>(ReadOnlyMemory<byte> message)
    {
        try
        {
            WireLimits.Check(message);
            return MessagePackSerializer.Deserialize<T>(message, Options);
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException($"Not a valid {typeof(T).Name}: {e.GetBaseException().Message}", e);
        }
    }
}
