using System.Numerics;

namespace Korvessa.Rules.Tiles;

/// <summary>A sequence: three consecutive numbers of one suit.</summary>
public sealed class Shuntsu : MentsuBase
{
    public Shuntsu(IHai hai1, IHai hai2, IHai hai3, bool isOpen = false)
        : base(InHandOrder([hai1, hai2, hai3]), isOpen ? NakiType.Chi : NakiType.AfterNakiPass, isOpen) =>
        IdentifierHai = HaiList[1];

    /// <summary>The middle number, even after a called meld has been reordered for display.</summary>
    public override IHai IdentifierHai { get; }

    public override IMentsu Clone() => new Shuntsu(CopyOf(0), CopyOf(1), CopyOf(2), IsOpen);

    /// <summary>Whether both hold the same kinds in the same order.</summary>
    public bool IsEqual(Shuntsu s) =>
        HaiList[0].Id == s.HaiList[0].Id && HaiList[1].Id == s.HaiList[1].Id && HaiList[2].Id == s.HaiList[2].Id;

    public static int SortByShuntsu(IHai a, IHai b) => a.Number - b.Number;

    /// <summary>Every sequence that the tiles can form, once for each choice of physical tiles.</summary>
    /// <remarks>By ascending kind, and the copies of each kind in list order. Every discard asks this of a few tiles, so
    /// it looks through the list itself rather than lay out every kind.</remarks>
    public static List<IMentsu> FindFull(IEnumerable<IHai> haiList)
    {
        var tiles = haiList as IReadOnlyList<IHai> ?? [.. haiList];
        var held = 0UL;
        foreach (var hai in tiles)
            held |= 1UL << hai.Id;
        List<IMentsu> found = [];
        for (var starts = held & (held >> 1) & (held >> 2); starts != 0; starts &= starts - 1)
        {
            var id = BitOperations.TrailingZeroCount(starts);
            if (id >= HaiId.FirstHonor)
                break;
            foreach (var low in tiles)
            {
                if (low.Id != id)
                    continue;
                foreach (var middle in tiles)
                {
                    if (middle.Id != id + 1)
                        continue;
                    foreach (var high in tiles)
                    {
                        if (high.Id == id + 2)
                            found.Add(new Shuntsu(low, middle, high));
                    }
                }
            }
        }
        return found;
    }

    /// <summary>One sequence for each tile that can start one. The sequences may share tiles.</summary>
    public static List<IMentsu> FindAll(IEnumerable<IHai> haiList)
    {
        var sorted = HaiUtility.Sort(haiList);
        List<IMentsu> found = [];
        foreach (var low in sorted)
        {
            if (HaiUtility.Find(sorted, low.Id + 1) is { } middle && HaiUtility.Find(sorted, low.Id + 2) is { } high)
                found.Add(new Shuntsu(low, middle, high));
        }
        return found;
    }

    /// <summary>The sequences through the target's kind, were the target added to the tiles.</summary>
    public static List<IMentsu> FindAll(IEnumerable<IHai> haiList, IHai target) =>
        Holding(FindAll(haiList.Append(target)), target);
}
