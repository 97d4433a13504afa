namespace Korvessa.Protocol.Shops;

/// <summary>Where a title comes from.</summary>
public enum DegreeBuyType
{
    Shop = 0,
    BattlePassReward = 1,
}
