using System.Collections;

namespace Korvessa.Client.App.Flow;

/// <summary>Runs a change of scene and its effect, frame by frame. Without an effect the scene simply loads.</summary>
public static class SceneLoader
{
    public static bool IsActive => Stage.Single<SceneLoaderThread>()?.Change is { IsRunning: true };

    public static void FirstScene(SceneName scene, ISceneLoadEvent? effect = null) => Begin(scene, effect, CoverAtOnce);

    public static void ChangeScene(SceneName scene, ISceneLoadEvent? effect = null)
    {
        if (!IsActive)
            Begin(scene, effect, CoverThenLoad);
    }

    public static void ChangeSceneAsync(SceneName scene, ISceneLoadEvent? effect = null)
    {
        if (!IsActive)
            Begin(scene, effect, LoadWhileCovering);
    }

    private static void Begin(
        SceneName scene,
        ISceneLoadEvent? effect,
        Func<string, ISceneLoadEvent, IEnumerator> steps
    )
    {
        if (effect is null)
        {
            Stage.Load(scene.ToString());
            return;
        }

        var thread = Stage.Single(() => Stage.Keep(new SceneLoaderThread()));
        thread.Change?.Stop();
        thread.Change = thread.StartRoutine(steps(scene.ToString(), effect));
    }

    private static IEnumerator CoverAtOnce(string scene, ISceneLoadEvent effect)
    {
        effect.LoadFirst();
        Stage.Load(scene);
        yield return Uncover(effect);
    }

    private static IEnumerator CoverThenLoad(string scene, ISceneLoadEvent effect)
    {
        effect.LoadStart();
        yield return EachFrameUntil(effect.LoadEffectOut);
        Stage.Load(scene);
        yield return EachFrameUntil(effect.LoadEffectIdle);
        yield return Uncover(effect);
    }

    private static IEnumerator LoadWhileCovering(string scene, ISceneLoadEvent effect)
    {
        var load = Stage.Load(scene);
        load.AllowActivation = false;
        effect.LoadStart();
        yield return EachFrameUntil(effect.LoadEffectOut);
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            effect.LoadEffectIdle();
            yield return null;
        }

        yield return Uncover(effect);
    }

    private static IEnumerator Uncover(ISceneLoadEvent effect)
    {
        yield return EachFrameUntil(effect.LoadEffectIn);
        yield return null;
        effect.LoadEnd();
    }

    private static IEnumerator EachFrameUntil(Func<bool> isThrough)
    {
        do yield return null;
        while (!isThrough());
    }

    /// <summary>The node, kept on the stage, that runs the change under way.</summary>
    private sealed class SceneLoaderThread : Node
    {
        public SceneLoaderThread() => Name = nameof(SceneLoaderThread);

        public Routine? Change { get; set; }
    }
}
