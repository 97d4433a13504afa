using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.Services.Ads;
using Korvessa.Client.Services.Ads.Local;
using Korvessa.Client.Services.Promotions;
using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services;

/// <summary>
/// What the outside services keep for the whole run: the ads' configuration, their list and its loading, the stand-in
/// ad networks, and the game's own promotions. None of it is the player's: the lists are the same for every account.
/// </summary>
public sealed class ServicesRun
{
    private AdConfig? ads;

    /// <summary>The running client's.</summary>
    public static ServicesRun Current => ClientHost.Running.Services.Get<ServicesRun>();

    /// <summary>Which network and unit serve each format; read from the game's files when first asked.</summary>
    public AdConfig Ads
    {
        get => ads ??= AdConfig.Load(Assets.PathOf("ads.json"));
        set => ads = value;
    }

    /// <summary>The device's advertising id. A desktop has none, so it is empty.</summary>
    public Func<string> AdvertisingId { get; set; } = () => "";

    /// <summary>The placement list; null until loading has ended.</summary>
    public AdJson? AdView { get; internal set; }

    public AdStatus AdStatus { get; internal set; } = AdStatus.Loading;

    /// <summary>Whether each row's languages admit the device's, worked out once a row.</summary>
    internal Dictionary<AdDto, bool> JudgedLanguages { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where the list is loaded and the advertising id reported, from the first start on.</summary>
    internal Node? AdLoader { get; set; }

    /// <summary>How long the cover waits, in seconds, for an interstitial that never opens; the server tunes it.</summary>
    public float InterstitialTimeOut { get; set; } = 10;

    /// <summary>The interstitials' schedule in an East-only game.</summary>
    internal AdInfo Tofu { get; } = new(AdInfo.AdInfoType.Tofu, 4, 100);

    /// <summary>The interstitials' schedule in a half game.</summary>
    internal AdInfo Hanso { get; } = new(AdInfo.AdInfoType.Hanso, 4, 40);

    /// <summary>A screen offers rewarded videos, so one is kept loaded from now on.</summary>
    public bool WantsVideo { get; set; }

    /// <summary>The second network's stand-in.</summary>
    internal LocalMax Max { get; } = new();

    /// <summary>Where the stand-in networks draw their cards.</summary>
    internal AdPresenter? Presenter { get; set; }

    /// <summary>The game's own promotions; null until the title first asks for them.</summary>
    internal Incentive? Promotions { get; set; }

    /// <summary>Whether a spot has opened its promotion in this run.</summary>
    internal bool[] PromotionsOpened { get; } = new bool[IncentiveController.SpotCount];
}
