namespace Korvessa.Rules.Tiles;

/// <summary>Lazy combinations and permutations, in lexicographic order of position.</summary>
public static class CombinationEx
{
    /// <summary>Every choice of <paramref name="r"/> elements.</summary>
    public static IEnumerable<IEnumerable<T>> Comb<T>(this IEnumerable<T> items, int r) =>
        r == 0
            ?
            [
                [],
            ]
            : items.SelectMany((first, i) => items.Skip(i + 1).Comb(r - 1).Select(rest => rest.Before(first)));

    /// <summary>Every arrangement of <paramref name="k"/> elements, or of all of them.</summary>
    public static IEnumerable<IEnumerable<T>> Perm<T>(this IEnumerable<T> items, int? k = null)
    {
        // Counted when iterated, like every other level, so that each pass sees the items as they are then.
        var length = k ?? items.Count();
        if (length == 0)
        {
            yield return [];
            yield break;
        }
        var i = 0;
        foreach (var first in items)
        {
            var position = i++;
            foreach (var rest in items.Where((_, j) => j != position).Perm(length - 1))
                yield return rest.Before(first);
        }
    }

    /// <summary><paramref name="first"/>, then the items.</summary>
    public static IEnumerable<T> Before<T>(this IEnumerable<T> items, T first) => items.Prepend(first);
}
