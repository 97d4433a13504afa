using System.Numerics;

namespace Korvessa.Sounds.Signal;

/// <summary>Reverberation by convolution with decaying noise, whose highs die first as they do in a real room.</summary>
/// <param name="Seconds">The time in which the echo falls by 60 dB.</param>
/// <param name="Level">The echo's strength against the direct sound.</param>
internal sealed record Room(double Seconds, double Level, double Delay)
{
    public static Room Parlour { get; } = new(0.3, 0.14, 0.006);

    public static Room Hall { get; } = new(1.7, 0.3, 0.018);

    public static Room Temple { get; } = new(2.8, 0.38, 0.028);

    /// <param name="side">Each ear hears an echo of its own.</param>
    public double[] Echo(double[] wave, int side) => Convolve(wave, Response(new Random(side)));

    private double[] Response(Random random)
    {
        double[] Dying(double[] noise, double share) => noise.Shaped(t => Gain(-60 * t / (Seconds * share)));

        var response = Sum(
                Dying(random.Noise(Seconds).HighPass(180).LowPass(1200), 1),
                Dying(random.Noise(Seconds).HighPass(1200).LowPass(4000), 0.7),
                Dying(random.Noise(Seconds).HighPass(4000).LowPass(9000), 0.3)
            )
            .Shaped(t => Ease(t / Delay));
        var middle = response.BandPass(800, 0.5);
        // White noise keeps about this share of its strength through the same filter.
        const double bandShare = 0.32;
        return response.Times(Level * bandShare / Math.Sqrt(middle.Sum(x => x * x))).After(Delay);
    }

    private static double[] Convolve(double[] wave, double[] response)
    {
        var length = wave.Length + response.Length;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)length);
        Complex[] Spectrum(double[] signal) =>
            Fourier([.. signal.Select(x => (Complex)x), .. new Complex[size - signal.Length]]);

        // The forward transform of the conjugate stands in for the inverse transform.
        var product = Fourier([.. Spectrum(wave).Zip(Spectrum(response), (a, b) => Complex.Conjugate(a * b))]);
        return [.. product.Take(length).Select(x => x.Real / size)];
    }

    private static Complex[] Fourier(Complex[] input)
    {
        var half = input.Length / 2;
        var output = new Complex[input.Length];
        for (var (span, stride) = (half, 1); span >= 1; span /= 2, stride *= 2)
        {
            for (var k = 0; k < span; k++)
            {
                var twiddle = Complex.FromPolarCoordinates(1, -Math.PI * k / span);
                for (var i = k * stride; i < (k + 1) * stride; i++)
                {
                    output[i + k * stride] = input[i] + input[i + half];
                    output[i + (k + 1) * stride] = (input[i] - input[i + half]) * twiddle;
                }
            }
            (input, output) = (output, input);
        }
        return input;
    }
}
