using System.Collections.Immutable;

namespace Korvessa.Rules.Tiles;

/// <summary>The kinds of tile in a game, with one read-only prototype tile for each.</summary>
public sealed class HaiKindTable
{
    /// <summary>The physical id of prototypes and imagined tiles: beyond every real tile of either set.</summary>
    public const int TestOriginalId = 137;

    private HaiKindTable(IEnumerable<IHai> prototypes)
    {
        HaiTypeList = [.. prototypes];
        HaiTypeArray = [.. ToHaiArray(HaiTypeList)];
    }

    /// <summary>All 34 kinds.</summary>
    public static HaiKindTable FourPlayer { get; } =
        new(GetHaiTypeList(isSanma: false).Select(kind => new PrototypeHai(kind)));

    /// <summary>27 kinds: the three-player game has no 2 to 8 of characters.</summary>
    public static HaiKindTable ThreePlayer { get; } = new(FourPlayer.HaiTypeList.Where(IsInSanma));

    /// <summary>The prototypes in hand order.</summary>
    public ImmutableArray<IHai> HaiTypeList { get; }

    /// <summary>The prototypes by kind id; null where this game has no such kind.</summary>
    public ImmutableArray<IHai?> HaiTypeArray { get; }

    /// <summary>The size of the tile set: 136 or 108.</summary>
    public int HaiAllCount => HaiTypeList.Length * HaiId.Copies;

    public static HaiKindTable For(bool isSanma) => isSanma ? ThreePlayer : FourPlayer;

    /// <summary>The prototype of a kind. Both tables hold the same object.</summary>
    public static IHai Prototype(int id) =>
        FourPlayer.HaiTypeArray[id]
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No tile has this kind id.");

    /// <summary>One new tile of every kind in hand order, with no physical id.</summary>
    public static List<IHai> GetHaiTypeList(bool isSanma) =>
        [
            .. from haiType in Enum.GetValues<HaiType>()
            from number in Enumerable.Range(1, HaiId.MaxNumber(haiType))
            let kind = new HaiData(haiType, number)
            where !isSanma || IsInSanma(kind)
            select kind,
        ];

    /// <summary>Places tiles by kind id; of two tiles of one kind the later stays.</summary>
    public static IHai?[] ToHaiArray(IEnumerable<IHai> haiList)
    {
        var byId = new IHai?[HaiId.TableLength];
        foreach (var hai in haiList)
            byId[hai.Id] = hai;
        return byId;
    }

    /// <summary>
    /// A new, unshuffled tile set in which each tile's physical id is its index. Hand records name tiles by
    /// these ids, so the order is fixed: copy by copy, 1m 1p 1s 2m 2p 2s and so on, then winds and dragons.
    /// </summary>
    /// <param name="akadora">Whether the last copy of each five is red.</param>
    public List<HaiData> CreateSet(bool akadora)
    {
        var kinds = HaiTypeList.OrderBy(kind => kind.IsSuhai() ? kind.Number : kind.Id).ToArray();
        var set = new List<HaiData>(HaiAllCount);
        for (var copy = 1; copy <= HaiId.Copies; copy++)
        {
            foreach (var kind in kinds)
                set.Add(
                    new(kind.HaiType, kind.Number, set.Count, aka: akadora && copy == HaiId.Copies && kind.Number == 5)
                );
        }
        return set;
    }

    private static bool IsInSanma(IHai kind) => kind.HaiType != HaiType.Manzu || kind.IsRoutou();
}
