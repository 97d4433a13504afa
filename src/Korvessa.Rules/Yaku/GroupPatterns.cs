using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>
/// Patterns among groups of one shape. They go by each group's identifier tile, since the tiles of a called meld may
/// have been reordered for display.
/// </summary>
internal static class GroupPatterns
{
    /// <summary>Whether the groups repeat one number in all three suits.</summary>
    public static bool SpanThreeSuits<T>(this List<T> groups)
        where T : IMentsu => groups.HasSeries(length: 3, step: HaiId.SuitStride);

    /// <summary>Whether so many suited groups lie, one after another, <paramref name="step"/> kind ids apart.</summary>
    public static bool HasSeries<T>(this List<T> groups, int length, int step)
        where T : IMentsu
    {
        if (groups.Count < length)
            return false;
        var kinds = 0UL;
        foreach (var group in groups)
        {
            if (group.IdentifierHai.IsSuhai())
                kinds |= 1UL << group.IdentifierHai.Id;
        }
        var starts = kinds;
        for (var i = 1; i < length; i++)
            starts &= kinds >> (i * step);
        return starts != 0;
    }

    /// <summary>How many ways there are to pick two identical sequences: 1 for twins, 3 for three alike.</summary>
    public static int CountTwins(this List<Shuntsu> sequences)
    {
        var twins = 0;
        for (var i = 0; i < sequences.Count; i++)
        {
            for (var j = i + 1; j < sequences.Count; j++)
            {
                if (sequences[i].IdentifierHai.Id == sequences[j].IdentifierHai.Id)
                    twins++;
            }
        }
        return twins;
    }

    public static int CountOf<T>(this List<T> groups, HaiType haiType)
        where T : IMentsu
    {
        var count = 0;
        foreach (var group in groups)
        {
            if (group.IdentifierHai.HaiType == haiType)
                count++;
        }
        return count;
    }

    /// <summary>Whether the tile is this wind.</summary>
    public static bool IsWind(this IHai hai, Fan wind) => hai.HaiType == HaiType.FanPai && hai.Number - 1 == (int)wind;
}
