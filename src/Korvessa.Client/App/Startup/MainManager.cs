using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Services;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.App.Startup;

/// <summary>How the player got in during this run.</summary>
public enum Activation
{
    None,
    Registered,
    LoggedIn,
}

/// <summary>
/// The one object that lives as long as the game. It starts the game up, logs in, backs up when the window is minimised
/// or closed, and is the screens' way to ads, sharing and the server's clock.
/// </summary>
public sealed class MainManager : Behaviour
{
    public const string DateTimeStringFormat = "yyyy-MM-dd HH:mm:ss";

    // The one object is kept by the stage, which a new engine host starts without.
    private static MainManager? instance;

    private readonly AdPause adPause;
    private readonly AdSdkStart adSdk;
    private readonly BannerLayout banner;
    private readonly AnalyticsStart analytics = new();
    private readonly Sharing sharing = new();
    private bool hasStarted;

    private MainManager() =>
        (adPause, adSdk, banner) = (Add(new AdPause()), Add(new AdSdkStart()), Add(new BannerLayout()));

    /// <summary>The owner for routines that must outlive a scene.</summary>
    public static MainManager Instance => instance ??= Stage.Keep(new MainManager());

    /// <summary>The ads, sharing, analytics and review of the platform, as the features have put them in.</summary>
    public static OutsideServices Services => ClientHost.Running.Services.Get<OutsideServices>();

    public static Activation InitialActivation => ShellRun.Current.Activation;

    /// <summary>Whether this run began without an account.</summary>
    public static bool IsRegister => ShellRun.Current.IsRegister;

    /// <summary>A screen offers rewarded videos, so one is kept loaded from now on.</summary>
    public static bool UseAdVideo => ServicesRun.Current.WantsVideo;

    public static bool ForceMuteBGM => Instance.adPause.ForceMuteBGM;

    /// <summary>Whether an ad is about to cover the screen, or does.</summary>
    public static bool ForceStop => Instance.adPause.ForceStop;

    public static bool IsAdmobInitialized => Instance.adSdk.IsInitialized;

    public static bool FirebaseAnalyticsInitialized => Instance.analytics.IsInitialized;

    /// <summary>The server's date and time, in the local zone. Null until a login has told it.</summary>
    public static DateTime? ServerTime => Instance.analytics.ServerTime;

    internal static void Compose(ClientApp app)
    {
        app.Scene(SceneName.ATT, () => new ATTFirst());
        app.Scene(SceneName.Main, () => new MainScene());
        app.Shell.SceneBegun += () => instance?.adPause.Release();
        app.Backups.Restored += ReloadTitle;
    }

    /// <summary>Registers if no id is stored, else logs in, and then tells <paramref name="finish"/> how it went.</summary>
    public static void UserRegisterOrLogin(Action<bool> finish)
    {
        if (User.Current.GenerateId.Length > 0)
        {
            User.Current.NewLogin(reply => finish(Admit(reply, Activation.LoggedIn)));
            return;
        }

        ShellRun.Current.IsRegister = true;
        User.Current.Register(reply => finish(Admit(reply, Activation.Registered)));
    }

    public static void WaitSceneChenge(SceneName sceneName, float wait = 0.5f) =>
        Instance.After(wait, () => SceneChange.FadeIn(sceneName));

    /// <summary>Says where a screen has room for the banner; with neither flag, nowhere.</summary>
    public static void SetAdBanner(bool top, bool topRight) => Instance.banner.Request(top, topRight);

    /// <summary>An ad is about to be shown.</summary>
    public static void AdWait() => Instance.adPause.Hold();

    public static void AdStart() => Instance.adPause.Mute();

    public static void AdClose() => Instance.adPause.Release();

    public static bool VideoReadey() => Services.Video is { IsReady: true };

    /// <summary>Shows the rewarded video, if one is ready. The reward is given once at most.</summary>
    public static void ShowVideo(Action? adRewardAction)
    {
        if (Services.Video is not { } video)
            return;
        AdStart();
        video.ShowAd(() => Interlocked.Exchange(ref adRewardAction, null)?.Invoke(), AdClose);
    }

    /// <summary>Posts a text with a picture. While another post is under way, the call fails at once.</summary>
    public static void TweetImage(string text, byte[] imageBytes, Action? success, Action? failure) =>
        Instance.sharing.Share(text, imageBytes, success, failure);

    public static void ShowReview() => ReviewAsync(Services.Review).Forget();

    /// <summary>Reads <see cref="DateTimeStringFormat"/>. Any other text gives the zero date.</summary>
    public static DateTime ParseDateTime(string? text) =>
        DateTime.TryParseExact(text, DateTimeStringFormat, CultureInfo.InvariantCulture, default, out var date)
            ? date
            : default;

    /// <summary>A time that is left: whole days while there are any, then hours, minutes and seconds.</summary>
    public static string GetRestTimeString(double restSeconds)
    {
        var rest = TimeSpan.FromSeconds((int)Math.Max(0, restSeconds));
        return rest.Days > 0
            ? Localization.Format(CommonTexts.Days, rest.Days)
            : rest.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    internal static void StartUp()
    {
        Instance.hasStarted = true;
        Instance.adSdk.Begin(Services.AdSdk);
        FPSManager.SetUp();
        if (SaveData.AccountDeleteRequest > 0)
        {
            SceneLoader.FirstScene(SceneName.AccountRemove);
            return;
        }

        ClientHost.Running.Shell.RaiseStarting();
        CloudSave.GetUserRestore();
        LostKey.AskThen(() => UserRegisterOrLogin(_ => SceneChange.FadeIn(SceneName.DownLoad)));
    }

    internal static void ResetStatics()
    {
        instance = null;
    }

    protected override void OnUpdate()
    {
        if (UseAdVideo && Services.Video is { IsLoadBegun: false } video)
            video.LoadAd();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && hasStarted)
            CloudSave.RecordSaveServer(restore: CloudSave.RecordLoadServer);
    }

    protected override void OnQuit()
    {
        if (hasStarted)
            CloudSave.SaveBeforeQuit();
    }

    private static bool Admit(UserJson? reply, Activation how)
    {
        if (reply?.user is not { } user)
            return false;

        ShellRun.Current.Activation = how;
        Instance.sharing.Client = Services.CreateShareClient?.Invoke();
        var shell = ClientHost.Running.Shell;
        shell.RaiseLoggedIn(user);
        Instance.analytics.BeginAsync(Services.Analytics, reply, shell.RaiseAnalyticsStarted).Forget();
        VersionActionManager.Update(IsRegister);
        return true;
    }

    /// <summary>After a restore, the two screens that show stored data give way to a fresh title.</summary>
    private static void ReloadTitle()
    {
        if (SceneChange.Current is SceneName.Title or SceneName.Setting)
            WaitSceneChenge(SceneName.Title);
    }

    private static async Task ReviewAsync(IReviewFlow? review)
    {
        if (review is not null && await review.RequestAsync())
            await review.LaunchAsync();
    }
}
