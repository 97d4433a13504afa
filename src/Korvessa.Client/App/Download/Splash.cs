using System.Collections;
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.App.Download;

/// <summary>The logo, shown over the night sea of the scene that plays it.</summary>
public sealed class Splash : Node
{
    private const float FadeSeconds = 0.75f;
    private const float HoldSeconds = 1.5f;

    private readonly Image logo = new(SpriteManager.GetText("logo_1_1")) { Width = 340, Margin = (0, 0, 0, 70) };

    public Splash() => Add(logo);

    /// <summary>Fades the logo in, holds it, and fades it out.</summary>
    public IEnumerator Play()
    {
        yield return this.Tween(FadeSeconds, t => logo.Alpha = t);
        yield return Wait.Seconds(HoldSeconds);
        yield return this.Tween(FadeSeconds, t => Alpha = 1 - t);
        Destroy();
    }
}
