using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Value;

/// <summary>How near a hand is, from 0 to 1, to the yaku that call for particular kinds however they are grouped.</summary>
internal readonly struct CountFeatures
{
    private const int Suits = 3;
    private const int Numbers = 9;
    private const int SequenceStarts = 7;
    private const int HonorStep = 2;
    private const float IpeiThreshold = 0.5f;

    public CountFeatures(TileCounts counts, bool isSanma)
    {
        for (var start = 0; start < SequenceStarts && !isSanma; start++)
        {
            var rate = 0f;
            for (var suit = 0; suit < Suits; suit++)
                rate += counts.GetMatchRate(suit * HaiId.SuitStride + start, step: 1, kinds: 3, copies: 1);
            SanshokuDojun = Math.Max(SanshokuDojun, rate / Suits);
        }

        for (var id = 0; id < Numbers; id++)
            SanshokuDoukoku = Math.Max(SanshokuDoukoku, counts.GetMatchRate(id, HaiId.SuitStride, Suits, copies: 3));

        (Ipei, Ryanpei) = DoubledSequences(counts);
        FanSpread = Triplets(counts, HaiType.FanPai);
        SangenSpread = Triplets(counts, HaiType.Sangen);
    }

    public float SanshokuDojun { get; }

    public float SanshokuDoukoku { get; }

    public float Ipei { get; }

    public float Ryanpei { get; }

    /// <summary>Triplets of all four winds.</summary>
    public float FanSpread { get; }

    /// <summary>Triplets of all three dragons.</summary>
    public float SangenSpread { get; }

    private static float Triplets(TileCounts counts, HaiType honors) =>
        counts.GetMatchRate(HaiId.Of(honors, 1), HonorStep, HaiId.MaxNumber(honors), copies: 3);

    private static (float One, float Two) DoubledSequences(TileCounts counts)
    {
        float best = 0,
            first = 0,
            second = 0;
        for (var suit = 0; suit < Suits; suit++)
        {
            var listed = false;
            for (var start = 0; start < SequenceStarts; start++)
            {
                var rate = counts.GetMatchRate(suit * HaiId.SuitStride + start, step: 1, kinds: 3, copies: 2);
                best = Math.Max(best, rate);

                // Of two neighbouring sequences, which share tiles, only the first is a candidate for the pair of them.
                listed = !listed && rate > IpeiThreshold;
                if (listed)
                    (first, second) = (Math.Max(first, rate), Math.Max(second, Math.Min(first, rate)));
            }
        }
        return (best, best >= 1 && second > 0 ? (first + second) / 2 : 0);
    }
}
