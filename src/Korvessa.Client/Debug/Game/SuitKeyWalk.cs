using System.Text;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// Walks every array of 14 counts of 0 to 4, depth first: at each place it writes the array as it stands, then tries
/// each count there in turn, and goes no deeper once the counts pass 13. Each visit is one line, the counts run
/// together less their outer zeros. The walk keeps its own stack, so that it can stop after any visit.
/// </summary>
internal sealed class SuitKeyWalk
{
    private const int Places = 14;
    private const int MostCopies = 4;
    private const int DeepestCount = 13;

    private readonly int[] counts = new int[Places];
    private readonly int[] sums = new int[Places + 1];
    private readonly int[] nextCount = new int[Places + 1];
    private int depth = -1;

    public long Visits { get; private set; }

    /// <summary>Appends the next visit's line.</summary>
    /// <returns>False when the walk is over, and nothing was appended.</returns>
    public bool Next(StringBuilder into)
    {
        if (Visits == 0)
            return Enter(0, 0, into);
        while (depth >= 0)
        {
            if (IsLeaf(depth) || nextCount[depth] > MostCopies)
            {
                if (depth < Places)
                    counts[depth] = 0;
                depth--;
                continue;
            }
            var count = nextCount[depth]++;
            counts[depth] = count;
            return Enter(depth + 1, sums[depth] + count, into);
        }
        return false;
    }

    private bool IsLeaf(int place) => sums[place] > DeepestCount || place == Places;

    private bool Enter(int place, int sum, StringBuilder into)
    {
        (depth, sums[place], nextCount[place]) = (place, sum, 0);
        Visits++;
        var first = Array.FindIndex(counts, count => count != 0);
        if (first >= 0)
        {
            var last = Array.FindLastIndex(counts, count => count != 0);
            for (var i = first; i <= last; i++)
                into.Append((char)('0' + counts[i]));
        }
        into.Append('\n');
        return true;
    }
}
