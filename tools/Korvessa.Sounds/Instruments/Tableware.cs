/*
 * Builds the knocks of a game table as arrays of samples, each a ring of a few decaying modes
 * added to a short burst of filtered noise; the slide is filtered noise alone. Varied scatters a
 * table of modes before each ring, and Clack layers two clicks and a thud. All chance comes from
 * the caller's Random, so the order of the draws shapes the result.
 */
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds.Instruments;

/// <summary>Tiles, dice and point sticks on a felt-covered wooden table. No two blows are quite alike.</summary>
internal static class Tableware
{
    /// <summary>
    /// Rows give hertz, level and decay. Varied builds new modes from them and leaves the table as
    /// it is.
    /// </summary>
    private static readonly Mode[] Tile =
    [
        new(1180, 0.3, 0.006),
        new(1720, 0.55, 0.007),
        new(2380, 1, 0.0085),
        new(2960, 0.6, 0.0065),
        new(3710, 0.7, 0.006),
        new(4850, 0.4, 0.0042),
        new(6300, 0.24, 0.003),
        new(8100, 0.12, 0.002),
    ];

    private static readonly Mode[] Table =
    [
        new(138, 0.5, 0.03),
        new(226, 0.8, 0.022),
        new(347, 0.7, 0.017),
        new(512, 0.6, 0.013),
        new(735, 0.5, 0.01),
        new(990, 0.35, 0.007),
    ];

    private static readonly Mode[] Stick = [new(1560, 0.5, 0.022), new(4300, 1, 0.016), new(8430, 0.3, 0.008)];

    /// <summary>Tile against tile.</summary>
    public static double[] Click(Random random, double pitch = 1) =>
        Sum(
            Modal.Ring(Varied(Tile, pitch, random), 0.0003).Times(0.4),
            Modal.Impact(random, 0.0022).BandPass(3200 * pitch, 0.7).Times(0.8)
        );

    /// <summary>The table's answer to a blow, through the felt.</summary>
    public static double[] Thud(Random random) =>
        Sum(
            Modal.Ring(Varied(Table, 1, random), 0.0015).Times(0.35),
            Modal.Impact(random, 0.007).BandPass(700, 0.6).Times(0.7)
        );

    /// <summary>A tile set down: one edge lands, then the rest of it.</summary>
    public static double[] Clack(Random random, double weight = 1) =>
        Sum(
            Click(random, 1.08).Times(0.3),
            Sum(Click(random, 0.96), Thud(random).Times(weight)).After(0.011 + random.Spread(0.002))
        );

    /// <summary>Tiles sliding over the felt, faster and faster.</summary>
    public static double[] Slide(Random random, double seconds) =>
        random
            .Noise(seconds)
            .BandPass(t => 900 + 1300 * t / seconds, 0.9)
            .LowPass(4500)
            .Shaped(t => Ease(t / (0.75 * seconds)) * Ease((seconds - t) / (0.25 * seconds)));

    public static double[] PointStick(Random random) =>
        Sum(
            Modal.Ring(Varied(Stick, 1, random), 0.0003).Times(0.4),
            Modal.Impact(random, 0.0012).BandPass(5000, 0.8).Times(0.4)
        );

    /// <summary>
    /// Select is lazy: size is drawn at the call, but the three draws for each mode happen as the
    /// result is enumerated, and a second pass would give other values.
    /// </summary>
    private static IEnumerable<Mode> Varied(Mode[] body, double pitch, Random random)
    {
        // A larger size raises the pitch and shortens the decay together: pitch 1.08 moves the
        // 2380 Hz mode to about 2570 Hz and cuts its decay from 0.0085 to about 0.0079, before the
        // random spread.
        var size = pitch * (1 + random.Spread(0.05));
        // Next(2) * 2 - 1 gives -1 or 1, so each mode gets a random polarity.
        return body.Select(mode => new Mode(
            mode.Hertz * size * (1 + random.Spread(0.02)),
            mode.Level * (1 + random.Spread(0.3)) * (random.Next(2) * 2 - 1),
            mode.Decay / size
        ));
    }
}
