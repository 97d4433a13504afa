using System.Buffers;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Defence;

/// <summary>A group of an imagined hand, as the kind ids of its tiles.</summary>
internal sealed class GuessedGroup(int[] ids, bool isSequence)
{
    private const int LargestSet = 3;

    /// <summary>
    /// The sequence that starts at each kind id, and the pair and the triplet of each; the same for every simulation,
    /// which only counts the ways to pick them.
    /// </summary>
    private static readonly GuessedGroup[] SequenceFrom =
    [
        .. Enumerable.Range(0, HaiId.FirstHonor).Select(id => new GuessedGroup([id, id + 1, id + 2], isSequence: true)),
    ];

    /// <inheritdoc cref="SequenceFrom"/>
    private static readonly GuessedGroup[][] SetOf =
    [
        .. Enumerable
            .Range(0, LargestSet + 1)
            .Select(size =>
                Enumerable
                    .Range(0, HaiId.TableLength)
                    .Select(id => new GuessedGroup([.. Enumerable.Repeat(id, size)], isSequence: false))
                    .ToArray()
            ),
    ];

    public static GuessedGroup Of(IMentsu meld) => new([.. meld.HaiList.Select(hai => hai.Id)], meld is Shuntsu);

    /// <summary>Each sequence, once for every way to pick its tiles from the pool.</summary>
    public static GuessedGroups Sequences(int[] pool)
    {
        var groups = new GuessedGroups(HaiId.FirstHonor);
        for (var id = 0; id < HaiId.FirstHonor; id++)
        {
            if (pool[id] * pool[id + 1] * pool[id + 2] is > 0 and var ways)
                groups.Add(SequenceFrom[id], ways);
        }
        return groups;
    }

    /// <summary>Each pair or triplet, once for every way to pick its tiles from the pool, which is by kind id.</summary>
    public static GuessedGroups Sets(int[] pool, int size)
    {
        var groups = new GuessedGroups(pool.Length);
        for (var id = 0; id < pool.Length; id++)
        {
            var ways = 1;
            for (var picked = 0; picked < size; picked++)
                ways = ways * (pool[id] - picked) / (picked + 1);
            if (ways > 0)
                groups.Add(SetOf[size][id], ways);
        }
        return groups;
    }

    /// <summary>Takes the group's tiles out of the pool, or leaves it as it was when one is missing.</summary>
    public bool TryTakeFrom(int[] pool)
    {
        var copiesOfEach = isSequence ? 1 : ids.Length;
        foreach (var id in ids)
        {
            if (pool[id] < copiesOfEach)
                return false;
        }
        foreach (var id in ids)
            pool[id]--;
        return true;
    }

    /// <summary>What the group waits on without a random one of its tiles: that tile, and maybe the far side.</summary>
    public (int Id, int? OtherSide) SampleWait(Random random)
    {
        var position = random.Next(ids.Length);
        int? otherSide = (isSequence, position) switch
        {
            (true, 0) => ids[2] + 1,
            (true, 2) when ids[0] > 0 => ids[0] - 1,
            _ => null,
        };
        return (ids[position], otherSide);
    }
}

/// <summary>
/// Groups to pick from at random, each as often as there are ways to pick its tiles: one entry for each way. A
/// simulation picks from them several times for every opponent of every deal, and a sequence can have dozens of ways,
/// so the entries lie in a pooled array; give it back with <see cref="Release"/> once the picking is over.
/// </summary>
/// <param name="capacity">The most groups that can be added.</param>
internal sealed class GuessedGroups(int capacity)
{
    private readonly List<(GuessedGroup Group, int Ways)> added = new(capacity);
    private GuessedGroup[]? entries;

    public int Count { get; private set; }

    public void Add(GuessedGroup group, int ways)
    {
        added.Add((group, ways));
        Count += ways;
    }

    /// <summary>A random entry, each as likely as the others.</summary>
    public GuessedGroup Pick(Random random) => (entries ??= Lay())[random.Next(Count)];

    public void Release()
    {
        if (entries is not null)
            ArrayPool<GuessedGroup>.Shared.Return(entries, clearArray: true);
        entries = null;
    }

    private GuessedGroup[] Lay()
    {
        var laid = ArrayPool<GuessedGroup>.Shared.Rent(Count);
        var next = 0;
        foreach (var (group, ways) in added)
        {
            laid.AsSpan(next, ways).Fill(group);
            next += ways;
        }
        return laid;
    }
}
