/*
 * Checks the sound files themselves and the two ways of reading them. Every clip is decoded whole
 * to test its loudness, its length if it is music, and its last samples. One piece is also
 * streamed in chunks over two laps and must give the same samples as the whole decoding.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Engine.Audio;

namespace Korvessa.Client.Tests.App.Sounds;

public sealed class SoundFileTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndEndsWithoutAClick() =>
        Assert.All(
            Enum.GetValues<Sound.Name>(),
            name =>
            {
                var sound = PcmSound.Decode(name.FilePath());
                short[] samples = [.. sound.Samples];
                // Negating a short gives an int, so a sample of -32768 becomes 32768 without
                // overflow and the peak is 1.0.
                var peak = Math.Max(samples.Max(), -samples.Min()) / 32768.0;
                Assert.InRange(peak, 0.1, name.IsMusic() ? 0.3 : 0.9);

                if (name.IsMusic())
                    Assert.True(samples.Length / sound.Channels / sound.SampleRate >= 60);
                for (var channel = 0; channel < sound.Channels; channel++)
                {
                    // Music loops, so its last frame must meet its first one; an effect must end
                    // near silence. In stereo, channel 0 ends at ^2 and channel 1 at ^1.
                    var next = name.IsMusic() ? samples[channel] : 0;
                    Assert.InRange(samples[^(sound.Channels - channel)] - next, -100, 100);
                }
            }
        );

    [Fact]
    public void MusicReadInPiecesLoopsBackToTheSameSamples()
    {
        var path = Sound.Name.result.FilePath();
        short[] whole = [.. PcmSound.Decode(path).Samples];
        using var stream = new PcmStream(path);
        var piece = new short[1001 * stream.Channels];
        List<short> heard = [];
        for (var lap = 0; lap < 2; lap++)
        {
            // The last read of a lap may fill only part of the buffer, so only the samples counted
            // are kept.
            while (stream.Read(piece) is > 0 and var count)
                heard.AddRange(piece[..count]);
            stream.Rewind();
        }

        Assert.Equal([.. whole, .. whole], heard);
    }
}
