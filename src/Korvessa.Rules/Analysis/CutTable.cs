using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// The working state of a reading search: the tiles not yet cut, and the cuts made so far. A cut takes the
/// first free tiles of its kinds. It becomes a group object only once a reading that holds it is recorded.
/// </summary>
internal sealed class CutTable
{
    /// <summary>More tiles than any hand holds, so that places pack into one number.</summary>
    private const int TileLimit = 32;

    private FixedPieces pieces;
    private List<MentsuCombination> readings = [];
    private ReadingPool? pool;
    private int maxShanten;

    /// <summary>The tiles by kind. The free ones of a kind are its last.</summary>
    private IHai[] tiles = [];
    private readonly byte[] endOfKind = new byte[HaiId.TableLength];
    private Cut[] cuts = [];

    /// <summary>The groups built in this search, by shape and places: readings that cut alike share them.</summary>
    private readonly Dictionary<int, IMentsu> built = [];
    private KindCounts free;
    private int depth;
    private int candidateCount;
    private int pairCount;

    /// <summary>Starts a search of the overlapping tiles <paramref name="kaburi"/>, forgetting any earlier one.</summary>
    /// <param name="pool">Where the readings and groups come from, if the caller keeps them from search to search.</param>
    public CutTable Reset(
        IReadOnlyList<IHai> kaburi,
        FixedPieces pieces,
        List<MentsuCombination> readings,
        int maxShanten,
        ReadingPool? pool = null
    )
    {
        (this.pieces, this.readings, this.maxShanten, this.pool) = (pieces, readings, maxShanten, pool);
        free = KindCounts.Of(kaburi);
        FreeCount = kaburi.Count;
        if (tiles.Length < FreeCount)
            (tiles, cuts) = (new IHai[FreeCount], new Cut[FreeCount / 2]);
        depth = 0;
        built.Clear();
        Groups = pieces.Groups.Count;
        candidateCount = pieces.Candidates.Count;
        pairCount = 0;
        foreach (var candidate in pieces.Candidates)
            pairCount += candidate is Toitsu ? 1 : 0;

        var start = 0;
        for (var kinds = free.Held; kinds != 0; kinds &= kinds - 1)
        {
            var id = KindCounts.Lowest(kinds);
            endOfKind[id] = (byte)start;
            start += free[id];
        }
        for (var i = 0; i < kaburi.Count; i++)
            tiles[endOfKind[kaburi[i].Id]++] = kaburi[i];
        return this;
    }

    public ref readonly KindCounts Free => ref free;

    public int FreeCount { get; private set; }

    /// <summary>The complete groups so far, the fixed ones included.</summary>
    public int Groups { get; private set; }

    /// <summary>Whether a reading with this many complete groups could be good enough to record.</summary>
    public bool IsWorthTrying(int groups) => MentsuCombination.LeastShantenWith(groups) <= maxShanten;

    public bool TryCutKotsu(int id) => free[id] >= 3 && Push(GroupShape.Kotsu, id, step: 0);

    public bool TryCutShuntsu(int id) => free.StartsSequence(id) && Push(GroupShape.Shuntsu, id, step: 1);

    public bool TryCutToitsu(int id) => free[id] >= 2 && Push(GroupShape.Toitsu, id, step: 0);

    /// <summary>Cuts a held kind with the next one or, only failing that, with the one after.</summary>
    public bool TryCutTatsu(int id) =>
        free[id + 1] > 0
            ? Push(GroupShape.Tatsu, id, step: 1)
            : free[id + 2] > 0 && HaiId.HasNeighbor(id, 2) && Push(GroupShape.Tatsu, id, step: 2);

    /// <summary>Puts the tiles of the latest cut back.</summary>
    public void Undo()
    {
        ref var cut = ref cuts[--depth];
        for (var i = 0; i < cut.Size; i++)
            free.Add(cut.Id + i * cut.Step);
        Tally(cut, -1);
    }

