namespace Korvessa.Client.Services.Ads.Local;

public static class AdTexts
{
    public const string Badge = "4970";
    public const string TipTitle = "4971";
    public const string RewardIn = "4972";
    public const string RewardEarned = "4973";
    public const string NoRewardIfClosed = "4974";
}
