namespace Korvessa.Rules.Tiles;

/// <summary>A pair.</summary>
public sealed class Toitsu(IHai hai1, IHai hai2) : MentsuBase([hai1, hai2], NakiType.AfterNakiPass, isOpen: false)
{
    public override IHai IdentifierHai => HaiList[0];

    public int Number => HaiList is [var first, ..] ? first.Number : -1;

    /// <summary>The copy is always closed.</summary>
    public override IMentsu Clone() => new Toitsu(CopyOf(0), CopyOf(1));

    /// <summary>Disjoint pairs, or with <paramref name="all"/> one for each choice of physical tiles.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList, bool all = false) =>
        FindSameKind(haiList, 2, all).ConvertAll<IMentsu>(tiles => new Toitsu(tiles[0], tiles[1]));

    /// <summary>The pairs of the target's kind that are already held; the target itself is not added.</summary>
    public static List<IMentsu> Find(IEnumerable<IHai> haiList, IHai target) => Holding(Find(haiList), target);
}
