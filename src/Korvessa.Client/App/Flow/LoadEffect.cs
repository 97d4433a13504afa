namespace Korvessa.Client.App.Flow;

/// <summary>The loading cover over every scene. It does not count its callers.</summary>
public sealed class LoadEffect : LoadingCover
{
    private LoadEffect() { }

    public static LoadEffect Instance => Stage.Single(() => Stage.Keep(new LoadEffect(), Layers.Loading));

    public static bool IsShown => Stage.Single<LoadEffect>() is { Active: true };

    public static void Show() => Instance.Active = true;

    public static void Close() => Instance.Active = false;
}
