namespace Korvessa.Protocol.Economy;

/// <summary>Where a rewarded video is offered.</summary>
public enum VideoPlace
{
    /// <summary>The title screen and the end of a game.</summary>
    Normal = 1,
    CoinShop = 2,
    TicketShop = 3,
}
