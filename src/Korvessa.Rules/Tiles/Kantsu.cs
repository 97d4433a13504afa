namespace Korvessa.Rules.Tiles;

/// <summary>A quad. It is not a <see cref="Kotsu"/>; <see cref="MentsuComp.KotsuKantsu"/> gives both together.</summary>
public sealed class Kantsu(IHai hai1, IHai hai2, IHai hai3, IHai hai4, NakiType nakiType, bool isOpen = false)
    : MentsuBase([hai1, hai2, hai3, hai4], nakiType, isOpen)
{
    public Kantsu(IHai hai1, IHai hai2, IHai hai3, IHai hai4, bool isOpen = false)
        : this(hai1, hai2, hai3, hai4, isOpen ? NakiType.DaiMinKan : NakiType.AnKan, isOpen) { }

    public override IHai IdentifierHai => HaiList[0];

    public override IMentsu Clone() => new Kantsu(CopyOf(0), CopyOf(1), CopyOf(2), CopyOf(3), NakiType, IsOpen);

    /// <summary>A triplet of the first three tiles.</summary>
    public Kotsu ToKotsu(bool isOpen = false) => new(HaiList[0], HaiList[1], HaiList[2], isOpen);

    /// <summary>A closed quad for each kind that is held four times.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList) =>
        HaiUtility
            .FindDoshuHaiList(haiList, 4)
            .ConvertAll<IMentsu>(tiles => new Kantsu(tiles[0], tiles[1], tiles[2], tiles[3]));

    /// <summary>The quad of the target's kind, if any, were the target added to the tiles.</summary>
    /// <remarks>Asked at every discard, so a hand without three of the kind is answered without a search.</remarks>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList, IHai target) =>
        HaiUtility.CountOf(haiList, target.Id) < HaiId.Copies - 1 ? [] : Holding(Find(haiList.Append(target)), target);
}
