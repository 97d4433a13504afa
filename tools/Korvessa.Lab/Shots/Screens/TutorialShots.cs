/*
 * Turns each tutorial page into a shot by reading on to it, and reaches the list of lessons
 * through the settings as a player would.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Tutorials;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Every page of every lesson, where it comes up; the list of lessons and the offer of them.</summary>
public sealed class TutorialShots : IShotSet
{
    /// <summary>
    /// Both numbers are indexes from zero, and the page is padded so that files sort in order:
    /// lesson 2, page 5 becomes "tutorial-2-05".
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. TutorialPages.All.SelectMany(
                (pages, lesson) =>
                    pages.Select(
                        (_, page) =>
                            new Shot(
                                FormattableString.Invariant($"tutorial-{lesson}-{page:00}"),
                                game => game.ReadTo(lesson, page)
                            )
                    )
            ),
            new("tutorial-list", List),
            new("tutorial-recommend", game => game.Show(new TutorialRecommendDialog()).Open()),
        ];

    private static void List(ScriptedGame game)
    {
        // Stored before the settings open, so the list finds a value for lesson 0.
        game.Do(() => Client.App.Storage.Preferences.Store.SetInt(TutorialManager.TutorialPrefsKey + 0, 1));
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
        game.ScrollAndClick(TitleTexts.Tutorial);
    }
}
