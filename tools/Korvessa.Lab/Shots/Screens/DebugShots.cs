using Korvessa.Client.Debug;
using Korvessa.Client.Game;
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
            new(
                "debug-panel-log",
                game =>
                {
                    var director = Table(game, RuleValues.Default);
                    game.Do(() => new Client.Debug.Game.AnalysisPrintouts(director).Debug_PrintYamaHai());
                    game.ClickText(DebugTexts.Debug);
                }
            ),
        ];

    private static MahjongManager Table(ScriptedGame game, RuleValues rules)
    {
        var director = game.OpenTable(() =>
        {
            MahjongDebugManager.DebugMode = true;
            MahjongManager.Initialize(rules);
        });
        game.AwaitQuestion(director);
        return director;
    }

    private static void Open(ScriptedGame game, RuleValues rules)
    {
        Table(game, rules);
        game.ClickText(DebugTexts.Debug);
        game.RunFor(0.3f);
    }
}
