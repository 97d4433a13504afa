using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.Match;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Services.Ads;

/// <summary>
/// The interstitial between hands, one for each load of the game scene. At the start of a hand it has one loaded if
/// the schedule may want it; after the hand it draws, and shows it behind a short loading cover. Never online.
/// </summary>
public sealed class AdInterstitialLoadManager : AdEventBase
{
    public const string adtvStartPercentSave = "adtvStartPercentSave";

    private readonly AdLauncher adLancherResultIntersitital;
    private readonly LoadingCover adloadingObject = new();
    private bool adReady;
    private Action? adFinishAction;
    private Action? adCloseAction;
    private float timeOut = TimeOut;

    public AdInterstitialLoadManager(AdLauncher launcher)
    {
        adLancherResultIntersitital = AddPart(launcher);
        launcher.Listen(this);
        Add(adloadingObject);
    }

    /// <summary>How long the cover waits, in seconds, for an interstitial that never opens.</summary>
    public static float TimeOut => ServicesRun.Current.InterstitialTimeOut;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the ad slot it describes.")]
    public static AdInfo AdInfo_Tofu => ServicesRun.Current.Tofu;

    [SuppressMessage("Naming", "CA1707", Justification = "Named for the ad slot it describes.")]
    public static AdInfo AdInfo_Hanso => ServicesRun.Current.Hanso;

    /// <summary>The chance of an interstitial after each hand of a stored record that is played back.</summary>
    public static int adtvStartPercent
    {
        get => Preferences.Store.GetInt(adtvStartPercentSave, 20);
        set => Preferences.Saving.SetInt(adtvStartPercentSave, value);
    }

    /// <summary>The pause under the cover before the interstitial shows, in seconds.</summary>
    public float loadingTime { get; init; } = 1.5f;

    public bool IsCovering => adloadingObject.Active;

    /// <summary>The schedule of the match's game length.</summary>
    public static AdInfo GetNowAdInfo(MatchSession match) => match.Rules.IsTonpu ? AdInfo_Tofu : AdInfo_Hanso;

    /// <summary>
    /// Whether an interstitial may follow the hand of the match that starts, at prevailing wind <paramref name="ba"/>.
    /// </summary>
    public static bool AdActiveCheck(MatchSession match, int ba, int kyoku, bool isOras)
    {
        // An online hand is replayed from the server's record, so it is told apart before the record TV.
        if (IsOnline(match) || match.IsWaitingGame || match.IsTutorial)
            return false;
        if (match.IsWatched)
            return true;
        var info = GetNowAdInfo(match);
        info.Init();
        var position = kyoku + ba * 4;
        return info.normalContentList.Any(entry =>
            entry.percent > 0 && (entry.index == position || isOras && entry.index == AdInfo.ShukyokuIndex)
        );
    }

    /// <summary>The draw after a hand of the match: whether the interstitial shows now.</summary>
    public static bool AdStartJudgment(MatchSession match, int ba, int kyoku, bool shukyoku)
    {
        if (IsOnline(match))
            return false;
        if (match.IsWatched || match.IsTutorial || match.IsWaitingGame)
            return Draw() < adtvStartPercent || adtvStartPercent > 99;
        var info = GetNowAdInfo(match);
        info.Init();
        var position = kyoku + ba * 4;
        var found = info.normalContentList.FirstOrDefault(
            entry => entry.percent > 0 && (entry.index == position || shukyoku && entry.index == AdInfo.ShukyokuIndex),
            new(0, 0)
        );
        return found.percent > 0 && (found.percent > 99 || Draw() < found.percent);
    }

    public void LoadResultInterstitial() => adLancherResultIntersitital.LoadAd([]);

    public void ShowResultInterstitial()
    {
        if (adReady && adLancherResultIntersitital.IsInterstitialLoaded())
            StartRoutine(Show());
    }

    public override void OnAdLoaded(object[] args) => adReady = true;

    public override void OnAdFailedToLoad(object[] args) => adFinishAction = Finish;

    public override void OnAdOpening(object[] args) { }

    public override void OnAdClosed(object[] args) => (adFinishAction, adCloseAction) = (Finish, MainManager.AdClose);

    public override void OnAdLeavingApplication(object[] args) { }

    public override void OnAdRewarded(object[] args) { }

    protected override void OnUpdate()
    {
        if (adloadingObject.Active)
        {
            timeOut -= Clock.RealDelta;
            if (timeOut < 0)
                Finish();
        }
        if (Interlocked.Exchange(ref adFinishAction, null) is { } finish)
            finish();
        if (Interlocked.Exchange(ref adCloseAction, null) is { } close)
            close();
    }

    private static bool IsOnline(MatchSession match) => match.IsOnline || SceneChange.Current == SceneName.OnlineHome;

    private static double Draw() => Runtime.Random.NextDouble() * 100;

    private IEnumerator Show()
    {
        timeOut = TimeOut;
        BringToFront();
        adloadingObject.Active = true;
        MainManager.AdWait();
        yield return Wait.Seconds(loadingTime);
        MainManager.AdStart();
        adLancherResultIntersitital.ShowAd([]);
    }

    private void Finish() => adloadingObject.Active = false;
}
