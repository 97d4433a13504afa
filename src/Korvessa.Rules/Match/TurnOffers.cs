/*
 * Works out the options of a seat whose tiles are known, straight after its draw. The constructor
 * does all the work: it refreshes the shanten, and that number decides whether a win, the
 * first-draw endings or riichi are examined, while quads depend on the wall. ToQuestion then packs
 * the collected results into the question that the turn loop asks.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>What a seat may do with the tile it has just drawn, besides discarding.</summary>
internal sealed class TurnOffers : OfferList
{
    /// <summary>
    /// Compared with the draws left after this one: 4 still allows riichi, 3 does not.
    /// </summary>
    private const int DrawsNeededForReach = 4;

    private readonly IHai drawn;
    /// <summary>
    /// Stays empty unless riichi is really offered.
    /// </summary>
    private IReadOnlyList<IHai> reachDiscards = [];

    public TurnOffers(TableState table, SeatState seat, IHai drawn)
        : base(table, seat)
    {
        this.drawn = drawn;
        var shanten = seat.ShantenUpdate();
        if (shanten == ShantenUtil.Agari)
            OfferWin();
        else
            OfferFirstDrawEndings();
        // A complete hand passes this test too, so a concealed one may be offered riichi beside or
        // instead of the win.
        if (shanten <= ShantenUtil.Tenpai && !seat.IsReached && seat.IsMenzen())
            OfferReach();
        if (WallAllowsKan)
            OfferKans();
    }

    /// <summary>The options if there are any, else the discard.</summary>
    public Question ToQuestion() =>
        new(Offers.Count > 0 ? QuestionKind.Options : QuestionKind.Discard, Seat.Index, Table.Step)
        {
            Hai = drawn,
            Offers = Offers,
            Melds = Melds,
            PlainDiscards = Seat.UnlockedTiles,
            ReachDiscards = reachDiscards,
            IsForced = Seat.IsReached,
        };

    private void OfferWin()
    {
        var win = MahjongUtil.IsHora(Seat.Hand, drawn, Seat, Table, AgariType.Tsumo, Seat.IsMenzen(), out var refusal);
        // A complete shape may still not count as a win; the seat is then told why, if a reason
        // was given.
        if (win is not null)
            OfferWin(win);
        else if (refusal != WinRefusal.None)
            Refuse(new HandEvent.WinRefused(Seat.Index, refusal));
    }

    private void OfferWin(TensuInfo win)
    {
        // Stored with the offer, since the answer itself brings no score.
        Seat.BestTensuInfo = win;
        Offer(NakiType.TsumoAgari);
    }

    private void OfferFirstDrawEndings()
    {
        if (MahjongUtil.IsShisanPuto(Seat.Hand, drawn, Seat, Table) is { } win)
            OfferWin(win);
        if (Table.Rules.IsOn(SettingType.Ryukyoku_KyushuKyuhai) && SpecialRyukyokuUtil.KyushuKyuhai(Table, Seat))
            Offer(NakiType.KyushuKyuhai);
    }

    private void OfferReach()
    {
        var held = Seat.GetAllTeHai();
        var ready = Table.Rules.FuritenReach
            ? ShantenUtil.GetReachMoveAble(held, Seat.Melds)
            : MahjongUtil.FuritenReachCheck(Seat);
        // Leaves silently: a denial is reported only to a hand that could otherwise declare.
        if (ready.Count == 0)
            return;

        if (Table.Turn < DrawsNeededForReach)
            Deny(Denial.ReachTooLate);
        else if (Table.Rules.PointMinus && Seat.Point < TableState.ReachStake)
            Deny(Denial.ReachUnaffordable);
        else
        {
            reachDiscards = held.FindAll(hai => ready.Any(hai.Equal));
            Offer(NakiType.Reach);
        }
    }

    private void OfferKans()
    {
        if (Seat.Melds.Any(static meld => meld is Kotsu))
            OfferMelds(NakiType.KaKan, CallMelds.GetKaKanCombination(Seat.GetAllTeHai(), Seat.Melds));
        var quads = CallMelds.GetAnKanCombination(Seat.Hand, drawn, Seat.IsReached);
        // The costly reading of the whole hand comes last, and only for a riichi seat that has a
        // quad.
        if (quads.Count > 0 && (!Seat.IsReached || KanKeepsTheWait()))
            OfferMelds(NakiType.AnKan, quads);
    }

    /// <summary>In riichi the three held tiles must be a triplet however the ready hand is read.</summary>
    private bool KanKeepsTheWait() =>
        ShantenUtil
            .GetAllMentsuPaturn(Seat.Hand, Seat.Melds, CombSearchType.Full, maxShanten: ShantenUtil.Tenpai)
            .All(reading =>
            {
                // Gathers the groups holding the drawn kind. If 33345 can be read as 33 and 345,
                // the run contains a 3, so a quad of 3s is not offered.
                var groups = reading
                    .MentsuList.Concat(reading.MentsuKouhoList)
                    .Where(group => group.HaiList.Exists(hai => hai.Id == drawn.Id))
                    .ToList();
                // A single pair of the kind also fails; none or two pass. One failing reading is
                // enough to rule out the quad.
                return groups.All(group => group is Kotsu or Kantsu or Toitsu)
                    && groups.Count(group => group is Toitsu) is 0 or 2;
            });
}
