/*
 * Shows a replayed haneman win with sharing attached, once as offered and once after the share
 * text is clicked; Offer stages both and returns when the result dialog stands.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table.Results;

namespace Korvessa.Lab.Shots.Screens;

internal sealed class ShareShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("share-offer", Offer) { SettleSeconds = 8 },
            new(
                "share-failed",
                game =>
                {
                    Offer(game);
                    game.ClickText(ShareTexts.ShareForCoins);
                }
            ),
        ];

    private static void Offer(ScriptedGame game)
    {
        // Set before ShowIn, so the count is in place when the dialog appears.
        AccountState.Current.TwitterRest = 1;
        var win = StagedResults.Haneman with { Mode = ResultMode.Replay };
        win.ShowIn(game, context => context with { Share = dialog => new ShareManager(dialog) });
        game.RunUntil<ResultDialog>();
    }
}
