/*
 * Stages the ad cards that AdPresenter draws, for screenshots. The strip is placed over the title
 * scene with a server running, while the full pages are opened over a table through OverTable. The
 * ad callbacks do nothing, and the two timed shots differ only in how long the game runs on.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.Game;
using Korvessa.Client.Services.Ads.Local;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The game's own ad cards: the strip, the page between hands and the timed page of a rewarded video.</summary>
internal sealed class AdShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "ad-strip",
                game =>
                {
                    game.Enter(SceneName.Title);
                    game.Do(() =>
                    {
                        AdPresenter.Instance.PlaceStrip(topRight: false);
                        AdPresenter.Instance.ShowStrip(true);
                    });
                }
            )
            {
                Setup = setup => setup with { WithServer = true },
            },
            new("ad-page", game => OverTable(game, () => AdPresenter.Instance.ShowPage(() => { }, () => { }))),
            new(
                "ad-timed-page",
                game =>
                {
                    OverTable(game, () => AdPresenter.Instance.ShowTimedPage(() => { }, () => { }, () => { }));
                    // Stops the picture partway through the page's time.
                    game.RunFor(4);
                }
            ),
            new(
                "ad-timed-page-finished",
                game =>
                {
                    OverTable(game, () => AdPresenter.Instance.ShowTimedPage(() => { }, () => { }, () => { }));
                    // Half a second beyond TimedSeconds, so the picture falls after the countdown
                    // whatever its length.
                    game.RunFor(AdPresenter.TimedSeconds + 0.5f);
                }
            ),
        ];

    /// <summary>
    /// Waits for the table to ask a question before showing the page, so that a dealt hand lies
    /// behind it.
    /// </summary>
    private static void OverTable(ScriptedGame game, Action show)
    {
        var director = game.OpenTable(MahjongManager.Initialize);
        game.AwaitQuestion(director);
        game.Do(show);
    }
}
