/*
 * Swaps one scene for another behind an effect, in a routine on a node that the stage keeps. The
 * three public methods differ in when the load begins: under a cover that is there at once, after
 * the old scene is covered, or while it is being covered. Begin starts the chosen order of steps,
 * and each order ends in Uncover.
 */
using System.Collections;

namespace Korvessa.Client.App.Flow;

/// <summary>Runs a change of scene and its effect, frame by frame. Without an effect the scene simply loads.</summary>
public static class SceneLoader
{
    // The change under way and the node that runs it are kept by the stage; a new engine host starts without them.
    private static Node? sceneLoaderThread;
    private static Routine? change;

    public static bool IsActive => change is { IsRunning: true };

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

    internal static void ResetStatics() => (sceneLoaderThread, change) = (null, null);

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

        // Only FirstScene comes here during a change. The stopped routine does not reach LoadEnd,
        // so its effect is left to the caller to remove, as SceneChange does with fadeObje.
        change?.Stop();
        sceneLoaderThread ??= Stage.Keep(new Node { Name = "SceneLoaderThread" });
        change = sceneLoaderThread.StartRoutine(steps(scene.ToString(), effect));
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
        // Holds the new scene back until the cover is complete; otherwise it could appear in the
        // middle of the fade.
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
        // Each call moves the effect on by a frame, so it is made once a frame: FadeInOut, at 4 a
        // second, goes from 0 to 1 in a quarter of a second.
        do yield return null;
        while (!isThrough());
    }
}