    /// <summary>Records the present state as a reading, unless it is empty or too far from ready.</summary>
    /// <param name="skipFixedTiles">Keeps tiles that a fixed group also holds out of the leftovers.</param>
    public void Record(bool skipFixedTiles)
    {
        var shanten = MentsuCombination.ShantenOf(Groups, candidateCount, pairCount > 0);
        if (Groups + candidateCount == 0 || shanten > maxShanten)
            return;

        var reading =
            pool?.Rent()
            ?? new MentsuCombination(new(Groups), new(candidateCount), new(pieces.Leftovers.Count + FreeCount));
        reading.MentsuList.AddRange(pieces.Groups);
        reading.MentsuKouhoList.AddRange(pieces.Candidates);
        foreach (ref var cut in cuts.AsSpan(0, depth))
            (cut.IsGroup ? reading.MentsuList : reading.MentsuKouhoList).Add(cut.Mentsu ??= Built(cut));
        reading.Amari.AddRange(pieces.Leftovers);
        AddLeftovers(reading.Amari, skipFixedTiles);

        // Only the tiles themselves tell whether a reading that looks ready has a real wait.
        if (shanten < maxShanten || reading.GetShanten() <= maxShanten)
            readings.Add(reading);
        else
            pool?.GiveBack();
    }

    private bool Push(GroupShape shape, int id, int step)
    {
        ref var cut = ref cuts[depth++];
        cut = new(shape, id, step);
        cut.First = Take(id);
        cut.Second = Take(id + step);
        if (cut.IsGroup)
            cut.Third = Take(id + 2 * step);
        Tally(cut, +1);
        return true;
    }

    private int Take(int id)
    {
        var index = endOfKind[id] - free[id];
        free.Remove(id);
        return index;
    }

    private void Tally(in Cut cut, int change)
    {
        FreeCount -= change * cut.Size;
        if (cut.IsGroup)
            Groups += change;
        else
            candidateCount += change;
        if (cut.Shape == GroupShape.Toitsu)
            pairCount += change;
    }

    /// <summary>The search's own table comes first, as its number key is cheaper to look up than the pool's tiles.</summary>
    private IMentsu Built(in Cut cut)
    {
        if (tiles.Length > TileLimit)
            return Build(cut);
        var place = (((int)cut.Shape * TileLimit + cut.First) * TileLimit + cut.Second) * TileLimit + cut.Third;
        if (!built.TryGetValue(place, out var group))
            built.Add(place, group = Build(cut));
        return group;
    }

    private IMentsu Build(in Cut cut)
    {
        var (first, second, third) = (tiles[cut.First], tiles[cut.Second], cut.IsGroup ? tiles[cut.Third] : null);
        return pool?.Group(cut.Shape, first, second, third) ?? ReadingPool.Build(cut.Shape, first, second, third);
    }

    private void AddLeftovers(List<IHai> leftovers, bool skipFixedTiles)
    {
        for (var kinds = free.Held; kinds != 0; kinds &= kinds - 1)
        {
            var id = KindCounts.Lowest(kinds);
            for (var i = endOfKind[id] - free[id]; i < endOfKind[id]; i++)
            {
                if (skipFixedTiles && Holds(pieces.Groups, tiles[i]))
                    break;
                if (!skipFixedTiles || !Holds(pieces.Candidates, tiles[i]))
                    leftovers.Add(tiles[i]);
            }
        }
    }

    private static bool Holds(List<IMentsu> groups, IHai hai)
    {
        foreach (var group in groups)
        {
            if (group.HaiList.Contains(hai))
                return true;
        }
        return false;
    }

    /// <summary>Tiles of the kinds <c>Id</c>, <c>Id + Step</c> and so on, by their places in the table.</summary>
    private record struct Cut(GroupShape Shape, int Id, int Step)
    {
        public int First;
        public int Second;
        public int Third;
        public IMentsu? Mentsu;

        public readonly bool IsGroup => Shape <= GroupShape.Shuntsu;
        public readonly int Size => IsGroup ? 3 : 2;
    }
}
