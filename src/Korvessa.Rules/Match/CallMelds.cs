using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>The melds that a call or kan can make, and how they are laid. Candidates share the tiles they are given.</summary>
public static class CallMelds
{
    /// <summary>The position of the seat to the left at a table of four, counted in seats after the caller from 0.</summary>
    internal const int PreviousOfFour = 2;

    /// <summary>Every sequence through the called tile, lowest first, once for each choice of physical tiles.</summary>
    /// <remarks>Asked of every hand at every discard, so a hand without two neighbours of the tile is answered without
    /// a search.</remarks>
    public static List<IMentsu> GetChiCombination(IEnumerable<IHai> hand, IHai called) =>
        !HasSequenceRoom(hand, called)
            ? []
            : Shuntsu
                .FindFull(HaiUtility.Sort(hand.Where(hai => Math.Abs(hai.Id - called.Id) is 1 or 2).Append(called)))
                .FindAll(sequence => sequence.HaiList.Contains(called));

    public static List<IMentsu> GetPonCombination(IEnumerable<IHai> hand, IHai called) =>
        HaiUtility.CountOf(hand, called.Id) is not (2 or 3)
            ? []
            : hand.Where(hai => hai.Id == called.Id).ToList() switch
            {
                [var a, var b] => [new Kotsu(called, a, b)],
                [var a, var b, var c] => [new Kotsu(called, a, b), new Kotsu(called, a, c), new Kotsu(called, b, c)],
                _ => [],
            };

    /// <summary>Whether the hand holds two kinds that make a sequence with the called tile.</summary>
    internal static bool HasSequenceRoom(IEnumerable<IHai> hand, IHai called)
    {
        // Bit 2 + d stands for the kind d away from the called one.
        var near = 0;
        foreach (var hai in hand)
        {
            if (hai.Id - called.Id is >= -2 and <= 2 and not 0 and var d)
                near |= 1 << (2 + d);
        }
        const int BelowTwo = 0b00011,
            AroundOne = 0b01010,
            AboveTwo = 0b11000;
        return (near & BelowTwo) == BelowTwo || (near & AroundOne) == AroundOne || (near & AboveTwo) == AboveTwo;
    }

    public static List<IMentsu> GetDaiMinKanCombination(IEnumerable<IHai> hand, IHai called) =>
        Kantsu.Find(hand, called);

    /// <summary>Each pon for which an unlocked fourth tile is held, with that tile last.</summary>
    public static List<IMentsu> GetKaKanCombination(IEnumerable<IHai> held, IEnumerable<IMentsu> melds) =>
        [
            .. from pon in melds.OfType<Kotsu>()
            from added in held.Where(hai => !hai.IsFixed && hai.Id == pon.IdentifierHai.Id)
            select new Kantsu(pon.HaiList[0], pon.HaiList[1], pon.HaiList[2], added, NakiType.KaKan, isOpen: true),
        ];

    /// <summary>The closed quads among the hand and the drawn tile; in riichi only one of the drawn kind.</summary>
    public static List<IMentsu> GetAnKanCombination(IEnumerable<IHai> hand, IHai drawn, bool reached) =>
        reached ? Kantsu.Find(hand, drawn)
        : HaiUtility.HoldsCopies(hand, HaiId.Copies, drawn) ? Kantsu.Find(hand.Append(drawn))
        : [];

    /// <summary>A copy of a candidate as it lies on the table: the called tile sideways, nearest the seat it came from.</summary>
    /// <param name="who">Where the discarder sits, in seats after the caller, from 0.</param>
    internal static IMentsu Lay(NakiType type, IMentsu candidate, IHai called, int who)
    {
        var meld = candidate.Clone();
        var tiles = meld.HaiList;
        meld.NakiType = type;
        meld.IsOpen = type != NakiType.AnKan;
        foreach (var hai in tiles)
            hai.IsSengen = hai.IsTsumoGiri = false;

        if (type == NakiType.KaKan)
            tiles[^1].IsNaki = true;
        if (type is NakiType.KaKan or NakiType.AnKan)
            return meld;

        var sideways = tiles.First(called.Equal);
        sideways.IsNaki = true;
        tiles.Remove(sideways);
        if (type == NakiType.Chi)
            tiles.Reverse();
        tiles.Insert(who == PreviousOfFour ? tiles.Count : who, sideways);
        return meld;
    }
}
