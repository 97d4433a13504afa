/*
 * Takes the game from the splash to the title and finds out on the way whether it can be played.
 * OnCreated starts Run, a routine that takes the login, the listing, the download and the music
 * one after another. The steps share the addresses, which the listing fills and the download
 * reads, and ShellRun.Current.ServiceStop, where a failing step leaves its reason. Once a reason
 * is set the remaining steps are skipped, but the title is loaded all the same.
 */
using System.Collections;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Engine.Audio;

namespace Korvessa.Client.App.Download;

/// <summary>
/// The scene between the start-up and the title: the splash, a second try at a failed login, and the assets that the
/// catalogue holds. Any failure stops the service, which the title then says.
/// </summary>
public sealed class AssetDownLoad(IAssetCatalogue catalogue) : Node
{
    public const string DefaultLabel = "Default";

    private const long Mebibyte = 1024 * 1024;

    private static readonly TimeSpan JapanTime = TimeSpan.FromHours(9);

    private readonly WaitingSign loadingObject = new(CommonTexts.Connecting) { Active = false };
    private readonly List<string> addresses = [];

    /// <summary>The addresses of the table's music.</summary>
    public static IReadOnlyList<string> Music { get; } = [nameof(Sound.Name.bgm), nameof(Sound.Name.bgm2)];

    public static ServiceStop ServiceStop => ShellRun.Current.ServiceStop;

    public static bool IsServiceStop => ServiceStop != ServiceStop.None;

    /// <summary>Whether every language's content is wanted, so that the language can be changed anywhere.</summary>
    public static bool DebugAllLoad => MahjongDebugManager.DebugMode;

    /// <summary>
    /// The day is counted in Japan, nine hours ahead of UTC, so it turns at 15:00 UTC. With no
    /// ServiceEndDate the comparison with null is false, and the service does not end.
    /// </summary>
    private static bool HasServiceEnded =>
        DateOnly.FromDateTime(Runtime.Calendar.GetUtcNow().ToOffset(JapanTime).DateTime)
        >= GameApp.Config.ServiceEndDate;

    private static IEnumerable<string> Labels =>
        [DefaultLabel, .. (DebugAllLoad ? Language.All : [Language.NowLanguage]).Select(each => each.ToString())];

    /// <summary>Starts the loading over, without the splash.</summary>
    public static void Reload() => SceneChange.FadeIn(SceneName.DownLoad);

    protected override void OnCreated()
    {
        // The night sea stays behind the waiting sign and the download's dialogs once the logo has faded.
        Add([new Image(Artwork.SplashBackdrop), loadingObject]);
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        var run = ShellRun.Current;
        // Written anew on each run, so a reload forgets the failure of the one before. With Ended
        // set here, none of the steps below runs.
        run.ServiceStop = HasServiceEnded ? ServiceStop.Ended : ServiceStop.None;
        if (!run.SplashShown)
            yield return Add(new Splash()).Play();
        run.SplashShown = true;
        Log.Info("フェードアウト終了してDL開始");

        Func<IEnumerator>[] steps = [RetryLogin, ListAddresses, DownloadWhatIsMissing, LoadMusic];
        // TakeWhile tests the stop only when the loop asks for the next step, after the one before
        // has finished: if RetryLogin fails, ListAddresses is not started.
        foreach (var step in steps.TakeWhile(_ => !IsServiceStop))
            yield return step();

        if (DebugAllLoad && !IsServiceStop)
            ChangeLanguageDropDown.Show();
        SceneChange.FadeIn(SceneName.Title);
    }

    private IEnumerator RetryLogin()
    {
        Log.Info("ロード開始");
        loadingObject.Active = true;
        if (MainManager.InitialActivation != Activation.None)
            yield break;

        Log.Info("Loginに失敗してたら");
        bool? isLoggedIn = null;
        MainManager.UserRegisterOrLogin(result => isLoggedIn = result);
        yield return Wait.Until(() => isLoggedIn is not null);
        if (isLoggedIn is true)
            yield break;

        Log.Info("UserRegisterOrLogin失敗時");
        ShellRun.Current.ServiceStop = ServiceStop.LoginFailed;
    }

    private IEnumerator ListAddresses()
    {
        Log.Info("ダウンロードが必要かどうかチェック完了");
        foreach (var label in Labels)
        {
            var listing = catalogue.ListAsync(label);
            yield return listing;
            if (HasFailed(listing, "locationsHandle", label))
                yield break;
            // Except leaves out what an earlier label brought, and repeats within this answer, so
            // an address under two labels is sized and downloaded once.
            addresses.AddRange([.. listing.Result!.Except(addresses)]);
        }
    }

    private IEnumerator DownloadWhatIsMissing()
    {
        Log.Info("必要なダウンロードサイズを取得");
        var size = catalogue.GetDownloadSizeAsync(addresses);
        yield return size;
        // A null size is a failure and stops the service. A size of 0, which BundledCatalogue
        // answers, is a success with nothing to fetch, so the player is not asked.
        if (HasFailed(size, "downLoadSizeHandle", string.Join(',', addresses)) || size.Result <= 0)
            yield break;

        loadingObject.Active = false;
        var isAgreed = false;
        // Whole-number division rounds down: 1,572,864 bytes are shown as 1, and anything under
        // 1,048,576 as 0.
        var question = Caption.Format(StartupTexts.DownloadQuestion, size.Result / Mebibyte);
        Dialog.Ask(
            StartupTexts.Download,
            question,
            StartupTexts.Download,
            () => isAgreed = true,
            Runtime.Quit,
            TitleTexts.Quit
        );
        yield return Wait.Until(() => isAgreed);

        var progress = new DownloadProgressDialog();
        progress.Open();
        yield return catalogue.DownloadAsync(addresses, fraction => progress.Fraction = fraction);
        // The dialog copies Fraction to its bar and text only in OnUpdate, so it gets one more
        // frame to show 100.0 before it is destroyed.
        progress.Fraction = 1;
        yield return null;
        progress.Destroy();
        loadingObject.Active = true;
    }

    private IEnumerator LoadMusic()
    {
        List<AudioClip?> clips = [];
        foreach (var address in Music)
        {
            var clip = catalogue.LoadClipAsync(address);
            yield return clip;
            if (HasFailed(clip, "audioClipsLoader", address))
                yield break;
            clips.Add(clip.Result);
        }

        SoundManager.SoundPool.SetDownLoadBGM(clips);
    }

    /// <summary>Reports a finished operation that brought nothing, and stops the service for it.</summary>
    private static bool HasFailed<T>(Task<T> operation, string name, string subject)
    {
        // Success is tested before Result, which could otherwise block or throw. An answer of 0
        // passes, as only null counts as nothing. A task that succeeded with null has no
        // exception, so the log then says "Failed".
        if (operation is { IsCompletedSuccessfully: true, Result: not null })
            return false;
        Log.Error($"{name} error: {subject} {operation.Exception?.GetBaseException().Message ?? "Failed"}");
        ShellRun.Current.ServiceStop = ServiceStop.AssetsFailed;
        return true;
    }
}
