namespace Korvessa.Engine.Scenes;

/// <summary>A requested change of scene. Scenes are built in code, so one is ready as soon as it is asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While this is false the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
