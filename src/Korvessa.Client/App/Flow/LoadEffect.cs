namespace Korvessa.Client.App.Flow;

/// <summary>The loading cover over every scene. It does not count its callers.</summary>
public sealed class LoadEffect : LoadingCover
{
    // The one cover, kept by the stage; a new engine host starts without it.
    private static LoadEffect? instance;

    private LoadEffect() { }

    public static LoadEffect Instance => instance ??= Stage.Keep(new LoadEffect(), Layers.Loading);

    public static bool IsShown => instance is { Active: true };

    public static void Show() => Instance.Active = true;

    public static void Close() => Instance.Active = false;

    internal static void ResetStatics() => instance = null;
}
