namespace Korvessa.Client.Services.Ads.Local;

public static class AdTexts
{
    /// <summary>Ad</summary>
    public const string Badge = "4970";

    /// <summary>Mahjong tip</summary>
    public const string TipTitle = "4971";

    /// <summary>Reward in {0} s</summary>
    public const string RewardIn = "4972";

    /// <summary>Reward earned</summary>
    public const string RewardEarned = "4973";

    /// <summary>Close it early and you get no reward.</summary>
    public const string NoRewardIfClosed = "4974";
}
