namespace Korvessa.Rules.Statistics;

/// <summary>One player's statistics, wherever they are kept. What was never written is 0.</summary>
public interface IStatistics
{
    int this[RecordType type] { get; set; }
}
