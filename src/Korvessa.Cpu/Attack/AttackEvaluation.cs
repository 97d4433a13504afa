/*
 * Rates each allowed discard by the speed and value of the hand it leaves, then returns them
 * ranked. Rank hands the iterator Slices to a Thinking; Slices yields null as a pause between
 * batches of trials and the finished list last. It picks one target shape for the whole hand, lets
 * a single LookAhead try the draws for each discard, and leaves the blending of speed and value to
 * DahaiThinkResult.Rank.
 */
using Korvessa.Cpu.Value;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Attack;

/// <summary>Ranks the discards of a hand by trying, for each, every kind that could be drawn next.</summary>
/// <param name="nowShanten">The shanten against which each draw's progress is measured.</param>
/// <param name="last">The tile that joins the seat's hand, if any.</param>
internal sealed class AttackEvaluation(Situation situation, int nowShanten, IHai? last, bool menzen)
{
    private const int TrialsPerSlice = 20;
    private const float DealerValueWeight = 0.05f;
    private const float EvenValueWeight = 0.5f;

    /// <summary>
    /// A list of its own, locked tiles included: they cannot be discarded by default but still
    /// count towards the hand.
    /// </summary>
    private readonly List<IHai> hand = last is null ? [.. situation.Seat.Hand] : [.. situation.Seat.Hand, last];

    /// <summary>Ranks the tiles that are not locked.</summary>
    public Thinking<List<DahaiThinkResult>> Rank() => Rank(hand.FindAll(hai => !hai.IsFixed));

    public Thinking<List<DahaiThinkResult>> Rank(IReadOnlyList<IHai> discardable) => new(Slices(discardable));

    private IEnumerable<List<DahaiThinkResult>?> Slices(IReadOnlyList<IHai> discardable)
    {
        // Also written to the situation's Parameters, so a ranking changes state outside this
        // class.
        var target = situation.Parameters.HoraTargetMode = ChooseTarget();
        var promising = situation.Parameters.ExMode ? PromisingDraws(target) : null;
        var kinds = HaiKindTable.For(situation.Table.Rules.IsSanma).HaiTypeList;
        var unseen = situation.Unseen;
        var oneHan = HanPoints.GetHanToPointLowest(1, situation.Seat.Fan);
        var trials = 0;

        List<DahaiThinkResult> rated = new(hand.Count);
        LookAhead? lookAhead = null;
        foreach (var discard in hand)
        {
            if (!discardable.HoldsTile(discard))
                continue;
            // A second tile of the same kind leaves the same kinds behind, so it takes over the
            // rated speed and value and no draw is tried again.
            if (RatedOfKind(rated, discard.Id) is { } twin)
            {
                rated.Add(twin with { Hai = discard, AveragePoint = oneHan });
                continue;
            }

            // Made at the first discard that needs it and then reused; Begin must come before the
            // draws of each discard.
            lookAhead ??= new(situation, hand, nowShanten, target, menzen);
            lookAhead.Begin(discard);
            foreach (var draw in kinds)
            {
                if (unseen[draw.Id] <= 0)
                    continue;
                // Outside ex mode promising is null, the comparison is false, and every kind still
                // unseen is tried in full.
                if (promising?[draw.Id] <= 0)
                {
                    lookAhead.Miss(draw);
                    continue;
                }
                lookAhead.Try(draw);
                // Counted across all discards, so the pauses come after trials 20, 40 and so on;
                // missed draws do not count.
                if (++trials % TrialsPerSlice == 0)
                    yield return null;
            }
            // A tile worth keeping loses speed as a discard, so of two equally fast discards the
            // less useful one ranks higher.
            var speed = lookAhead.Speed - situation.Worth.GetHaiPoint(discard);
            rated.Add(new(discard, speed, lookAhead.Value, lookAhead.AveragePoint ?? oneHan, target));
        }
        yield return DahaiThinkResult.Rank(rated, GetScoreSituation());
    }

    private static DahaiThinkResult? RatedOfKind(List<DahaiThinkResult> rated, int id)
    {
        foreach (var result in rated)
        {
            if (result.Hai.Id == id)
                return result;
        }
        return null;
    }

    /// <summary>
    /// Melds rule out the two special shapes. Seven pairs at shanten 1 wins over a best shanten of
    /// 2 but not of 1, since a tie goes to four sets. Thirteen orphans is considered only when
    /// seven pairs is further than 1 away and it is itself within 1.
    /// </summary>
    private HoraTargetMode ChooseTarget()
    {
        if (!menzen)
            return HoraTargetMode.mentsu4;

        var sevenPairs = ChitoitsuShape.GetShanten(hand);
        if (sevenPairs > 1)
            return KokushimusoShape.GetShanten(hand) <= 1 ? HoraTargetMode.kokushimuso : HoraTargetMode.mentsu4;
        return sevenPairs < ShantenUtil.GetBestShanten(hand, situation.Seat.Melds)
            ? HoraTargetMode.chitoitsu
            : HoraTargetMode.mentsu4;
    }

    /// <summary>
    /// Indexed by tile kind; Slices treats an entry of 0 or less as a draw that does not help.
    /// </summary>
    private int[] PromisingDraws(HoraTargetMode target) =>
        target switch
        {
            HoraTargetMode.chitoitsu => ChitoitsuShape.GetShantenDownHaiId(hand),
            HoraTargetMode.kokushimuso => KokushimusoShape.GetShantenDownHaiId(hand),
            _ => ShantenUtil.GetShantenDownHaiId(hand),
        };

    /// <summary>The weight of value against speed. A dealer hurries, since any win keeps the deal.</summary>
    private float GetScoreSituation()
    {
        var seat = situation.Seat;
        // A weight of 0 leaves speed alone to decide the order.
        if (!situation.Parameters.ExMode)
            return 0;
        // For a discard with speed rank 0.5 and value rank 0, a dealer gets 100 - 0.95 * 0.5 =
        // 99.525 and another seat 99.75. Without a usable rank or point gap, the even weight
        // applies to dealers too.
        if (seat.Rank >= 1 && seat.RankUpNeedPoint >= 0)
            return situation.IsDealer ? DealerValueWeight : EvenValueWeight;

        situation.Options.Log?.Invoke($"score error rank = {seat.Rank} need = {seat.RankUpNeedPoint}");
        return EvenValueWeight;
    }
}
