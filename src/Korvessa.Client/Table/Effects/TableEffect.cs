using System.Collections;
using Korvessa.Client.Ui.Effects;

namespace Korvessa.Client.Table.Effects;

/// <summary>An effect over the whole table whose look is a function of the seconds since it began.</summary>
public abstract class TableEffect : AnimationEffect
{
    private const float FadeSeconds = 0.16f;

    protected TableEffect(float seconds)
    {
        (IgnoresPointer, StateName) = (true, "Play");
        Anim = new Animator(
            new Animation(
                StateName,
                seconds,
                progress =>
                {
                    Alpha = Math.Min(1, (1 - progress) * seconds / FadeSeconds);
                    Pose(progress * seconds);
                }
            )
        );
    }

    /// <summary>Puts a node's middle at a point of the canvas, for a node that is anchored in the centre.</summary>
    protected static Vector2 At(Vector2 point) => point - Stage.Size / 2;

    /// <summary>The caller's wind on a dark tag, which every effect shows near its word.</summary>
    protected static Image SeatTag() =>
        new()
        {
            Width = 66,
            Anchor = Anchor.Center,
            Background = new Box(Theme.Night.WithAlpha(0.9f), 15),
        };

    protected abstract void Pose(float time);

    /// <summary>Plays the effect once, and waits for its end.</summary>
    protected IEnumerator Run()
    {
        EffectStart();
        yield return Wait.While(() => Active);
    }
}
