namespace Korvessa.Rules.Tiles;

/// <summary>A triplet.</summary>
public sealed class Kotsu(IHai hai1, IHai hai2, IHai hai3, bool isOpen = false)
    : MentsuBase([hai1, hai2, hai3], isOpen ? NakiType.Pon : NakiType.AfterNakiPass, isOpen)
{
    public override IHai IdentifierHai => HaiList[0];

    public override IMentsu Clone() => new Kotsu(CopyOf(0), CopyOf(1), CopyOf(2), IsOpen);

    /// <summary>The open quad of this triplet and a tile laid sideways on it. The caller marks it as an added kan.</summary>
    public Kantsu KaKan(IHai hai)
    {
        hai.IsNaki = true;
        return new(HaiList[0], HaiList[1], HaiList[2], hai, isOpen: true);
    }

    public static int SortByNumber(Kotsu a, Kotsu b) => HaiUtility.SortByIdentifierHaiNumber(a, b);

    /// <summary>One triplet for each kind, or with <paramref name="all"/> one for each choice of physical tiles.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList, bool all = false) =>
        FindSameKind(haiList, 3, all).ConvertAll<IMentsu>(tiles => new Kotsu(tiles[0], tiles[1], tiles[2]));

    /// <summary>The triplet of the target's kind, if any, were the target added to the tiles.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList, IHai target) =>
        Holding(Find(haiList.Append(target)), target);
}
