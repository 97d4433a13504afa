using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// The shanten of four groups and a pair, from kind counts alone. It gives the number that the full reading
/// search would, far faster, but knows nothing of waits on a fifth copy.
/// </summary>
internal struct ShantenCounter
{
    private KindCounts tiles;
    private int freeTiles;
    private int best;
    private ulong inGroupsOnly;

    /// <summary>The shanten, or <paramref name="ceiling"/> if that is lower. A low ceiling saves work.</summary>
    public static int Count(in KindCounts tiles, int calledMelds, int ceiling)
    {
        var counter = new ShantenCounter
        {
            tiles = tiles,
            freeTiles = TileCount(tiles),
            best = ceiling,
        };
        counter.CutGroups(0, calledMelds, passedOver: 0);
        return counter.best;
    }

    /// <summary>Whether the hand is ready with every tile of the given kinds in a complete group.</summary>
    public static bool IsReadyAround(in KindCounts tiles, int calledMelds, ulong kinds)
    {
        var counter = new ShantenCounter
        {
            tiles = tiles,
            freeTiles = TileCount(tiles),
            best = ShantenUtil.Tenpai + 1,
            inGroupsOnly = kinds,
        };
        counter.CutGroups(0, calledMelds, passedOver: 0);
        return counter.best <= ShantenUtil.Tenpai;
    }

    /// <summary>
    /// Groups are cut from the low kinds up, so no later group can use the <paramref name="passedOver"/> tiles
    /// left below <paramref name="from"/>.
    /// </summary>
    private void CutGroups(int from, int groups, int passedOver)
    {
        for (var kinds = tiles.HeldFrom(from); kinds != 0; kinds &= kinds - 1)
        {
            if (MentsuCombination.LeastShantenWith(groups + (freeTiles - passedOver) / 3) >= best)
                return;

            var id = KindCounts.Lowest(kinds);
            if (tiles[id] >= 3)
                CutGroup(id, 0, groups, passedOver);
            if (tiles.StartsSequence(id))
                CutGroup(id, 1, groups, passedOver);
            passedOver += tiles[id];
        }
        if (MentsuCombination.LeastShantenWith(groups) < best && (tiles.Held & inGroupsOnly) == 0)
            RateRemainder(groups);
    }

    private void CutGroup(int id, int step, int groups, int passedOver)
    {
        for (var i = 0; i < 3; i++)
            tiles.Remove(id + i * step);
        freeTiles -= 3;
        CutGroups(id, groups + 1, passedOver);
        freeTiles += 3;
        for (var i = 0; i < 3; i++)
            tiles.Add(id + i * step);
    }

    private void RateRemainder(int groups)
    {
        var candidates = CountCandidates(head: HaiId.Invalid);
        // With nothing to cut there is no reading, and so no shanten below the ceiling.
        if (groups + candidates == 0)
            return;

        best = Math.Min(best, MentsuCombination.ShantenOf(groups, candidates, hasPair: false));
        if (groups + candidates <= MentsuCombination.GroupsToWin)
            return;

        for (var pairs = tiles.Paired; pairs != 0; pairs &= pairs - 1)
        {
            var withHead = CountCandidates(head: KindCounts.Lowest(pairs)) + 1;
            best = Math.Min(best, MentsuCombination.ShantenOf(groups, withHead, hasPair: true));
        }
    }

    private static int TileCount(in KindCounts tiles)
    {
        var count = 0;
        for (var kinds = tiles.Held; kinds != 0; kinds &= kinds - 1)
            count += tiles[KindCounts.Lowest(kinds)];
        return count;
    }

    /// <summary>
    /// The most pairs and partial sequences in what is left besides a head pair. Joining each tile to the
    /// next in hand order, whenever the two fit, cannot be beaten.
    /// </summary>
    private readonly int CountCandidates(int head)
    {
        var candidates = 0;
        var single = HaiId.Invalid;
        for (var kinds = tiles.Held; kinds != 0; kinds &= kinds - 1)
        {
            var id = KindCounts.Lowest(kinds);
            var count = tiles[id] - (id == head ? 2 : 0);
            if (count == 0)
                continue;
            if (single != HaiId.Invalid && id - single <= 2 && HaiId.HasNeighbor(single, id - single))
                count++;
            candidates += count / 2;
            single = count % 2 == 1 ? id : HaiId.Invalid;
        }
        return candidates;
    }
}
