namespace Korvessa.Sounds.Instruments;

/// <summary>One way in which a body vibrates. <paramref name="Decay"/> is the time in which it falls to 1/e.</summary>
internal readonly record struct Mode(double Hertz, double Level, double Decay);

/// <summary>Modal synthesis: a struck or plucked body is a sum of dying sine waves.</summary>
internal static class Modal
{
    /// <summary>After this many decay times a mode is 70 dB down.</summary>
    private const double Lifetime = 8;

    private const double HighestMode = 15000;

    /// <param name="contact">How long the blow lasts: longer is softer.</param>
    /// <param name="bend">The pitch over time, as a ratio.</param>
    /// <param name="damped">When a hand is laid on the body.</param>
    public static double[] Ring(
        IEnumerable<Mode> modes,
        double contact,
        Func<double, double>? bend = null,
        double damped = double.PositiveInfinity
    )
    {
        const double damping = 0.35;
        Mode[] audible = [.. modes.Where(mode => mode.Hertz < HighestMode)];
        var seconds = Math.Min(audible.Max(mode => mode.Decay) * Lifetime, damped + damping);
        double elapsed = 0;
        var bentTime = Wave(seconds, t => elapsed += (bend?.Invoke(t) ?? 1) / Rate);

        var wave = new double[bentTime.Length];
        foreach (var mode in audible)
        {
            var level = mode.Level;
            var loss = Math.Exp(-1 / (mode.Decay * Rate));
            var count = Math.Min(wave.Length, Count(mode.Decay * Lifetime));
            for (var i = 0; i < count; i++, level *= loss)
                wave[i] += level * Math.Sin(Math.Tau * mode.Hertz * bentTime[i]);
        }
        return wave.Shaped(t => Ease(t / contact) * (1 - Ease((t - damped) / damping)));
    }

    /// <summary>The burst of noise with which two things meet.</summary>
    public static double[] Impact(Random random, double decay) =>
        random.Noise(decay * Lifetime).Shaped(t => Math.Exp(-t / decay) * Ease(t / 0.0002));
}
