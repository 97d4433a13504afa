/*
 * Stages the developer's panels over a table and over the diary. Table opens a match in debug mode
 * and waits for its first question, Open clicks the panel open on top of that, and Scrolled goes
 * on to bring one entry into view. The online and log shots attach or print something first and
 * then open the panel.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The developer's panels of the table, closed and open, with four and three players.</summary>
internal sealed class DebugShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("debug-table", game => Table(game, RuleValues.Default)),
            new("debug-panel", game => Open(game, RuleValues.Default)),
            new("debug-panel-three", game => Open(game, RuleValues.Default.With(SettingType.Sanma, true))),
            new("debug-panel-tools", game => Scrolled(game, DebugTexts.Analysis)),
            new("debug-panel-generators", game => Scrolled(game, DebugTexts.ShantenTable)),
            new("debug-diary", Diary),
            new(
                "debug-online",
                game =>
                {
                    var director = Table(game, RuleValues.Default);
                    game.Do(() => Client.Debug.Game.OnlineDebugPanel.Attach(director));
                    game.ClickText(DebugTexts.OnlineDebug);
                }
            ),
            new(
                "debug-panel-log",
                game =>
                {
                    var director = Table(game, RuleValues.Default);
                    // Printed before the panel is opened, so the output is already there to be
                    // shown.
                    game.Do(() => new Client.Debug.Game.AnalysisPrintouts(director).Debug_PrintYamaHai());
                    game.ClickText(DebugTexts.Debug);
                }
            ),
        ];

    private static MahjongManager Table(ScriptedGame game, RuleValues rules)
    {
        var director = game.OpenTable(() =>
        {
            // Set inside the opening callback and ahead of Initialize, so the table is built with
            // debug mode already on.
            MahjongDebugManager.DebugMode = true;
            MahjongManager.Initialize(rules);
        });
        game.AwaitQuestion(director);
        return director;
    }

    /// <summary>The open panel scrolled to the words of a key.</summary>
    private static void Scrolled(ScriptedGame game, string key)
    {
        Open(game, RuleValues.Default);
        var panel = game.Find<Dialog>(dialog => dialog.Active)!;
        var words = Localization.GetText(key);
        // Compared without regard to case, so a label that changes the capitals of the text still
        // matches. The key must belong to a label on the panel, since a null result is not
        // handled.
        var label = panel.FindAll<Label>().Find(label => label.Text.Equals(words, StringComparison.OrdinalIgnoreCase))!;
        // Takes the last scroll view found in the panel, so the label has to lie in that one.
        game.Do(() => panel.FindAll<ScrollView>()[^1].Reveal(label));
    }

    private static void Diary(ScriptedGame game)
    {
        // Switched on before the diary page is built, so that its debug button is there to click.
        MahjongDebugManager.DebugMode = true;
        game.Do(DiaryDebug.ClickYakumanAll);
        game.Show(new Page(DiaryTexts.Title, () => { }) { new DiaryManager() });
        game.ClickText(DebugTexts.Debug);
    }

    private static void Open(ScriptedGame game, RuleValues rules)
    {
        Table(game, rules);
        game.ClickText(DebugTexts.Debug);
        // Gives the panel time to open before the picture or before Scrolled searches it.
        game.RunFor(0.3f);
    }
}
