using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Tutorials;
using Korvessa.Lab.Abuse;
using Korvessa.Rules.Wording;
using Korvessa.Testing.Scripted;

namespace Korvessa.Lab.Tests.Abuse;

public sealed class AbuseTests
{
    [Fact]
    public void A_few_seconds_of_random_input_and_spoiled_data_find_no_fault()
    {
        var faults = new StringWriter();

        var log = AbuseRun.Run(
            seed: 1,
            TimeSpan.FromSeconds(6),
            faults,
            hung => Assert.Fail(string.Join("\n", hung.Found)),
            withKills: false,
            // A round tries 3 spoiled data cases and at least 2 on the wire, so more than 100 are tried however slow
            // the machine.
            fewestRounds: 20
        );

        Assert.True(log.Faults == 0, faults.ToString());
        Assert.True(log.Cases > 100, $"Only {log.Cases} cases were tried.");
    }

    // In English the lesson's "Leave" reads like the way to the title, which hid that the question was never answered.
    [Theory]
    [InlineData(LANGUAGE.Japanese)]
    [InlineData(LANGUAGE.English)]
    [InlineData(LANGUAGE.Chinese)]
    [InlineData(LANGUAGE.Taiwanese)]
    public void A_lost_player_finds_the_title_from_a_lesson_that_asks_before_it_is_left(LANGUAGE language)
    {
        using var game = new ScriptedGame(new GameSetup { WithServer = true, Language = language });
        game.Launch();
        game.AwaitReplies();
        game.Click(game.Find<TitleMenu>()![TitleEntry.Tutorial]);
        game.RunUntil<TutorialManager>(seconds: 10);

        SceneDrill.FindTitle(game, new Random(1));

        Assert.NotNull(game.Find<TitleManager>());
    }
}
