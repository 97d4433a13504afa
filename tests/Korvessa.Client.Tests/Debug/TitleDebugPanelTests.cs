/*
 * Checks the debug panel of the title screen: replaying a pasted record, the resume test, leaving
 * the debug mode and reloading the assets. The constructor registers an account and an empty game
 * scene, and OpenPanel brings each test to the open panel. Outcomes are read from the current
 * scene and from the static state that the next table would start with.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.Debug;

public sealed class TitleDebugPanelTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });

    public TitleDebugPanelTests()
    {
        game.Register();
        // The game scene is empty, so entering it builds no table and leaves the prepared match
        // state to be checked.
        SceneChange.Register(SceneName.Game, () => []);
    }

    [Fact]
    public void Only_the_debug_mode_offers_the_panel_and_a_pasted_record_is_played_from_the_title()
    {
        game.Enter(SceneName.Title);
        Assert.DoesNotContain("Debug", game.Texts);

        // The record turns Akadora off, so the last check can tell that the rules come from it.
        // The fixed seed gives the same wall on each run.
        var pasted = MatchState
            .Start(RuleValues.Default.With(SettingType.Akadora, false))
            .CreateRecord(WallOrder.Shuffled(RuleValues.Default, new Random(7)));
        var field = OpenPanel().FindAll<TextField>()[0];
        game.Click(field);
        game.Type("not a record");
        game.Click("Replay");
        Assert.Equal(SceneName.Title, SceneChange.Current);
        Assert.Contains(
            game.LogEntries,
            entry => entry.Message.StartsWith("読み込めなかったよ", StringComparison.Ordinal)
        );

        // Only the record before the line break counts; the words after it must not spoil the
        // reading.
        game.Do(() => field.Text = $"{pasted.GetStringFormat()}\r\nwhat follows");
        game.Click("Replay");

        game.AwaitScene(SceneName.Game);
        Assert.True(ReproductionManager.IsPlaying);
        Assert.Equal(pasted.GetStringFormat(), ReproductionManager.Data.GetStringFormat());
        Assert.False(MahjongManager.Rules.Akadora);
    }

    [Fact]
    public void The_resume_test_starts_the_table_from_the_deal_and_the_mode_can_be_left()
    {
        // With no saved hand to go on from, the resumed record has no moves, so play starts at the
        // deal.
        SaveData.RestartHalfwayData = "";
        OpenPanel();
        game.Click("Resume");
        game.AwaitScene(SceneName.Game);
        Assert.True(MahjongManager.RestartHalfwayMode);
        Assert.Empty(ReproductionManager.Data.recordReproductionList);

        OpenPanel();
        game.Click("Debug mode off");
        game.AwaitScene(SceneName.Title);
        Assert.False(MahjongDebugManager.DebugMode);
        Assert.DoesNotContain("Debug", game.Texts);
    }

    [Fact]
    public void The_assets_are_loaded_again_in_every_language_and_the_language_list_stays()
    {
        var catalogue = new ScriptedCatalogue();
        game.UseCatalogue(catalogue);
        OpenPanel();
        game.Click("Load the assets again");
        game.AwaitScene(SceneName.Title);

        Assert.Equal(["Default", "Japanese", "English", "Chinese", "Taiwanese"], catalogue.ListedLabels);
        Assert.NotNull(game.Find<ChangeLanguageDropDown>());
    }

    public void Dispose() => game.Dispose();

    private TitleDebugPanel OpenPanel()
    {
        // The title offers the button only in the debug mode, so the mode is set before the scene
        // is entered.
        MahjongDebugManager.DebugMode = true;
        game.Enter(SceneName.Title);
        game.Click("Debug");
        var panel = game.RunUntil<TitleDebugPanel>();
        game.RunFor(0.3f);
        return panel;
    }
}
