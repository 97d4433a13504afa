/*
 * Offers ads by unit name on top of the shared AdPresenter, and raises events that carry the unit,
 * so a listener must pick out its own. Loads go through Fill, which records the unit as ready on a
 * later frame; showing a full-screen ad takes the unit out again, so one load allows one show. The
 * banner calls all act on the presenter's single strip, whatever unit they name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Client.Services.Ads.Local;

/// <summary>
/// Our stand-in for the second network's client: started with a key, and then asked by ad unit. Its ads are the
/// game's own cards, and every event comes on a later frame.
/// </summary>
[SuppressMessage(
    "Performance",
    "CA1822",
    Justification = "Stands in for an ad service: callers hold an instance, as they would the real one."
)]
public sealed class LocalMax
{
    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        CenterLeft = 4,
        CenterRight = 5,
        BottomLeft = 6,
        BottomCenter = 7,
        BottomRight = 8,
    }

    private const int NoFill = 204;
    private const int NotReady = -23;

    // A unit serves one format, so its name alone says what is ready.
    private readonly HashSet<string> ready = [];
    /// <summary>
    /// Covers the wait between an accepted Initialize and the frame that sets IsInitialized;
    /// without it a second call in that gap would raise Initialized twice.
    /// </summary>
    private bool isStarting;

    public static LocalMax Sdk => ServicesRun.Current.Max;

    public event Action? Initialized;

    public event Action<string>? BannerLoaded;
    public event Action<string, int>? BannerLoadFailed;

    public event Action<string>? InterstitialLoaded;
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action<string>? InterstitialHidden;
    public event Action<string, int>? InterstitialDisplayFailed;

    public event Action<string>? RewardedLoaded;
    public event Action<string, int>? RewardedLoadFailed;
    public event Action<string>? RewardedDisplayed;
    public event Action<string>? RewardedHidden;
    public event Action<string, int>? RewardedDisplayFailed;
    /// <summary>
    /// Raised only if the card ran to its end, and ahead of RewardedHidden: the presenter queues
    /// the reward when the countdown ends, and the closing after it.
    /// </summary>
    public event Action<string, LocalAdMob.Reward>? RewardedReceivedReward;

    public bool IsInitialized { get; private set; }

    public string SdkKey { get; set; } = "";

    /// <summary>Starts once; a key that is not 86 letters, digits, '-' or '_' leaves it unstarted.</summary>
    public void Initialize()
    {
        if (IsInitialized || isStarting)
            return;
        // A rejected key returns before isStarting is set, so a later call with a well-formed key
        // can still start the client.
        if (SdkKey.Length != 86 || !SdkKey.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
        {
            Log.Error("The second ad network's key is malformed; it stays unstarted.");
            return;
        }
        isStarting = true;
        AdPresenter.Instance.Later(() =>
        {
            // Set before the event, so a handler that reads IsInitialized or calls Initialize
            // again finds the start complete.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    /// <summary>
    /// Only TopRight is told apart; every other position puts the strip at the top centre. A new
    /// strip is inactive until ShowBanner, and a ShowBanner that comes before the strip exists has
    /// no effect.
    /// </summary>
    public void CreateBanner(string unit, BannerPosition position) =>
        Fill(
            unit,
            () =>
            {
                AdPresenter.Instance.PlaceStrip(position == BannerPosition.TopRight);
                BannerLoaded?.Invoke(unit);
            },
            () => BannerLoadFailed?.Invoke(unit, NoFill)
        );

    public void ShowBanner(string unit) => AdPresenter.Instance.ShowStrip(true);

    public void HideBanner(string unit) => AdPresenter.Instance.ShowStrip(false);

    public void DestroyBanner(string unit) => AdPresenter.Instance.RemoveStrip();

    public void UpdateBannerPosition(string unit, BannerPosition position)
    {
        // PlaceStrip creates a strip when there is none, so without this test a mere move would
        // bring up a banner that was not loaded.
        if (AdPresenter.Instance.Strip is not null)
            AdPresenter.Instance.PlaceStrip(position == BannerPosition.TopRight);
    }

    public void LoadInterstitial(string unit) =>
        Fill(unit, () => InterstitialLoaded?.Invoke(unit), () => InterstitialLoadFailed?.Invoke(unit, NoFill));

    public bool IsInterstitialReady(string unit) => ready.Contains(unit);

    public void ShowInterstitial(string unit)
    {
        // Remove both tests and spends the ad: after one load the first show opens a card, and a
        // second reports NotReady until the unit is loaded again.
        if (!ready.Remove(unit))
        {
            AdPresenter.Instance.Later(() => InterstitialDisplayFailed?.Invoke(unit, NotReady));
            return;
        }
        AdPresenter.Instance.ShowPage(() => { }, () => InterstitialHidden?.Invoke(unit));
    }

    public void LoadRewardedAd(string unit) =>
        Fill(unit, () => RewardedLoaded?.Invoke(unit), () => RewardedLoadFailed?.Invoke(unit, NoFill));

    public bool IsRewardedAdReady(string unit) => ready.Contains(unit);

    public void ShowRewardedAd(string unit)
    {
        if (!ready.Remove(unit))
        {
            AdPresenter.Instance.Later(() => RewardedDisplayFailed?.Invoke(unit, NotReady));
            return;
        }
        AdPresenter.Instance.ShowTimedPage(
            () => RewardedDisplayed?.Invoke(unit),
            () => RewardedReceivedReward?.Invoke(unit, new LocalAdMob.Reward("tip", 1)),
            () => RewardedHidden?.Invoke(unit)
        );
    }

    private void Fill(string unit, Action loaded, Action failed) =>
        AdPresenter.Instance.Load(filled =>
        {
            if (filled)
            {
                // Added before the callback, so a handler of the loaded event can check that the
                // unit is ready, or show it, straight away.
                ready.Add(unit);
                loaded();
            }
            else
                failed();
        });
}
