using System.Collections;

namespace Korvessa.Client.Debug.Game;

/// <summary>Every list of <c>defaultColumn</c> counts from <c>min</c> to <c>max</c> that could be one suit of a full hand.</summary>
internal sealed class CombinationOutPut
{
    private const int FullHand = 14;
    private const int ListsPerFrame = 100;

    private int min;
    private int max;
    private int defaultColumn;

    /// <summary>A routine that fills <paramref name="result"/>: lists whose ends are not 0 and whose counts make 14.</summary>
    public IEnumerator Calculate(int column, int _min, int _max, List<List<int>> result)
    {
        (min, max, defaultColumn) = (_min, _max, column);
        yield return Calculate(column, [], result);
    }

    private IEnumerator Calculate(int n, List<int> list, List<List<int>> result)
    {
        if (n > 0)
        {
            for (var v = min; v <= max; v++)
            {
                if (n == defaultColumn)
                    Log.Info($"progress{v}");
                yield return Calculate(n - 1, [.. list, v], result);
            }
            yield break;
        }

        if (result.Count % ListsPerFrame == 0)
            yield return null;
        if (list[0] != 0 && list[^1] != 0 && list.Sum() == FullHand)
            result.Add(list);
    }
}
