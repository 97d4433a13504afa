/*
 * Turns each way a hand can end into a sequence of events: announcements, the settled points,
 * perhaps a question to the dealer, then the outcome. The entry methods hand their announcements
 * and a settlement step to Finish, which runs the shared tail. The sequence is lazy, so refunds,
 * payments and the question take effect only as the caller walks it, and walking it twice would
 * repeat them.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Match.HandEvent;

namespace Korvessa.Rules.Match;

/// <summary>The ways in which a hand ends. Each settles the points and then decides how the match goes on.</summary>
internal sealed class HandEnding(TableState table, Inquiry inquiry, HandOptions options)
{
    private SeatState Current => table.CurrentPlayer;

    public IEnumerable<HandEvent> WinByTsumo(IHai hai)
    {
        // Runs at the call itself, since this method is no iterator; only what Finish does waits
        // for the walk.
        table.Rescore(Current, hai, AgariType.Tsumo);
        table.Log(PlayLogType.TsumoAgari, hai, Current);
        return Finish([new WinDeclared(Current.Index, AgariType.Tsumo, hai)], settlement => settlement.Tsumo(hai));
    }

    /// <summary>A riichi declared with the tile that is won on does not stand, even when three rons abort the hand.</summary>
    public IEnumerable<HandEvent> WinByRon(List<SeatState> winners, IHai hai) =>
        winners.Count == 3 && table.Rules.IsOn(SettingType.Ryukyoku_TripleRon)
            ? Abort(RyukyokuType.TripleRon, VoidDeclaration())
            : Finish(VoidDeclaration().Concat(DealerWonSecond(winners)), settlement => settlement.Ron(winners, hai));

    public IEnumerable<HandEvent> Abort(RyukyokuType type) => Abort(type, []);

    public IEnumerable<HandEvent> Exhaust() =>
        Finish(
            from seat in table.Seats
            where seat.Kawa.IsNagashiMangen && !table.Rules.NagashiMangan
            select new Denied(seat.Index, Denial.NagashiManganOff),
            settlement => settlement.Exhaust()
        );

    private IEnumerable<HandEvent> Abort(RyukyokuType type, IEnumerable<HandEvent> before) =>
        Finish(before.Append(new Aborted(Current.Index, type)), settlement => settlement.Abort(type));

    private IEnumerable<HandEvent> VoidDeclaration()
    {
        if (Current.ThisTurnReach)
        {
            // Refunded before the event is yielded, so whoever shows the event already sees the
            // stake returned.
            table.RefundReachStake(Current);
            yield return new ReachVoided(Current.Index);
        }
    }

    /// <summary>
    /// Skips the first winner: with the dealer at seat 0, winners [2, 0] give a denial for seat 0,
    /// but [0, 2] give none.
    /// </summary>
    private static IEnumerable<HandEvent> DealerWonSecond(List<SeatState> winners) =>
        winners.Skip(1).FirstOrDefault(seat => seat.IsDealer()) is { } dealer
            ? [new Denied(dealer.Index, Denial.DealerWonSecond)]
            : [];

    private IEnumerable<HandEvent> Finish(IEnumerable<HandEvent> announcements, Func<Settlement, HandResult> settle)
    {
        // Walked to the end before settling, because VoidDeclaration refunds the stake during this
        // loop and the payment must start from the refunded scores.
        foreach (var announcement in announcements)
            yield return announcement;

        var result = settle(new Settlement(table));
        yield return new Settled(result);

        var rotation = new Rotation(table, result, forceBust: options.FastKyokuEnd);
        var dealer = table.Seats[table.Match.Dealer];
        // RankOf counts from 1, so 0 means first place.
        var place = result.RankOf(dealer.Index) - 1;
        var stops = rotation.DealerMayStop && place == 0;
        if (rotation.DealerMayStop && !options.IsOnline)
        {
            yield return inquiry.Ask(
                new Question(QuestionKind.Stop, dealer.Index, table.Step)
                {
                    Place = place,
                    Offers = [NakiType.AgaridomeYes],
                }
            );
            // Read only after the driver resumes, which HandFlow refuses while the question is
            // open, so the dealer's answer is there. It replaces the online default of stopping
            // when first.
            stops = inquiry[dealer].Type == NakiType.AgaridomeYes;
        }
        yield return new Ended(rotation.Decide(stops));
    }
}
