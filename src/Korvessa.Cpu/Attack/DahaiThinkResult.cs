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
    public float HoraRank { get; private set; }

    /// <summary>The same for <see cref="PointRate"/>.</summary>
    public float PointRank { get; private set; }

    /// <summary>The two ranks blended. Higher is better.</summary>
    public float Evaluation { get; private set; }

    /// <summary>Any one of the fastest (<paramref name="hora"/>) or of the most valuable discards.</summary>
    public static DahaiThinkResult? GetBest(IReadOnlyList<DahaiThinkResult> ranking, bool hora, Random random)
    {
        var best = 0;
        foreach (var result in ranking)
            best += IsBest(result, hora) ? 1 : 0;
        if (best == 0)
            return ranking.Count > 0 ? ranking[0] : null;

        var chosen = random.Next(best);
        foreach (var result in ranking)
        {
            if (IsBest(result, hora) && chosen-- == 0)
                return result;
        }
        throw new InvalidOperationException("The best candidates were counted wrong.");
    }

    private static bool IsBest(DahaiThinkResult result, bool hora) => (hora ? result.HoraRank : result.PointRank) == 0;

    /// <summary>Gives the candidates their ranks and puts them best first, in the same list.</summary>
    /// <param name="candidates">Made for this ranking, and no one else's.</param>
    /// <param name="scoreSituation">The weight of value against speed, 0 to 1.</param>
    internal static List<DahaiThinkResult> Rank(List<DahaiThinkResult> candidates, float scoreSituation)
    {
        // Every discard of every decision is ranked here, so the ranks are found without sequences, sets or copies.
        var count = candidates.Count;
        var buffer = count <= MaxOnStack ? stackalloc float[2 * MaxOnStack] : new float[2 * count];
        var speeds = Descending(candidates, hora: true, buffer[..count]);
        var values = Descending(candidates, hora: false, buffer.Slice(count, count));

        foreach (var candidate in candidates)
        {
            candidate.HoraRank = (float)IndexOf(speeds, candidate.HoraRate) / speeds.Length;
            candidate.PointRank = (float)IndexOf(values, candidate.PointRate) / values.Length;
            candidate.Evaluation =
                TopEvaluation - (scoreSituation * candidate.PointRank + (1 - scoreSituation) * candidate.HoraRank);
        }

        // Best first; candidates that evaluate alike keep their order.
        for (var i = 1; i < count; i++)
        {
            var moved = candidates[i];
            var at = i;
            for (; at > 0 && candidates[at - 1].Evaluation.CompareTo(moved.Evaluation) < 0; at--)
                candidates[at] = candidates[at - 1];
            candidates[at] = moved;
        }
        return candidates;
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
