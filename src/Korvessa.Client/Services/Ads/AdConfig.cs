using Korvessa.Client.App;
using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services.Ads;

/// <summary>How the game's ads are set up, from <c>assets/ads.json</c>.</summary>
public sealed record AdConfig
{
    /// <summary>The ad service's root. Empty for the game's own server.</summary>
    public string Url { get; set; } = "";

    /// <summary>Whether the list that last arrived may stand in when none arrives.</summary>
    public bool UseLastData { get; set; } = true;

    /// <summary>The list that stands in when there is neither a reply nor a stored list.</summary>
    public AdDto[] UseDefaultData { get; set; } = [];

    public int BannerSpot { get; set; } = 1;

    public int InterstitialSpot { get; set; } = 2;

    public int RewardedSpot { get; set; } = 3;

    /// <summary>The second network's key: 86 letters, digits, '-' or '_'.</summary>
    public string MaxSdkKey { get; set; } = "";

    /// <summary>Each ad view's unit, by the view's name.</summary>
    public Dictionary<string, AdId> AdUnits { get; set; } = [];

    public AdId UnitOf(string view) => AdUnits.GetValueOrDefault(view) ?? new AdId();

    /// <summary>A file that cannot be read is reported, and the game then has no ad at all.</summary>
    public static AdConfig Load(string path) => AppConfig.Load(path, ConfigJson.Default.AdConfig);
}

/// <summary>The ids of one ad unit, per store. This game uses the first.</summary>
public sealed record AdId
{
    public string Android { get; set; } = "";

    public string IOS { get; set; } = "";

    public string Amazon { get; set; } = "";

    public string Huawei { get; set; } = "";

    public string Id => Android;
}
