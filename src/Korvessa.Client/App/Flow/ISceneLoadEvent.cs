namespace Korvessa.Client.App.Flow;

/// <summary>The visible side of one change of scene. Each effect call is one frame, and says whether it is through.</summary>
public interface ISceneLoadEvent
{
    /// <summary>The new scene loads at once: cover the screen now.</summary>
    void LoadFirst();

    /// <summary>The old scene is still in view: get ready to cover it.</summary>
    void LoadStart();

    bool LoadEffectOut();

    bool LoadEffectIdle();

    bool LoadEffectIn();

    void LoadEnd();
}
