using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Help.Reviews;

/// <summary>
/// Asks for a review in the store. Rating or refusing ends every prompt for good; putting it off starts its own count
/// again: the matches' after a match, the title visits' on the title.
/// </summary>
public sealed class RateDialog : Dialog
{
    private readonly RatePlace place;

    private RateDialog(RatePlace place)
        : base(RateDialogWords.Of(place).Title)
    {
        this.place = place;
        var words = RateDialogWords.Of(place);
        Add([
            Message(words.Message),
            new Column(10)
            {
                MainButton(words.Rate, RatePositive),
                new ButtonRow { BackButton(words.Later, RateNeutral), new Button(words.Refuse, RateNegative) },
            },
        ]);
        Closed += () =>
        {
            IsOpen = false;
            if (SceneChange.Current == SceneName.Title)
                MainManager.SetAdBanner(false, false);
            Destroy();
        };
    }

    /// <summary>True while one is shown; it is the dialog's own, cleared as it closes.</summary>
    public static bool IsOpen { get; private set; }

    /// <summary>The player has chosen to rate while signed in to this account.</summary>
    public static bool RateSelectFlg => ReviewsDue.Current.RateChosen;

    /// <summary>Whether the game has a store page to send the player to; without one, no review is asked for.</summary>
    public static bool HasStorePage => LinkOpener.IsAllowed(GameApp.Config.MarketUrl);

    public static RateDialog Show(RatePlace place)
    {
        var dialog = new RateDialog(place);
        dialog.Open();
        IsOpen = true;
        MainManager.SetAdBanner(false, false);
        return dialog;
    }

    internal static void ResetStatics() => IsOpen = false;

    private void RatePositive()
    {
        SaveData.AppRateFlg = 1;
        SecondRateDialog.FirstAppRateFlg = 1;
        Store.Save();
        ReviewsDue.Current.RateChosen = true;
        Runtime.Links.Open(GameApp.Config.MarketUrl);
    }

    private void RateNegative()
    {
        SaveData.AppRateFlg = 1;
        Store.Save();
        Close();
    }

    private void RateNeutral()
    {
        if (place == RatePlace.Match)
            SaveData.AppRateCount = 0;
        else
            SaveData.AppTitleRateCount = 0;
        Store.Save();
    }
}
