namespace Korvessa.Protocol.Progression;

/// <summary>What a reward gives.</summary>
public enum RewardType
{
    TicketPiece = 1,

    /// <summary>A tournament ticket for the east-only game.</summary>
    Ticket = 2,
    Coin = 3,

    /// <summary>A tournament ticket for the half game.</summary>
    HanchanTicket = 4,
    Icon = 5,
    IconPoint = 6,

    /// <summary>A title.</summary>
    Degree = 7,
    DegreePoint = 8,

    /// <summary>A time in which online games cost nothing.</summary>
    FreeTimeTicket = 9,

    /// <summary>A time in which more pass points (TP) are earned.</summary>
    TPUpTimeTicket = 10,

    /// <summary>Pass points.</summary>
    BattlePassRate = 11,
}
