using System.Runtime.InteropServices;

namespace Korvessa.Engine.Audio;

/// <summary>A decoded sound: interleaved signed 16-bit samples.</summary>
public sealed record PcmSound(byte[] Bytes, int SampleRate, int Channels)
{
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes);

    /// <summary>Decodes a whole Ogg Vorbis file, to its exact length so that a loop closes without a gap.</summary>
    public static PcmSound Decode(string path)
    {
        using var stream = new PcmStream(path);
        return Decode(stream);
    }

    /// <summary>Decodes the whole of a stream that nothing has read from yet.</summary>
    public static PcmSound Decode(PcmStream stream)
    {
        var bytes = new byte[stream.Length * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        while (!rest.IsEmpty && stream.Read(rest) is > 0 and var count)
            rest = rest[count..];
        return new PcmSound(bytes, stream.SampleRate, stream.Channels);
    }
}
