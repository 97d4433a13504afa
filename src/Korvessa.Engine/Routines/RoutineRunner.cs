/*
 * Runs a new routine at once up to its first wait, then resumes the listed ones in separate passes
 * for end-of-frame waits and the rest.
 */
using System.Collections;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Routines;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void Resume(bool endOfFrame)
    {
        // The count is fixed first, so routines started during a pass wait for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].WaitsForEndOfFrame == endOfFrame)
                Running[i].Resume();
        }

        Running.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
