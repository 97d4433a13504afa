namespace Korvessa.Protocol.Shops;

/// <summary>How an icon is unlocked.</summary>
public enum IconCategory
{
    /// <summary>Everyone owns it.</summary>
    Free = -1,
    BuyCoin = 0,
    OnlineRankIn = 1,
    GetsureiKaiRankIn = 2,
    NormalPlayCount = 3,
    OnlinePlayCount = 4,
    GetsureiKaiPlayCount = 5,
    ManganCount = 6,
    HanemanCount = 7,
    BaimanCount = 8,
    SanbaimanCount = 9,
    YakumanCount = 10,

    /// <summary>By owning another icon.</summary>
    Special = 11,
    BattlePassReward = 12,
}
