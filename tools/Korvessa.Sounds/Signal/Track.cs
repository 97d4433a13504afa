using Korvessa.Engine.Audio;

namespace Korvessa.Sounds.Signal;

/// <summary>A stereo mix. What runs past the end of a loop comes in again at its start, so it has no seam.</summary>
internal sealed record Track(double[] Left, double[] Right, bool IsLoop = false)
{
    public Track(double seconds, bool isLoop = false)
        : this(new double[Count(seconds)], new double[Count(seconds)], isLoop) { }

    public int Length => Left.Length;

    public double Seconds => (double)Length / Rate;

    public double[][] Channels => [Left, Right];

    public static Track From(PcmSound sound)
    {
        var samples = sound.Samples.ToArray();
        double[] Channel(int channel) => [.. samples.Where((_, i) => i % 2 == channel).Select(x => x / 32767.0)];
        return new Track(Channel(0), Channel(1));
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double at, double[] wave, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Mix(Left, Count(at), wave, gain * left);
        Mix(Right, Count(at), wave, gain * right);
        return this;
    }

    /// <summary>Adds the reverberation of a room.</summary>
    public Track In(Room room)
    {
        var middle = Sum(Left, Right).Times(0.5);
        foreach (var (side, channel) in Channels.Index())
            Mix(channel, 0, room.Echo(Sum(middle, channel).Times(0.5), side), 1);
        return this;
    }

    public void Scale(double gain)
    {
        foreach (var channel in Channels)
            channel.Times(gain).CopyTo(channel, 0);
    }

    /// <summary>Without the tail that nobody would hear, and fading to true silence.</summary>
    public Track Trimmed()
    {
        var floor = Gain(Meter.Peak(this) - 54);
        var length = Channels.Max(channel => Array.FindLastIndex(channel, x => Math.Abs(x) > floor));
        var seconds = (double)length / Rate;
        double[] Cut(double[] channel) => channel[..length].Shaped(t => Ease((seconds - t) / (0.25 * seconds)));
        return new Track(Cut(Left), Cut(Right));
    }

    private void Mix(double[] channel, int start, double[] wave, double gain)
    {
        var count = IsLoop ? wave.Length : Math.Min(wave.Length, Length - start);
        for (var i = 0; i < count; i++)
            channel[(start + i) % Length] += wave[i] * gain;
    }
}
