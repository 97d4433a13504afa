using System.Runtime.CompilerServices;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// Readings and groups kept from one search to the next, for a caller that searches many hands in a row, as the
/// computer does for every tile that it could draw. The readings of a search made through the pool are valid only
/// until its next search, which refills them: whoever keeps one must copy it. The groups are kept from search to
/// search, one for each choice of tiles, so searches of hands that hold the same tiles share them; nobody changes a
/// group of a reading in place.
/// </summary>
public sealed class ReadingPool
{
    /// <summary>
    /// Enough groups for the hands of a decision or two; past it the pool starts again, so it never grows far. Each
    /// thread that thinks keeps a pool, and a collection copies the groups in it that are still young: with room for
    /// 2,048 groups a pool held some 350 KB, and on 15 cores the groups were most of what the first collections under
    /// play had to copy. At 512 a pool holds about 110 KB, for 5 % more bytes allocated a decision; at 256 it was 40 %.
    /// </summary>
    private const int GroupLimit = 512;

    private readonly List<MentsuCombination> made = [];
    private readonly List<MentsuCombination> found = [];
    private readonly Dictionary<GroupKey, IMentsu> groups = [];
    private int lent;

    /// <summary>Starts a search: every reading lent before goes back to the pool.</summary>
    internal List<MentsuCombination> Begin()
    {
        lent = 0;
        if (groups.Count > GroupLimit)
            groups.Clear();
        found.Clear();
        return found;
    }

    /// <summary>An empty reading, to be filled and then recorded or given back.</summary>
    internal MentsuCombination Rent()
    {
        if (lent == made.Count)
            made.Add(new([], [], []));
        var reading = made[lent++];
        reading.MentsuList.Clear();
        reading.MentsuKouhoList.Clear();
        reading.Amari.Clear();
        return reading;
    }

    /// <summary>Takes back the reading that was rented last, which the search did not keep.</summary>
    internal void GiveBack() => lent--;

    /// <summary>The group of these tiles, in this order, made once.</summary>
    internal IMentsu Group(GroupShape shape, IHai first, IHai second, IHai? third)
    {
        var key = new GroupKey(shape, first, second, third);
        if (!groups.TryGetValue(key, out var group))
            groups.Add(key, group = Build(shape, first, second, third));
        return group;
    }

    internal static IMentsu Build(GroupShape shape, IHai first, IHai second, IHai? third) =>
        shape switch
        {
            GroupShape.Kotsu => new Kotsu(first, second, third!),
            GroupShape.Shuntsu => new Shuntsu(first, second, third!),
            GroupShape.Toitsu => new Toitsu(first, second),
            _ => new Tatsu(first, second),
        };

    /// <summary>Tiles are told apart by identity: two copies of a kind are different tiles.</summary>
    private readonly record struct GroupKey(GroupShape Shape, IHai First, IHai Second, IHai? Third)
    {
        public bool Equals(GroupKey other) =>
            Shape == other.Shape
            && ReferenceEquals(First, other.First)
            && ReferenceEquals(Second, other.Second)
            && ReferenceEquals(Third, other.Third);

        public override int GetHashCode() =>
            HashCode.Combine(
                Shape,
                RuntimeHelpers.GetHashCode(First),
                RuntimeHelpers.GetHashCode(Second),
                Third is null ? 0 : RuntimeHelpers.GetHashCode(Third)
            );
    }
}

/// <summary>The shapes that a reading search cuts.</summary>
internal enum GroupShape
{
    Kotsu,
    Shuntsu,
    Toitsu,
    Tatsu,
}
