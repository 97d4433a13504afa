namespace Korvessa.Protocol.Progression;

/// <summary>Where a news item's button leads.</summary>
public enum JumpType
{
    OnlineHome = 1,
    GetsureiKaiHome = 2,
    TitileShopCoin = 3,
    TitileShopTicket = 4,
    OnlineHomeShop = 5,
    Setting = 6,
}
