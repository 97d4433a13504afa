using Korvessa.Client.Ui.Orientation;

namespace Korvessa.Client.App.Flow;

/// <summary>The way from one screen to another.</summary>
public static class SceneChange
{
    // The fade on the stage, if one is: a new fade replaces it, and a new engine host starts without one.
    private static FadeInOut? fadeObje;

    /// <summary>The scene that is on the stage.</summary>
    public static SceneName Current =>
        Enum.TryParse<SceneName>(Stage.SceneName, out var scene) ? scene : SceneName.None;

    /// <summary>Says how a scene is built. What every scene has is there before the builder runs.</summary>
    public static void Register(SceneName scene, Func<Node> build) =>
        Stage.Register(
            scene.ToString(),
            () =>
            {
                Stage.Scene.Add([new DefaultBackKeyBind(), new DeviceOrientationDetector()]);
                return build();
            }
        );

    /// <summary>Covers the screen at once, loads the scene, and fades the cover away. It replaces a change under way.</summary>
    public static void FadeIn(SceneName scene) => SceneLoader.FirstScene(scene, CreateSceneChangeFadeInOut());

    /// <summary>Fades the old scene out first. Ignored while a change is under way.</summary>
    public static void FadeInOut(SceneName scene)
    {
        if (!SceneLoader.IsActive)
            SceneLoader.ChangeScene(scene, CreateSceneChangeFadeInOut());
    }

    /// <summary>Like <see cref="FadeInOut(SceneName)"/>, with the new scene asked for while the old one fades.</summary>
    public static void FadeInOutAsync(SceneName scene)
    {
        if (!SceneLoader.IsActive)
            SceneLoader.ChangeSceneAsync(scene, CreateSceneChangeFadeInOut());
    }

    internal static void ResetStatics() => fadeObje = null;

    private static FadeInOut CreateSceneChangeFadeInOut()
    {
        fadeObje?.Destroy();
        return fadeObje = new FadeInOut();
    }
}
