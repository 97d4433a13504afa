using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>The calls that a seat may make on the current seat's discard.</summary>
internal sealed class CallOffers : OfferList
{
    private readonly IHai discard;
    private readonly int who;
    private readonly UnseenSeat? unseen;

    public CallOffers(TableState table, SeatState seat, IHai discard)
        : base(table, seat)
    {
        this.discard = discard;
        who = table.PlaceAfter(seat, table.CurrentPlayer);
        unseen = table.UnseenOf(seat);
        if (unseen is not null || seat.IsReached || table.Turn < 1 || !HasRoomForMeld)
            return;

        if (WallAllowsKan)
            OfferMelds(NakiType.DaiMinKan, CallMelds.GetDaiMinKanCombination(seat.Hand, discard));
        OfferPon();
        // A table of three has nobody in that position, and so no chi.
        if (who == CallMelds.PreviousOfFour)
            OfferChi();
    }

    /// <summary>Null when there is nothing to ask.</summary>
    public Question? ToQuestion() =>
        unseen is not null ? unseen.Call(discard, who, HasRoomForMeld, WallAllowsKan)
        : Offers.Count == 0 ? null
        : new(QuestionKind.Call, Seat.Index, Table.Step)
        {
            Hai = discard,
            From = Table.CurrentPlayer.Index,
            Who = who,
            Offers = Offers,
            Melds = Melds,
        };

    private void OfferPon()
    {
        var triplets = CallMelds.GetPonCombination(Seat.Hand, discard);
        if (triplets.Count > 0 && Table.Rules.Kuikae && !Kuikae.IsPonKuikaeCheck(Seat.Hand, discard))
            Deny(Denial.PonKuikae);
        else
            OfferMelds(NakiType.Pon, triplets);
    }

    private void OfferChi()
    {
        var sequences = CallMelds.GetChiCombination(Seat.Hand, discard);
        if (sequences.Count == 0)
            return;
        var allowed = Table.Rules.Kuikae ? Kuikae.IsChiKuikaeFilter(Seat.Hand, discard, sequences) : sequences;
        if (allowed.Count == 0)
            Deny(Denial.ChiKuikae);
        OfferMelds(NakiType.Chi, allowed);
    }
}
