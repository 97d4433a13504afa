namespace Korvessa.Client.Ui.Effects;

/// <summary>A node that is shown for one run of an animation, and then hides and reports the end.</summary>
public class AnimationEffect : Node
{
    private Action? endAction;

    public AnimationEffect() => Active = false;

    public Animator? Anim
    {
        get;
        set => field = value is null ? null : AddPart(value);
    }

    /// <summary>The animation to start; empty to go on with the current one.</summary>
    public string StateName { get; set; } = "";

    /// <summary>Starting again before the end forgets the earlier <paramref name="endAction"/>.</summary>
    public void EffectStart(Action? endAction = null)
    {
        this.endAction = endAction;
        Active = true;
        if (StateName.Length > 0)
            Anim?.Play(StateName);
    }

    public void AnimationFinish()
    {
        Anim?.Active = true;
        Active = false;

        // Forgotten first, so that the action may start the effect again.
        (var ended, endAction) = (endAction, null);
        ended?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Anim is not { Active: true })
            Log.Info("アニメなし");
        if (Anim is not { Active: true, Progress: < 1 })
            AnimationFinish();
    }
}
