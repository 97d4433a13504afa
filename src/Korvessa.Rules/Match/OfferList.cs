using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>What one seat is offered at one moment, gathered in the order it is offered, and what it is denied.</summary>
internal abstract class OfferList(TableState table, SeatState seat)
{
    private const int MaxMelds = 4;

    protected TableState Table { get; } = table;
    protected SeatState Seat { get; } = seat;
    protected List<NakiType> Offers { get; } = [];
    protected List<(NakiType, IMentsu)> Melds { get; } = [];

    /// <summary>The explanations due to the seat.</summary>
    public List<HandEvent> Refusals { get; } = [];

    protected bool HasRoomForMeld => Seat.Melds.Count < MaxMelds;

    /// <summary>A kan needs a replacement tile and an indicator to turn.</summary>
    protected bool WallAllowsKan => Table.Turn > 0 && Table.Yama.DoraAble();

    protected void OfferMelds(NakiType type, List<IMentsu> candidates)
    {
        if (candidates.Count == 0)
            return;
        Offers.Add(type);
        foreach (var meld in candidates)
            Melds.Add((type, meld));
    }

    protected void Deny(Denial reason) => Refusals.Add(new HandEvent.Denied(Seat.Index, reason));
}
