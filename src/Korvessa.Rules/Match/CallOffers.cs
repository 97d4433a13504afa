using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>The calls that a seat may make on the current seat's discard.</summary>
internal sealed class CallOffers : OfferList
{
    private readonly IHai discard;
    private readonly int who;
    private readonly UnseenSeat? unseen;

    private CallOffers(TableState table, SeatState seat, IHai discard, int who, UnseenSeat? unseen)
        : base(table, seat)
    {
        (this.discard, this.who, this.unseen) = (discard, who, unseen);
        if (unseen is not null)
            return;

        if (WallAllowsKan)
            OfferMelds(NakiType.DaiMinKan, CallMelds.GetDaiMinKanCombination(seat.Hand, discard));
        OfferPon();
        if (MayChi(who))
            OfferChi();
    }

    /// <summary>
    /// What each seat after the discarder may call, in turn order, leaving out the seats that can call nothing and are
    /// told nothing, as most seats at most discards are; null when that is all of them.
    /// </summary>
    public static List<CallOffers>? Around(TableState table, IHai discard)
    {
        List<CallOffers>? offers = null;
        var seats = table.SeatsAfter(table.CurrentPlayer);
        for (var i = 0; i < seats.Count; i++)
        {
            var (seat, unseen) = (seats[i], table.UnseenOf(seats[i]));
            var who = table.PlaceAfter(seat, table.CurrentPlayer);
            if (unseen is not null || MayCall(table, seat, discard, who))
                (offers ??= new(seats.Count)).Add(new(table, seat, discard, who, unseen));
        }
        return offers;
    }

    /// <summary>Whether the seat holds what some call on the discard needs, and may call at all.</summary>
    private static bool MayCall(TableState table, SeatState seat, IHai discard, int who) =>
        !seat.IsReached
        && table.Turn >= 1
        && HasRoomForMeldOf(seat)
        && (
            HaiUtility.CountOf(seat.Hand, discard.Id) >= 2
            || MayChi(who) && CallMelds.HasSequenceRoom(seat.Hand, discard)
        );

    // A table of three has nobody in that position, and so no chi.
    private static bool MayChi(int who) => who == CallMelds.PreviousOfFour;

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
