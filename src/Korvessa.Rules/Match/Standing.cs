namespace Korvessa.Rules.Match;

/// <summary>How one seat finished a match.</summary>
/// <param name="Rank">The place, from 1.</param>
/// <param name="Uma">The bonus or penalty for the place.</param>
/// <param name="SeisanPoint">The result in thousands. The seats' results add up to zero.</param>
public sealed record Standing(int Seat, int Rank, int Point, int Uma, int SeisanPoint)
{
    /// <summary>The score that counts as breaking even, whatever the seats started with.</summary>
    public const int ReturnPoint = 30000;

    private const int Thousand = 1000;

    public int PointWithUma => Point + Uma;

    /// <summary>From first place to last. The winner takes whatever the others lose, rounding included.</summary>
    public static List<Standing> Of(MatchState match)
    {
        int[] umaSteps = match.Rules.IsSanma ? [2, 0, -2] : [2, 1, -1, -2];
        var standings = match
            .SortPlayerByPlayerPoint(match.PlayerPoint)
            .Select(
                (seat, place) =>
                {
                    var (point, uma) = (match.PlayerPoint[seat], umaSteps[place] * match.Rules.Uma * Thousand);
                    return new Standing(seat, place + 1, point, uma, (point + uma - ReturnPoint) / Thousand);
                }
            )
            .ToList();
        standings[0] = standings[0] with { SeisanPoint = -standings.Skip(1).Sum(other => other.SeisanPoint) };
        return standings;
    }
}
