using System.Text;
using Korvessa.Lab.Mouse;

namespace Korvessa.Lab.Tests.Mouse;

public sealed class RecordingTests
{
    /// <summary>
    /// A game that takes three seconds to start before it plays two seconds of sound at -20 dBFS: the silent start is
    /// reported apart, and the rest is measured as it was played.
    /// </summary>
    [Fact]
    public void The_silence_before_the_first_sound_is_not_measured()
    {
        const int rate = 8000;
        var wave = Path.Combine(Path.GetTempPath(), $"korvessa-recording-{Guid.NewGuid():N}.wav");
        short[] samples =
        [
            .. new short[3 * rate],
            .. Enumerable.Range(0, 2 * rate).Select(i => (short)(i % 2 == 0 ? 3277 : -3277)),
        ];
        File.WriteAllBytes(wave, Pcm(rate, samples));
        try
        {
            var report = Recording.Measure(wave);
            Assert.Equal(new SoundReport(2, -20, -20, 2, SilentStart: 3), report);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    /// <summary>A mono 16-bit PCM WAVE file.</summary>
    private static byte[] Pcm(int rate, short[] samples)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file, Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write(sample);
        writer.Flush();
        return file.ToArray();
    }
}
