using Korvessa.Protocol.Wire;
using MessagePack;

namespace Korvessa.Protocol.Economy;

/// <summary>The rewarded-video offers and the player's balances, also after a video has paid.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class TicketJson : MessagePackObjectBase
{
    private const float Never = 1_000_000_000;

    public TicketJson() => mstVideoTicketDto = [];

    [SerializationConstructor]
    internal TicketJson(string? error)
        : base(error) { }

    /// <summary>Seconds until the next video at <see cref="VideoPlace.Normal"/>.</summary>
    [Key(1)]
    public float restTime { get; set; }

    [Key(2)]
    public float restTimeCoinShop { get; set; }

    [Key(3)]
    public float restTimeTicketShop { get; set; }

    [Key(4)]
    public int ticketPiece { get; set; }

    [Key(5)]
    public int getTicket { get; set; }

    /// <summary>Pieces that an east-only tournament ticket costs.</summary>
    [Key(6)]
    public int needPiece { get; set; }

    /// <summary>Pieces that a half-game tournament ticket costs.</summary>
    [Key(7)]
    public int needPieceHan { get; set; }

    [Key(8)]
    public int coin { get; set; }

    /// <summary>Coins granted by this reply.</summary>
    [Key(9)]
    public int getCoin { get; set; }

    [Key(10)]
    public List<MstVideoTicketDto>? mstVideoTicketDto { get; set; }

    /// <summary>Seconds until a video may be watched at a place; 0 or less means now.</summary>
    public float GetRestTime(VideoPlace place) =>
        place switch
        {
            VideoPlace.Normal => restTime,
            VideoPlace.CoinShop => restTimeCoinShop,
            VideoPlace.TicketShop => restTimeTicketShop,
            _ => Never,
        };

    /// <summary>How much of an item a video at a place offers; 0 if none.</summary>
    public int GetRewardNum(VideoPlace place, ItemType type) =>
        mstVideoTicketDto?.Find(row => row is { percent: > 0 } && row.place == place && row.type == type)?.volume ?? 0;
}
