/*
 * Plays one match to the enjoyment question with no store page configured, and checks that a happy
 * answer ends in a message, not in the rating dialog.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Help.Reviews;

namespace Korvessa.Client.Tests.Help.Reviews;

/// <summary>A game that names no store page, as the one that is shipped.</summary>
public sealed class ReviewWithoutStoreTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true }) { FrameSeconds = 0.05f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_happy_player_is_thanked_for_enjoying_the_game_not_for_words_never_written()
    {
        // Puts the counter one match short of the question.
        SaveData.AppRateCount = 2;
        ReviewPromptTests.FinishMatch(game);
        game.ClickText(ReviewTexts.Enjoying);

        Assert.True(game.Shows(ReviewTexts.GladMessage));
        Assert.False(game.Shows(ReviewTexts.ThanksMessage));
        Assert.Null(game.Find<RateDialog>());
    }
}
