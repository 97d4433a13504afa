namespace Korvessa.Engine.Graphics;

/// <summary>
/// What the frames asked the graphics device to draw, in pixels, for a measurement to report. It counts only once
/// <see cref="IsCounting"/> is set, so that the player's frames pay nothing for it.
/// </summary>
public static class DrawingWork
{
    private static Tally current;

    public static bool IsCounting { get; set; }

    /// <summary>What was counted since the last call, which starts the count again.</summary>
    public static Tally Take()
    {
        var taken = current;
        current = default;
        return taken;
    }

    internal static void Count(Tally tally)
    {
        if (IsCounting)
            current += tally;
    }

    /// <param name="Window">Pixels of the window that were drawn again, once each.</param>
    /// <param name="Quads">Pixels covered by quads drawn into the kept picture of the window or its underlay.</param>
    /// <param name="Blended">Of those, the pixels that were blended with what lay under them.</param>
    /// <param name="Copied">Pixels copied from one picture to another, or into the window.</param>
    /// <param name="Samples">Samples of the world's patches cleared, and at most rendered and resolved.</param>
    /// <param name="Patches">World patches rendered again, each of which the device finishes before the next.</param>
    /// <param name="Targets">Changes of the picture that the device draws into.</param>
    /// <param name="WorldTicks">Stopwatch ticks spent bringing the worlds' pictures up to date.</param>
    /// <param name="DrawTicks">Stopwatch ticks spent drawing the window, without the worlds.</param>
    /// <param name="PresentTicks">Stopwatch ticks spent handing the frame to the screen.</param>
    /// <param name="Uploads">Pictures put on the device.</param>
    /// <param name="Painted">Of those, the ones painted on the drawing thread, not ahead on others.</param>
    /// <param name="UploadTicks">Stopwatch ticks spent painting the pictures and putting them on the device.</param>
    /// <param name="StepTicks">Stopwatch ticks spent on the frame's step of the game, before it was drawn.</param>
    /// <param name="RecordTicks">Stopwatch ticks spent laying out the stage and recording its quads.</param>
    public readonly record struct Tally(
        long Window = 0,
        long Quads = 0,
        long Blended = 0,
        long Copied = 0,
        long Samples = 0,
        int Patches = 0,
        int Targets = 0,
        long WorldTicks = 0,
        long DrawTicks = 0,
        long PresentTicks = 0,
        int Uploads = 0,
        int Painted = 0,
        long UploadTicks = 0,
        long StepTicks = 0,
        long RecordTicks = 0
    )
    {
        public static Tally operator +(Tally a, Tally b) =>
            new(
                a.Window + b.Window,
                a.Quads + b.Quads,
                a.Blended + b.Blended,
                a.Copied + b.Copied,
                a.Samples + b.Samples,
                a.Patches + b.Patches,
                a.Targets + b.Targets,
                a.WorldTicks + b.WorldTicks,
                a.DrawTicks + b.DrawTicks,
                a.PresentTicks + b.PresentTicks,
                a.Uploads + b.Uploads,
                a.Painted + b.Painted,
                a.UploadTicks + b.UploadTicks,
                a.StepTicks + b.StepTicks,
                a.RecordTicks + b.RecordTicks
            );
    }
}
