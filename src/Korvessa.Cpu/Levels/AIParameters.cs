using Korvessa.Cpu.Attack;
using Korvessa.Rules.Analysis;

namespace Korvessa.Cpu.Levels;

/// <summary>One seat's tuning and what it remembers between decisions. Each hand gets a new one.</summary>
public sealed class AIParameters
{
    /// <summary>Every level reads hands with the pruned search.</summary>
    public const CombSearchType SearchType = CombSearchType.Light;

    /// <summary>The level, 0 to 2. Players see it as 1 to 3.</summary>
    public required int Id { get; init; }

    public string Name => $"CPU Lv{Id + 1}";

    public required AIDahaiValue DahaiValue { get; init; }

    public required KikenHaiSearch KikenHaiSearch { get; init; }

    /// <summary>How many deals of the opponents' hands are simulated to judge danger.</summary>
    public required int SimulationMax { get; init; }

    /// <summary>The percentage of offers answered at random.</summary>
    public int NakiNoize { get; init; } = CpuOptions.Off;

    /// <summary>Expert play: weighs hand value against speed, and danger while attacking.</summary>
    public bool ExMode { get; init; }

    /// <inheritdoc cref="AIParameterTable.AIUsuallyChenged"/>
    public bool AIUsuallyChenged { get; init; }

    /// <summary>Has folded in this hand, and so goes on folding.</summary>
    public bool Ori { get; set; }

    /// <summary>The shape that the latest rating of discards aimed at.</summary>
    public HoraTargetMode HoraTargetMode { get; set; }

    /// <summary>Follows the expert rules on calls, on standing and on ending the match.</summary>
    internal bool UsesExRules => ExMode || AIUsuallyChenged;
}
