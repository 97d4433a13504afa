/*
 * Synthesises sustained notes from sine partials, then shapes them with an envelope that fades in
 * and out. Both voices return a wave longer than the seconds asked for, by a fixed release or by
 * the fade, so there is room for the note to die away.
 */
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Instruments;

/// <summary>The sustained voices behind the strings.</summary>
internal static class Winds
{
    /// <summary>A bamboo flute: it leans into the note from below, and the breath is part of the tone.</summary>
    public static double[] Flute(Random random, double hertz, double seconds)
    {
        const double release = 0.2;
        var tremor = 4.8 + random.Spread(0.3);
        double Vibrato(double t) => Ease((t - 0.35) / 0.7) * Math.Sin(Math.Tau * tremor * t);

        double phase = 0;
        var tone = Wave(
            seconds + release,
            t =>
            {
                // The phase is accumulated because the pitch moves, which relies on Wave calling
                // this once per sample, in order. At t = 0 the factor is 0.985, about 26 cents
                // flat; the dip fades with a time constant of 0.05 s.
                phase += Math.Tau * hertz / Rate * (1 - 0.015 * Math.Exp(-t / 0.05) + 0.005 * Vibrato(t));
                var overtones = 0.2 * Math.Sin(2 * phase) + 0.13 * Math.Sin(3 * phase) + 0.03 * Math.Sin(4 * phase);
                return Math.Sin(phase) + overtones * Ease(t / 0.25) * (1 + 0.3 * Vibrato(t));
            }
        );
        var air = random.Noise(seconds + release);
        var breath = Sum(
            air.BandPass(hertz, 25).Times(1.6),
            air.BandPass(2 * hertz, 20).Times(0.5),
            air.BandPass(2200, 1).LowPass(5000).Shaped(t => 0.05 + 0.2 * Math.Exp(-t / 0.08))
        );
        double Swell(double t) => (0.7 + 0.3 * Math.Sin(Math.PI * t / (seconds + release))) * (1 + 0.08 * Vibrato(t));
        // The release runs from seconds - 0.06 to seconds + 0.14, so the final 0.06 s of the wave
        // is silent.
        return Sum(tone, breath)
            .Shaped(t => 0.3 * Swell(t) * Ease(t / 0.09) * (1 - Ease((t - seconds + 0.06) / release)));
    }

    /// <summary>A soft reed note for chords, swelling and fading over <paramref name="fade"/> seconds.</summary>
    public static double[] Reed(Random random, double hertz, double seconds, double fade)
    {
        double[] Pipe(double tuning, double level)
        {
            // Drawn once per pipe, outside the lambda; a draw for each sample would turn the tone
            // into noise.
            var start = random.Spread(Math.PI);
            return Wave(seconds + fade, t => level * Timbre(start + Math.Tau * hertz * tuning * t));
        }
        static double Timbre(double phase) => Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.1 * Math.Sin(3 * phase);

        // The detuned side pipes beat against the main one: at 440 Hz they lie about 0.9 Hz above
        // and 0.7 Hz below it.
        return Sum(Pipe(1, 0.2), Pipe(1.0021, 0.06), Pipe(0.9984, 0.06))
            .Shaped(t => Ease(t / fade) * (1 - Ease((t - seconds) / fade)));
    }
}
