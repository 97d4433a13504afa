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
    private const int MaxOnStack = 64;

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
        return best.Count > 0 ? random.Pick(best)
            : ranking.Count > 0 ? ranking[0]
            : null;
    }

    /// <summary>The candidates with their ranks, best first.</summary>
    /// <param name="scoreSituation">The weight of value against speed, 0 to 1.</param>
    internal static List<DahaiThinkResult> Rank(List<DahaiThinkResult> candidates, float scoreSituation)
    {
        // Every discard of every decision is ranked here, so the ranks are found without sequences or sets.
        var count = candidates.Count;
        var buffer = count <= MaxOnStack ? stackalloc float[2 * MaxOnStack] : new float[2 * count];
        var speeds = Descending(candidates, hora: true, buffer[..count]);
        var values = Descending(candidates, hora: false, buffer.Slice(count, count));

        List<DahaiThinkResult> ranked = new(count);
        foreach (var candidate in candidates)
        {
            var horaRank = (float)IndexOf(speeds, candidate.HoraRate) / speeds.Length;
            var pointRank = (float)IndexOf(values, candidate.PointRate) / values.Length;
            var evaluation = TopEvaluation - (scoreSituation * pointRank + (1 - scoreSituation) * horaRank);
            ranked.Add(candidate with { HoraRank = horaRank, PointRank = pointRank, Evaluation = evaluation });
        }

        // Best first; candidates that evaluate alike keep their order.
        for (var i = 1; i < count; i++)
        {
            var moved = ranked[i];
            var at = i;
            for (; at > 0 && ranked[at - 1].Evaluation.CompareTo(moved.Evaluation) < 0; at--)
                ranked[at] = ranked[at - 1];
            ranked[at] = moved;
        }
        return ranked;
    }

    /// <summary>The different speeds, or values, of the candidates, highest first.</summary>
    private static Span<float> Descending(List<DahaiThinkResult> candidates, bool hora, Span<float> into)
    {
        var distinct = 0;
        foreach (var candidate in candidates)
        {
            var rate = hora ? candidate.HoraRate : candidate.PointRate;
            if (IndexOf(into[..distinct], rate) < 0)
                into[distinct++] = rate;
        }
        into = into[..distinct];
        into.Sort(static (a, b) => b.CompareTo(a));
        return into;
    }

    /// <summary>Where the rate stands, compared as the runtime's float equality does: a NaN matches a NaN.</summary>
    private static int IndexOf(ReadOnlySpan<float> rates, float rate)
    {
        for (var i = 0; i < rates.Length; i++)
        {
            if (rates[i].Equals(rate))
                return i;
        }
        return -1;
    }
}
