using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Instruments;

/// <summary>Drums, wood and bronze.</summary>
internal static class Percussion
{
    /// <summary>A barrel drum. The head is stretched by the blow, so it starts sharp.</summary>
    public static double[] Taiko(Random random, double hertz = 73.4, double decay = 0.22)
    {
        double[] membrane = [1, 1.59, 2.14, 2.3, 2.65, 2.92, 3.5, 4.15, 5.1, 6.3];
        var modes = membrane.Select(
            (ratio, i) => new Mode(hertz * ratio, (i % 2 * 2 - 1) * 0.6 / Math.Sqrt(ratio), decay / ratio)
        );
        return Sum(
            Modal.Ring(modes, 0.002, t => 1 + 0.3 * Math.Exp(-t / 0.025)).Times(0.6),
            Modal.Impact(random, 0.014).BandPass(650, 0.6).Times(1.1)
        );
    }

    /// <summary>A tuned wooden bar.</summary>
    public static double[] Wood(double hertz, double decay) =>
        Modal.Ring(
            [new(hertz, 0.8, decay), new(hertz * 2.76, 0.2, decay / 2.5), new(hertz * 4, 0.12, decay / 4)],
            0.0008
        );

    /// <summary>A small bronze bell, whose twin fundamentals beat slowly.</summary>
    public static double[] Bell(double hertz, double decay = 0.6) =>
        Modal.Ring(
            [
                new(hertz, 0.55, decay),
                new(hertz + 2.3, 0.2, decay),
                new(hertz * 2, 0.1, decay * 0.6),
                new(hertz * 2.76, 0.14, decay * 0.3),
                new(hertz * 5.4, 0.05, decay * 0.1),
            ],
            0.001
        );

    /// <summary>A large gong: a tuned hum, and a shimmer that blooms after the blow.</summary>
    public static double[] Gong(Random random, double hertz)
    {
        double[] overtones = [1, 1.006, 2, 2.99, 4.02, 4.5, 6.03];
        var hum = overtones.Select(ratio => new Mode(hertz * ratio, 0.3 / ratio, 1.1 / Math.Pow(ratio, 0.3)));
        var shimmer = Enumerable
            .Range(0, 140)
            .Select(_ => hertz * Math.Pow(2, 4.2 + random.Spread(1.9)))
            .Select(mode => new Mode(mode, random.Spread(0.035) * Math.Sqrt(700 / mode), 0.55 + random.Spread(0.25)));
        return Sum(Modal.Ring(hum, 0.008), Modal.Ring(shimmer, 0.25));
    }

    /// <summary>A rush of air that ends at <paramref name="seconds"/>, where a blow can follow it.</summary>
    public static double[] Rush(Random random, double seconds) =>
        random
            .Noise(seconds + 0.05)
            .BandPass(t => 500 * Math.Pow(7, t / seconds), 1.6)
            .LowPass(7000)
            .Shaped(t => Ease(t / seconds) * (1 - Ease((t - seconds) / 0.05)));

    public static double[] Shaker(Random random) =>
        random.Noise(0.15).BandPass(6000, 1.5).Shaped(t => Ease(t / 0.015) * Math.Exp(-t / 0.022));
}
