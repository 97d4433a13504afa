using System.Runtime.InteropServices;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>
/// Takes out of a hand whatever lies more than two numbers from everything else. Such a piece has only one
/// sensible reading, so the costly search need not see it.
/// </summary>
internal static class IsolatedPieceSearch
{
    /// <param name="sorted">An empty list to sort the tiles in, if the caller has one to spare.</param>
    /// <param name="pool">Gives the groups, when the caller keeps them from search to search.</param>
    public static void Run(
        IEnumerable<IHai> haiList,
        FixedPieces isolated,
        List<IHai> kaburi,
        List<IHai>? sorted = null,
        ReadingPool? pool = null
    )
    {
        sorted ??= [];
        sorted.AddRange(haiList);
        sorted.RemoveAll(static hai => hai is null);
        var rest = CollectionsMarshal.AsSpan(sorted);
        HaiUtility.SortInPlace(rest);
        while (!rest.IsEmpty)
        {
            var length = 1;
            while (length < rest.Length && AreNear(rest[length - 1].Id, rest[length].Id))
                length++;
            File(rest[..length], isolated, kaburi, pool);
            rest = rest[length..];
        }
    }

    private static bool AreNear(int lower, int higher) =>
        lower == higher || (higher - lower <= 2 && HaiId.HasNeighbor(lower, higher - lower));

    private static void File(ReadOnlySpan<IHai> cluster, FixedPieces isolated, List<IHai> kaburi, ReadingPool? pool)
    {
        switch (cluster)
        {
            case [var single]:
                isolated.Leftovers.Add(single);
                break;
            case [var a, var b]:
                isolated.Candidates.Add(Group(a.Id == b.Id ? GroupShape.Toitsu : GroupShape.Tatsu, a, b, null));
                break;
            case [var a, var b, var c] when b.Id == a.Id + 1 && c.Id == b.Id + 1:
                isolated.Groups.Add(Group(GroupShape.Shuntsu, a, b, c));
                break;
            default:
                kaburi.AddRange(cluster);
                break;
        }

        IMentsu Group(GroupShape shape, IHai first, IHai second, IHai? third) =>
            pool?.Group(shape, first, second, third) ?? ReadingPool.Build(shape, first, second, third);
    }
}
