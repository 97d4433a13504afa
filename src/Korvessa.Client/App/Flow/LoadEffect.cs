namespace Korvessa.Client.App.Flow;

/// <summary>The cover with a spinner that swallows input while the server is asked. It does not count its callers.</summary>
public sealed class LoadEffect : Node
{
    private static LoadEffect? instance;

    private readonly Spinner loadingImage = new(56);

    private LoadEffect()
    {
        (Active, BlocksPointer, Background) = (false, true, new Box(Theme.Scrim.WithAlpha(0.55f)));
        Add(loadingImage);
    }

    public static LoadEffect Instance => instance ??= Stage.Keep(new LoadEffect(), Layers.Loading);

    public static bool IsShown => instance is { Active: true };

    public static void Show()
    {
        Instance.loadingImage.Restart();
        Instance.Active = true;
    }

    public static void Close() => Instance.Active = false;

    internal static void ResetStatics() => instance = null;

    // It fades in, so that a quick answer does not make the screen flash.
    protected override void OnEnabled() => this.Tween(0.3f, t => Alpha = t, Ease.In, realTime: true);
}
