using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds;

/// <summary>What a clip measures as the player hears it, and where that falls short of the mix.</summary>
internal sealed record Figures(Clip Clip, double Seconds, long Bytes, double Peak, double Loudness, double? Seam)
{
    /// <summary>Headroom, so that an effect over the music does not clip.</summary>
    private const double HighestPeak = -1;

    /// <summary>How far a clip may stray from its place in the mix before the balance is heard to be off.</summary>
    private const double LoudnessTolerance = 1;

    /// <summary>A click at the join of a loop, in dBFS of the highs, below which it is masked by the music.</summary>
    private const double LoudestSeam = -50;

    private const double ShortestMusic = 60;

    public static Figures Of(Clip clip, Track heard, long bytes) =>
        new(
            clip,
            heard.Seconds,
            bytes,
            Meter.Peak(heard),
            clip.MeasureLoudness(heard),
            clip.IsMusic ? Meter.Seam(heard) : null
        );

    public List<string> Faults =>
        [
            .. Peak > HighestPeak ? [$"peaks at {Peak:F1} dBFS, above {HighestPeak} dBFS"] : Array.Empty<string>(),
            .. Math.Abs(Loudness - Clip.Loudness) > LoudnessTolerance
                ? [$"is {Loudness - Clip.Loudness:+0.0;-0.0} LU from its place in the mix"]
                : Array.Empty<string>(),
            .. Seam > LoudestSeam ? [$"clicks at its loop's join: {Seam:F1} dBFS"] : Array.Empty<string>(),
            .. Clip.IsMusic && Seconds < ShortestMusic ? [$"loops after {Seconds:F0} s"] : Array.Empty<string>(),
        ];

    public override string ToString() =>
        $"{Clip.Name, -11} {Seconds, 7:F2} {Bytes / 1000, 4} {Peak, 9:F1} {Loudness, 6:F1} {Clip.Loudness, 5:F1} "
        + (Seam is { } seam ? $"{seam, 7:F1}" : "");
}
