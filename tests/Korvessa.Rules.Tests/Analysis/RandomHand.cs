/*
 * Deals reproducible hands near a win. Deal shuffles a fresh wall for each hand; Build takes
 * melds, then groups and a pair out of it, and finally swaps some tiles for wall tiles. Groups
 * leave the wall as they are taken, so that no physical tile is used twice. The last tile of the
 * list serves as the draw.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Tests.Analysis;

/// <summary>A seeded hand about to discard: a winning hand out of the given kinds, with some tiles exchanged.</summary>
internal sealed record RandomHand(List<IHai> Tiles, List<IMentsu> Melds)
{
    /// <summary>The same hand before its draw.</summary>
    public RandomHand Waiting => this with { Tiles = Tiles[..^1] };

    public static IEnumerable<RandomHand> Deal(string kinds, int maxMelds, int count)
    {
        // The seed depends on the arguments alone, so each enumeration repeats the same hands;
        // "123456789p" with 2 melds gives 102.
        var random = new Random(kinds.Length * 10 + maxMelds);
        // A set, so a kind named twice adds no tiles to the wall.
        var ids = HaiNotation.ParseKinds(kinds).Select(hai => hai.Id).ToHashSet();
        for (var i = 0; i < count; i++)
        {
            var wall = HaiKindTable
                .FourPlayer.CreateSet(akadora: true)
                .Where(hai => ids.Contains(hai.Id))
                .ToArray<IHai>();
            random.Shuffle(wall);
            yield return Build([.. wall], random.Next(maxMelds + 1), random);
        }
    }

    public override string ToString() => $"{HaiNotation.Print(HaiUtility.Sort(Tiles))} {string.Join(' ', Melds)}";

    private static RandomHand Build(List<IHai> wall, int meldCount, Random random)
    {
        List<IMentsu> melds = [];
        while (melds.Count < meldCount && TakeGroup(wall, random, allowQuad: true) is { } meld)
        {
            meld.IsOpen = meld is not Kantsu;
            melds.Add(meld);
        }

        // A quad also counts as three tiles, its fourth being extra to the hand size.
        var size = 14 - 3 * melds.Count;
        List<IHai> tiles = [];
        // Stops with two places left for the pair: in a hand of 14, groups are added at 0, 3, 6
        // and 9 tiles.
        while (tiles.Count + 3 < size && TakeGroup(wall, random, allowQuad: false) is { } group)
            tiles.AddRange(group.HaiList);
        tiles.AddRange(Take(wall, Toitsu.Find(wall), random)?.HaiList ?? []);

        var shuffled = tiles.ToArray();
        random.Shuffle(shuffled);
        var exchanged = random.Next(4) == 0 ? random.Next(size) : random.Next(3);
        // About one hand in four swaps up to size - 1 tiles, the others at most two. The first
        // tiles are skipped and wall tiles fill the end; if the wall runs short, the skipped ones
        // return first.
        return new([.. shuffled.Skip(exchanged).Concat(wall).Concat(shuffled).Take(size)], melds);
    }

    private static IMentsu? TakeGroup(List<IHai> wall, Random random, bool allowQuad) =>
        Take(
            wall,
            [
                .. Shuntsu.FindAll(wall).DistinctBy(run => run.IdentifierHai.Id),
                .. Kotsu.Find(wall),
                .. allowQuad ? Kantsu.Find(wall) : [],
            ],
            random
        );

    /// <summary>
    /// Null when there is nothing to choose, which ends the loops in Build early and leaves the
    /// wall to fill the hand.
    /// </summary>
    private static IMentsu? Take(List<IHai> wall, List<IMentsu> choices, Random random)
    {
        if (choices.Count == 0)
            return null;
        var choice = choices[random.Next(choices.Count)];
        wall.RemoveAll(choice.HaiList.Contains);
        return choice;
    }
}
