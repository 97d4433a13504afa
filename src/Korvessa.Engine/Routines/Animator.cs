using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Routines;

/// <summary>A named motion. <paramref name="Apply"/> poses its nodes for a progress from 0 to 1.</summary>
public sealed record Animation(string Name, float Seconds, Action<float> Apply)
{
    public bool Loops { get; init; }

    /// <summary>Called when the last pose is shown; for a loop, at the end of each round.</summary>
    public Action? Ended { get; init; }
}

/// <summary>Plays one of a set of named animations at a time.</summary>
public sealed class Animator(params Animation[] animations) : Behaviour
{
    private Animation? current;

    public bool UsesRealTime { get; init; }

    /// <summary>The name of the animation that was started last.</summary>
    public string? State => current?.Name;

    public float Progress { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts an animation in place of the present one, whose end is then never reported.</summary>
    public void Play(string name, float progress = 0)
    {
        current = animations.First(animation => animation.Name == name);
        Progress = progress;
        IsPlaying = true;
        current.Apply(progress);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || current is not { } animation)
            return;
        var reached = Progress + (UsesRealTime ? Clock.RealDelta : Clock.Delta) / Math.Max(animation.Seconds, 1e-6f);
        Progress = animation.Loops ? reached % 1 : Math.Min(reached, 1);
        IsPlaying = animation.Loops || reached < 1;
        animation.Apply(Progress);
        if (reached >= 1)
            animation.Ended?.Invoke();
    }
}
