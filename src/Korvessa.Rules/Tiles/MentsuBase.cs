/*
 * Holds the tiles, call type and open flag that the kinds of group share, while each subclass
 * names its identifier tile and how it is cloned. The static helpers serve the subclasses'
 * constructors and searches.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Korvessa.Rules.Tiles;

/// <summary>What all groups of tiles have in common.</summary>
public abstract class MentsuBase(List<IHai> haiList, NakiType nakiType, bool isOpen) : IMentsu
{
    public NakiType NakiType { get; set; } = nakiType;
    public List<IHai> HaiList { get; set; } = haiList;
    public bool IsOpen { get; set; } = isOpen;
    public abstract IHai IdentifierHai { get; }

    /// <summary>
    /// Only called or declared tiles add height, so a group with none has a height of 0.
    /// </summary>
    public Vector3 Scale =>
        new(
            HaiList.Sum(hai => hai.Scale.X),
            HaiList.Where(hai => hai.IsNaki || hai.IsSengen).Sum(hai => hai.Scale.Y),
            HaiList[0].Scale.Z
        );

    public abstract IMentsu Clone();

    public override string ToString() => HaiNotation.Print(HaiList);

    private protected HaiData CopyOf(int index) => new(HaiList[index]);

    /// <summary>
    /// Sorts the list's own storage through a span, so the list passed in is itself reordered.
    /// </summary>
    private protected static List<IHai> InHandOrder(List<IHai> tiles)
    {
        HaiUtility.SortInPlace(CollectionsMarshal.AsSpan(tiles));
        return tiles;
    }

    /// <summary>
    /// Compares kinds, so another copy of the target's kind also keeps a group.
    /// </summary>
    private protected static List<IMentsu> Holding(List<IMentsu> groups, IHai target) =>
        groups.FindAll(group => group.HaiList.Exists(hai => hai.Id == target.Id));

    private protected static List<List<IHai>> FindSameKind(IEnumerable<IHai> haiList, int size, bool all) =>
        all ? HaiUtility.FindDoshuHaiListAll(haiList, size) : HaiUtility.FindDoshuHaiList(haiList, size);
}
