using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net.Settings;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Help.Reviews;

/// <summary>
/// The title's part in the review prompts: the store's own prompt when a match has made it due, or else, after enough
/// visits, the review dialog.
/// </summary>
public static class TitleRateDialog
{
    /// <summary>The store's prompt is due at the next title. It is not kept: closing the game forgets it.</summary>
    public static bool DispInAppReview => ReviewsDue.Current.InAppReview;

    internal static void Compose(ClientApp app) => app.Title.GeneralLoaded += (_, general) => Initialize(general);

    /// <summary>Once per visit, when the general settings have come or failed to.</summary>
    public static void Initialize(General general)
    {
        if (DispInAppReview)
        {
            ReviewsDue.Current.InAppReview = false;
            if (general.IsInAppReviewAtode)
                SaveData.AppRateCount = 0;
            else
                SaveData.AppRateFlg = 1;
            MainManager.ShowReview();
        }

        if (!general.ShowFlg || General.IsInAppReview)
            return;

        SaveData.AppTitleRateCount += 1;
        Store.Save();
        if (
            SaveData.AppTitleRateCount >= general.TitleRateDialogShowCount
            && SaveData.AppRateFlg != 1
            && RateDialog.HasStorePage
        )
            RateDialog.Show(RatePlace.Title);
    }
}
