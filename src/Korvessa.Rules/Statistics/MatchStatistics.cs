/*
 * Folds finished hands and matches into a store of running counts. CountRepeat takes one hand and
 * CountMatch one final standing, and both send maxima through Raise. A first place extends the
 * current streak and its points; a lower rank clears both through EndStreak, while the best values
 * stay.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Statistics.RecordType;

namespace Korvessa.Rules.Statistics;

/// <summary>The statistics of how a match goes on and how it ends.</summary>
public static class MatchStatistics
{
    /// <summary>Counts a drawn hand after which the dealer deals again, whoever that is.</summary>
    public static void CountRepeat(this IStatistics counts, HandResult result, HandOutcome outcome)
    {
        if (result.Ryukyoku is null || !outcome.DealerRepeats)
            return;
        counts[rensouKyokuCount]++;
        counts.Raise(maxRensouCount, outcome.Next.Honba + 1);
    }

    public static void CountMatch(this IStatistics counts, RuleValues rules, Standing standing)
    {
        // Other round counts add to neither counter, though the totals below still include the
        // match.
        if (rules.RoundCount is 1 or 2)
            counts[rules.IsTonpu ? toufusenCount : hansousenCount]++;
        counts[userShukyokuPointSum] += standing.SeisanPoint;
        counts.Raise(userShukyokuPointMan, standing.SeisanPoint);
        counts[userShukyokuPointMin] = Math.Min(counts[userShukyokuPointMin], standing.SeisanPoint);
        counts[userRankSum] += standing.Rank;
        // Relies on the four rank counters being consecutive: rank 3 gives userRank1Count + 2,
        // which is userRank3Count.
        counts[userRank1Count + (standing.Rank - 1)]++;
        if (standing.Rank > 1)
        {
            counts.EndStreak();
            return;
        }

        // Incremented before the comparison, so a streak going from 2 to 3 lifts a best of 2 to 3.
        counts.Raise(bestRensho, ++counts[nowRensho]);
        counts.Raise(bestRenshoPoint, counts[nowRenshoPoint] += standing.Point);
    }

    /// <summary>Ends the run of first places.</summary>
    public static void EndStreak(this IStatistics counts) => counts[nowRensho] = counts[nowRenshoPoint] = 0;

    internal static void Raise(this IStatistics counts, RecordType best, int value) =>
        counts[best] = Math.Max(counts[best], value);
}
