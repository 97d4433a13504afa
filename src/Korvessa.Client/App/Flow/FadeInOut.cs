namespace Korvessa.Client.App.Flow;

/// <summary>A cover of night over the whole screen. It runs on real time, whatever the speed of the game.</summary>
public sealed class FadeInOut : Node, ISceneLoadEvent
{
    /// <summary>Opacity a second.</summary>
    private const float Speed = 4;

    public FadeInOut() => Background = new Box(Theme.Night);

    public void LoadFirst() => Begin(opacity: 1);

    public void LoadStart() => Begin(opacity: 0);

    public bool LoadEffectOut() => Fade(Speed) >= 1;

    public bool LoadEffectIdle() => true;

    public bool LoadEffectIn() => Fade(-Speed) <= 0;

    public void LoadEnd() => Destroy();

    private void Begin(float opacity)
    {
        (Alpha, BlocksPointer) = (opacity, true);
        Stage.Keep(this, Layers.Fade);
    }

    private float Fade(float speed) => Alpha = Math.Clamp(Alpha + speed * Clock.RealDelta, 0, 1);
}
