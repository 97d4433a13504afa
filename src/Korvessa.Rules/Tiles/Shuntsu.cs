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
    public static List<IMentsu> FindFull(IEnumerable<IHai> haiList)
    {
        var byId = HaiUtility.CreateIDArray(haiList);
        return
        [
            .. from id in Enumerable.Range(0, HaiId.FirstHonor)
            from low in byId[id]
            from middle in byId[id + 1]
            from high in byId[id + 2]
            select new Shuntsu(low, middle, high),
        ];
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
