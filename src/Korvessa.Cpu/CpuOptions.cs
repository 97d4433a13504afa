namespace Korvessa.Cpu;

/// <summary>What a computer seat forbids itself beyond the table's rules, and the debug panel's overrides.</summary>
public sealed record CpuOptions
{
    public const int Off = -1;

    /// <summary>An opponent in the plain offline game.</summary>
    public static CpuOptions Default { get; } = new();

    /// <summary>Keeps the swap-call restriction even at a table that plays without it.</summary>
    public bool AvoidsKuikae { get; init; } = true;

    /// <summary>Declares no riichi on a wait that it has discarded, even at a table that allows it.</summary>
    public bool AvoidsFuritenReach { get; init; } = true;

    /// <summary>A kind id to discard without thinking.</summary>
    public int ForcedDiscardId { get; init; } = Off;

    /// <summary>When this is at least a roll of 0 to 99, a random one of the offers is taken.</summary>
    public int RandomCallPercent { get; init; } = Off;

    /// <summary>Takes a line whenever the brain meets something that should not happen.</summary>
    public Action<string>? Log { get; init; }
}
