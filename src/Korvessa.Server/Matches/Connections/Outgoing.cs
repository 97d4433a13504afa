using System.Numerics;
using Grpc.Core;
using Korvessa.Protocol.Hub;

namespace Korvessa.Server.Matches.Connections;

/// <summary>
/// A frame on its way to a client, in a buffer that its connection keeps and fills again once the frame is written.
/// </summary>
internal sealed class Outgoing
{
    private const int LeastBuffer = 256;

    private byte[] buffer = [];

    /// <summary>
    /// The hub's method as the server serves it: the frames that the client reads are the same, but the server's come
    /// from its connections' buffers, not from arrays of their own.
    /// </summary>
    public static Method<byte[], Outgoing> Connect { get; } =
        new(
            MethodType.DuplexStreaming,
            HubFrame.Connect.ServiceName,
            HubFrame.Connect.Name,
            HubFrame.Connect.RequestMarshaller,
            new Marshaller<Outgoing>(
                Write,
                _ => throw new NotSupportedException("The server reads no frame of its own.")
            )
        );

    public int Capacity => buffer.Length;

    public int Length { get; private set; }

    /// <summary>Copies the frame in, growing the buffer if it is too small.</summary>
    public Outgoing Fill(ReadOnlySpan<byte> frame)
    {
        if (frame.Length > buffer.Length)
            buffer = new byte[Math.Max(LeastBuffer, (int)BitOperations.RoundUpToPowerOf2((uint)frame.Length))];
        frame.CopyTo(buffer);
        Length = frame.Length;
        return this;
    }

    private static void Write(Outgoing frame, SerializationContext context)
    {
        context.SetPayloadLength(frame.Length);
        var writer = context.GetBufferWriter();
        frame.buffer.AsSpan(0, frame.Length).CopyTo(writer.GetSpan(frame.Length));
        writer.Advance(frame.Length);
        context.Complete();
    }
}
