using Korvessa.Client.App.Flow;

namespace Korvessa.Client.App.Startup;

/// <summary>The first scene. It chooses the language and moves on, whatever happens.</summary>
public sealed class ATTFirst : Node
{
    protected override void OnCreated()
    {
        try
        {
            Language.SetLanguage();
        }
        catch (Exception error)
        {
            Log.Error($"ATTFirst error: {error}");
        }

        Add(new ATTManager());
        SceneLoader.FirstScene(SceneName.Main);
    }
}
