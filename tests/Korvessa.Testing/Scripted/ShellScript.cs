using Korvessa.Client.App;
using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Progression.Daily;

namespace Korvessa.Testing.Scripted;

/// <summary>The ways of a scripted game to its scenes.</summary>
public static class ShellScript
{
    /// <summary>Starts the game as a player does, and waits until the title is there.</summary>
    public static void Launch(this ScriptedGame game, bool keepsGreetings = false)
    {
        game.Do(() => game.Host.Launch());
        game.AwaitScene(SceneName.Title);
        if (!keepsGreetings)
            game.CloseTitleGreetings();
    }

    /// <summary>Goes straight to a scene. A game that must show Japanese does this, since no launch begins in it.</summary>
    /// <param name="game">The game.</param>
    /// <param name="scene">The scene.</param>
    /// <param name="keepsGreetings">Leaves open the login bonus and the news that the title may show.</param>
    public static void Enter(this ScriptedGame game, SceneName scene, bool keepsGreetings = false)
    {
        game.Do(() => SceneChange.FadeIn(scene));
        game.AwaitScene(scene);
        if (scene == SceneName.Title && !keepsGreetings)
            game.CloseTitleGreetings();
    }

    /// <summary>Closes the day's login bonus and the news, which the title shows over its menu.</summary>
    public static void CloseTitleGreetings(this ScriptedGame game)
    {
        foreach (var news in Stage.Root.FindAll<NewsManager>())
            news.Close();
        foreach (var bonus in Stage.Root.FindAll<LoginBonusDialog>())
            bonus.Close();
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
