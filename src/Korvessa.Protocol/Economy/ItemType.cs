namespace Korvessa.Protocol.Economy;

/// <summary>What a rewarded video pays.</summary>
public enum ItemType
{
    /// <summary>Ticket pieces.</summary>
    Ticket = 0,
    Coin = 1,
}
