using System.Runtime.InteropServices;
using NVorbis;

namespace Korvessa.Engine.Audio;

/// <summary>A decoded sound: interleaved signed 16-bit samples.</summary>
public sealed record PcmSound(byte[] Bytes, int SampleRate, int Channels)
{
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes);

    /// <summary>Decodes a whole Ogg Vorbis file, to its exact length so that a loop closes without a gap.</summary>
    public static PcmSound Decode(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new VorbisReader(file, closeOnDispose: false);
        var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var block = new float[4096 * reader.Channels];
        while (!rest.IsEmpty && reader.ReadSamples(block, 0, Math.Min(block.Length, rest.Length)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                rest[i] = (short)(block[i] * short.MaxValue);
            rest = rest[count..];
        }
        return new PcmSound(bytes, reader.SampleRate, reader.Channels);
    }
}
