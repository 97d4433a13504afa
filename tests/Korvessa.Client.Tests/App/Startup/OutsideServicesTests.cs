/*
 * Checks how MainManager deals with ads, sharing and analytics, with one Vendor standing behind
 * all of these services. A test builds the game first, then plugs the vendor into
 * MainManager.Services, acts through MainManager and compares the calls the vendor recorded. The
 * vendor keeps the callbacks it is handed, so the test decides when a reward, a closing, a consent
 * or a post is reported. Take empties the record, so each comparison covers only what happened
 * since the one before.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Startup.Outside;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Services;

namespace Korvessa.Client.Tests.App.Startup;

public sealed class OutsideServicesTests
{
    private readonly Vendor vendor = new();

    [Fact]
    public void The_banner_waits_for_its_load_is_requested_once_and_never_shows_online()
    {
        using var game = new ScriptedGame();
        MainManager.Services.Banner = vendor;
        // While the load is pending, two requests and three seconds lead to a single "set up" and
        // to no placing of the banner.
        vendor.IsAwaitingLoad = true;

        MainManager.SetAdBanner(true, false);
        MainManager.SetAdBanner(true, false);
        game.RunFor(3);
        Assert.Equal(["set up"], vendor.Take());

        vendor.IsAwaitingLoad = false;
        game.RunFor(2.5f);
        Assert.Equal(["set up", "portrait", "set up", "portrait"], vendor.Take());

        // The scene is registered with no content, so it can be entered without building the real
        // online screen.
        SceneChange.Register(SceneName.OnlineHome, () => []);
        game.Enter(SceneName.OnlineHome);
        // Drops what entering the scene caused, so the next comparison sees only the answer to the
        // new request.
        vendor.Take();
        MainManager.SetAdBanner(true, false);
        game.RunFor(2.5f);
        // The banner was asked for with true, yet in this scene the request ends in hiding it.
        Assert.Equal(["hide", "hide"], vendor.Take());
    }

    [Fact]
    public void A_video_is_kept_loaded_rewards_once_and_silences_the_music_while_it_plays()
    {
        using var game = new ScriptedGame();
        MainManager.Services.Video = vendor;
        MainManager.AdWait();
        game.Step();
        Assert.False(MainManager.VideoReadey());

        ServicesRun.Current.WantsVideo = true;
        game.Step(3);
        // Three frames lead to one load, because the vendor reports IsLoadBegun from the first
        // LoadAd on.
        Assert.Equal(["load"], vendor.Take());

        var rewards = 0;
        MainManager.ShowVideo(() => rewards++);
        Assert.True(SoundManager.BgmSource.Mute);
        // The reward is reported twice on purpose and must be paid once. The music stays muted
        // until the close is reported, which lifts ForceStop as well.
        vendor.Reward!();
        vendor.Reward();
        vendor.CloseVideo!();
        Assert.Equal((1, false, false), (rewards, SoundManager.BgmSource.Mute, MainManager.ForceStop));
    }

    [Fact]
    public void An_ad_that_never_closes_lets_the_music_go_after_two_minutes_or_with_the_scene()
    {
        // With frames of 0.1 seconds, the checks at 119 and 121 seconds fall on either side of the
        // two-minute limit.
        using var game = new ScriptedGame { FrameSeconds = 0.1f };
        MainManager.AdWait();
        MainManager.AdStart();
        game.RunFor(119);
        Assert.True(SoundManager.BgmSource.Mute && MainManager.ForceStop);
        game.RunFor(2);
        Assert.False(SoundManager.BgmSource.Mute || MainManager.ForceStop);

        // The second way out: the close is again never reported, but entering another scene gives
        // the music back without the wait.
        MainManager.AdStart();
        game.Enter(SceneName.Setting);
        Assert.False(SoundManager.BgmSource.Mute);
    }

    [Fact]
    public void Every_share_calls_back_and_one_asked_for_while_another_runs_fails_at_once()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        MainManager.Services.CreateShareClient = () => vendor;
        // Without a login the share fails before it reaches the vendor, so no "post" is recorded
        // for it.
        Share("before a login");
        LogIn(game);

        // A refusal leaves IsInitialize false, so "first" has to ask for consent again.
        // "meanwhile" comes while that question is open and fails at once. "second" is posted
        // without a new consent, because IsInitialize is true by then.
        Share("refused");
        vendor.Consent!(false);
        Share("first");
        Share("meanwhile");
        vendor.Consent(true);
        vendor.Posted!(true);
        Share("second");
        vendor.Posted(false);

        Assert.Equal(
            [
                "before a login failed",
                "refused failed",
                "meanwhile failed",
                "post first",
                "first done",
                "post second",
                "second failed",
            ],
            vendor.Take()
        );

        // Both outcomes are written to the vendor's own list, so posts and callbacks end up in one
        // sequence and their order can be compared.
        void Share(string text) =>
            MainManager.TweetImage(
                text,
                [],
                () => vendor.Calls.Add($"{text} done"),
                () => vendor.Calls.Add($"{text} failed")
            );
    }

    /// <summary>
    /// Null means that the dependency check found no problem. With a problem text, neither the
    /// public id nor the login is reported, and ServerTime stays null although the login itself
    /// succeeded.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Unavailable")]
    public void Analytics_get_the_public_id_and_without_them_the_servers_clock_stays_unknown(string? problem)
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        (MainManager.Services.Analytics, vendor.Problem) = (vendor, problem);

        LogIn(game);

        var works = problem is null;
        Assert.Equal(works ? [User.Current.PublicId, "login"] : [], vendor.Take());
        Assert.Equal((works, works), (MainManager.FirebaseAnalyticsInitialized, MainManager.ServerTime is not null));
    }

    /// <summary>
    /// Three adapters count as started by the time the download scene is reached, even though the
    /// first of them reports false. With two, the flag turns true only after the five-second wait.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Ads_count_as_started_with_three_adapters_or_after_five_seconds(int adapters, bool atOnce)
    {
        using var game = new ScriptedGame();
        (MainManager.Services.AdSdk, vendor.Adapters) = (vendor, adapters);

        game.Do(() => game.Host.Launch());
        game.AwaitScene(SceneName.DownLoad);
        Assert.Equal(atOnce, MainManager.IsAdmobInitialized);
        game.RunFor(5);
        Assert.True(MainManager.IsAdmobInitialized);
    }

    private static void LogIn(ScriptedGame game)
    {
        // Assert.True serves as the callback, so a failed login fails the test on the spot. The
        // replies are then awaited, because callers check their effects right away.
        game.Do(() => MainManager.UserRegisterOrLogin(Assert.True));
        game.AwaitReplies();
    }

    private sealed class Vendor : IAdSdk, IAdBanner, IAdVideo, IShareClient, IAnalyticsSdk
    {
        public List<string> Calls { get; private set; } = [];
        public int Adapters { get; set; }
        public string? Problem { get; set; }
        public bool IsAwaitingLoad { get; set; }
        /// <summary>
        /// Set by LoadAd and never reset, so the vendor counts as loaded for the rest of the test.
        /// </summary>
        public bool IsLoadBegun { get; private set; }
        public bool IsReady => IsLoadBegun;
        public bool IsInitialize { get; private set; }
        public Action? Reward { get; private set; }
        public Action? CloseVideo { get; private set; }
        public Action<bool>? Consent { get; private set; }
        public Action<bool>? Posted { get; private set; }

        /// <summary>The calls since it was last asked.</summary>
        public List<string> Take()
        {
            (var taken, Calls) = (Calls, []);
            return taken;
        }

        /// <summary>
        /// Adapter "0" reports false and the others true: 3 adapters give false, true, true. With
        /// none, the result is an empty dictionary.
        /// </summary>
        public Task<IReadOnlyDictionary<string, bool>> InitializeAsync() =>
            Task.FromResult<IReadOnlyDictionary<string, bool>>(
                Enumerable.Range(0, Adapters).ToDictionary(i => $"{i}", i => i > 0)
            );

        public void SetUpBanner() => Calls.Add("set up");

        public void HideBanner() => Calls.Add("hide");

        public void SetBannerPosition(bool horizontal) => Calls.Add(horizontal ? "landscape" : "portrait");

        public void LoadAd()
        {
            IsLoadBegun = true;
            Calls.Add("load");
        }

        public void ShowAd(Action reward, Action close) => (Reward, CloseVideo) = (reward, close);

        /// <summary>
        /// Nothing is called until the test invokes Consent. The answer is stored in IsInitialize
        /// before the callback runs, so code in the callback already sees the new state.
        /// </summary>
        public void Initialize(Action success, Action failure) =>
            Consent = isGiven => ((IsInitialize = isGiven) ? success : failure)();

        public void TweetImage(string text, byte[] image, Action<bool> result)
        {
            Calls.Add($"post {text}");
            Posted = result;
        }

        public Task<string?> CheckAndFixDependenciesAsync() => Task.FromResult(Problem);

        public void Enable(string userId, string signUpMethod) => Calls.Add(userId);

        public void LogLogin() => Calls.Add("login");
    }
}
