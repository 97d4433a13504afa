using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net.Settings;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// Offers the lessons once to a new player, when the title has its general settings. Otherwise, after a lesson of
/// the title's has been left, the first-run choices open in its place.
/// </summary>
public sealed class TutorialRecommendDialog : Dialog
{
    public const string TutorialRecommendKey = "TutorialRecommendDialog.TutorialRecommend";

    private ServerSettings? awaited;

    public TutorialRecommendDialog()
        : base(TutorialTexts.RecommendTitle)
    {
        Add([
            new Image(Artwork.FannedTiles) { Height = 107 },
            Message(TutorialTexts.RecommendMessage),
            new Column(10)
            {
                MainButton(TutorialTexts.RecommendAccept, Accept),
                BackButton(TutorialTexts.RecommendDecline, SkipTutorialProgress),
            },
        ]);
    }

    internal static void Compose(ClientApp app)
    {
        var settings = app.Services.Get<ServerSettings>();
        app.Title.Opened += title => title.AddPart(new TutorialRecommendDialog()).AwaitSettings(settings);
    }

    /// <summary>The player declines: the lessons count as seen.</summary>
    public static void SkipTutorialProgress() => TutorialManager.SkipTutorialProgress();

    public void TutorialRecommend(General general)
    {
        StopListening();
        if (IsDestroyed)
            return;
        if (
            Store.GetInt(TutorialRecommendKey) == 0
            && GameApp.Options.OffersLessons
            && general.ShowFlg
            && general.TutorialRecommendActive
        )
        {
            Saving.SetInt(TutorialRecommendKey, 1);
            Open();
        }
        else if (SaveData.DefaultSettingOpen && General.DefaultSettingActive)
            DefaultSettingManager.Offer();
        else
            Progression.Shops.ShopGuidanceDialog.Check();
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>Decides once the run's settings have come, or at once if they already have.</summary>
    private void AwaitSettings(ServerSettings settings) => (awaited = settings).Loaded += TutorialRecommend;

    private void StopListening()
    {
        if (awaited is not null)
            awaited.Loaded -= TutorialRecommend;
        awaited = null;
    }

    private static void Accept() => TutorialManager.TutorialStart(0);
}
