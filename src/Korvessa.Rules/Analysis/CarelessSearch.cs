using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>Packs groups greedily, in a few fixed orders, with each pair in turn as the head and with none.</summary>
internal sealed class CarelessSearch
{
    private readonly FixedPieces _fixed;
    private readonly List<IHai> _tiles;
    private readonly List<IMentsu> _sequences;
    private readonly List<IMentsu> _triplets;
    private readonly List<IMentsu> _pairs;
    private readonly List<IMentsu> _partials;

    public CarelessSearch(IEnumerable<IHai> kaburi, FixedPieces pieces)
    {
        _fixed = pieces;
        _tiles = HaiUtility.Sort(kaburi);
        _sequences = Shuntsu.FindFull(_tiles);
        _triplets = Kotsu.Find(_tiles, all: true);
        _pairs = Toitsu.Find(_tiles, all: true);
        _partials = Tatsu.FindAll(_tiles);
    }

    /// <summary>One pass from the low tiles up, then one from the high tiles down.</summary>
    public List<MentsuCombination> Run()
    {
        List<MentsuCombination> readings = [.. Pass()];
        foreach (var shapes in new[] { _sequences, _triplets, _pairs, _partials })
            shapes.Reverse();
        readings.AddRange(Pass());
        return readings;
    }

    private IEnumerable<MentsuCombination> Pass()
    {
        foreach (var head in _pairs)
        {
            yield return Pack([head], [.. _sequences, .. _triplets]);
            yield return Pack([head], [.. _triplets, .. _sequences]);
        }
        yield return Pack([], [.. _triplets, .. _sequences]);
        yield return Pack([], [.. _sequences, .. _triplets]);
    }

    private MentsuCombination Pack(List<IMentsu> head, List<IMentsu> groupsInOrder)
    {
        var free = HaiUtility.CreateOriginalIDCount(_tiles);
        List<IMentsu> candidates = [.. _fixed.Candidates, .. PlaceAll(head, free)];
        List<IMentsu> groups = [.. _fixed.Groups, .. PlaceAll(groupsInOrder, free)];
        candidates.AddRange(PlaceAll([.. _pairs, .. _partials], free));
        var left = _tiles.Where(hai => free[hai.OriginalID] > 0).Except(_fixed.Leftovers);
        return new(groups, candidates, [.. _fixed.Leftovers, .. left]);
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
