namespace Korvessa.Client.Services.Ads;

/// <summary>Where the placement list, or one ad view, stands.</summary>
public enum AdStatus
{
    None = 0,
    Loading = 1,
    FailedToLoad = 2,
    Loaded = 3,
    Show = 4,
}
