using System.Diagnostics;
using Korvessa.Engine.Graphics;

namespace Korvessa.Lab.Frames;

/// <summary>
/// What frames asked the graphics device to draw, in windowfuls of pixels, so that the pixel work of the software GL
/// shows apart from the machine's load; and the milliseconds that the worlds, the window and the hand-over to the
/// screen took on the clock, beside those of the game's step and of recording the stage before the frame was drawn.
/// </summary>
internal sealed record PixelWork(
    double Window,
    double Quads,
    double Blended,
    double Copied,
    double Samples,
    double Patches,
    double Targets,
    double WorldMs,
    double DrawMs,
    double PresentMs,
    double Uploads,
    double Painted,
    double UploadMs,
    double StepMs,
    double RecordMs
)
{
    /// <summary>The mean of <paramref name="frames"/>, for a window of <paramref name="windowPixels"/>.</summary>
    public static PixelWork Mean(IReadOnlyCollection<DrawingWork.Tally> frames, long windowPixels)
    {
        double Of(Func<DrawingWork.Tally, double> part) =>
            frames.Count == 0 ? 0 : Math.Round(frames.Average(part) / windowPixels, 2);
        double Count(Func<DrawingWork.Tally, double> part) =>
            frames.Count == 0 ? 0 : Math.Round(frames.Average(part), 2);
        return new PixelWork(
            Of(tally => tally.Window),
            Of(tally => tally.Quads),
            Of(tally => tally.Blended),
            Of(tally => tally.Copied),
            Of(tally => tally.Samples),
            Count(tally => tally.Patches),
            Count(tally => tally.Targets),
            Count(tally => tally.WorldTicks * 1e3 / Stopwatch.Frequency),
            Count(tally => tally.DrawTicks * 1e3 / Stopwatch.Frequency),
            Count(tally => tally.PresentTicks * 1e3 / Stopwatch.Frequency),
            Count(tally => tally.Uploads),
            Count(tally => tally.Painted),
            Count(tally => tally.UploadTicks * 1e3 / Stopwatch.Frequency),
            Count(tally => tally.StepTicks * 1e3 / Stopwatch.Frequency),
            Count(tally => tally.RecordTicks * 1e3 / Stopwatch.Frequency)
        );
    }
}
