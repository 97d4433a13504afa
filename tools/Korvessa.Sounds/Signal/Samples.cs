namespace Korvessa.Sounds.Signal;

/// <summary>The units of the generator, and small operations on a mono signal.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The frequency of a note such as "F#4".</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and stays there.</summary>
    public static double Ease(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));

    /// <summary>Samples a function of time in order, so the function may keep state.</summary>
    public static double[] Wave(double seconds, Func<double, double> at)
    {
        var wave = new double[Count(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = at((double)i / Rate);
        return wave;
    }

    public static double[] Sum(params double[][] waves)
    {
        var sum = new double[waves.Max(wave => wave.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave.Length; i++)
                sum[i] += wave[i];
        }
        return sum;
    }

    public static double[] Times(this double[] wave, double gain) => Array.ConvertAll(wave, x => x * gain);

    public static double[] Shaped(this double[] wave, Func<double, double> envelope) =>
        [.. wave.Select((x, i) => x * envelope((double)i / Rate))];

    public static double[] After(this double[] wave, double seconds) => [.. new double[Count(seconds)], .. wave];

    /// <summary>A number from -<paramref name="width"/> to <paramref name="width"/>.</summary>
    public static double Spread(this Random random, double width) => (2 * random.NextDouble() - 1) * width;

    public static double[] Noise(this Random random, double seconds) => Wave(seconds, _ => random.Spread(1));
}
