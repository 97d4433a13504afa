/*
 * Filters a mono wave into a new array of equal length. Each public method only picks how much of
 * the low, band and high taps Run mixes, and Run starts from silence on every call.
 */
namespace Korvessa.Sounds.Signal;

/// <summary>Two-pole filters, all taps of one state-variable design whose frequency may move.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static double[] LowPass(this double[] wave, double hertz) => Run(wave, _ => hertz, Flat, 1, 0, 0);

    public static double[] HighPass(this double[] wave, double hertz, double q = Flat) =>
        Run(wave, _ => hertz, q, 0, 0, 1);

    public static double[] BandPass(this double[] wave, double hertz, double q) => wave.BandPass(_ => hertz, q);

    public static double[] BandPass(this double[] wave, Func<double, double> hertzAt, double q) =>
        Run(wave, hertzAt, q, 0, 1, 0);

    /// <summary>
    /// For 4 dB the taps are mixed 1, 1.26 and 1.58: the lows pass unchanged and the highs gain the
    /// full 4 dB.
    /// </summary>
    public static double[] HighShelf(this double[] wave, double hertz, double decibels) =>
        Run(wave, _ => hertz, Flat, 1, Gain(decibels / 2), Gain(decibels));

    private static double[] Run(
        double[] wave,
        Func<double, double> hertzAt,
        double q,
        double low,
        double band,
        double high
    )
    {
        var output = new double[wave.Length];
        double bandState = 0;
        double lowState = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // Recomputed for each sample so the frequency can glide. It must stay below Rate / 2,
            // where the tangent blows up; at Rate / 4, g is 1.
            var g = Math.Tan(Math.PI * hertzAt((double)i / Rate) / Rate);
            // Solves the feedback loop for the current sample, so the taps must follow in this
            // order, and the states may change only after all three are known.
            var highTap = (wave[i] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var bandTap = g * highTap + bandState;
            var lowTap = g * bandTap + lowState;
            bandState = bandTap + g * highTap;
            lowState = lowTap + g * bandTap;
            // The band tap peaks at q, so dividing by q gives a gain of 1 at the centre.
            output[i] = low * lowTap + band * bandTap / q + high * highTap;
        }
        return output;
    }
}
