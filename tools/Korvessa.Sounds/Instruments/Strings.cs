using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Instruments;

/// <summary>What the player's left hand does to a note.</summary>
internal enum Ornament
{
    None,
    Vibrato,

    /// <summary>The note is pressed up from a tone below.</summary>
    Press,
}

/// <summary>Plucked strings over a wooden body.</summary>
internal static class Strings
{
    /// <summary>A zither string, plucked with a pick near the bridge.</summary>
    public static double[] Koto(Random random, double hertz, double seconds, Ornament ornament = Ornament.None) =>
        Sum(
            Modal.Ring(Partials(hertz, 0.14 + random.Spread(0.015), 2600), 0.0015, t => Bend(ornament, t), seconds),
            Modal.Impact(random, 0.003).BandPass(2200, 1).Times(0.1),
            Modal.Impact(random, 0.015).BandPass(260, 2).Times(0.35)
        );

    /// <summary>A string plucked with the fingertip near its middle: round and soft.</summary>
    public static double[] Harp(Random random, double hertz, double seconds) =>
        Modal.Ring(Partials(hertz, 0.27 + random.Spread(0.02), 700 + hertz), 0.004, damped: seconds);

    /// <summary>Plucks the notes one after another, from left to right, each a little stronger.</summary>
    public static Track Strum(this Track track, Random random, double at, string notes, double gap, double gain)
    {
        var strings = notes.Split(' ');
        foreach (var (i, note) in strings.Index())
        {
            var along = (i + 1.0) / strings.Length;
            track.Add(at + i * gap, Koto(random, Hertz(note), 3), gain * (0.6 + 0.4 * along), 0.8 * along - 0.45);
        }
        return track;
    }

    /// <param name="place">Where the string is plucked, as a share of its length.</param>
    /// <param name="brightness">The frequency above which the partials fall away.</param>
    private static IEnumerable<Mode> Partials(double hertz, double place, double brightness)
    {
        const double stiffness = 0.00006;
        for (var n = 1; n * hertz < 5 * brightness; n++)
        {
            var partial = n * hertz * Math.Sqrt(1 + stiffness * (n * n - 1));
            var level = 0.25 * Math.Sin(n * Math.PI * place) / (n * Math.Sin(Math.PI * place));
            level *= (n % 3 == 0 ? -1 : 1) * Body(partial) / (1 + Math.Pow(partial / brightness, 2));
            var decay = 1 / (0.55 + partial / 900 + Math.Pow(partial / 2200, 2) + 0.08 * n);
            // A string swings in two planes: one is loud and soon spent, the other sings on.
            yield return new Mode(partial, level, decay / 4);
            yield return new Mode(partial * 1.0005, level * 0.7, decay);
        }
    }

    private static double Body(double hertz)
    {
        double Resonance(double centre, double octaves) => Math.Exp(-Math.Pow(Math.Log2(hertz / centre) / octaves, 2));
        return 0.8 + 0.3 * Resonance(240, 0.5) + 0.35 * Resonance(560, 0.4) + 0.25 * Resonance(1400, 0.4);
    }

    private static double Bend(Ornament ornament, double t)
    {
        var semitones = ornament switch
        {
            Ornament.Vibrato => 0.16 * Ease((t - 0.2) / 0.4) * Math.Sin(Math.Tau * 5 * t),
            Ornament.Press => -2 * (1 - Ease((t - 0.06) / 0.12)),
            _ => 0,
        };
        // A hard pluck stretches the string, so every note starts a trace sharp.
        return Math.Pow(2, (semitones + 0.1 * Math.Exp(-t / 0.04)) / 12);
    }
}
