using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>Packs groups greedily, in a few fixed orders, with each pair in turn as the head and with none.</summary>
internal sealed class CarelessSearch
{
    private readonly FixedPieces pieces;
    private readonly List<IHai> tiles;
    private readonly List<IMentsu> sequences;
    private readonly List<IMentsu> triplets;
    private readonly List<IMentsu> pairs;
    private readonly List<IMentsu> partials;

    public CarelessSearch(IEnumerable<IHai> kaburi, FixedPieces pieces)
    {
        this.pieces = pieces;
        tiles = HaiUtility.Sort(kaburi);
        sequences = Shuntsu.FindFull(tiles);
        triplets = Kotsu.Find(tiles, all: true);
        pairs = Toitsu.Find(tiles, all: true);
        partials = Tatsu.FindAll(tiles);
    }

    /// <summary>One pass from the low tiles up, then one from the high tiles down.</summary>
    public List<MentsuCombination> Run()
    {
        List<MentsuCombination> readings = [.. Pass()];
        foreach (var shapes in new[] { sequences, triplets, pairs, partials })
            shapes.Reverse();
        readings.AddRange(Pass());
        return readings;
    }

    private IEnumerable<MentsuCombination> Pass()
    {
        foreach (var head in pairs)
        {
            yield return Pack([head], [.. sequences, .. triplets]);
            yield return Pack([head], [.. triplets, .. sequences]);
        }
        yield return Pack([], [.. triplets, .. sequences]);
        yield return Pack([], [.. sequences, .. triplets]);
    }

    private MentsuCombination Pack(List<IMentsu> head, List<IMentsu> groupsInOrder)
    {
        var free = HaiUtility.CreateOriginalIDCount(tiles);
        List<IMentsu> candidates = [.. pieces.Candidates, .. PlaceAll(head, free)];
        List<IMentsu> groups = [.. pieces.Groups, .. PlaceAll(groupsInOrder, free)];
        candidates.AddRange(PlaceAll([.. pairs, .. partials], free));
        var left = tiles.Where(hai => free[hai.OriginalID] > 0).Except(pieces.Leftovers);
        return new(groups, candidates, [.. pieces.Leftovers, .. left]);
    }

    /// <summary>Takes the tiles of each group that still fits from the free counts, and returns those groups.</summary>
    private static List<IMentsu> PlaceAll(List<IMentsu> groups, int[] free)
    {
        List<IMentsu> placed = [];
        foreach (var group in groups)
        {
            group.HaiList.ForEach(hai => free[hai.OriginalID]--);
            if (group.HaiList.TrueForAll(hai => free[hai.OriginalID] >= 0))
                placed.Add(group);
            else
                group.HaiList.ForEach(hai => free[hai.OriginalID]++);
        }
        return placed;
    }
}
