using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Attack;

/// <summary>One tile rated as a discard.</summary>
/// <param name="HoraRate">How fast the hand left behind wins, summed over the possible draws.</param>
/// <param name="PointRate">How much that hand is worth. Only ex mode estimates it.</param>
/// <param name="AveragePoint">The mean points of the wins and estimates met on the way.</param>
public sealed record DahaiThinkResult(
    IHai Hai,
    float HoraRate,
    float PointRate,
    float AveragePoint,
    HoraTargetMode TargetMode
)
{
    private const float TopEvaluation = 100;

    /// <summary>Where <see cref="HoraRate"/> stands among the candidates: 0 for the best, always below 1.</summary>
    public float HoraRank { get; private init; }

    /// <summary>The same for <see cref="PointRate"/>.</summary>
    public float PointRank { get; private init; }

    /// <summary>The two ranks blended. Higher is better.</summary>
    public float Evaluation { get; private init; }

    /// <summary>Any one of the fastest (<paramref name="hora"/>) or of the most valuable discards.</summary>
    public static DahaiThinkResult? GetBest(IReadOnlyList<DahaiThinkResult> ranking, bool hora, Random random)
    {
        var best = ranking.Where(result => (hora ? result.HoraRank : result.PointRank) == 0).ToList();
        return best.Count > 0 ? random.Pick(best) : ranking.FirstOrDefault();
    }

    /// <summary>The candidates with their ranks, best first.</summary>
    /// <param name="scoreSituation">The weight of value against speed, 0 to 1.</param>
    internal static List<DahaiThinkResult> Rank(List<DahaiThinkResult> candidates, float scoreSituation)
    {
        var speeds = candidates.Select(candidate => candidate.HoraRate).Distinct().OrderDescending().ToList();
        var values = candidates.Select(candidate => candidate.PointRate).Distinct().OrderDescending().ToList();
        return
        [
            .. from candidate in candidates
            let horaRank = (float)speeds.IndexOf(candidate.HoraRate) / speeds.Count
            let pointRank = (float)values.IndexOf(candidate.PointRate) / values.Count
            let evaluation = TopEvaluation - (scoreSituation * pointRank + (1 - scoreSituation) * horaRank)
            orderby evaluation descending
            select candidate with
            {
                HoraRank = horaRank,
                PointRank = pointRank,
                Evaluation = evaluation,
            },
        ];
    }
}
