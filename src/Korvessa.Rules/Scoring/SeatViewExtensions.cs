using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>What follows from a seat's state.</summary>
public static class SeatViewExtensions
{
    public static bool IsDealer(this ISeatView seat) => seat.Fan == Fan.Ton;

    /// <summary>A closed hand: no meld but closed quads.</summary>
    public static bool IsMenzen(this ISeatView seat) => seat.Melds.All(meld => meld.NakiType == NakiType.AnKan);

    /// <summary>A new list of the concealed tiles, with the drawn tile last if there is one.</summary>
    /// <remarks>Asked at every turn, so the hand is copied by index rather than through an enumerator.</remarks>
    public static List<IHai> GetAllTeHai(this ISeatView seat)
    {
        var (hand, drawn) = (seat.Hand, seat.DrawnTile);
        var held = new List<IHai>(hand.Count + (drawn is null ? 0 : 1));
        for (var i = 0; i < hand.Count; i++)
            held.Add(hand[i]);
        if (drawn is not null)
            held.Add(drawn);
        return held;
    }
}
