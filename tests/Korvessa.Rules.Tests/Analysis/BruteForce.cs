/*
 * Works out shanten and waits by plain counting, as the yardstick for the production searches.
 * Tiles become an array of copies per kind, indexed by HaiName, with nine kinds to a suit and the
 * honors last. Shanten asks how few tiles the nearest winning hand lacks, while LiveWaits adds
 * each kind in turn and looks for an exact split. Both consider seven pairs and thirteen orphans
 * only for a hand without melds.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Analysis;

/// <summary>Hand analysis straight from the definitions. It shares no code or method with the real searches.</summary>
internal static class BruteForce
{
    public const int Kinds = 34;
    private const int FirstHonor = (int)HaiName.Ton;
    private static readonly int[] Orphans = [0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33];

    public static int[] Count(IEnumerable<IHai> tiles)
    {
        var counts = new int[Kinds];
        foreach (var hai in tiles)
            counts[(int)hai.HaiName]++;
        return counts;
    }

    /// <summary>The tiles lacking from the nearest winning hand, less one. That hand may hold a fifth copy.</summary>
    public static int Shanten(IEnumerable<IHai> tiles, int melds)
    {
        var counts = Count(tiles);
        var lacking = LackingForGroups(counts, 4 - melds);
        // Nothing lacking gives -1, a won hand, and one tile lacking gives 0, a ready hand.
        return (melds > 0 ? lacking : Math.Min(lacking, LackingForSpecialShapes(counts))) - 1;
    }

    /// <summary>The kinds that complete the hand and of which the seat does not hold every copy.</summary>
    public static List<HaiName> LiveWaits(IEnumerable<IHai> tiles, List<IMentsu> melds)
    {
        // Two counts are needed: only concealed tiles may be regrouped, but melded ones still use
        // up the four copies.
        var counts = Count(tiles);
        var held = Count(tiles.Concat(melds.SelectMany(meld => meld.HaiList)));
        return
        [
            .. Enumerable
                .Range(0, Kinds)
                .Where(kind => held[kind] < 4 && Completes(kind))
                .Select(kind => (HaiName)kind),
        ];

        bool Completes(int kind)
        {
            // Raised for the trial and lowered again afterwards, as the trial of the next kind
            // shares this array.
            counts[kind]++;
            var complete =
                SplitsUp(counts, needsPair: true) || (melds.Count == 0 && LackingForSpecialShapes(counts) == 0);
            counts[kind]--;
            return complete;
        }
    }

    /// <summary>
    /// Remainders 7 and 8 are the eight and nine of a suit, which lack two higher kinds to run
    /// into.
    /// </summary>
    private static bool StartsSequence(int kind) => kind < FirstHonor && kind % 9 < 7;

    private static bool SplitsUp(int[] counts, bool needsPair)
    {
        // The lowest kind left can only belong to a pair, a triplet or a run that starts with it,
        // so these three attempts cover every split.
        var kind = Array.FindIndex(counts, count => count > 0);
        return kind < 0
            ? !needsPair
            : (needsPair && Without([kind, kind], false))
                || Without([kind, kind, kind], needsPair)
                || (StartsSequence(kind) && Without([kind, kind + 1, kind + 2], needsPair));

        bool Without(int[] group, bool stillNeedsPair)
        {
            var rest = (int[])counts.Clone();
            // The copy keeps a failed attempt from spoiling the next. Each count is read before it
            // is lowered, so a pair from a single copy fails at its second member.
            return group.All(member => rest[member]-- > 0) && SplitsUp(rest, stillNeedsPair);
        }
    }

    private static int LackingForSpecialShapes(int[] counts)
    {
        // A kind serves for one pair however many copies it has: counts of 4, 2, 2, 2, 2, 2 leave
        // the seventh kind empty and lack 2.
        var sevenPairs = counts.OrderDescending().Take(7).Sum(count => Math.Max(0, 2 - count));
        var orphans = Orphans.Min(twice => Orphans.Sum(kind => Math.Max(0, (kind == twice ? 2 : 1) - counts[kind])));
        return Math.Min(sevenPairs, orphans);
    }

    /// <summary>Builds every winning hand kind by kind, carrying the sequences begun one and two kinds before.</summary>
    private static int LackingForGroups(int[] counts, int groupsNeeded)
    {
        const int Impossible = 99;
        // The sizes follow the arguments of Lacking: up to four groups, one pair, and four runs
        // begun on each of the two kinds below.
        var known = new int?[Kinds, 5, 2, 5, 5];
        return Lacking(0, groupsNeeded, 1, 0, 0);

        int Lacking(int kind, int groups, int pairs, int begunLast, int begunBefore)
        {
            if (kind == Kinds)
                return groups + pairs == 0 ? 0 : Impossible;
            if (known[kind, groups, pairs, begunLast, begunBefore] is { } answer)
                return answer;

            var best = Impossible;
            for (var runs = 0; runs <= (StartsSequence(kind) ? groups : 0); runs++)
            for (var triplets = 0; triplets <= Math.Min(1, groups - runs); triplets++)
            for (var pair = 0; pair <= pairs; pair++)
            {
                // Runs begun here and on the two kinds below take one copy each. A triplet and the
                // pair of the same kind want 3 + 2 = 5, which is how a fifth copy gets in.
                var wanted = runs + begunLast + begunBefore + 3 * triplets + 2 * pair;
                var rest = Lacking(kind + 1, groups - runs - triplets, pairs - pair, runs, begunLast);
                best = Math.Min(best, Math.Max(0, wanted - counts[kind]) + rest);
            }
            known[kind, groups, pairs, begunLast, begunBefore] = best;
            return best;
        }
    }
}
