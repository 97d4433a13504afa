using Korvessa.Client.App;
using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services.Ads;

/// <summary>How the game's ads are set up, from <c>assets/ads.json</c>.</summary>
public sealed record AdConfig
{
    /// <summary>The ad service's root. Empty for the game's own server.</summary>
    public string Url { get; init; } = "";

    /// <summary>Whether the list that last arrived may stand in when none arrives.</summary>
    public bool UseLastData { get; init; } = true;

    /// <summary>The list that stands in when there is neither a reply nor a stored list.</summary>
    public AdDto[] UseDefaultData { get; init; } = [];

    public int BannerSpot { get; init; } = 1;

    public int InterstitialSpot { get; init; } = 2;

    public int RewardedSpot { get; init; } = 3;

    /// <summary>The second network's key: 86 letters, digits, '-' or '_'.</summary>
    public string MaxSdkKey { get; init; } = "";

    /// <summary>Each ad view's unit, by the view's name.</summary>
    public Dictionary<string, AdId> AdUnits { get; init; } = [];

    public AdId UnitOf(string view) => AdUnits.GetValueOrDefault(view) ?? new AdId();

    /// <summary>A file that cannot be read is reported, and the game then has no ad at all.</summary>
    public static AdConfig Load(string path) => AppConfig.Load<AdConfig>(path);
}

/// <summary>The ids of one ad unit, per store. This game uses the first.</summary>
public sealed record AdId
{
    public string Android { get; init; } = "";

    public string IOS { get; init; } = "";

    public string Amazon { get; init; } = "";

    public string Huawei { get; init; } = "";

    public string Id => Android;
}
