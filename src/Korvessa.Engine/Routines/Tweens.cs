using System.Collections;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Routines;

/// <summary>Short motions and delays that end with the node that owns them.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with 0 now, then every frame with more, and lastly with 1.</summary>
    public static Routine Tween(
        this Node owner,
        float seconds,
        Action<float> apply,
        Func<float, float>? ease = null,
        bool realTime = false,
        Action? then = null
    )
    {
        return owner.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Clock.RealDelta : Clock.Delta)
            {
                apply(ease?.Invoke(elapsed / seconds) ?? elapsed / seconds);
                yield return null;
            }

            apply(1);
            then?.Invoke();
        }
    }

    public static Routine After(this Node owner, float seconds, Action action, bool realTime = false)
    {
        return owner.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            action();
        }
    }
}
