using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Scoring;

/// <summary>What follows from a seat's state.</summary>
public static class SeatViewExtensions
{
    public static bool IsDealer(this ISeatView seat) => seat.Fan == Fan.Ton;

    /// <summary>A closed hand: no meld but closed quads.</summary>
    public static bool IsMenzen(this ISeatView seat) => seat.Melds.All(meld => meld.NakiType == NakiType.AnKan);

    /// <summary>A new list of the concealed tiles, with the drawn tile last if there is one.</summary>
    public static List<IHai> GetAllTeHai(this ISeatView seat) =>
        seat.DrawnTile is { } drawn ? [.. seat.Hand, drawn] : [.. seat.Hand];
}
