using System.Diagnostics;
using Korvessa.Engine.Routines;

namespace Korvessa.Client.Game.Seats;

/// <summary>
/// The time that the computer may think within one frame, shared by every seat that thinks in it, so that a question
/// put to three seats costs a frame no more than one put to one. The seats take turns in the order in which their
/// routines run, which is the order in which they were asked: each goes on while time is left, and one that the time
/// runs out on goes on first in the next frame, before any seat asked after it has begun.
/// </summary>
/// <param name="frame">The number of the frame under way.</param>
/// <param name="clock">A clock that runs on within a frame.</param>
public sealed class ThinkingTime(TimeSpan perFrame, Func<long> frame, Func<TimeSpan> clock)
{
    private static readonly Stopwatch Watch = Stopwatch.StartNew();

    private long thisFrame = long.MinValue;
    private TimeSpan spent;

    /// <summary>The game's own: a slice of thinking is far shorter than this, so a frame runs several.</summary>
    public static ThinkingTime Shared { get; } =
        new(TimeSpan.FromMilliseconds(4), () => Clock.Frame, () => Watch.Elapsed);

    public TimeSpan PerFrame => perFrame;

    /// <summary>What the frame under way has spent thinking so far.</summary>
    public TimeSpan SpentThisFrame => frame() == thisFrame ? spent : TimeSpan.Zero;

    /// <summary>Runs slices of one decision while the frame has time left for thinking.</summary>
    /// <param name="step">Runs one slice, and says whether the decision is reached.</param>
    /// <returns>Whether the decision is reached; if not, the caller asks again in the next frame.</returns>
    public bool Think(Func<bool> step)
    {
        if (frame() != thisFrame)
            (thisFrame, spent) = (frame(), TimeSpan.Zero);
        var start = clock();
        try
        {
            while (spent + (clock() - start) < perFrame)
            {
                if (step())
                    return true;
            }
            return false;
        }
        finally
        {
            spent += clock() - start;
        }
    }
}
