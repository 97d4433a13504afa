namespace Korvessa.Client.App.Startup.Outside;

/// <summary>What ads, analytics, sharing and reviews offer to <see cref="MainManager"/>. It does without any that is unset.</summary>
public sealed class OutsideServices
{
    public IAdSdk? AdSdk { get; set; }

    public IAdBanner? Banner { get; set; }

    public IAdVideo? Video { get; set; }

    public IAnalyticsSdk? Analytics { get; set; }

    /// <summary>Makes the share client of the player who has just logged in.</summary>
    public Func<IShareClient>? CreateShareClient { get; set; }

    public IReviewFlow? Review { get; set; }
}

/// <summary>The ad networks' common start.</summary>
public interface IAdSdk
{
    /// <summary>Starts the networks' adapters, and tells by name whether each is ready.</summary>
    Task<IReadOnlyDictionary<string, bool>> InitializeAsync();
}

/// <summary>The strip of advertising at a screen's edge.</summary>
public interface IAdBanner
{
    /// <summary>Whether its network must finish loading before the banner may be placed.</summary>
    bool IsAwaitingLoad { get; }

    /// <summary>Loads the banner if it is not loaded, and shows it if it is.</summary>
    void SetUpBanner();

    void HideBanner();

    void SetBannerPosition(bool horizontal);
}

/// <summary>The video that a player watches for a reward.</summary>
public interface IAdVideo
{
    /// <summary>A video is loading or loaded.</summary>
    bool IsLoadBegun { get; }

    bool IsReady { get; }

    void LoadAd();

    /// <summary>With no video ready, it only calls <paramref name="adCloseAction"/>.</summary>
    void ShowAd(Action adRewardAction, Action adCloseAction);
}

/// <summary>The receiver of analytics events.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Null when it can run; otherwise a word for why not.</summary>
    Task<string?> CheckAndFixDependenciesAsync();

    /// <summary>Switches collection on for this player.</summary>
    void Enable(string userId, string signUpMethod);

    void LogLogin();
}

/// <summary>One player's access to the social network.</summary>
public interface IShareClient
{
    /// <summary>Whether the player has let the game post for them.</summary>
    bool IsInitialize { get; }

    /// <summary>Asks the player for that.</summary>
    void Initialize(Action success, Action failure);

    void TweetImage(string text, byte[] image, Action<bool> result);
}

/// <summary>A store's own prompt for a review.</summary>
public interface IReviewFlow
{
    /// <summary>False when the store refuses.</summary>
    Task<bool> RequestAsync();

    Task LaunchAsync();
}
