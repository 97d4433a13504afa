/*
 * Runs an enumerator step by step: Resume goes on until a yielded value makes it wait, and
 * RoutineRunner calls it again later. A yielded enumerator is stacked and runs to its end before
 * the one below continues. A frame number and a Wait can each hold the routine back.
 */
using System.Collections;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Routines;

/// <summary>Steps that are under way, started by <see cref="Node.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nested = [];
    private readonly Node owner;
    private readonly int ownerLife;
    private Wait? wait;
    private long resumeFrame;
    private bool ended;

    internal Routine(Node owner, IEnumerator steps)
    {
        this.owner = owner;
        ownerLife = owner.Life;
        nested.Push(steps);
    }

    /// <summary>
    /// A change of the owner's Life also ends the routine, even if the owner is not destroyed.
    /// </summary>
    public bool IsRunning => !ended && !owner.IsDestroyed && owner.Life == ownerLife;

    internal bool WaitsForEndOfFrame => wait == Wait.EndOfFrame;

    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait, if the present one is over.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning && Clock.Frame >= resumeFrame && (wait?.IsOver ?? true))
            {
                Step();
                // EndOfFrame counts as over at once, so without this return the loop would run
                // straight past it.
                if (WaitsForEndOfFrame)
                    return;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }

    private void Step()
    {
        wait = null;
        var steps = nested.Peek();
        if (!steps.MoveNext())
        {
            nested.Pop();
            ended |= nested.Count == 0;
            return;
        }

        switch (steps.Current)
        {
            case null:
                resumeFrame = Clock.Frame + 1;
                break;
            case Wait next:
                wait = next;
                // In frame 10 a timed wait resumes in frame 11 at the earliest, while Until may go
                // on within frame 10.
                resumeFrame = Clock.Frame + (next.LastsAFrame ? 1 : 0);
                break;
            case IEnumerator inner:
                nested.Push(inner);
                break;
            case Routine other:
                wait = Wait.While(() => other.IsRunning);
                break;
            case Task task:
                wait = Wait.Until(() => task.IsCompleted);
                break;
            case var unknown:
                throw new InvalidOperationException($"A routine cannot wait for a {unknown.GetType().Name}.");
        }
    }
}
