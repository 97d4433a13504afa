using Korvessa.Client.App.Download;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Languages;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Help;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Matches;
using Korvessa.Client.Records;
using Korvessa.Client.Services.Analytics;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Ui.Effects;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Client.App;

/// <summary>Where the client is put together: its scenes, and which feature listens to which.</summary>
public static class GameApp
{
    private static readonly Lazy<AppConfig> BundledConfig = new(() => AppConfig.Load(Assets.PathOf("config.json")));

    public static ClientOptions Options { get; private set; } = new();

    public static AppConfig Config => Options.Config ?? BundledConfig.Value;

    /// <summary>
    /// Makes, on another thread, what the first screen is slow to make the first time in a process: the readers of the
    /// settings files and the table of texts. The game calls it before its window opens, which takes a while of its own.
    /// </summary>
    public static void ReadAhead() =>
        Task.Run(() =>
        {
            ConfigJson.Prepare();
            _ = Localization.Table;
        });

    /// <summary>Prepares the game in a running host, without showing anything.</summary>
    public static void Install(ClientOptions options)
    {
        Options = options;
        SoundManager.Initialize();
        Stage.Backdrop = Theme.Night;
        Stage.Keep(new TapAnimeController(), Layers.Tap);
        MainManager.Install();
        AssetDownLoad.Install();
        TitleManager.Install();
        TitleDebugPanel.Install();
        Debug.Game.GameDebugPanel.Install();
        Debug.Game.OnlineDebugPanel.Install();
        DiaryDebug.Install();
        SettingScreen.Install();
        HelpManager.Install();
        MahjongManager.Install();
        Help.Tutorials.TutorialManager.Install();
        Help.Tutorials.TutorialListManager.Install();
        Help.Tutorials.TutorialRecommendDialog.Install();
        RecordKeeper.Install();
        RecordScreen.Install();
        OnlineGameParameter.Install();
        FriendRule.Install();
        OnlineHomeManager.Install();
        OnlineGameManager.Install();
        EventAnalytics.Install();
        Services.Ads.AdServices.Install();
        Services.Promotions.PromotionSpots.Install();
        ShareManager.Install();
        Progression.Diaries.DiaryKeeper.Install();
        Progression.PassStrip.Install();
        Progression.Daily.LoginBonusManager.Install();
        Progression.Daily.NewsManager.Install();
        Progression.Daily.MarketInduction.Install();
        Progression.Videos.VideoOffers.Install();
        Progression.Shops.ShopKeeper.Install();
        Help.SupportDesk.Install();
        Net.Accounts.LostKey.Install();
        SceneChange.Register(SceneName.AccountRemove, () => new AccountRemoveManager());
        Backup.Include(
            BackupSection.Settings,
            SettingManager.GetInheritanceString,
            SettingManager.SetInheritanceString
        );
    }

    /// <summary>Shows the first scene.</summary>
    public static void Launch() => SceneLoader.FirstScene(SceneName.ATT);

    internal static void ResetStatics() => Options = new ClientOptions();
}
