using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Net.Settings;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Help.Reviews;

/// <summary>
/// Counts finished matches towards the review prompts. A prompt that a match makes due waits for the final settlement
/// to be on the screen; the store's own prompt waits for the title.
/// </summary>
public static class ReviewPrompts
{
    internal static void Compose(ClientApp app)
    {
        app.Table.MatchEnded += (director, standings) =>
        {
            if (director.ThisMatch.IsPlaying)
                return;
            var placing = 1 + standings.ToList().FindIndex(standing => standing.Seat == director.ThisMatch.UserIndex);
            if (RateCheck(0, placing, out var asked) && asked is not null)
                AskWhenSettled(director, asked);
        };
    }

    /// <summary>Counts a finished match.</summary>
    /// <param name="result">0, so that the question is asked whatever the result.</param>
    /// <param name="rank">The user's final placing, 1 for first.</param>
    /// <returns>Whether the question whether the game is enjoyed is due now.</returns>
    public static bool RateCheck(int result, int rank, out SecondRateDialog? asked)
    {
        asked = null;
        SaveData.AppRateCount += 1;
        SecondRateDialog.SecondAppRateCount += 1;
        var general = General.Get();
        if (General.IsInAppReview)
        {
            if (
                general.InAppReviewShowRank >= rank
                && SaveData.AppRateCount >= general.InAppReviewShowCount
                && SaveData.AppRateFlg != 1
            )
                ReviewsDue.Current.InAppReview = true;
            return false;
        }

        return SaveData.AppRateFlg != 1
            && SaveData.AppRateCount >= general.RateDialogShowCount
            && SecondRateDialog.Initialize(result, out asked);
    }

    private static void AskWhenSettled(MahjongManager director, SecondRateDialog asked)
    {
        if (director.Results?.Seisan is not { } seisan)
        {
            asked.Ask();
            return;
        }

        var isAsked = false;
        seisan.Revealed += () =>
        {
            if (!isAsked)
                asked.Ask();
            isAsked = true;
        };
    }
}
