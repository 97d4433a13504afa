using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// A seat whose concealed tiles this table does not know, as on an online table, which knows only its user's. The seat
/// is asked at every chance that it might have, and the referee's answer is taken as legal; only the tiles that an
/// answer shows must be where the seat can play them, so any tile that it holds here is a discard. What depends on the
/// rest (a win's score) is worked out when the answer comes, by which time the referee has shown those tiles too.
/// </summary>
internal sealed class UnseenSeat(TableState table, SeatState seat)
{
    /// <summary>After a draw: any option, or a discard.</summary>
    public Question OwnTurn(IHai drawn) =>
        new(QuestionKind.Options, seat.Index, table.Step)
        {
            Hai = drawn,
            IsForced = seat.IsReached,
            PlainDiscards = seat.GetAllTeHai(),
            Unseen = this,
        };

    /// <summary>After a call: a discard.</summary>
    public Question Discard() =>
        new(QuestionKind.Discard, seat.Index, table.Step) { PlainDiscards = seat.GetAllTeHai(), Unseen = this };

    public Question Ron(IHai hai) =>
        new(QuestionKind.Ron, seat.Index, table.Step)
        {
            Hai = hai,
            From = table.CurrentPlayer.Index,
            Offers = [NakiType.Ron],
            Unseen = this,
        };

    /// <summary>Null when the public state of the table allows no call.</summary>
    public Question? Call(IHai discard, int who, bool hasRoomForMeld, bool wallAllowsKan)
    {
        if (seat.IsReached || table.Turn < 1 || !hasRoomForMeld)
            return null;
        List<NakiType> offers = wallAllowsKan ? [NakiType.DaiMinKan, NakiType.Pon] : [NakiType.Pon];
        if (who == CallMelds.PreviousOfFour)
            offers.Add(NakiType.Chi);
        return new(QuestionKind.Call, seat.Index, table.Step)
        {
            Hai = discard,
            From = table.CurrentPlayer.Index,
            Who = who,
            Offers = offers,
            Unseen = this,
        };
    }

    /// <summary>What the answer means on this table, or null when it names tiles that the seat does not hold here.</summary>
    public Decision? Decide(Question question, NakiType type, IReadOnlyList<int> ids)
    {
        var held = seat.GetAllTeHai();
        return type switch
        {
            NakiType.Dahai or NakiType.Reach => ids is [var id] && held.Find(hai => hai.OriginalID == id) is { } hai
                ? new(type, hai)
                : null,
            NakiType.TsumoAgari => Win(question.Hai!, AgariType.Tsumo),
            NakiType.Ron => Win(question.Hai!, AgariType.Ron),
            NakiType.KyushuKyuhai => new(type, question.Hai),
            _ => MeldOf(question, type, ids),
        };

        Decision? Win(IHai hai, AgariType agariType)
        {
            var win =
                MahjongUtil.IsHora(seat.Hand, hai, seat, table, agariType, seat.IsMenzen(), out _)
                ?? (agariType == AgariType.Tsumo ? MahjongUtil.IsShisanPuto(seat.Hand, hai, seat, table) : null);
            if (win is null)
                return null;
            seat.BestTensuInfo = win;
            return new(type, hai);
        }
    }

    private Decision? MeldOf(Question question, NakiType type, IReadOnlyList<int> ids)
    {
        var called = question.Hai;

        List<IMentsu> candidates = (type, called) switch
        {
            (NakiType.AnKan, { } drawn) => CallMelds.GetAnKanCombination(seat.Hand, drawn, reached: false),
            (NakiType.KaKan, _) => CallMelds.GetKaKanCombination(seat.GetAllTeHai(), seat.Melds),
            (NakiType.Pon, { }) => CallMelds.GetPonCombination(seat.Hand, called),
            (NakiType.Chi, { }) => CallMelds.GetChiCombination(seat.Hand, called),
            (NakiType.DaiMinKan, { }) => CallMelds.GetDaiMinKanCombination(seat.Hand, called),
            _ => [],
        };
        var meld = candidates.Find(meld =>
            meld.HaiList.Select(hai => hai.OriginalID).Order().SequenceEqual(ids.Order())
        );

        // The referee names the tiles in meld order, which for tiles of one kind this table cannot tell.
        meld?.HaiList.Sort((a, b) => IndexOf(a).CompareTo(IndexOf(b)));
        return meld is null
            ? null
            : new(type, Meld: CallMelds.Lay(type, meld, called ?? meld.HaiList[^1], question.Who));

        int IndexOf(IHai hai) => ids.Index().First(named => named.Item == hai.OriginalID).Index;
    }
}
