namespace Korvessa.Rules.Tiles;

/// <summary>A partial sequence: two tiles of one suit, adjacent or one number apart.</summary>
public sealed class Tatsu(IHai hai1, IHai hai2, bool isOpen = false)
    : MentsuBase(InHandOrder([hai1, hai2]), NakiType.Chi, isOpen)
{
    public override IHai IdentifierHai => HaiList[1];

    public override IMentsu Clone() => new Tatsu(CopyOf(0), CopyOf(1), IsOpen);

    /// <summary>One partial sequence for each tile that can start one, adjacent if possible. They may share tiles.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList)
    {
        var sorted = HaiUtility.Sort(haiList);
        List<IMentsu> found = [];
        foreach (var low in sorted.Where(hai => hai.IsSuhai()))
        {
            if (sorted.Find(hai => hai.HaiType == low.HaiType && hai.Id - low.Id is 1 or 2) is { } high)
                found.Add(new Tatsu(low, high));
        }
        return found;
    }

    /// <summary>Every partial sequence, once for each choice of physical tiles.</summary>
    public static List<IMentsu> FindAll(IEnumerable<IHai> haiList)
    {
        var byId = HaiUtility.CreateIDArray(haiList);
        return
        [
            .. from id in Enumerable.Range(0, HaiId.FirstHonor)
            from offset in Enumerable.Range(1, 2)
            where HaiId.HasNeighbor(id, offset)
            from low in byId[id]
            from high in byId[id + offset]
            select new Tatsu(low, high),
        ];
    }
}
