using NVorbis;

namespace Korvessa.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file read a piece at a time as interleaved signed 16-bit samples, to its exact length, so that a loop
/// closes without a gap.
/// </summary>
public sealed class PcmStream : IDisposable
{
    private const int FramesPerBlock = 4096;

    private readonly FileStream file;
    private readonly float[] block;
    private VorbisReader reader;

    /// <summary>Samples, counting each channel's, before the end.</summary>
    private long left;

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="ArgumentException">The file is not Ogg Vorbis.</exception>
    public PcmStream(string path)
    {
        file = File.OpenRead(path);
        try
        {
            reader = new VorbisReader(file, closeOnDispose: false);
        }
        catch
        {
            file.Dispose();
            throw;
        }

        (SampleRate, Channels) = (reader.SampleRate, reader.Channels);
        Length = reader.TotalSamples * Channels;
        left = Length;
        block = new float[FramesPerBlock * Channels];
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The whole clip's samples, counting each channel's.</summary>
    public long Length { get; }

    public TimeSpan Duration => TimeSpan.FromSeconds((double)Length / Channels / SampleRate);

    /// <summary>
    /// Reads on from where the last read ended, as much as <paramref name="samples"/> holds (a whole number of frames)
    /// or the clip has left, and returns how many samples that was: 0 at the end.
    /// </summary>
    public int Read(Span<short> samples)
    {
        var total = 0;
        while (
            total < samples.Length
            && left > 0
            && reader.ReadSamples(block, 0, (int)Math.Min(block.Length, Math.Min(samples.Length - total, left)))
                is > 0
                    and var count
        )
        {
            for (var i = 0; i < count; i++)
                samples[total + i] = (short)(block[i] * short.MaxValue);
            (total, left) = (total + count, left - count);
        }

        return total;
    }

    /// <summary>Goes back to the start, exactly as the file was first opened.</summary>
    public void Rewind()
    {
        reader.Dispose();
        file.Position = 0;
        reader = new VorbisReader(file, closeOnDispose: false);
        left = Length;
    }

    public void Dispose()
    {
        reader.Dispose();
        file.Dispose();
    }
}
