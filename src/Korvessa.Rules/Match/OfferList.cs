using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>What one seat is offered at one moment, gathered in the order it is offered, and what it is denied.</summary>
internal abstract class OfferList(TableState table, SeatState seat)
{
    private const int MaxMelds = 4;

    // Most seats are offered nothing at most moments, so the lists are made by the first entry.
    private List<NakiType>? offers;
    private List<(NakiType, IMentsu)>? melds;
    private List<HandEvent>? refusals;

    protected TableState Table { get; } = table;
    protected SeatState Seat { get; } = seat;
    protected IReadOnlyList<NakiType> Offers => offers ?? [];
    protected IReadOnlyList<(NakiType, IMentsu)> Melds => melds ?? [];

    /// <summary>The explanations due to the seat.</summary>
    public IReadOnlyList<HandEvent> Refusals => refusals ?? [];

    protected bool HasRoomForMeld => HasRoomForMeldOf(Seat);

    protected static bool HasRoomForMeldOf(SeatState seat) => seat.Melds.Count < MaxMelds;

    /// <summary>A kan needs a replacement tile and an indicator to turn.</summary>
    protected bool WallAllowsKan => Table.Turn > 0 && Table.Yama.DoraAble();

    protected void OfferMelds(NakiType type, List<IMentsu> candidates)
    {
        if (candidates.Count == 0)
            return;
        Offer(type);
        melds ??= new(candidates.Count);
        foreach (var meld in candidates)
            melds.Add((type, meld));
    }

    protected void Offer(NakiType type) => (offers ??= []).Add(type);

    protected void Refuse(HandEvent refusal) => (refusals ??= []).Add(refusal);

    protected void Deny(Denial reason) => Refuse(new HandEvent.Denied(Seat.Index, reason));
}
