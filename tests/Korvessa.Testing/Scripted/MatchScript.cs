using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Resuming;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Testing.Scripted;

/// <summary>Ways into the game scene, for tests and tools.</summary>
public static class MatchScript
{
    /// <summary>Makes a set-up call and loads the table.</summary>
    public static MahjongManager OpenTable(this ScriptedGame game, Action setUp)
    {
        game.Do(setUp + (() => SceneChange.FadeIn(SceneName.Game)));
        game.Step();
        return game.Find<MahjongManager>()!;
    }

    /// <summary>Goes on with a hand against the computer from where its record ends, as if it had been saved there.</summary>
    public static MahjongManager PlayOn(this ScriptedGame game, ReproductionKyokuData record) =>
        game.OpenTable(
            game.Host.App.Services.Get<IOfflineMatches>()
                .Read(new RestartHalfwayData(record.GetStringFormat()).ConvertStrings())!
                .SetUp
        );

    /// <summary>Resumes the saved match by way of the title, in a game that has no server.</summary>
    public static MahjongManager ResumeFromTitle(this ScriptedGame game)
    {
        game.Do(() => SceneChange.FadeIn(SceneName.Title));
        game.ClickText(CommonTexts.Close);
        game.ClickText(TitleTexts.Play);
        game.ClickText(TitleTexts.Resume);
        return game.RunUntil<MahjongManager>();
    }

    /// <summary>Runs frames until the user has something to decide.</summary>
    public static Question AwaitQuestion(this ScriptedGame game, MahjongManager director)
    {
        game.RunUntil(() =>
            director is { HasStarted: true, User.Player.Question: { } asked }
            && director.Hand.OpenQuestions.Contains(asked)
        );
        return director.User.Player.Question!;
    }
}
