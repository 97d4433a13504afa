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

    /// <summary>A riichi fixes your hand, but adds a han and a chance at ura dora.</summary>
    public const string RiichiTip = "4975";

    /// <summary>A tile already in a player's river can never give that player a ron.</summary>
    public const string RiverTip = "4976";

    /// <summary>If one of your waits is in your own river, you are furiten: tsumo only.</summary>
    public const string FuritenTip = "4977";

    /// <summary>The dora is the tile after the indicator: 1 follows 9, and East follows North.</summary>
    public const string DoraTip = "4978";

    /// <summary>A hand of only 2s to 8s is tanyao: a han, even with calls.</summary>
    public const string TanyaoTip = "4979";

    /// <summary>A two-sided wait waits on two tiles: twice as many as a closed wait.</summary>
    public const string TwoSidedWaitTip = "4980";

    /// <summary>Seven different pairs make seven pairs: two han, closed.</summary>
    public const string SevenPairsTip = "4981";

    /// <summary>No yaku, no win: a riichi or tanyao is the quickest way to one.</summary>
    public const string NoYakuTip = "4982";
}
