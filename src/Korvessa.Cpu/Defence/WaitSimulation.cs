/*
 * Estimates waits by Monte Carlo. Run wraps the lazy Slices, which refills the pool for each deal
 * and lets the opponents take groups from it in turn; DealTo builds one hand, and SampleWaits
 * removes random tiles from it and credits the resulting waits to hits. The pool, the hand and the
 * hits are shared fields, so an instance serves a single run.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Defence;

/// <summary>Deals the opponents random complete hands from the unseen tiles and counts what those would wait on.</summary>
internal sealed class WaitSimulation(Situation situation)
{
    private const int DealsPerSlice = 100;
    private const int GroupsInHand = 4;
    private const int Attempts = 15;
    private const int SamplesPerHand = 8;
    private const float PairWaitShare = 0.1f;

    private readonly Random random = situation.Random;
    /// <summary>
    /// Ways are counted once from the full unseen tiles, not from the shrinking pool, so a picked
    /// group may no longer be available and TryTakeFrom has to check.
    /// </summary>
    private readonly GuessedGroups sequences = GuessedGroup.Sequences(situation.Unseen);
    private readonly GuessedGroups triplets = GuessedGroup.Sets(situation.Unseen, size: 3);
    private readonly GuessedGroups pairs = GuessedGroup.Sets(situation.Unseen, size: 2);
    /// <summary>
    /// Holds the current opponent's groups without the pair; SampleWaits must read it before the
    /// next DealTo clears it.
    /// </summary>
    private readonly List<GuessedGroup> hand = [];
    private readonly int[] pool = new int[HaiId.TableLength];
    private readonly float[] hits = new float[HaiId.TableLength];

    /// <summary>The hits by kind id.</summary>
    public Thinking<float[]> Run(int deals) => new(Slices(deals));

    private IEnumerable<float[]?> Slices(int deals)
    {
        var opponents = situation.Opponents.Select(Describe).ToList();

        // Without an unseen pair, no hand can be imagined.
        for (var deal = 1; deal <= deals && pairs.Count > 0; deal++)
        {
            // Restores the counts for a new deal. Within a deal the opponents share them, so a
            // tile given to one cannot go to the next.
            situation.Unseen.CopyTo(pool, 0);
            foreach (var opponent in opponents)
            {
                if (DealTo(opponent) is { } pair)
                    SampleWaits(opponent, pair);
            }
            // Null tells Thinking that no result is ready: 250 deals pause after 100 and 200, then
            // yield the hits.
            if (deal % DealsPerSlice == 0)
                yield return null;
        }
        sequences.Release();
        triplets.Release();
        pairs.Release();
        yield return hits;
    }

    /// <summary>
    /// When the rules allow a furiten win, nothing is counted as passed and no wait is ruled out.
    /// </summary>
    private Opponent Describe(IMatchSeatView seat) =>
        new(
            [.. seat.Melds.Select(GuessedGroup.Of)],
            HaiUtility.CreateIDCount(situation.Table.Rules.FuritenAgari ? [] : seat.Discards.Concat(seat.GenbutsuHai))
        );

    /// <summary>Fills the hand with groups and returns its pair, or null when the pool gave no complete hand.</summary>
    private GuessedGroup? DealTo(Opponent opponent)
    {
        hand.Clear();
        hand.AddRange(opponent.Melds);
        var pair = pairs.Pick(random);
        if (pair.TryTakeFrom(pool))
        {
            for (var attempt = 0; attempt < Attempts && hand.Count < GroupsInHand; attempt++)
                TryAddGroup();
        }
        return hand.Count == GroupsInHand ? pair : null;
    }

    private void TryAddGroup()
    {
        // Weighs the families by their ways: 300 for sequences and 100 for triplets pick a
        // sequence three times in four. With none of either, triplets is chosen and its zero count
        // skips the loop.
        var family = random.Next(sequences.Count + triplets.Count) < sequences.Count ? sequences : triplets;
        for (var attempt = 0; attempt < Attempts && family.Count > 0; attempt++)
        {
            var group = family.Pick(random);
            if (group.TryTakeFrom(pool))
            {
                hand.Add(group);
                return;
            }
        }
    }

    private void SampleWaits(Opponent opponent, GuessedGroup pair)
    {
        for (var sample = 0; sample < SamplesPerHand; sample++)
        {
            var group = random.NextSingle() <= PairWaitShare ? pair : random.Pick(hand);
            var (id, otherSide) = group.SampleWait(random);
            // One passed side discards the whole two-sided wait, and the sample is spent without a
            // replacement.
            if (opponent.Passed[id] > 0 || otherSide is { } passed && opponent.Passed[passed] > 0)
                continue;
            // A sequence 3-4-5 that loses its 3 credits both 3 and 6, so one hand can add several
            // hits to a kind.
            hits[id]++;
            if (otherSide is { } other)
                hits[other]++;
        }
    }

    /// <param name="Passed">By kind id, the tiles that a wait cannot include without being furiten.</param>
    private sealed record Opponent(GuessedGroup[] Melds, int[] Passed);
}
