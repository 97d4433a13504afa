using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Lab.Lessons;

/// <summary>
/// Hands for the computer's seats of a lesson that can never call, win or be offered anything: no two tiles of a suit
/// lie within two of each other, and no honour is held twice. A seat may be given a few tiles of its own first.
/// </summary>
public static class QuietHands
{
    private static readonly int[][] Patterns =
    [
        [1, 4, 7],
        [2, 5, 8],
        [3, 6, 9],
    ];
    private const string Suits = "mps";

    /// <param name="user">The user's hand.</param>
    /// <param name="reserved">Every other tile that the lesson needs in the wall.</param>
    /// <param name="own">Tiles that a seat must hold, by seat from 1.</param>
    public static string[] Deal(string user, string reserved, params string[] own)
    {
        var left = new Dictionary<string, int>();
        foreach (var hai in HaiNotation.ParseKinds(user + reserved + string.Concat(own)))
            left[HaiNotation.Print(hai)] = left.GetValueOrDefault(HaiNotation.Print(hai)) - 1;

        string[] hands = [user, "", "", ""];
        for (var seat = 1; seat < 4; seat++)
        {
            var extra =
                seat - 1 < own.Length ? HaiNotation.ParseKinds(own[seat - 1]).Select(HaiNotation.Print).ToList() : [];
            var tiles = new List<string>(extra);
            for (var suit = 0; suit < 3; suit++)
            {
                foreach (var number in Patterns[(seat - 1 + suit) % 3])
                {
                    var kind = $"{number}{Suits[suit]}";
                    var isNear = extra.Any(tile => tile[1] == Suits[suit] && Math.Abs(tile[0] - kind[0]) <= 2);
                    if (!isNear && tiles.Count < Wall.TeHaiCount && Take(left, kind))
                        tiles.Add(kind);
                }
            }
            for (var honour = 1; honour <= 7 && tiles.Count < Wall.TeHaiCount; honour++)
            {
                var kind = $"{honour}z";
                if (!extra.Contains(kind) && Take(left, kind))
                    tiles.Add(kind);
            }
            if (tiles.Count != Wall.TeHaiCount)
                throw new InvalidOperationException($"Seat {seat} has only {tiles.Count} quiet tiles.");
            hands[seat] = string.Concat(tiles);
        }
        return hands;
    }

    private static bool Take(Dictionary<string, int> left, string kind)
    {
        if (left.GetValueOrDefault(kind) <= -4)
            return false;
        left[kind] = left.GetValueOrDefault(kind) - 1;
        return true;
    }
}
