/*
 * Builds arrays indexed by kind id from a hand or from its readings. The two counting methods add
 * one for each tile or group that a kind lies near or extends, so a number measures ways of
 * helping, not copies held. Spare turns the near counts around to find isolated tiles, and
 * otherwise falls back on the readings.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>Rough counts, by kind id, of which draws could help a hand and which tiles it can spare.</summary>
internal static class UsefulKinds
{
    public static int[] NearTiles(IEnumerable<IHai> haiList)
    {
        var counts = new int[HaiId.TableLength];
        foreach (var hai in haiList)
            AddNear(hai.Id, counts);
        return counts;
    }

    public static int[] Extending(IEnumerable<MentsuCombination> readings)
    {
        var counts = new int[HaiId.TableLength];
        foreach (var reading in readings)
        {
            // Open groups are left out, while complete and partial closed ones count alike. A kind
            // that helps in several readings is counted once for each.
            foreach (var group in reading.MentsuList.Concat(reading.MentsuKouhoList).Where(group => !group.IsOpen))
            {
                foreach (var id in KindsExtending(group))
                    counts[id]++;
            }
            foreach (var hai in reading.Amari)
                AddNear(hai.Id, counts);
        }
        return counts;
    }

    public static int[]? Spare(IEnumerable<MentsuCombination> readings, IReadOnlyList<IHai> haiList, int shanten)
    {
        var near = NearTiles(haiList);
        var good = readings.Where(reading => reading.GetShanten() <= shanten).ToList();
        // Every tile counts itself, so 1 means nothing else lies within two places: 1 and 4 of a
        // suit are both isolated, 1 and 3 are not. Leftovers, then partial groups, are tried only
        // when the step before found nothing; null means that all three did.
        return Marks(haiList.Where(hai => near[hai.Id] == 1))
            ?? Marks(good.SelectMany(reading => reading.Amari))
            ?? Marks(good.SelectMany(reading => reading.MentsuKouhoList).SelectMany(candidate => candidate.HaiList));
    }

    private static int[]? Marks(IEnumerable<IHai> tiles) =>
        tiles.DistinctBy(hai => hai.Id).ToList() is { Count: > 0 } kinds ? HaiUtility.CreateIDCount(kinds) : null;

    private static IEnumerable<int> KindsExtending(IMentsu group) =>
        group switch
        {
            Toitsu or Kotsu => [group.IdentifierHai.Id],
            Tatsu => WaitSearch.CompletingKinds(group.HaiList[0].Id, group.HaiList[1].Id),
            Shuntsu { IdentifierHai.Id: var middle } => new[] { -2, 2 }
                .Where(offset => HaiId.HasNeighbor(middle, offset))
                .Select(offset => middle + offset),
            _ => [],
        };

    private static void AddNear(int id, int[] counts)
    {
        // The tile's own kind needs no neighbour check; the others do, which keeps the index from
        // running past the end of a suit.
        for (var offset = -2; offset <= 2; offset++)
        {
            if (offset == 0 || HaiId.HasNeighbor(id, offset))
                counts[id + offset]++;
        }
    }
}
