/*
 * Keeps counts in a sorted dictionary in which a type never written reads as 0, so callers can
 * increment without creating an entry first.
 */
namespace Korvessa.Rules.Statistics;

/// <summary>Statistics in memory.</summary>
public sealed class StatisticSheet : IStatistics
{
    private readonly SortedDictionary<RecordType, int> values = [];

    /// <summary>Those that are not 0, by number.</summary>
    public IEnumerable<KeyValuePair<RecordType, int>> Entries => values.Where(entry => entry.Value != 0);

    public int this[RecordType type]
    {
        get => values.GetValueOrDefault(type);
        set => values[type] = value;
    }
}
