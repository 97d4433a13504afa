/*
 * Moves the points that end a hand. Tsumo, Ron and Exhaust first gather every payment in one
 * shared array of changes per seat; Close then applies it to the seats and builds the result, with
 * Abort going there directly. The array is never cleared and is handed out in the result, so an
 * instance settles one hand only.
 */
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>Works out and makes the payments that end one hand.</summary>
internal sealed class Settlement(TableState table)
{
    private const int NotenPenalty = 3000;
    private const int DealerMangan = 12000;
    private const int Mangan = 8000;

    private readonly int[] changes = new int[table.Seats.Count];

    /// <summary>
    /// The winner's BestTensuInfo must be set beforehand. Its points are replaced by the total
    /// collected before WinOf reads them, so the result shows what was really paid. The counter
    /// sticks are split evenly: 300 among four seats takes 100 from each payer.
    /// </summary>
    public HandResult Tsumo(IHai hai)
    {
        var winner = table.CurrentPlayer;
        var tensu = winner.BestTensuInfo!;
        winner.BestTensuInfo = tensu with { Point = CollectFromAll(winner, tensu.Point) };
        foreach (var payer in table.SeatsAfter(winner))
            Pay(payer, winner, table.Match.GetTsumibouPoint / (table.Seats.Count - 1));
        return CloseWon([WinOf(winner, AgariType.Tsumo, hai, isFirst: true)]);
    }

    /// <summary>
    /// The discarder pays each winner in full, but the sticks once, as WinOf gives them to the
    /// first winner only.
    /// </summary>
    public HandResult Ron(List<SeatState> winners, IHai hai)
    {
        var wins = winners.ConvertAll(seat => WinOf(seat, AgariType.Ron, hai, isFirst: seat == winners[0]));
        foreach (var win in wins)
            Pay(table.CurrentPlayer, table.Seats[win.Seat], win.Tensu.Point + win.Tsumibou);
        return CloseWon(wins) with { Loser = table.CurrentPlayer.Index };
    }

    public HandResult Abort(RyukyokuType type) => Close() with { Ryukyoku = type };

    /// <summary>
    /// Several seats may each collect a nagashi mangan, and their payments add up. Any one of them
    /// rules out the payments for being ready.
    /// </summary>
    public HandResult Exhaust()
    {
        var nagashi = table.Seats.Where(seat => table.Rules.NagashiMangan && seat.Kawa.IsNagashiMangen).ToList();
        foreach (var seat in nagashi)
            CollectFromAll(seat, seat.IsDealer() ? DealerMangan : Mangan);
        var ready = nagashi.Count > 0 ? [] : PayForTenpai();
        return Close() with
        {
            Ryukyoku = RyukyokuType.Normal,
            NagashiManganSeats = nagashi.ConvertAll(seat => seat.Index),
            TenpaiSeats = ready.ConvertAll(seat => seat.Index),
        };
    }

    private List<SeatState> PayForTenpai()
    {
        var ready = table.Seats.Where(seat => seat.ShantenUpdate() <= ShantenUtil.Tenpai).ToList();
        var notReady = table.Seats.Except(ready).ToList();
        foreach (var payer in notReady)
        {
            // Each pair of payer and receiver moves an equal share: with two of four seats ready,
            // 3000 / 4 = 750, so a payer loses 1500. If all or none are ready, no pair exists and
            // the division is never reached.
            foreach (var seat in ready)
                Pay(payer, seat, NotenPenalty / (ready.Count * notReady.Count));
        }
        return ready;
    }

    /// <summary>The counter sticks and the riichi stakes all go to the first winner.</summary>
    private Win WinOf(SeatState seat, AgariType type, IHai hai, bool isFirst) =>
        new(
            seat.Index,
            type,
            hai,
            seat.BestTensuInfo!,
            isFirst ? table.Match.GetTsumibouPoint : 0,
            isFirst ? table.KyotakuPoint : 0
        );

    /// <summary>
    /// When the dealer wins, no payer is the dealer, so all pay the ko share.
    /// </summary>
    private int CollectFromAll(SeatState winner, int point)
    {
        var (total, oya, ko) = Payments.GetTsumoPayPoint(winner.IsDealer(), point, table.Seats.Count);
        foreach (var payer in table.SeatsAfter(winner))
            Pay(payer, winner, payer.IsDealer() ? oya : ko);
        return total;
    }

    private void Pay(SeatState payer, SeatState payee, int point)
    {
        changes[payer.Index] -= point;
        changes[payee.Index] += point;
    }

    private HandResult CloseWon(List<Win> wins)
    {
        foreach (var win in wins)
        {
            // The stakes come from the table, not from a seat, so the changes of a won hand sum to
            // the stakes taken.
            changes[win.Seat] += win.Kyotaku;
            table.Seats[win.Seat].ShantenUpdate(ShantenUtil.Agari);
        }
        var result = Close() with
        {
            Wins = wins,
            ShowsUraDora = table.Rules.Uradora && wins.Exists(win => table.Seats[win.Seat].IsReached),
        };
        // Cleared only after Close has copied the amount into the result; the next hand then
        // starts without stakes. Draws leave them lying.
        table.KyotakuPoint = 0;
        return result;
    }

    private HandResult Close()
    {
        // Taken before the changes are applied, as the loop overwrites each seat's points.
        int[] before = [.. table.Seats.Select(seat => seat.Point)];
        foreach (var seat in table.Seats)
            seat.Point += changes[seat.Index];
        int[] after = [.. table.Seats.Select(seat => seat.Point)];
        return new()
        {
            KyotakuPoint = table.KyotakuPoint,
            PointsBefore = before,
            Changes = changes,
            PointsAfter = after,
            Ranking = table.Match.SortPlayerByPlayerPoint(after),
        };
    }
}
