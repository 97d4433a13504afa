namespace Korvessa.Sounds.Signal;

/// <summary>Levels of a track. Loudness is K-weighted, in the manner of ITU-R BS.1770 but without gating.</summary>
internal static class Meter
{
    private const double MomentSeconds = 0.4;

    /// <summary>The highest sample, in dBFS.</summary>
    public static double Peak(Track track) => Decibels(track.Channels.Max(channel => channel.Max(Math.Abs)));

    public static double Loudness(Track track) => Lufs(WeightedPower(track).Average());

    public static double LoudestMoment(Track track)
    {
        var power = WeightedPower(track);
        var window = Count(MomentSeconds);
        double sum = 0;
        double loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return Lufs(loudest / window);
    }

    /// <summary>The click where a loop closes, in dBFS: the peak of the highs within a millisecond of the join.</summary>
    public static double Seam(Track track)
    {
        var side = Count(0.05);
        var near = Count(0.001);
        double Click(double[] channel)
        {
            double[] join = [.. channel[^side..], .. channel[..side]];
            return join.HighPass(6000)[(side - near)..(side + near)].Max(Math.Abs);
        }
        return Decibels(track.Channels.Max(Click));
    }

    private static double[] WeightedPower(Track track) =>
        Sum([.. track.Channels.Select(c => Array.ConvertAll(c.HighShelf(1682, 4).HighPass(38, 0.5), x => x * x))]);

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);
}
