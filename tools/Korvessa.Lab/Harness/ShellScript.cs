using Korvessa.Client.App;
using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;

namespace Korvessa.Lab.Harness;

/// <summary>The ways of a scripted game to its scenes.</summary>
public static class ShellScript
{
    /// <summary>Starts the game as a player does, and waits until the title is there.</summary>
    public static void Launch(this ScriptedGame game)
    {
        game.Do(GameApp.Launch);
        game.AwaitScene(SceneName.Title);
    }

    /// <summary>Goes straight to a scene. A game that must show Japanese does this, since no launch begins in it.</summary>
    public static void Enter(this ScriptedGame game, SceneName scene)
    {
        game.Do(() => SceneChange.FadeIn(scene));
        game.AwaitScene(scene);
    }

    /// <summary>Runs until the scene is there and uncovered, letting the server answer on the way.</summary>
    public static void AwaitScene(this ScriptedGame game, SceneName scene) =>
        game.RunUntil(() =>
        {
            game.AwaitReplies();
            return SceneChange.Current == scene && !SceneLoader.IsActive && game.Find<TitleLoading>() is null;
        });

    public static void UseCatalogue(this ScriptedGame game, IAssetCatalogue catalogue) =>
        game.Do(() => SceneChange.Register(SceneName.DownLoad, () => new AssetDownLoad(catalogue)));

    /// <summary>Scrolls the label with this key into view, and clicks it.</summary>
    public static void ScrollAndClick(this ScriptedGame game, string key) => game.ScrollAndClick(game.LabelOf(key));

    public static void ScrollAndClick(this ScriptedGame game, Node node)
    {
        node.FindAbove<ScrollView>()?.Reveal(node.Parent ?? node);
        game.RunUntil(() => game.CanReach(node), seconds: 3);
        game.Click(node);
    }

    public static Label LabelOf(this ScriptedGame game, string key) =>
        game.Find<Label>(label => label.Text == Localization.GetText(key))
        ?? throw new InvalidOperationException($"No label says \"{Localization.GetText(key)}\".");
}
