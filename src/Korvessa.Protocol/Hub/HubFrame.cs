using System.Buffers;
using Grpc.Core;
using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>
/// One message of the hub's stream: a MessagePack array, whose length tells its kind. A frame that has been read keeps
/// its last value encoded, since only the method says what type that is.
/// </summary>
public abstract record HubFrame
{
    private HubFrame() { }

    /// <summary>Reads a frame. It is handed the message, so that a reader captures nothing and allocates no closure.</summary>
    private delegate T Parser<out T>(ref MessagePackReader reader, ReadOnlyMemory<byte> message);

    /// <summary>The one gRPC method. Each of its messages, in either direction, is a frame.</summary>
    public static Method<byte[], byte[]> Connect { get; } =
        new(MethodType.DuplexStreaming, "IRoomHub", "Connect", Unchanged(), Unchanged());

    /// <param name="messageId">Null asks for no reply.</param>
    public static byte[] WriteCall<T>(int? messageId, HubMethod method, T arguments) =>
        (messageId is { } id ? Write([id, (int)method], [arguments]) : Write([(int)method], [arguments])).ToArray();

    public static byte[] WriteReply<T>(int messageId, HubMethod method, T result) =>
        Transient.Reply(messageId, method, result).ToArray();

    public static byte[] WriteBroadcast<T>(HubMethod method, T body) => Transient.Broadcast(method, body).ToArray();

    public static byte[] WriteError(int messageId, StatusCode status, string? detail, string? message = null) =>
        Transient.Error(messageId, status, detail, message).ToArray();

    /// <summary>Reads what a client wrote.</summary>
    /// <exception cref="InvalidDataException">The message is no frame.</exception>
    public static Call ReadCall(ReadOnlyMemory<byte> message) =>
        Read(
            message,
            static (ref reader, message) =>
                reader.ReadArrayHeader() switch
                {
                    3 => new Call(reader.ReadInt32(), (HubMethod)reader.ReadInt32(), Rest(message, reader)),
                    2 => new Call(null, (HubMethod)reader.ReadInt32(), Rest(message, reader)),
                    _ => throw new InvalidDataException("A call has two or three elements."),
                }
        );

    /// <summary>Reads what the server wrote.</summary>
    /// <exception cref="InvalidDataException">The message is no frame.</exception>
    public static HubFrame ReadAnswer(ReadOnlyMemory<byte> message) =>
        Read<HubFrame>(
            message,
            static (ref reader, message) =>
                reader.ReadArrayHeader() switch
                {
                    4 => new Error(
                        reader.ReadInt32(),
                        (StatusCode)reader.ReadInt32(),
                        reader.ReadString(),
                        reader.ReadString()
                    ),
                    3 => new Reply(reader.ReadInt32(), (HubMethod)reader.ReadInt32(), Rest(message, reader)),
                    _ => new Broadcast((HubMethod)reader.ReadInt32(), Rest(message, reader)),
                }
        );

    private static Marshaller<byte[]> Unchanged() => new(bytes => bytes, bytes => bytes);

    private static ReadOnlyMemory<byte> Rest(ReadOnlyMemory<byte> message, in MessagePackReader reader) =>
        message[(int)reader.Consumed..];

    private static T Read<T>(ReadOnlyMemory<byte> message, Parser<T> parse)
    {
        try
        {
            var reader = new MessagePackReader(message);
            return parse(ref reader, message);
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new InvalidDataException($"Not a hub frame: {e.Message}", e);
        }
    }

    private static ReadOnlySpan<byte> Write<T>(scoped ReadOnlySpan<int> numbers, scoped ReadOnlySpan<T> values)
    {
        // Each thread writes its frames through one buffer, which grows to the largest frame that it kept: a frame
        // is written on the thread that asked for it, in one go.
        var buffer = scratch is { Capacity: <= KeptScratch } kept ? kept : new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        scratch = buffer;
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(numbers.Length + values.Length);
        foreach (var number in numbers)
            writer.Write(number);
        foreach (var value in values)
            MessagePackSerializer.Serialize(ref writer, value, WireCodec.Options);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>A buffer grown past this, by a rare large frame, is not kept.</summary>
    private const int KeptScratch = 1 << 16;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? scratch;

    /// <summary>
    /// Frames in the buffer of the thread that writes them, with no array of their own: each is good until the thread
    /// writes its next frame. A server copies them straight to its connections, which keep buffers of their own.
    /// </summary>
    public static class Transient
    {
        public static ReadOnlySpan<byte> Reply<T>(int messageId, HubMethod method, T result) =>
            Write([messageId, (int)method], [result]);

        public static ReadOnlySpan<byte> Broadcast<T>(HubMethod method, T body) => Write([(int)method], [body]);

        public static ReadOnlySpan<byte> Error(
            int messageId,
            StatusCode status,
            string? detail,
            string? message = null
        ) => Write([messageId, (int)status], [detail, message]);
    }

    public sealed record Call(int? MessageId, HubMethod Method, ReadOnlyMemory<byte> Arguments) : HubFrame;

    public sealed record Reply(int MessageId, HubMethod Method, ReadOnlyMemory<byte> Result) : HubFrame;

    public sealed record Error(int MessageId, StatusCode Status, string? Detail, string? Message) : HubFrame;

    public sealed record Broadcast(HubMethod Method, ReadOnlyMemory<byte> Body) : HubFrame;
}
