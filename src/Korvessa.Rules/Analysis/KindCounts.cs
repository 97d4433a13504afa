using System.Numerics;
using System.Runtime.CompilerServices;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>How many tiles of each kind are held, without allocating. The masks have one bit for each kind id.</summary>
internal struct KindCounts
{
    private Table counts;

    /// <summary>The kinds held at all.</summary>
    public ulong Held { get; private set; }

    /// <summary>The kinds held at least twice.</summary>
    public ulong Paired { get; private set; }

    public readonly int this[int id] => counts[id];

    public static KindCounts Of(IReadOnlyList<IHai> haiList)
    {
        KindCounts counts = default;
        for (int i = 0, length = haiList.Count; i < length; i++)
            counts.Add(haiList[i].Id);
        return counts;
    }

    public static ulong Bit(int id) => 1UL << id;

    /// <summary>The lowest kind id of a mask that is not empty.</summary>
    public static int Lowest(ulong kinds) => BitOperations.TrailingZeroCount(kinds);

    public void Add(int id)
    {
        counts[id]++;
        Paired |= Held & Bit(id);
        Held |= Bit(id);
    }

    public void Remove(int id)
    {
        if (--counts[id] < 2)
            Paired &= ~Bit(id);
        if (counts[id] == 0)
            Held &= ~Bit(id);
    }

    /// <summary>The kinds held from <paramref name="id"/> upwards.</summary>
    public readonly ulong HeldFrom(int id) => Held >> id << id;

    /// <summary>Whether the kind and the two above it are all held.</summary>
    public readonly bool StartsSequence(int id) => (Held >> id & 0b111) == 0b111;

    [InlineArray(HaiId.TableLength)]
    private struct Table
    {
        private byte element;
    }
}
