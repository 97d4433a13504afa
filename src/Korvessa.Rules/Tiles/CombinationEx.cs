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
        var length = k ?? items.Count();
        return length == 0
            ?
            [
                [],
            ]
            : items.SelectMany(
                (first, i) => items.Where((_, j) => j != i).Perm(length - 1).Select(rest => rest.Before(first))
            );
    }

    /// <summary><paramref name="first"/>, then the items.</summary>
    public static IEnumerable<T> Before<T>(this IEnumerable<T> items, T first) => items.Prepend(first);
}
