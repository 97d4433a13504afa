/*
 * Stages the settings scene tab by tab, the pause panel, a read-only rule sheet and the pages of
 * the first-run dialog. Tab and Panel open their screen and click a tab text; Tab then runs an
 * optional further step, such as the actions that ScrollTo and Choose return. Static flags in
 * General and the host's entries are set before the screen that follows them is opened.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Settings.Options;
using Korvessa.Client.App.Settings.RuleRows;
using Korvessa.Client.Net.Settings;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The settings: their scene, their panel at the table, and the first-run dialog.</summary>
internal sealed class SettingShots : IShotSet
{
    /// <summary>
    /// Page numbers in first-run names start at one while the argument starts at zero, so
    /// "first-run-1" turns no page. A position of float.MaxValue lies beyond any content, so what
    /// shows depends on how ScrollView limits it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Tab("rules", SettingTexts.Rules),
            Tab("rules-2", SettingTexts.Rules, ScrollTo(740)),
            Tab("rules-3", SettingTexts.Rules, ScrollTo(float.MaxValue)),
            Tab("rules-points", SettingTexts.Rules, Choose(SettingType.DefaultHavePoint)),
            Tab("rules-dealer", SettingTexts.Rules, Choose(SettingType.OyaNagare)),
            new("settings-rules-read-only", ShowReadOnlyRules),
            Tab("display", SettingTexts.Display),
            Tab("display-2", SettingTexts.Display, ScrollTo(float.MaxValue)),
            Tab("display-hint", SettingTexts.Display, game => game.Do(new SingleTapHintDialog(1).Open)),
            Tab("sound", SettingTexts.Sound, game => game.ClickText(SettingTexts.Listen)),
            Tab("general", SettingTexts.General),
            Tab("general-reset", SettingTexts.General, game => game.ScrollAndClick(SettingTexts.Reset)),
            Tab("general-delete", SettingTexts.General, game => game.ScrollAndClick(SettingTexts.DeleteAccount)),
            Panel("offline", () => PausePanel.Offline(() => { }, () => { })),
            Panel("online", PausePanel.Online),
            Panel("waiting", () => PausePanel.Waiting(() => { }), SettingTexts.Sound),
            .. Enumerable
                .Range(0, 5)
                .Select(page => new Shot($"first-run-{page + 1}", game => TurnFirstRunTo(game, page))),
        ];

    private static Shot Tab(string name, string tab, Action<ScriptedGame>? then = null) =>
        new(
            $"settings-{name}",
            game =>
            {
                General.ShowInheritance = true;
                // Gives each SettingEntry a handler that does nothing. TryAdd leaves a handler
                // that is already registered in place.
                foreach (var entry in Enum.GetValues<SettingEntry>())
                    game.Host.App.SettingEntries.TryAdd(entry, _ => { });
                game.Enter(SceneName.Setting);
                game.ClickText(tab);
                then?.Invoke(game);
            }
        );

    /// <summary>
    /// Takes a factory, not a panel, so that the panel is created inside game.Do while the shot
    /// runs and not when the list is read.
    /// </summary>
    private static Shot Panel(string name, Func<PausePanel> create, string tab = SettingTexts.Display) =>
        new(
            $"pause-{name}",
            game =>
            {
                game.Show(new BackGround());
                game.Do(() => create().Open());
                game.ClickText(tab);
            }
        );

    /// <summary>
    /// The search happens when the returned action runs, after Tab has opened the scene; it fails
    /// if no ScrollView is there.
    /// </summary>
    private static Action<ScriptedGame> ScrollTo(float position) =>
        game => game.Find<ScrollView>()!.Position = position;

    private static Action<ScriptedGame> Choose(SettingType type) =>
        game => game.Do(() => game.Find<RuleSheet>()!.OpenSettingSelection(type));

    private static void ShowReadOnlyRules(ScriptedGame game)
    {
        var scroll = Page.Scroll();
        scroll.Add(new StoredRuleSheet { ChangeAble = false });
        game.Show(new Page(SettingTexts.Rules, () => { }) { scroll });
    }

    private static void TurnFirstRunTo(ScriptedGame game, int page)
    {
        // Set before Offer, which takes no argument to say that the dialog is wanted.
        General.DefaultSettingActive = true;
        game.Do(DefaultSettingManager.Offer);
        for (var i = 0; i < page; i++)
        {
            game.ClickText(CommonTexts.Next);
            // Gives the page time to turn before the next click looks for its button.
            game.RunFor(0.5f);
        }

        // On a page with pictures, picks the second control, index 1; a choice with fewer than two
        // would throw. Pages without pictures stay as they are.
        if (game.Find<PictureChoice>() is { } choice)
            game.Click(choice.FindAll<Control>()[1]);
    }
}
