using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Defence;

/// <summary>A group of an imagined hand, as the kind ids of its tiles.</summary>
internal sealed class GuessedGroup(int[] ids, bool isSequence)
{
    public static GuessedGroup Of(IMentsu meld) => new([.. meld.HaiList.Select(hai => hai.Id)], meld is Shuntsu);

    /// <summary>Each sequence, once for every way to pick its tiles from the pool.</summary>
    public static List<GuessedGroup> Sequences(int[] pool)
    {
        List<GuessedGroup> groups = [];
        for (var id = 0; id < HaiId.FirstHonor; id++)
            Add(groups, new([id, id + 1, id + 2], isSequence: true), pool[id] * pool[id + 1] * pool[id + 2]);
        return groups;
    }

    /// <summary>Each pair or triplet, once for every way to pick its tiles from the pool.</summary>
    public static List<GuessedGroup> Sets(int[] pool, int size)
    {
        List<GuessedGroup> groups = [];
        for (var id = 0; id < pool.Length; id++)
        {
            var ways = 1;
            for (var picked = 0; picked < size; picked++)
                ways = ways * (pool[id] - picked) / (picked + 1);
            Add(groups, new([.. Enumerable.Repeat(id, size)], isSequence: false), ways);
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

    private static void Add(List<GuessedGroup> groups, GuessedGroup group, int ways) =>
        groups.AddRange(Enumerable.Repeat(group, Math.Max(ways, 0)));
}
