/*
 * Turns a settled hand into the next hand's state or the end of the match. Decide books points,
 * stakes and counters into a copy of the match, then tests for a bust, then for a repeated deal,
 * and only then passes the deal on. It must run after the settlement, since it carries over
 * whatever riichi stakes remain on the table.
 */
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;

namespace Korvessa.Rules.Match;

/// <summary>Decides, from a settled hand, who deals next and whether the match goes on.</summary>
internal sealed class Rotation(TableState table, HandResult result, bool forceBust)
{
    private readonly MatchState match = table.Match;

    /// <summary>The dealer has won the last hand and may end the match rather than deal again.</summary>
    public bool DealerMayStop => !IsBust && DealerWon && match.IsOras() && match.Rules.AgariDome;

    /// <summary>
    /// Exactly 0 points is not a bust; only a negative score is.
    /// </summary>
    private bool IsBust => forceBust || match.Rules.PointMinus && result.PointsAfter.Min() < 0;

    /// <summary>Of several winners, only the first counts.</summary>
    private bool DealerWon => result.Wins is [var first, ..] && first.Seat == match.Dealer;

    /// <summary>
    /// When a nagashi mangan is paid, the settlement leaves TenpaiSeats empty, so under the default
    /// rule a dealer who is merely ready loses the deal.
    /// </summary>
    private bool DealerKeepsDeal =>
        result.Ryukyoku switch
        {
            null => DealerWon,
            RyukyokuType.Normal => match.Rules.OyaNagare switch
            {
                OyaNagareRule.Never => true,
                OyaNagareRule.Always => false,
                _ => result.TenpaiSeats.Concat(result.NagashiManganSeats).Contains(match.Dealer),
            },
            RyukyokuType.KyushuKyuhai or RyukyokuType.TripleRon => table.CurrentPlayer.IsDealer(),
            var type => type == RyukyokuType.FourReach,
        };

    public HandOutcome Decide(bool dealerStops)
    {
        // A draw raises Honba but resets RenchanOyaCount, which counts dealer wins alone.
        var next = match with
        {
            PlayerPoint = [.. result.PointsAfter],
            KyotakuPoint = table.KyotakuPoint,
            Honba = DealerWon || result.Ryukyoku is not null ? match.Honba + 1 : 0,
            RenchanOyaCount = DealerWon && !dealerStops ? match.RenchanOyaCount + 1 : 0,
        };
        if (IsBust)
            return End(next) with { IsBust = true };
        if (DealerKeepsDeal && !dealerStops)
            return new(next) { DealerRepeats = true };
        return PassDeal(next) with { DealerStopped = dealerStops };
    }

    private static HandOutcome PassDeal(MatchState settled)
    {
        // Steps back one seat without going negative: with four seats, 0 becomes 3, then 2.
        var next = settled with { StartUserBa = (settled.StartUserBa + settled.PlayerCount - 1) % settled.PlayerCount };
        if (settled.Kyoku < settled.PlayerCount)
            return new(next with { Kyoku = settled.Kyoku + 1 });

        next = next with { Ba = settled.Ba + 1, Kyoku = 1 };
        // End receives the settled state, not the advanced one, so the final state keeps the last
        // hand's round.
        if (settled.Ba == Fan.Pe)
            return End(settled);
        if ((int)next.Ba < settled.RoundCount)
            return new(next);

        // A top score equal to the target already ends the match.
        var target = settled.Rules.ExtensionTarget;
        return settled.IsOras() && target > 0 && settled.PlayerPoint.Max() < target
            ? new(next with { ExtraLastBa = settled.ExtraLastBa + 1 }) { IsExtended = true }
            : End(settled);
    }

    private static HandOutcome End(MatchState settled) => new(settled) { Standings = Standing.Of(settled) };
}
